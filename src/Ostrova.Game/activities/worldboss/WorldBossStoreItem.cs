namespace Ostrova.Game;

/// <summary>
/// One row of the boss shop: what is sold, how many, and its price in boss debris. Rods, reels and their fragments
/// also show how far the player's own one is from its next level.
/// </summary>
public partial class WorldBossStoreItem : Component
{
    public const float Height = 132;

    /// <summary>The young boss's fragments, which the shop sells and the shop shows by the boss's own name.</summary>
    public const string YoungBoss = "Ie_D_Kun_BB";

    /// <summary>The frames of the grades 1 to 5.</summary>
    static readonly string[] GradeSprName = ["equipWhite", "equipGreen", "equipBlue", "equipPurple", "equipOrange"];

    public int timer;

    /// <summary>The fragments that the player's own rod or reel needs for its next level.</summary>
    public int NextLvDeribs;

    string _mId = "";
    int _num;
    int _price;
    string shopID = "";

    public string ShopId => shopID;

    public int Num
    {
        get => _num;
        set => LabelNum.Text = $"x{_num = value}";
    }

    public int Price
    {
        get => _price;
        set => price.Text = $"{_price = value}";
    }

    public string MId
    {
        get => _mId;
        set => Show(_mId = value);
    }

    public void Init(WBShopData row)
    {
        timer = row.times;
        Num = row.count;
        Price = row.price;
        shopID = row.shopID;
        MId = row.itemID;
        Buy.onClick = _ => SingleView<ViewTiny_WorldBossExchange>.Instance.In(this);
    }

    void Show(string id)
    {
        bool isSkin = ka_PropCommon.TryType(id) == ka_PropType.PT_Skin;
        goSkinMark.Active = lblSkinTime.Node.Active = isSkin;
        LabelNum.Node.Active = !isSkin;
        Type.Node.Active = Grade2.Node.Active = fragments.Active = false;
        lv.Text = "";
        Icon.spriteName = id;
        Grade.Picture = StoreInfoS.GradeSprite(id);
        Name.Text = LocalizationFishS.Get(id == YoungBoss ? "_KunYoungName" : id);
        if (isSkin)
        {
            Icon.spriteName = ka_PropCommon.m_dicPropSkin.GetValueOrDefault(id)?.m_strIcon ?? id;
            lblSkinTime.Text = KaUtil.TimeToString(timer);
        }
        else if (id != YoungBoss)
            ShowEquipment(id);
    }

    // A fragment is shown as the rod or reel that it builds.
    void ShowEquipment(string id)
    {
        var shown = StoreItem.CreateStoreItemData(id);
        bool isFragment = shown?.m_viewItemType is BagViewItemType.DebrisRod or BagViewItemType.DebrisReel;
        if (isFragment)
            shown = StoreItem.CreateStoreItemData(_mId = ka_GameData.GetDebrisDataById(id)?.m_strEqpId ?? id);
        if (shown == null)
            return;
        if (shown.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel)
            ShowFragments(shown);
        Name.Text = LocalizationFishS.Get(_mId);
        Icon.spriteName = shown.m_strTuBiao;
        if (shown.m_WaterType != "")
            (Type.Picture, Type.Node.Active) = (shown.m_WaterType + "Corner", true);
        int grade = Math.Clamp(shown.m_nGrade, 1, GradeSprName.Length);
        Grade.Picture = GradeSprName[grade - 1];
        Grade2.Picture = $"Debris_{grade}";
        Grade2.Node.Active = isFragment;
    }

    void ShowFragments(StoreItem shown)
    {
        bool isRod = shown.m_viewItemType == BagViewItemType.Rod;
        var owned = ka_UserInfo.Instance.GetProp(shown.m_strPropID);
        ka_PropData? next =
            owned != null ? (isRod ? ka_GameData.GetRodUpdData(owned) : ka_GameData.GetReelUpdData(owned))
            : isRod ? ka_GameData.GetRodData(shown.m_strPropID, 1)
            : ka_GameData.GetReelData(shown.m_strPropID, 1);
        NextLvDeribs = next?.NeedDebrisCnt ?? 0;
        int held = owned?.Count ?? 0;
        lv.Text = $"{owned?.UpgLv ?? 0}";
        currSchedule.Text = $"{held}/{NextLvDeribs}";
        Slider.FillAmount = NextLvDeribs > 0 ? Math.Min(1, (float)held / NextLvDeribs) : 0;
        fragments.Active = true;
    }
}
