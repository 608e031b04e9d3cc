/*
 * Shows a course as a stack of pages that are built together, with only the current one at alpha
 * 1. A derived class lists its pictures in Build, and BuildCourse makes one page for each. The
 * shared state is _CurPageIndex, counted from 0: ChoosePage moves it, and SetArrow then brings
 * title, counter and arrows into line with it.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>A course of pages, each a picture with a heading and a short text.</summary>
public abstract class CourseWindow : IView_Tiny
{
    protected Label m_LblTitle = null!;
    protected int _CurPageIndex;

    Label m_LblbPage = null!;
    OnclickEnhance m_BtnClose = null!,
        m_BtnArrowLeft = null!,
        m_BtnArrowRight = null!;
    Widget[] m_PageObjs = [];

    protected abstract string CourseTitle { get; }

    public void Show()
    {
        In();
        SetArrow();
    }

    public void Close() => Out();

    /// <summary>
    /// Hides the old page, moves, then shows the new one. The clamp holds the index at both ends:
    /// on the last of 7 pages, 6 + 1 falls back to 6 and the same page is shown again. A course
    /// needs at least one page, or the first array access throws.
    /// </summary>
    public void ChoosePage(bool isLeft)
    {
        m_PageObjs[_CurPageIndex].Alpha = 0;
        _CurPageIndex = Math.Clamp(_CurPageIndex + (isLeft ? -1 : 1), 0, m_PageObjs.Length - 1);
        m_PageObjs[_CurPageIndex].Alpha = 1;
        SetArrow();
    }

    public void SetArrow()
    {
        // Set again at each turn because a title can contain the page number, as the basic
        // course's does.
        m_LblTitle.Text = CourseTitle;
        m_LblbPage.Text = $"{_CurPageIndex + 1}/{m_PageObjs.Length}";
        m_BtnArrowLeft.isEnabled = _CurPageIndex > 0;
        m_BtnArrowRight.isEnabled = _CurPageIndex + 1 < m_PageObjs.Length;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_BtnArrowLeft.onClick = _ => ChoosePage(isLeft: true);
        m_BtnArrowRight.onClick = _ => ChoosePage(isLeft: false);
        m_BtnClose.onClick = _ => Close();
    }

    /// <summary>Page 3 of the course "Basic" reads "Basic_Tutorial_03_01" and "Basic_Tutorial_03_02".</summary>
    protected void BuildCourse(Node root, string course, params string[] pictures)
    {
        Piece PageOf(int i) =>
            Column(
                    Picture(pictures[i]).Size(520, 260),
                    Heading($"{course}_Tutorial_{i + 1:00}_01"),
                    Paragraph($"{course}_Tutorial_{i + 1:00}_02").Lines(4).Top()
                )
                .As(out m_PageObjs[i])
                .Alpha(i == 0 ? 1 : 0);

        // Has to be allocated before Repeat runs PageOf, which writes each page into its slot.
        m_PageObjs = new Widget[pictures.Length];
        Popup(
            root,
            600,
            out m_LblTitle,
            out m_BtnClose,
            Stack(Repeat(pictures.Length, PageOf)),
            Row(
                RoundButton("glyph_back", out m_BtnArrowLeft),
                Heading(out m_LblbPage).Width(120),
                RoundButton("glyph_next", out m_BtnArrowRight)
            )
        );
    }
}

/// <summary>The course on casting and fighting.</summary>
public class ViewTiny_BasicTut : CourseWindow
{
    public static ViewTiny_BasicTut Instance => SingleView<ViewTiny_BasicTut>.Instance;

    /// <summary>
    /// At index 2 the English title ends in " (3)"; other languages drop the space and take the
    /// numeral from GetChianIndex.
    /// </summary>
    protected override string CourseTitle =>
        $"{LocalizationFishS.Get("_BasicCourse")}{(LangS.IsEnglish ? $" ({_CurPageIndex + 1})" : $"({KaUtil.GetChianIndex(_CurPageIndex + 1)})")}";

    [Template("View/VTiny/ViewTiny_BasicTut")]
    void Build(Node root) =>
        BuildCourse(
            root,
            "Basic",
            "Fail_Help_01",
            "Fail_Help_02-1",
            "Fail_Help_03",
            "Fail_Help_05-1",
            "Fail_Help_05-2",
            "Fail_Help_6-1",
            "Fail_Help_7-1"
        );
}

/// <summary>The course on tackle, for fish that keep getting away.</summary>
public class ViewTiny_AdvanceTut : CourseWindow
{
    public static ViewTiny_AdvanceTut Instance => SingleView<ViewTiny_AdvanceTut>.Instance;

    protected override string CourseTitle => LocalizationFishS.Get("_AdvanceTutonal");

    /// <summary>
    /// Texts follow the position in this list, not the picture's name: Fail_Advace_3 comes first
    /// and is read with Advanced_Tutorial_01_01.
    /// </summary>
    [Template("View/VTiny/ViewTiny_AdvanceTut")]
    void Build(Node root) =>
        BuildCourse(
            root,
            "Advanced",
            "Fail_Advace_3",
            "Fail_Advace_4",
            "Fail_Advace_5-1",
            "Fail_Advace_5-2",
            "Fail_Advace_6",
            "Fail_Help_7-2"
        );
}
