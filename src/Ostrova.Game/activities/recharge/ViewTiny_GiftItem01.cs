namespace Ostrova.Game;

/// <summary>
/// A box of a gift's contents: the item's picture on its grade, its name and count, the water of a rod or reel in the
/// corner, and for tackle the comparison with what the player has, under the detail button.
/// </summary>
public sealed partial class ViewTiny_GiftItem01 : Component
{
    static readonly string[] Currencies = [ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy];
    static readonly Vector2 EnglishCornerSize = new(75, 39);
    static readonly Vector3 EnglishCornerAt = new(-32, 53, 0);

    /// <summary>What the detail button does, once a rod or reel has been shown.</summary>
    public Action? compare;

    protected override void OnCreated()
    {
        if (LangS.IsEnglish)
        {
            m_sprCorner.Node.LocalPosition = EnglishCornerAt;
            m_sprCorner.Mode = SpriteMode.Stretched;
            m_sprCorner.Size = EnglishCornerSize;
        }
        btn_EquipDetail.onClick = _ => compare?.Invoke();
    }

    /// <param name="count">The amount; with <paramref name="ShowUpg"/>, the enhancement level of the one item.</param>
    /// <param name="model">The 3D model to hide while the comparison lies over it.</param>
    public void Init(string name, int count, bool ShowUpg, Node? model = null)
    {
        m_sprCorner.Node.Active = false;
        m_upgradeBg.Node.Active = ShowUpg;
        btn_EquipDetail.Node.Active = false;
        compare = null;
        m_lblName.Text = LocalizationFishS.Get(name);
        m_LblCount.Text = $"x{(ShowUpg ? 1 : count)}";
        m_sprIconBg.Picture = StoreInfoS.GetPropBg(name);
        if (Currencies.Contains(name))
        {
            m_texIcon.Picture = name;
            return;
        }

        var item = StoreItem.CreateStoreItemData(name);
        if (item == null)
            return;
        m_texIcon.Picture = item.m_strTuBiao;
        if (ShowUpg)
        {
            m_upgradeBg.Picture = "Debris_" + item.m_nGrade;
            m_lblUpgrade.Text = $"{count}";
        }
        switch (item.m_viewItemType)
        {
            case BagViewItemType.DebrisRod or BagViewItemType.DebrisReel:
                ShowWater(ka_PropCommon.GetPropItem(ka_PropCommon.TryType(name), name)?.m_strWaterType ?? "");
                break;
            case BagViewItemType.Rod or BagViewItemType.Reel:
                ShowWater(item.m_WaterType);
                OfferComparison(new() { ID = name, UpgLv = count }, model);
                break;
        }
    }

    void ShowWater(string water)
    {
        if (water == "")
            return;
        m_sprCorner.Node.Active = true;
        m_sprCorner.Picture = water + "Corner2";
        m_LblCorner.Text = LocalizationFishS.Get("_" + water);
    }

    void OfferComparison(Equip equip, Node? model)
    {
        if (model == null)
            return;
        btn_EquipDetail.Node.Active = true;
        compare = () =>
        {
            model.Active = false;
            ViewTiny_IconItemCompare.Instance.Open(equip, () => model.OrNull()?.SetActive(true));
        };
    }
}
