namespace Ostrova.Game;

/// <summary>The common button: it fires when a press is released over it, unless that press scrolled a list.</summary>
public class OnclickEnhance : ClickDad
{
    public static OnclickEnhance GetNew(Node node) => On<OnclickEnhance>(node);

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        if (isPressed || Pointer.HasScrolled || Pointer.Over == null || Pointer.Over.Node != Node)
            return;
        ClickJudge();
        OnDoubleClick();
    }
}
