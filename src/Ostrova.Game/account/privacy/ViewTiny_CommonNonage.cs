/*
 * Puts a notice above the current masks and offers quitting as its only action. NonageTip makes a
 * new instance on each call and sets its depth and text before showing it; In applies the depth.
 */
namespace Ostrova.Game;

/// <summary>Tells a minor why they may not play now. It has no way back into the game.</summary>
public sealed partial class ViewTiny_CommonNonage : IView_Tiny
{
    const string TemplatePath = "View/VTiny/ViewTiny_CommonNonage";

    Label lblContent = null!;
    ClickDad btnYes = null!,
        btnExit = null!;
    int iDepth;

    public static void NonageTip(string text)
    {
        var notice = Resources.Instantiate(TemplatePath).Get<ViewTiny_CommonNonage>()!;
        notice.SetParent();
        // With the masks at depth 40, the notice gets 41.
        notice.SetPanelDepth(View_Masks.Instance.GetPanelDepth() + 1);
        notice.lblContent.Text = text;
        notice.Show();
    }

    public void SetPanelDepth(int depth) => iDepth = depth;

    public void Show() => ViewEffectCtrl.Show_TinyA1(this);

    public override void In()
    {
        base.In();
        // Zero means that no depth was set, and the panel keeps its own.
        if (iDepth != 0)
            mPanel.Depth = iDepth;
    }

    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        btnYes.onClick = btnExit.onClick = _ => App.Quit();
    }
}
