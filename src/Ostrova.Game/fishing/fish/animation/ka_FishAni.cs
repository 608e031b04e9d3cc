namespace Ostrova.Game;

/// <summary>The clip names that all fish models share, and helpers for the bosses' clip machines.</summary>
public static class ka_FishAni
{
    public const string SwimClip = "yd01";
    public const string JumpClip = "ty01";
    public const string SplashClip = "cs01";
    public const string StruggleClip = "dd01";

    public static readonly string[] strAni = [SwimClip, JumpClip, SplashClip, StruggleClip];

    /// <summary>The parameter switched on last, on whichever machine.</summary>
    public static ka_FishAnim currentStrBool = ka_FishAnim.Null;

    /// <summary>The same array for every model; do not change it.</summary>
    public static string[] TryAnimName(Node? model) => strAni;

    public static void PlayAnimatorClip(ClipMachine? machine, ka_FishAnim anim)
    {
        if (machine == null || anim == currentStrBool)
            return;
        machine.Speed = 1;
        machine.SetBool(currentStrBool.ToString(), false);
        currentStrBool = anim;
        machine.SetBool(anim.ToString(), true);
    }

    public static Clip? GetClip(ClipMachine? machine, string clipName) =>
        machine == null ? null : machine[clipName]?.Clip;
}
