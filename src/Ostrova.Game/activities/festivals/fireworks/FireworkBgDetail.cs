/*
 * Shows nine fixed item pictures as buttons, and switches off a set of effect nodes when any of
 * them is pressed. Of lays out the strip and hands each button to its named field; OnCreated then
 * sets the pictures and click handlers, so it needs those fields filled. The effects come from
 * outside through the public array.
 */
namespace Ostrova.Game;

/// <summary>The strip of what the festival's fireworks can hold. A press hides the firework panel's effects.</summary>
public sealed class FireworkBgDetail : Component
{
    /// <summary>
    /// The order is shared with the buttons in Of and the list in OnCreated: index 2 is the picture
    /// of m_YHBIDReel. Moving an entry means moving it in all three places.
    /// </summary>
    static readonly string[] Pictures =
    [
        ItemIds.Gold,
        ItemIds.Jewel,
        "Sr_0004_01",
        "Line_0004_01",
        "Coupons_Shop_Box_A_1",
        "Ie_act_131_01",
        "Rod_0017_01",
        "Bait_0003_01",
        "Ie_vit_01",
    ];

    public ClickDad m_YHBIDGold = null!;
    public ClickDad m_YHBIDJewel = null!;
    public ClickDad m_YHBIDReel = null!;
    public ClickDad m_YHBIDLine = null!;
    public ClickDad m_YHBIDCoupon = null!;
    public ClickDad m_YHBIDJiaoZi = null!;
    public ClickDad m_YHBIDRod = null!;
    public ClickDad m_YHBIDLure = null!;
    public ClickDad m_YHBIDVit = null!;
    public int m_ItemEnum;
    public Action? actDefault;
    /// <summary>
    /// Empty until assigned, in which case a press changes nothing.
    /// </summary>
    public Node[] effects = [];
    IconItem[] icons = [];

    public static Piece Of(out FireworkBgDetail strip)
    {
        var buttons = new ClickDad[Pictures.Length];
        // The lambdas below need this local, because C# does not let a lambda capture an out
        // parameter.
        var made = strip = new FireworkBgDetail();
        var icons = made.icons = new IconItem[Pictures.Length];
        return Kit.Tiles(
                9,
                4,
                Kit.Repeat(
                    Pictures.Length,
                    i =>
                        Kit.Stack(Kit.Picture("kit_rarity_0").Size(54), Kit.ItemIcon(out icons[i], 44))
                            .Size(56)
                            .Clickable(out buttons[i])
                )
            )
            .Do<Widget>(_ =>
                (made.m_YHBIDGold, made.m_YHBIDJewel, made.m_YHBIDReel, made.m_YHBIDLine, made.m_YHBIDCoupon) = (
                    buttons[0],
                    buttons[1],
                    buttons[2],
                    buttons[3],
                    buttons[4]
                )
            )
            .Do<Widget>(_ =>
                (made.m_YHBIDJiaoZi, made.m_YHBIDRod, made.m_YHBIDLure, made.m_YHBIDVit) = (
                    buttons[5],
                    buttons[6],
                    buttons[7],
                    buttons[8]
                )
            )
            .With(made);
    }

    protected override void OnCreated()
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].spriteName = Pictures[i];
        ClickDad[] all =
        [
            m_YHBIDGold,
            m_YHBIDJewel,
            m_YHBIDReel,
            m_YHBIDLine,
            m_YHBIDCoupon,
            m_YHBIDJiaoZi,
            m_YHBIDRod,
            m_YHBIDLure,
            m_YHBIDVit,
        ];
        for (int i = 0; i < all.Length; i++)
        {
            // Each handler needs its own copy. A for loop has one variable for all its passes, so
            // handlers capturing i would all pass 9 once the loop ended.
            int number = i;
            all[i].onClick = _ => ClickItem(number);
        }
    }

    /// <summary>
    /// Hides every effect, whichever picture was pressed; the number does not select among them.
    /// </summary>
    public void ClickItem(int number)
    {
        foreach (var effect in effects)
            effect.Active = false;
    }

    public void OnclickShowitem(string sprite) { }
}
