namespace Ostrova.Game;

/// <summary>What the bag's windows share beyond their sounds: the back key, the close button and the top bar.</summary>
public abstract class BagPopup : SoundedPopup
{
    protected ClickDad closeBtn = null!;

    protected static ViewInner_CommTops TopBar => ViewInner_CommTops.Instance;

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Leave();
    }

    /// <summary>What the close button and the back key do.</summary>
    protected virtual void Leave() => Out();

    protected override void OnCreated()
    {
        base.OnCreated();
        closeBtn.onClick = _ => Leave();
    }

    /// <summary>Puts the top bar over a window, if that is open.</summary>
    protected static void RaiseTopBarOver(IView? window)
    {
        if (window != null)
            TopBar.SetPanelDepth(false, window.mPanel.Depth);
    }

    /// <summary>A frame around a sheet, in the middle of the room under the top bar.</summary>
    protected Piece BuildUnderTopBar(Node root, float width, Piece title, params Piece?[] content)
    {
        isFullScreen = true;
        var frame = Kit.Frame(title, Kit.Close(out closeBtn), content)
            .Named("Frame")
            .Width(width)
            .Nudge(0, -Kit.TopBarHeight / 2);
        Kit.Window(root, Behind.Blocks, frame);
        return frame;
    }
}
