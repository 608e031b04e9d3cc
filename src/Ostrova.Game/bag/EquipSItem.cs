/*
 * Holds the state of one tackle slot and turns it into icons, tags and warnings. Init says whether
 * the slot is for a rod or reel and which item its upgrade checks use, while SetEquipIt sets the
 * pictures and the ID that the water check uses. Callers therefore keep both up to date when the
 * item changes. A click runs the caller's action first, then moves a running tour on, then
 * announces itself by message.
 */
namespace Ostrova.Game;

/// <summary>A slot of the fishing scene's tackle bar: the item, its level or count, and what is wrong or could be better.</summary>
public partial class EquipSItem : Component
{
    public ClickDad m_btn = null!;
    public IconItem m_icon = null!;
    public Sprite m_star = null!;
    public Sprite spr_bgForAnim = null!;
    public IconItem icon_forAnim = null!;
    public Action? m_callBack;

    Label m_duration = null!;
    Node countTag = null!;
    Sprite m_upgradeBg = null!;
    Label m_upgrade = null!;
    Sprite m_Corner = null!;
    Node m_TrialSpr = null!;
    Node m_goLureWarn = null!;
    Node WaterEquipTip = null!;
    Label lbl_WaterEquipTip = null!;
    Node WarnObj = null!;
    ClipPlayer WaterEquipTipAnim = null!;
    Label slidingWarning = null!;
    SlotFlash flash = null!;
    /// <summary>
    /// Set by Init and read by the upgrade checks; the water check reads lastEquipUID instead.
    /// </summary>
    string itemID = "";
    string lastEquipUID = "";
    bool isRodOrReel;

    public void Init(bool isRodOrReel, string ID)
    {
        (this.isRodOrReel, itemID) = (isRodOrReel, ID);
        m_btn.onClick = _ => OnClicked();
    }

    public void SetEquipIt(string ID, string iconName, int star, bool isBagScene)
    {
        // Without an icon name nothing changes: the former item's pictures and ID stay.
        if (string.IsNullOrEmpty(iconName))
            return;
        lastEquipUID = ID;
        // The animated copy gets the same icon and frame, so that it can cover the slot unnoticed.
        m_icon.spriteName = icon_forAnim.spriteName = iconName;
        m_star.Picture = spr_bgForAnim.Picture = StoreInfoS.GradeSprite(star);
        m_upgradeBg.Picture = $"Debris_{star}";
    }

    public void SetUpgradeText(string value, int trial) =>
        (m_upgrade.Text, m_upgradeBg.Node.Active, m_TrialSpr.Active) = (value, true, trial > 0);

    public void SetCorner(string value) => m_Corner.Picture = value + "Corner";

    public void SetDurationText(string value) => (m_duration.Text, countTag.Active) = (value, true);

    public void SetWaterWarning(string text) => lbl_WaterEquipTip.Text = slidingWarning.Text = text;

    public void SetLureLineWarn(bool isLureWarn) => m_goLureWarn.Active = isLureWarn;

    /// <summary>
    /// Also false for lures and lines, so false alone does not mean the wrong water;
    /// IsEquipForWater leaves early for them.
    /// </summary>
    public bool IsEquipAdaptWater() => isRodOrReel && BagDataTool.IsEquipAdaptWater(lastEquipUID);

    /// <summary>Warns of a rod or reel that is made for other water.</summary>
    public void IsEquipForWater()
    {
        if (!isRodOrReel)
            return;
        WaterEquipTip.Active = WarnObj.Active = !IsEquipAdaptWater();
        // Both pills rest at the same place, so the sliding one is put away when the fixed one is
        // decided.
        WaterEquipTipAnim.Node.Active = false;
    }

    /// <summary>Slides the water warning in beside the slot, or out again if it is there.</summary>
    public void PlayAnim(BagViewItemType type)
    {
        var tip = WaterEquipTipAnim.Node;
        // The node's active state tells which way to go. It stays active until the 0.5 second exit
        // ends, so a call during the exit starts another exit, not an entry.
        if (tip.Active)
        {
            // The clip also drives the position and must stop before the tween takes over.
            WaterEquipTipAnim.Stop();
            tip.MoveLocalXTo(WarningX + SlideDistance, 0.5f).OnComplete(() => tip.Active = false);
            return;
        }
        tip.Active = true;
        WaterEquipTipAnim.Restart();
    }

    public void EquipAnim() => flash.Play();

    void OnClicked()
    {
        m_callBack?.Invoke();
        // The flags are read after the callback, so a tour that it ends or starts counts here.
        // Both tours lose their hand, but only the lure tour schedules its next step.
        if (Tut_Switch.sm_bTutUpgrade || Tut_Switch.sm_bTutEquipLure)
            PreStart.Instance.CommonMarkDestroy(false);
        if (Tut_Switch.sm_bTutEquipLure)
            ViewEffectCtrl.Run(Tut_Switch.WaitToTut(Tut_Switch.TutEquipLure, 0.4f));
        MessageCenter.SendMessage(MsgType.BtnClick, new("Btn_InGameEquip", true));
    }
}
