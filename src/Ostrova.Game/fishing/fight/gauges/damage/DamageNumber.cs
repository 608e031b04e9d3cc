namespace Ostrova.Game;

/// <summary>A floating number, which returns to the pool by switching itself off after so many frames.</summary>
public abstract class DamageNumber(int lifeInFrames) : Component
{
    protected const float ShadowAlpha = 0.6f;

    public bool Running;

    int timeAdd;

    protected void Begin()
    {
        Node.ResetLocal();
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

    protected static void Write(Label label, string text, bool isItalic, float shadowDrop)
    {
        label.Text = text;
        KaUtil.SetTextEffect(label, isBold: false, isItalic, isShadow: true, -shadowDrop, ShadowAlpha);
    }
}
