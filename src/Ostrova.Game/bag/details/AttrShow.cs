/*
 * Turns an item into lines of text on a background that is as tall as the list needs. One InitInfo
 * takes an equip, whose attributes and skills join the list, and the other takes a store item
 * alone. Both end in Show, which collects the lines, replaces the old labels with copies of a
 * prototype and resizes the background.
 */
namespace Ostrova.Game;

/// <summary>Lists what an item on offer is and does, a line at a time, on a ground that grows with the list.</summary>
public sealed class AttrShow : Component
{
    /// <summary>
    /// Margins is the background's height without any lines. The line grid is placed (70 + 30) / 2
    /// = 50 below the upper edge.
    /// </summary>
    const int Width = 340,
        LineHeight = 30,
        Margins = 70;

    public Grid mTable = null!;
    public Sprite mTxBg = null!;
    Node m_objItem = null!;
    Dictionary<string, string> m_rodoption = [],
        m_rodskill = [];

    /// <summary>The list as a piece whose node is the middle of its upper edge.</summary>
    public static Piece Of(out AttrShow list) =>
        Kit.Part(
            out list,
            made =>
                Kit.Point(out _, "AttrShow")
                    .Over(
                        Kit.Picture(out made.mTxBg, "kit_toast").Size(Width, Margins).Origin(Side.Top).At(0, 0),
                        Kit.Point(out _, "Lines")
                            .With(made.mTable = new() { Direction = Axis.Vertical, CellHeight = LineHeight })
                            .At(0, -(Margins + LineHeight) / 2),
                        Kit.Plain().Font(22).Left().Size(Width - 48, LineHeight).Prototype(out made.m_objItem)
                    )
        );

    public void InitInfo(Equip equip, StoreItem item)
    {
        (m_rodoption, m_rodskill) = (equip.Attr ?? [], equip.Skill ?? []);
        Show(equip.ID, item);
    }

    public void InitInfo(StoreItem item) => Show(item.m_strPropID, item);

    static string[] LinesOf(string id, StoreItem item)
    {
        // A user at level 4 sees a required level of 5 in the minus colour; at level 5 it is
        // white.
        string colour = ka_UserInfo.UserData.m_nLevel < item.m_nLv ? StoreInfoS.strDiffMinus : StoreInfoS.strWhiteCo;
        string useLevel = $"{colour}{LocalizationFishS.Get("_Bag_UseLv")}{(LangS.IsEnglish ? ": " : ":")}{item.m_nLv}";
        // The first shop kind that knows the id picks the lines. Kinds without an arm add none,
        // which leaves just the attributes and skills.
        return Array.Find(ka_PropCommon.m_arrPropType_shop, kind => ka_PropCommon.IsExistProp(kind, id)) switch
        {
            (ka_PropType.PT_Rod or ka_PropType.PT_Reel) and var kind =>
            [
                id,
                ka_PropCommon.AttrText_RodReel(kind, item, 0, showTotal: true),
                useLevel,
            ],
            ka_PropType.PT_DebrisRod or ka_PropType.PT_DebrisReel => [id, useLevel],
            ka_PropType.PT_Lure => [id, ka_PropCommon.BaitAttrText(id, ka_BaitAttr.DeliciousAdd), useLevel],
            ka_PropType.PT_Line => [id, ka_PropCommon.LineAttrText(id, ka_LineAttr.LA_Len), useLevel],
            _ => [],
        };
    }

    void Show(string id, StoreItem item)
    {
        // Attributes give only their keys, while a skill joins key and value: key A with value 2
        // becomes A_2.
        string[] lines =
        [
            .. LinesOf(id, item),
            .. m_rodoption.Keys,
            .. m_rodskill.Select(skill => $"{skill.Key}_{skill.Value}"),
        ];
        // The old labels go first, so that Reposition arranges the new ones alone. The array is a
        // copy, because the children change during the loop.
        foreach (var old in mTable.Node.Children.ToArray())
            old.DestroyNow();
        foreach (string line in lines)
            CardStrip.AddCopy(mTable, m_objItem.Get<Label>()!).Text = ka_GameData.GetOption_Name(
                line,
                ka_PropCommon.HavePropRod(id),
                new()
            );
        mTable.Reposition();
        // Three lines give 70 + 30 * 3 = 160.
        mTxBg.Height = Margins + LineHeight * lines.Length;
    }
}
