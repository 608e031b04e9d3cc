/*
 * Describes one reward by its id. Open hides the water line, then takes one of two paths:
 * currencies get their icon and text from a small table and end there, while other ids are looked
 * up as store items for icon, tilt and water. A reward cell may be passed along; it is kept in
 * m_item until Out tells it that the window is leaving.
 */
namespace Ostrova.Game;

/// <summary>What a reward of the hero challenge is: its name, picture, grade, water and description.</summary>
public partial class ViewTiny_ActHeroEquip : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const int EnglishTitleWidth = 260;
    const float RodTilt = 10;

    /// <summary>
    /// Ids found here need no store item: the id is also the icon's name, and the value is the key
    /// of the description.
    /// </summary>
    static readonly Dictionary<string, string> CurrencyTexts = new()
    {
        [ItemIds.Exp] = "acthero_Prop_describe_experience",
        [ItemIds.Gold] = "acthero_Prop_describe_Goldcoin",
        [ItemIds.Jewel] = ItemIds.Jewel,
        [ItemIds.Energy] = ItemIds.Energy,
    };

    public static ViewTiny_ActHeroEquip Instance => SingleView<ViewTiny_ActHeroEquip>.Instance;

    /// <summary>
    /// Null when the window was opened without a cell, as the experience and gold buttons of the
    /// challenge window do.
    /// </summary>
    public BaseActRewardItem? m_item;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_lblTitle.Text = LocalizationFishS.Get("_ActHeroRew");
        if (LangS.IsEnglish)
            m_lblTitle.Width = EnglishTitleWidth;
    }

    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        // Calls Out directly, without the closing effect that the sibling windows use.
        m_btnClose.onClick = _ => Out();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        if (m_item != null)
        {
            m_item.WaitToCanWork();
            m_item.StopFramani();
        }
        base.Out();
    }

    // Only the close button takes this window out.
    public override void OnTinyEscape() { }

    public void Open(string id, BaseActRewardItem? cell = null)
    {
        foreach (var label in m_lblName.Node.GetAllInChildren<Label>(true))
            label.Text = LocalizationFishS.Get(id);
        m_item = cell;
        ViewEffectCtrl.Show_TinyA1(this);
        m_sprBg.Picture = StoreInfoS.GetPropBg(id);
        // Tilt and water are reset before the early return below, so that a currency shown after a
        // rod stands upright and without water.
        m_sprIcon.Node.LocalEuler = Vector3.Zero;
        m_sprWater.Node.Active = m_lblWater.Node.Active = false;
        if (CurrencyTexts.TryGetValue(id, out string? text))
        {
            m_sprIcon.Picture = id;
            m_lblDesc.Text = LocalizationFishS.Get(text);
            return;
        }
        // May be null for an unknown id; the icon then falls back to the id itself, with no tilt
        // and no water.
        var shown = StoreItem.CreateStoreItemData(id);
        m_sprIcon.Picture = shown?.m_strTuBiao ?? id;
        bool isRod = shown?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        m_sprIcon.Node.LocalEuler = new(0, 0, isRod ? RodTilt : 0);
        // Passes neither null nor an empty name. "Ocean" gives the picture "OceanCorner2" and the
        // text key "_Ocean".
        if (WaterOf(id, shown) is { Length: > 0 } water)
        {
            m_sprWater.Picture = water + "Corner2";
            m_lblWater.Text = LocalizationFishS.Get("_" + water);
            m_sprWater.Node.Active = m_lblWater.Node.Active = true;
        }
        m_lblDesc.Text = LocalizationFishS.Get(id + "_BookDesc");
    }

    /// <summary>
    /// Fragments take their water from the prop data under their id, whole rods and reels from the
    /// store item. Other kinds, and a missing item, give null.
    /// </summary>
    static string? WaterOf(string id, StoreItem? shown) =>
        shown?.m_viewItemType switch
        {
            BagViewItemType.DebrisRod or BagViewItemType.DebrisReel => ka_PropCommon.TryData(id)?.m_strWaterType,
            BagViewItemType.Rod or BagViewItemType.Reel => shown.m_WaterType,
            _ => null,
        };
}
