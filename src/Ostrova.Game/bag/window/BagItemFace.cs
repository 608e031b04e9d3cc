/*
 * Holds the common look and behaviour of list cells and equipped slots. A subclass builds its
 * piece with Face, which fills the fields, and calls Show from its own Initialize. Show reads the
 * player's record, trial and tackle state into shared fields, from which the stock and the marks
 * are drawn and which the subclass then reads. A touch ends in OpenPopup, which picks the popup by
 * whether there is a tackle state.
 */
namespace Ostrova.Game;

/// <summary>What a cell of the bag's list and an equipped slot both show of an item, and how they open its popup.</summary>
public abstract class BagItemFace : Component
{
    /// <summary>
    /// The window derives the pitch of its list from this size: 128 + 10 across and 172 + 12 down.
    /// </summary>
    public const float Width = 128,
        Height = 172;
    const float RodTilt = 10;

    /// <summary>Runs when the item's popup closes.</summary>
    public Action? ActDef;

    public StoreItem mainData = null!;
    public IconItem m_Icon = null!;
    public Sprite m_IconBg = null!;
    public OnclickOriginal btn = null!;

    protected BagViewItemType currItemType;
    protected Equip? m_EquipProp;
    protected Trial? _trial;

    /// <summary>Null for lines and lures.</summary>
    protected TackleState? tackle;

    protected FragmentBar DebrisSlider = null!;
    protected Label m_ItemNum = null!;
    Label lblName = null!,
        m_nUpLv = null!;
    Sprite m_DebrisBg = null!,
        m_ItemType = null!;
    Node m_SprArrow = null!,
        MSkin = null!,
        MTrial = null!,
        m_TiralSpr = null!;
    ReadyShine m_texLight = null!;
    Action? afterOpening;

    /// <summary>
    /// A trial's level goes before the record's, and an item with neither counts as level 0.
    /// </summary>
    protected int Level => _trial?.Upglv ?? m_EquipProp?.UpgLv ?? 0;
    /// <summary>
    /// False for lines and lures, and also at the last level, where there is no next row to compare
    /// the fragments with.
    /// </summary>
    protected bool CanUpgrade => tackle is { IsReady: true };

    /// <summary>The count of a line or lure; the starter ones never run out.</summary>
    public static string CountText(Equip? owned) =>
        owned == null ? ""
        : ka_PropCommon.IsXiaoHaoPin(owned.ID) ? $"x{owned.Count}"
        : "∞";

    /// <summary>
    /// The record, trial and tackle state are renewed before anything is drawn, since ShowStock and
    /// ShowMarks read them from the fields.
    /// </summary>
    protected void Show(BagViewItemType kind, StoreItem data, Action? actD)
    {
        (currItemType, mainData, afterOpening) = (kind, data, actD);
        // The node carries the item's id because FindTargetBagBaseItem looks a cell up by that
        // name.
        string id = Node.Name = data.m_strPropID;
        m_EquipProp = ka_UserInfo.Instance.GetProp(id);
        _trial = ka_PropCommon.GetUserTrial(m_EquipProp);
        // Built from the record and not from the trial: with a record at level 3 and a trial at
        // 12, the badge says 12 while the bar and the arrow follow the step to 4.
        tackle = kind is BagViewItemType.Rod or BagViewItemType.Reel ? new(data, m_EquipProp) : null;

        lblName.Text = LocalizationFishS.Get(id);
        m_IconBg.Picture = StoreInfoS.GetPropBg(id);
        m_Icon.spriteName = tackle?.WornIcon ?? data.m_strTuBiao;
        m_Icon.Node.LocalEuler = new(0, 0, kind == BagViewItemType.Rod ? RodTilt : 0);
        ShowStock();
        ShowMarks(id);
    }

    /// <summary>
    /// ActDef is read at the touch and not when the cell is filled, so the window can set it after
    /// Initialize, as it does for cells and slots alike.
    /// </summary>
    protected void OpenPopup()
    {
        if (tackle != null)
        {
            ViewTiny_NewBagItemInfo.Instance.Open(mainData, refresh: false, CanUpgrade);
            ViewTiny_NewBagItemInfo.Instance.ActOut = ActDef;
        }
        else
        {
            ViewTiny_NewLLInfo.Instance.Open(mainData, refresh: false);
            ViewTiny_NewLLInfo.Instance.ActOut = ActDef;
        }
        // In the bag this is KeepShown, which sets the window's node active, so it has to follow
        // the popup's Open.
        afterOpening?.Invoke();
    }

    /// <summary>
    /// A touched line or lure moves only the lure tour on; a rod or reel moves the upgrade tour and
    /// then the trial tour.
    /// </summary>
    protected void AdvanceTours()
    {
        if (tackle == null)
        {
            BagTours.AdvanceLure();
            return;
        }
        BagTours.AdvanceUpgrade();
        BagTours.AdvanceTrial();
    }

    /// <param name="onIcon">Lies over the icon and under the marks.</param>
    protected Piece Face(Piece? onIcon, params Piece[] onTop) =>
        Kit.Stack(
                Kit.Picture(out m_IconBg, "kit_rarity_1")
                    .Named("bg")
                    .With(m_texLight = new() { Enabled = false })
                    .Fill(),
                Kit.ItemIcon(out m_Icon, 104).Pin(Side.Top, 0, -6),
                onIcon,
                Kit.Picture("kit_cell_band").Size(Width, 62).Pin(Side.Bottom),
                Kit.Plain(out lblName).Font(19).Size(Width - 8, 30).Pin(Side.Bottom, 0, 30),
                FragmentBar.Of(out DebrisSlider, 22).Width(Width - 22).Pin(Side.Bottom, 2, 7),
                Kit.Plain(out m_ItemNum).Font(21).Tint(Palette.Gold).Width(Width - 16).Pin(Side.Bottom, 0, 3),
                Kit.Icon(out m_ItemType, "OceanCorner", 30).Pin(Side.TopLeft, 3, -3),
                Kit.Icon(out m_DebrisBg, "Debris_1", 40)
                    .Over(Kit.Plain(out m_nUpLv).Font(19).Width(30))
                    .Pin(Side.TopRight, -2, -2),
                Kit.Icon("player_skin", 28).Pin(Side.TopLeft, 4, -34).As(out MSkin),
                Kit.Icon("icon_clock", 30).Pin(Side.TopRight, -6, -42).As(out MTrial),
                Kit.Icon("icon_arrow_up", 34).Pin(Side.BottomRight, -2, 64).Pulsing(1.2f).As(out m_SprArrow),
                Kit.Picture("kit_badge").Size(24).Pin(Side.Top, 0, 6).As(out m_TiralSpr)
            )
            .Over(onTop)
            .Size(Width, Height)
            .Clickable(out btn);

    /// <summary>
    /// The fragment bar and the count share the bottom band, so exactly one of them is active after
    /// this. An equipped slot can switch them later through OnClickBack.
    /// </summary>
    void ShowStock()
    {
        DebrisSlider.Node.Active = tackle != null;
        m_ItemNum.Node.Active = tackle == null;
        m_ItemNum.Text = CountText(m_EquipProp);
        if (tackle != null)
            DebrisSlider.Show(tackle);
        m_texLight.Enabled = m_SprArrow.Active = CanUpgrade;
    }

    void ShowMarks(string id)
    {
        // Lines and lures get an empty picture name, as they have no corner for a water.
        m_ItemType.Picture = tackle == null ? "" : mainData.m_WaterType + "Corner";
        // An item at level 0 has no badge, though its text and picture are set all the same.
        m_DebrisBg.Node.Active = tackle != null && Level > 0;
        m_DebrisBg.Picture = $"Debris_{mainData.m_nGrade}";
        m_nUpLv.Text = $"{Level}";
        MTrial.Active = _trial != null;
        // Tells that skins exist for the item, not that one is worn.
        MSkin.Active = KaUtil.GetEquipSkinData(id).Count > 0;
        // Without a record the question can only be put by id; with one, the record itself
        // decides.
        m_TiralSpr.Active =
            m_EquipProp == null ? ka_PropCommon.IsSkinShowEffect(id) : ka_PropCommon.IsNewTrialOrSkin(m_EquipProp);
    }
}
