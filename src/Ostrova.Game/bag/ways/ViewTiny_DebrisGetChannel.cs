/*
 * Explains where a fragment comes from. Show opens the popup, and SetItemInfo looks up the
 * fragment's row and the tackle it makes, fills the header and adds an entry for each open place,
 * with the chest last. SetDamageAdd is a separate step that fills the comparison beside the
 * damage.
 */
namespace Ostrova.Game;

/// <summary>Shows a fragment with the tackle that it makes, and the places and chest that it drops from.</summary>
public class ViewTiny_DebrisGetChannel : BagPopup
{
    public List<ViewItem_Path> m_ViewItemPath = [];
    public Label m_AddDamage = null!;
    Label m_ItemName = null!,
        m_ItemUserLv = null!,
        m_ItemDamage = null!;
    IconItem m_ItemIcon = null!;
    Sprite m_StarBg = null!,
        m_AddSpr = null!;
    Grid m_GridInfo = null!;
    ViewItem_Path m_PrefabInfo = null!;

    // Three sources stand still; a fourth shows half of itself, and the list scrolls.
    const float MostEntriesShown = 3.5f;

    public static ViewTiny_DebrisGetChannel Instance => SingleView<ViewTiny_DebrisGetChannel>.Instance;

    public void Show(StoreItem fragment)
    {
        In();
        SetItemInfo(fragment);
    }

    /// <summary>Shows by how much the second damage is above or below the first.</summary>
    public void SetDamageAdd(int add1, int add2)
    {
        // Damage is held in tenths of what is shown: from 120 to 160 reads as 4 with an upward
        // arrow, while from 120 to 123 rounds to 0 and leaves text and arrow blank.
        int gain = Maths.RoundToInt((add2 - add1) / 10f);
        m_AddDamage.Text = gain == 0 ? "" : $"{(gain > 0 ? StoreInfoS.strDiffPlus : StoreInfoS.strDiffMinus)}{gain:n0}";
        m_AddSpr.Picture =
            gain == 0 ? ""
            : gain > 0 ? "Arrow_Up"
            : "Arrow_Down";
    }

    /// <summary>
    /// A completed event opens a place even when the player's level is below its requirement.
    /// </summary>
    static bool IsOpen(ka_MapData place) =>
        ka_UserInfo.UserData.m_nLevel >= place.m_iRequireLv || ka_UserInfo.GetEventComplete(place.m_strID) != null;

    /// <summary>
    /// The fragment must list the king chest of the player's present level, compared as a whole ID.
    /// If no such chest is found the ID is null, which Split never yields, so the chest is left
    /// out.
    /// </summary>
    static bool DropsFromKingChest(ka_DebrisData row) =>
        ka_GameData.CanOpenFun("gacha")
        && SingleView<ViewTiny_RandomStore>.CanBeMade
        && row.m_strPashGacha.Split(',').Contains(ka_GameData.GetBoxData_King(ka_UserInfo.UserData.m_nLevel)?.m_strID);

    /// <summary>
    /// The fragment and its tackle must both have data rows, as they are read without a null check.
    /// A path such as x_2_5 leads to places 2 and 5; a later field that is not a number makes
    /// int.Parse throw.
    /// </summary>
    void SetItemInfo(StoreItem fragment)
    {
        var row = ka_GameData.GetDebrisDataById(fragment.m_strPropID)!;
        var tackle = ka_PropCommon.TryData(row.m_strEqpId)!;
        m_ItemName.Text = fragment.m_strQuanCheng;
        m_ItemIcon.spriteName = fragment.m_strTuBiao;
        m_StarBg.Picture = StoreInfoS.GradeSprite(fragment.m_strPropID);
        m_ItemUserLv.Text = $"{LocalizationFishS.Get("_Shop_Grade")} {fragment.m_nLv}";
        m_ItemDamage.Text = ka_PropCommon.AttrText_RodReel(
            tackle.m_ePropType,
            new(tackle.m_ePropType, tackle),
            0,
            showTotal: false
        );

        // The path's first field is not a place.
        foreach (
            var place in row.m_strPath.Split('_').Skip(1).Select(int.Parse).Select(ViewItem_Path.PlaceRow).Where(IsOpen)
        )
            AddEntry(place);
        if (DropsFromKingChest(row))
            AddEntry(null);
        // The grid is arranged once all entries are in, and the popup is laid out after it because
        // the list's height depends on their count.
        m_GridInfo.Reposition();
        Kit.Relayout(mGo);
    }

    void AddEntry(ka_MapData? place)
    {
        // The copy goes to the end of the list, so the last element is the one to fill next.
        m_ViewItemPath.Add(CardStrip.AddCopy(m_GridInfo, m_PrefabInfo));
        m_ViewItemPath[^1].SetPathInfo(place, this);
    }

    /// <summary>
    /// Cells are 120 high, 8 more than an entry, and the list grows to at most 3.5 × 112 = 392, so
    /// three cells, at 360, fit without scrolling. The last piece is the pattern that AddEntry
    /// copies.
    /// </summary>
    [Template("View/VTiny/ViewTiny_DebrisGetChannel")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            580,
            "EquipMethodAndWay",
            out closeBtn,
            Kit.Row(
                Kit.Picture(out m_StarBg, "kit_rarity_1")
                    .Size(132)
                    .Over(Kit.ItemIcon(out m_ItemIcon, 108), Kit.Icon("player_fragment", 36).Pin(Side.TopLeft, 4, -4)),
                Kit.Column(
                        2,
                        Kit.Heading(out m_ItemName).Left(),
                        Kit.Caption(out m_ItemUserLv).Left(),
                        Kit.Line(
                            Side.Left,
                            Kit.Text(out m_ItemDamage),
                            Kit.Icon(out m_AddSpr, "", 28),
                            Kit.Light(out m_AddDamage)
                        )
                    )
                    .Grow()
            ),
            Kit.List(out m_GridInfo, ViewItem_Path.Width, ViewItem_Path.Height + 8)
                .UpTo(MostEntriesShown * ViewItem_Path.Height),
            ViewItem_Path.Of().Prototype(out m_PrefabInfo)
        );
}
