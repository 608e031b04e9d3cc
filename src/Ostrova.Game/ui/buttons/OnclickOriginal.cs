namespace Ostrova.Game;

/// <summary>A button that fires on the toolkit's own click.</summary>
public class OnclickOriginal : ClickDad
{
    public static OnclickOriginal Get(Node node) => On<OnclickOriginal>(node);

    public override void OnClick()
    {
        ClickJudge();
        OnDoubleClick();
    }
}
