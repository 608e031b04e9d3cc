/*
 * Decides when to advertise an upgrade and plays the animation for it. SetCanUpgrade starts a
 * sequence on the copied frame and icon, and EndLevelUpAnim restores the tags. Meanwhile
 * isPlayAnim keeps LateTick from turning the arrow back on and SetCanUpgrade from starting a
 * second run.
 */
namespace Ostrova.Game;

public partial class EquipSItem
{
    const float scale_anim = 1.2f;
    const float TurnSeconds = 0.3f;

    Widget widget_Anim = null!;
    Sprite m_upgradeTip = null!;
    Node partical_LevelUp = null!;
    bool isPlayAnim;
    bool isFirstPlay = true;
    bool isHaveMapGift;
    bool canPlayLight;

    /// <summary>
    /// Needs a gift for the map, a record in state 0 under the last entered stage, and an end time
    /// still ahead of server time; a missing dictionary or record gives false.
    /// </summary>
    static bool IsMapGiftOnOffer =>
        KaUtil.MapGiftByMapIdx() is not null
        && ka_UserInfo.m_dicMapSpaGift?.GetValueOrDefault($"{ScenePlace.LastEnterStageIdx}") is { State: 0 } gift
        && ToolTime.StringToDate(gift.OutTime) > ToolTime.SerTimeNewest;

    /// <summary>Draws the eye to an item that can be upgraded. The first request gives way to a gift on offer.</summary>
    public void SetCanUpgrade(string ID)
    {
        // Stays set once an offer was seen. The skipped request is the first one made after that,
        // even if the animation has played before.
        isHaveMapGift |= IsMapGiftOnOffer;
        if (isFirstPlay && isHaveMapGift)
            isFirstPlay = false;
        else if (!isPlayAnim && BagDataTool.EquipCanUpgrade(ID))
            PlayCanLevelUpAnim(true);
    }

    public void SetCanUpgradeIcon() => m_upgradeTip.Node.Active = BagDataTool.EquipCanUpgrade(itemID);

    public void PlayCanLevelUpAnim(bool isCanLevelUp)
    {
        var copy = widget_Anim.Node;
        isPlayAnim = true;
        m_upgradeTip.Node.Active = false;
        m_Corner.Alpha = m_upgradeBg.Alpha = m_upgradeTip.Alpha = 0;
        (copy.Active, copy.LocalScale, widget_Anim.Alpha) = (true, Vector3.One, 1);
        // Takes 0.3 + 0.5 + 1 + 0.3 = 2.1 seconds: sparkles start at 0.3, and the shine runs from
        // 0.8 until the end.
        new Sequence(this)
            .Then(copy.ScaleTo(scale_anim, TurnSeconds))
            .With(copy.RotateLocalTo(new(10, 0, 0), TurnSeconds))
            .Then(() => partical_LevelUp.Active = true)
            .ThenWait(0.5f)
            .Then(() => canPlayLight = true)
            .ThenWait(1)
            .Then(copy.ScaleTo(1, TurnSeconds))
            .With(copy.RotateLocalTo(Vector3.Zero, TurnSeconds))
            .Then(EndLevelUpAnim);
    }

    protected override void LateTick()
    {
        if (canPlayLight)
            spr_bgForAnim.SweepShine();
        if (itemID != "" && isRodOrReel && !isPlayAnim)
            SetCanUpgradeIcon();
    }

    void EndLevelUpAnim()
    {
        (canPlayLight, isPlayAnim, spr_bgForAnim.Shine) = (false, false, 0);
        widget_Anim.Node.Active = partical_LevelUp.Active = false;
        // For a rod or reel, LateTick now checks again whether the arrow is still due.
        m_upgradeTip.Node.Active = true;
        m_Corner.FadeTo(1, TurnSeconds);
        m_upgradeBg.FadeTo(1, TurnSeconds);
        m_upgradeTip.FadeTo(1, TurnSeconds);
    }
}
