/*
 * Lets the player choose between the basic and the advanced course, each on a row that opens its
 * own window. Build fills the button fields, and OnCreated, which relies on them, attaches the
 * actions. The window is destroyed when it closes.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>Offers the two courses to a player who has lost a fish.</summary>
public class ViewTiny_HelpNovice : IView_Tiny
{
    OnclickEnhance m_btnClose = null!,
        m_btnBasicTut = null!,
        m_btnAdvancedTut = null!;

    public static ViewTiny_HelpNovice Instance => SingleView<ViewTiny_HelpNovice>.Instance;

    public void Show() => In();

    /// <summary>
    /// Runs the action while the window is still open, then closes it; null just closes.
    /// </summary>
    public void Close(Action? act)
    {
        act?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Out();
        // The course opens without a call to Out here, so this window is not closed by the press
        // itself.
        m_btnBasicTut.onClick = _ => ViewTiny_BasicTut.Instance.Show();
        m_btnAdvancedTut.onClick = _ => ViewTiny_AdvanceTut.Instance.Show();
        base.OnCreated();
    }

    [Template("View/VTiny/ViewTiny_HelpNovice")]
    void Build(Node root) =>
        Popup(
            root,
            580,
            "fail_UIinformation_02",
            out m_btnClose,
            Paragraph("fail_UIinformation_04"),
            Course("Fail_Help_03", "_BasicCourse", "_BasicCourse_Teach").Clickable(out m_btnBasicTut),
            Course("Fail_Advace_3", "_AdvanceTutonal", "_AdvanceTutonal_Fail").Clickable(out m_btnAdvancedTut)
        );

    /// <summary>
    /// Returns a plain row; the caller makes it clickable, so each course binds its own button.
    /// </summary>
    static Piece Course(string picture, string titleKey, string aboutKey) =>
        ListRow(
            Picture(picture).Size(176, 88),
            Column(4, Heading(titleKey).Font(27).Left(), Caption(aboutKey).Lines(2).Left()),
            Icon("glyph_next", 32).Tint(Palette.Teal)
        );
}
