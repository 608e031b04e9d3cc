namespace Ostrova.Game;

/// <summary>The hub of the small rules and helpers that many screens share, in one file for each topic.</summary>
public static partial class KaUtil
{
    /// <summary>Raised by the first accepted press in a catch-result window, so that later presses do nothing.</summary>
    public static bool BtnEventShield { get; set; }

    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>From 0 to 99.</summary>
    public static int Random100() => Rng.Range(0, 100);

    /// <summary>One frame of a repeating countdown in seconds.</summary>
    public static void TimerUtil(ref float timer, float reload, Action? sustain, Action? once)
    {
        if (timer >= 0)
        {
            timer -= Time.Delta;
            sustain?.Invoke();
            return;
        }
        timer = reload;
        once?.Invoke();
    }

    /// <summary>One frame of a repeating countdown in frames.</summary>
    public static void FrameNumberUtil(ref int frames, int reload, Action? sustain, Action? once)
    {
        if (frames >= 0)
        {
            frames--;
            sustain?.Invoke();
            return;
        }
        once?.Invoke();
        frames = reload;
    }
}
