namespace Ostrova.Game;

/// <summary>The shell of a page for player titles.</summary>
public partial class ViewTiny_Title : IView_Tiny
{
    public Label m_lblTitleUsed = null!;
    public Label m_lblHide = null!;
    public Grid m_TitleTypeGrid = null!;
    public Node m_TitleUsed = null!;
    public ClickDad m_BtnHide = null!;
    public Node m_TypeObj = null!;

    public static ViewTiny_Title Instance => SingleView<ViewTiny_Title>.Instance;

    /// <summary>There are no titles to earn, so it opens nothing.</summary>
    public void Show() { }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            ViewInner_CommTops.TryExit();
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
    }
}
