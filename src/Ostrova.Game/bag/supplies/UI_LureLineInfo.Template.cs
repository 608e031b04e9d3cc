/*
 * Lays out the card, attribute bars and buttons of one line or lure in two shapes: across a sheet,
 * or as one half of a comparison. Wide and Narrow assemble the same Card, EquipButton and
 * BuyButton and put the controls into the panel's fields through out parameters, so the logic that
 * fills them need not know the shape. The difference that matters to that logic is the compare
 * button, which Wide creates and Narrow leaves null.
 */
namespace Ostrova.Game;

public sealed partial class UI_LureLineInfo
{
    /// <summary>
    /// The most attributes that the panel can draw: a lure fills two rows, a line one. The text and
    /// bar arrays have this length and the popups size their name labels by it, so a third
    /// attribute needs a higher number here.
    /// </summary>
    public const int Rows = 2;

    public OnclickEnhance m_BtnEquipItem = null!,
        m_BtnBuyItem = null!;
    OnclickEnhance m_BtnGetChannel = null!;
    /// <summary>
    /// Null in a Narrow panel, so code that uses it has to check first.
    /// </summary>
    OnclickEnhance? BtnComEquip;
    TackleCard card = null!;
    CostButton m_lblPrice = null!;
    StateTip m_TipEquip = null!;
    Label m_EquipNum = null!;
    Node transform_BuyAnim = null!;
    /// <summary>
    /// Kept as whole rows so that ShowAttributes can hide those for which the item has no
    /// attribute.
    /// </summary>
    Node[] attributeRows = null!;
    Label[] m_EquipAttribute = new Label[Rows];
    Sprite[] m_EquipAttributePro = new Sprite[Rows];

    /// <summary>The panel across a sheet, with the attributes' names beside its bars.</summary>
    public static Piece Wide(out UI_LureLineInfo panel, Label[] names) =>
        Kit.Part(
            out panel,
            made =>
                Kit.Column(
                    CardStrip.Stage(made.Card(), CardStrip.CompareButton(out made.BtnComEquip)),
                    Kit.Column(
                        4,
                        Kit.Repeat(
                            out made.attributeRows,
                            Rows,
                            i =>
                                Kit.Row(
                                        Kit.Caption(out names[i]).Left().Width(AttributeTable.NameWidth),
                                        Kit.Bar(out made.m_EquipAttributePro[i], height: 22).Grow(),
                                        Kit.Text(out made.m_EquipAttribute[i]).Right().Width(60)
                                    )
                                    .Height(36)
                        )
                    ),
                    Kit.Row(made.EquipButton(244), made.BuyButton(244))
                )
        );

    /// <summary>The panel as one half of a comparison.</summary>
    public static Piece Narrow(out UI_LureLineInfo panel) =>
        Kit.Part(
            out panel,
            made =>
                Kit.Column(
                    Comparison.Gap,
                    made.Card(),
                    Kit.Column(
                        4,
                        Kit.Repeat(
                            out made.attributeRows,
                            Rows,
                            i =>
                                Kit.Column(
                                        0,
                                        Kit.Text(out made.m_EquipAttribute[i]),
                                        Kit.Bar(out made.m_EquipAttributePro[i], height: 14)
                                    )
                                    .Height(50)
                        )
                    ),
                    made.EquipButton(TackleCard.Width),
                    made.BuyButton(TackleCard.Width)
                )
        );

    /// <summary>
    /// The burst stays hidden until BuyAnim restarts it, and BuyAnim also rewrites the count label
    /// while the number rises.
    /// </summary>
    Piece Card() =>
        TackleCard
            .Of(out card)
            .Over(
                Kit.Light(out m_EquipNum).Font(30).Right().Width(140).Pin(Side.BottomRight, -12, 52),
                SpriteBurst
                    .Of("player_sparkle", 15, 48, new() { Reach = 170, Tint = Palette.Gold })
                    .Hidden()
                    .As(out transform_BuyAnim)
            );

    /// <summary>
    /// Button and tip share one place, and ShowEquipState shows one or the other: the tip gives the
    /// reason why the item cannot be equipped, the button appears when there is none.
    /// </summary>
    Piece EquipButton(float width) =>
        Kit.Stack(
            Kit.Button(Tone.Secondary, "_Shop_Equip", out m_BtnEquipItem, width).Named("Equip"),
            StateTip.Of(out m_TipEquip, width)
        );

    /// <summary>
    /// Both buttons lie in one place, and OpenItemInfo decides from the pack's data which of them
    /// appears.
    /// </summary>
    Piece BuyButton(float width) =>
        Kit.Stack(
            CostButton.Of(Tone.Primary, "_Buy", width, out m_BtnBuyItem, out m_lblPrice),
            Kit.Button(Tone.Secondary, "_HowToGet", out m_BtnGetChannel, width).Named("Ways")
        );
}
