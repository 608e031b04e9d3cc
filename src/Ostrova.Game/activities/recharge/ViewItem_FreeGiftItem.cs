using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// One item of a gift in a list: its picture on its grade, its name and count, and its main attribute, the damage of a
/// rod or reel (also of the one a fragment makes) or what a lure or line adds. It can fade out once it is taken.
/// </summary>
public partial class ViewItem_FreeGiftItem : IViewItem
{
    const float FadeDelaySeconds = 0.2f;
    const string DamageKey = "*B1_Info_ReelHarm";

    enum InfoStyle
    {
        Damage,
        Description,
    }

    public StoreItem? m_data;

    /// <summary>How delicious a shown lure is to the fish.</summary>
    public int Num;

    /// <summary>The fade is running.</summary>
    public bool isl;
    public float a = 1;

    public void Show(StoreItem? item, bool isShowInfo)
    {
        if (item == null)
            return;
        m_data = item;
        m_texIcon.Picture = item.m_strTuBiao;
        m_sprIconBg.Picture = StoreInfoS.GradeSprite(item.m_strPropID);
        m_lblName.Text = LocalizationFishS.Get(item.m_strPropID);
        var (info, style) = Describe(item);
        if (!isShowInfo)
            return;
        bool damage = style == InfoStyle.Damage;
        m_lblDamage.Node.Active = m_lblDamageSha.Node.Active = damage;
        m_lblDamageCount.Node.Active = m_lblDamageCountSha.Node.Active = damage;
        m_lblDesc.Node.Active = !damage;
        if (damage)
        {
            m_lblDamage.Text = m_lblDamageSha.Text = LocalizationFishS.Get(DamageKey);
            m_lblDamageCount.Text = m_lblDamageCountSha.Text = info;
        }
        else
            m_lblDesc.Text = info;
    }

    (string Info, InfoStyle Style) Describe(StoreItem item)
    {
        switch (item.m_viewItemType)
        {
            case BagViewItemType.Rod:
                m_lblItemNum.Text = "x1";
                return (
                    ka_PropCommon.AttrText_RodReel1(ka_PropType.PT_Rod, item, item.m_nUpg, false),
                    InfoStyle.Damage
                );
            case BagViewItemType.Reel:
                m_lblItemNum.Text = "x1";
                return (
                    ka_PropCommon.AttrText_RodReel1(ka_PropType.PT_Reel, item, item.m_nUpg, false),
                    InfoStyle.Damage
                );
            case BagViewItemType.Lure:
                m_lblItemNum.Text = $"x{item.m_nBuyAmount}";
                string lure = ka_PropCommon.BaitAttrText(item.m_strPropID, ka_BaitAttr.DeliciousAdd);
                Num = ValueAfterColours(lure);
                return (lure, InfoStyle.Description);
            case BagViewItemType.Line:
                m_lblItemNum.Text = $"x{item.m_nBuyAmount}";
                return (ka_PropCommon.LineAttrText(item.m_strPropID, ka_LineAttr.LA_Len), InfoStyle.Description);
            case BagViewItemType.DebrisRod or BagViewItemType.DebrisReel:
                m_lblItemNum.Text = $"x{item.m_nBuyAmount}";
                return (DamageOfMade(item), InfoStyle.Damage);
            default:
                return ("", InfoStyle.Description);
        }
    }

    /// <summary>The damage of the rod or reel that the fragment makes, which the cell then stands for.</summary>
    string DamageOfMade(StoreItem fragment)
    {
        string made = ka_GameData.GetDebrisDataById(fragment.m_strPropID)?.m_strEqpId ?? "";
        var kind = ka_PropCommon.TryType(made);
        if (ka_PropCommon.TryData(made) is not { } row)
            return "";
        m_data = new(kind, row);
        var tackle = fragment.m_viewItemType == BagViewItemType.DebrisRod ? ka_PropType.PT_Rod : ka_PropType.PT_Reel;
        return ka_PropCommon.AttrText_RodReel1(tackle, m_data, m_data.m_nUpg, false);
    }

    // The attribute line is the coloured label, then the coloured value: the value follows the second colour mark.
    static int ValueAfterColours(string line)
    {
        int first = line.IndexOf(']', StringComparison.Ordinal);
        int second = first < 0 ? -1 : line.IndexOf(']', first + 1);
        return
            second >= 0
            && int.TryParse(
                line[(second + 1)..].Trim(),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out int value
            )
            ? value
            : 0;
    }

    /// <summary>Shows the highlight, and a moment later lets it fade away.</summary>
    public void xiaoshi()
    {
        bg.Node.Active = true;
        StartRoutine(FadeSoon());
    }

    IEnumerator FadeSoon()
    {
        yield return Wait.Seconds(FadeDelaySeconds);
        Donghua();
    }

    public void Donghua() => isl = true;

    public void AnimMove() { }

    protected override void Tick()
    {
        if (!isl)
            return;
        a -= Time.Delta;
        bg.Color = new(1, 1, 1, a);
    }
}
