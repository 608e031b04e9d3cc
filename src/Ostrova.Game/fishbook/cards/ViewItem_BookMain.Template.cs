/*
 * Builds a place's card for the book's catalogue. Card creates the part and Build fills the
 * fields, which the class's other part writes to through Init, SetProgressText, SetGrade and
 * CloseItemNew.
 */
namespace Ostrova.Game;

public partial class ViewItem_BookMain
{
    OnclickOriginal m_btnEnter = null!;
    /// <summary>
    /// The bar, m_spSilderAmount, starts empty and is filled by Tick up to the caught share: 6 of
    /// 12 species ends at 0.5, while m_lblPerCent reads 6/12.
    /// </summary>
    Sprite mainBG = null!,
        m_sprIcon = null!,
        m_sprGrade = null!,
        m_spSilderAmount = null!;
    Label m_lblName = null!,
        m_lblPerCent = null!;
    /// <summary>
    /// SetGrade lights the first starLevel - 1 of these, so level 3 lights two.
    /// </summary>
    Node[] m_stars = null!;
    /// <summary>
    /// All of the completion display sits under wanChengDu, so CloseItemNew can hide it in one step
    /// and show the padlock, which starts hidden.
    /// </summary>
    Node m_sprNew = null!,
        wanChengDu = null!,
        padlock = null!;

    public static Piece Card() => Kit.Part<ViewItem_BookMain>(out _, card => card.Build());

    Piece Build() =>
        Kit.Stack(
                Kit.Picture("book_print").Size(540, 168),
                Kit.Picture(out mainBG).Named("MainBG").Size(528, 156),
                Kit.Icon(out m_sprIcon, size: 176).At(166, 4),
                Kit.Group(
                        "Completion",
                        Kit.Picture("book_shade"),
                        Kit.Icon(out m_sprGrade, size: 48).At(-224, -2),
                        Kit.Stars(out m_stars, size: 30).Width(176).At(-104, -2),
                        Kit.Picture("kit_pill_glass@40").Size(330, 40).At(-86, -50),
                        Kit.Plain("_BookCompletePercent_Single").Font(19).Width(84).At(-198, -50),
                        Kit.Bar(out m_spSilderAmount, Tone.Primary, dark: true)
                            .Do<Widget>(_ => m_spSilderAmount.FillAmount = 0)
                            .Width(220)
                            .At(-40, -50),
                        Kit.Light(out m_lblPerCent).Font(20).Width(120).At(-40, -50)
                    )
                    .As(out wanChengDu),
                Kit.Title(out m_lblName).Font(34).Left().Width(330).At(-82, 44),
                Kit.Icon("icon_lock", 64).Hidden().As(out padlock).At(-214, -28),
                Kit.Tag("_Book_New", Tone.Danger, 88).Hidden().As(out m_sprNew).At(216, 60)
            )
            .Named("PlaceCard")
            .Size(540, 168)
            .Clickable(out m_btnEnter);
}
