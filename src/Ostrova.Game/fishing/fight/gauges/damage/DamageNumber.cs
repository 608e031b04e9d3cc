namespace Ostrova.Game;

/// <summary>A floating number, which returns to the pool by switching itself off after so many frames.</summary>
public abstract class DamageNumber(int lifeInFrames) : Component
{
    protected const float ShadowAlpha = 0.6f;

    public bool Running;

    int timeAdd;

    /// <summary>Hides the number for the rest of its life, which goes on as if it were seen.</summary>
    public void Conceal() => Node.Get<Widget>()!.Alpha = 0;

    protected void Begin()
    {
        Node.ResetLocal();
        Node.Get<Widget>()!.Alpha = 1;
        (Running, timeAdd) = (true, 0);
    }

    protected override void Tick()
    {
        if (Running && ++timeAdd > lifeInFrames)
            Node.Active = false;
    }

    // A number that outlived its fight would otherwise hang on the screen at the start of the next.
    protected override void OnDisabled()
    {
        Running = false;
        Node.Active = false;
    }

    /// <summary>Sets the number's clip back to its first frame, and plays it unless it is playing.</summary>
    protected static void Restart(ClipPlayer player, string clip)
    {
        player.Sample(clip, 0);
        player.PlayIfIdle(clip);
    }

    protected static void Write(Label label, string text, bool isItalic, float shadowDrop)
    {
        label.Text = text;
        KaUtil.SetTextEffect(label, isBold: false, isItalic, isShadow: true, -shadowDrop, ShadowAlpha);
    }
}
