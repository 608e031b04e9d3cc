/*
 * Shows one reward with its icon, name and count, in either a preview or a claim mode chosen by
 * the caller of Open. Open fills the window and ShowIcon picks the picture, tilt and water corner
 * from the item's kind. The claim itself is passed on to the board that opened the window.
 */
namespace Ostrova.Game;

/// <summary>
/// The big reward of the continuous recharge: a preview of it while the seven days are not complete, and its claim
/// once they are.
/// </summary>
public partial class ViewTiny_ProbabilityReward : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const float RodTilt = 10;

    static readonly string[] Currencies = [ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy];

    /// <summary>
    /// Set by Open and null when no board was given; the claim button then does nothing.
    /// </summary>
    ContinuousBoard? opener;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btn_Know.onClick = _ => Close(null);
        // The handler only forwards the click; it does not close this window.
        btn_GetReward.onClick = _ =>
        {
            if (opener != null)
                opener._item.OnRewardBtnClick();
        };
    }

    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        closeBtn.onClick = _ => Close(null);
    }

    /// <param name="isBigReward">True to claim the reward, false to preview it.</param>
    public void Open(string name, int count, bool isBigReward, ContinuousBoard? from = null)
    {
        opener = from;
        In();
        foreach (var label in lbl_ItemName.GetAllInChildren<Label>())
            label.Text = LocalizationFishS.Get(name);
        lbl_Count.Text = $"{count}";
        btn_GetReward.Node.Active = isBigReward;
        btn_Know.Node.Active = !isBigReward;
        lbl_Title.Text = LocalizationFishS.Get(isBigReward ? "领取奖励" : "礼包内容");
        m_lblDes.Node.Active = !isBigReward;
        ShowIcon(name);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    /// <summary>
    /// Resets the tilt and the water corner first, because the currency path returns early and
    /// would otherwise keep those of an earlier item.
    /// </summary>
    void ShowIcon(string id)
    {
        spr_EquipBg.Picture = StoreInfoS.GetPropBg(id);
        spr_Water.Node.Active = false;
        icon.Node.LocalEuler = Vector3.Zero;
        // Currencies, and ids for which no store item can be made, use the id itself as the sprite
        // name.
        if (Currencies.Contains(id) || StoreItem.CreateStoreItemData(id) is not { } item)
        {
            icon.spriteName = id;
            return;
        }
        icon.spriteName = item.m_strTuBiao;
        var kind = item.m_viewItemType;
        if (kind is BagViewItemType.Rod or BagViewItemType.DebrisRod)
            icon.Node.LocalEuler = new(0, 0, RodTilt);
        // Whole rods and reels carry their water type; lures, lines and debris need a lookup in
        // the prop tables, where a missing entry gives an empty string. Other kinds have none, and
        // an empty result leaves the corner hidden.
        string water = kind switch
        {
            BagViewItemType.Rod or BagViewItemType.Reel => item.m_WaterType,
            BagViewItemType.Lure or BagViewItemType.Line or BagViewItemType.DebrisReel or BagViewItemType.DebrisRod =>
                ka_PropCommon.GetPropItem(ka_PropCommon.TryType(id), id)?.m_strWaterType ?? "",
            _ => "",
        };
        if (water == "")
            return;
        spr_Water.Node.Active = true;
        spr_Water.Picture = water + "Corner";
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close(null);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }
}
