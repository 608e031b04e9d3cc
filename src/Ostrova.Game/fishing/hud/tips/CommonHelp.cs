/*
 * Shows one bubble of advice beside a tackle slot or the reward icon, and records most kinds of
 * tip when it goes. Initialized chooses the text, the target, the arrow and the action to run at
 * the end, then starts the clock that Tick advances. The close button and the clock both ask the
 * HUD to take the bubble away, and OnDestroyed runs the stored action. The static field shown
 * holds the latest bubble, which is what IsUp reports.
 */
namespace Ostrova.Game;

public enum HelpKind
{
    Rod,
    Reel,
    LureForLevel,
    LureAfterLosses,
    LureForQuest,
    LimitShop,
}

/// <summary>The bubble that points at a slot of the tackle bar with a piece of advice.</summary>
public partial class CommonHelp : Component
{
    const float ShownSeconds = 10;
    const string ShopTipsKey = "LimitShopTipNum";

    /// <summary>
    /// Local offsets from the target. The bubble sits above a tackle slot with its bottom arrow on,
    /// and below the shop's target with its top arrow on.
    /// </summary>
    static readonly Vector3 AboveTarget = new(-226, 135, 0);
    static readonly Vector3 BelowTarget = new(-250, -109, 0);

    public ScaleTween m_tsHelp = null!;

    ClickDad m_btnClose = null!;
    Label m_lblHelp = null!;
    Node go_ArrowTop = null!;
    Node go_ArrowBottom = null!;

    /// <summary>Notes the tip as shown, however the bubble ends.</summary>
    Action? Act;
    float timer;

    static CommonHelp? shown;

    /// <summary>A bubble is on the screen, from its first showing until it is destroyed.</summary>
    public static bool IsUp => shown.OrNull() != null;

    static ViewInner_InGame Hud => ViewInner_InGame.Instance;

    public static void CommonHelpAct_LureTip_UserLv() =>
        Prefs.SetInt(BaitWindowCtr.LevelTipKey, BaitWindowCtr.LevelTipShown);

    public static void CommonHelpAct_LureTip_FailOpen() => BaitWindowCtr.Losses.MarkShown();

    public static void CommonHelpAct_LureTip_SucOpenNum() => BaitWindowCtr.Catches.MarkShown();

    public static void CommonHelpAct_LimitShopTip() => Prefs.SetInt(ShopTipsKey, Prefs.GetInt(ShopTipsKey) + 1);

    public void Initialized(HelpKind type)
    {
        bool isAboutTackle = type is HelpKind.Rod or HelpKind.Reel;
        bool isAboutShop = type == HelpKind.LimitShop;
        m_btnClose.onClick = _ =>
        {
            Hud.CommonHelpDisappear();
            if (isAboutTackle)
                GoUtilS.Evt("EquipUpdateClose");
        };
        if (isAboutTackle)
            GoUtilS.Evt("EquipUpdateAppear");
        // The shop tip is counted at once. AdviceOf gives it no action, so its destruction does
        // not count it a second time.
        if (isAboutShop)
            CommonHelpAct_LimitShopTip();
        (m_lblHelp.Key, Act) = AdviceOf(type);
        (go_ArrowTop.Active, go_ArrowBottom.Active) = (isAboutShop, !isAboutShop);
        // The parent has to be set before the position, which is local to it.
        Node.SetParent(TargetOf(type), keepWorld: false);
        Node.LocalPosition = isAboutShop ? BelowTarget : AboveTarget;
        m_tsHelp.Sample(0);
        m_tsHelp.PlayForward();
        timer = 0;
        shown = this;
    }

    protected override void Tick()
    {
        // Once the time has run out the clock stands still, so the HUD is asked to close the
        // bubble once and not on every later frame.
        if (timer >= ShownSeconds)
            return;
        timer += Time.Delta;
        if (timer >= ShownSeconds)
            Hud.CommonHelpDisappear();
    }

    protected override void OnDestroyed()
    {
        // If a newer bubble has already registered itself, the end of an older one must not clear
        // it.
        if (shown == this)
            shown = null;
        Act?.Invoke();
    }

    static (string Key, Action? Shown) AdviceOf(HelpKind kind)
    {
        var worn = ka_UserInfo.UserData.m_EquipOn;
        // For rod and reel the text depends on whether the candidate for a change is the piece
        // already worn. With no candidate, null is compared with the worn id.
        return kind switch
        {
            HelpKind.Rod => (
                UI_InGame.changeEquip_Rod?.m_strID == worn.RodID ? "Help_the_assistant_3" : "Help_the_assistant_1",
                null
            ),
            HelpKind.Reel => (
                UI_InGame.changeEquip_Reel?.m_strID == worn.ReelID ? "Help_the_assistant_4" : "Help_the_assistant_2",
                null
            ),
            HelpKind.LureForLevel => ("Game_assistant_Bait_Tips_2", CommonHelpAct_LureTip_UserLv),
            HelpKind.LureAfterLosses => ("Game_assistant_Bait_Tips_3", CommonHelpAct_LureTip_FailOpen),
            HelpKind.LureForQuest => ("Game_assistant_Bait_Tips_1", CommonHelpAct_LureTip_SucOpenNum),
            _ => ("hud_LimitShopTip", null),
        };
    }

    static Node TargetOf(HelpKind kind) =>
        kind switch
        {
            HelpKind.Rod => Hud.m_equipArr[ViewInner_InGame.RodSlot].Node,
            HelpKind.Reel => Hud.m_equipArr[ViewInner_InGame.ReelSlot].Node,
            HelpKind.LimitShop => Hud.icon_Reward != null ? Hud.icon_Reward.Node : Hud.m_giftPa,
            _ => Hud.m_equipArr[ViewInner_InGame.LureSlot].Node,
        };
}
