/*
 * Sends each season pass request through Ask and applies what comes back. Requests that gain
 * experience, buy the tier or claim rewards pass through AskForExp, AskForTier or Claim, which
 * drop a refused reply and hold the steps common to that kind. The reply's values are copied into
 * the player's shared SeasonTheory first, and the window is refreshed afterwards, so the views
 * draw from the new values. Claiming everything is the exception: its panel is filled from the old
 * marks.
 */
namespace Ostrova.Game;

/// <summary>Sends the requests of the season pass, and copies their replies into the player's pass.</summary>
public static class SeasonTheoryCtrl
{
    /// <summary>
    /// Any other state counts as a refusal, and the pass stays as it was.
    /// </summary>
    const int Success = 1;
    const int RewardPopupKind = 1;
    const float ToastSeconds = 3;
    const string TierRefused = "错误情况,无法升级钓鱼手册到进阶版";
    const string ExpRefused = "错误情况,无法添加钓鱼手册的等级和经验";

    /// <summary>
    /// Looked up at each use, so a reply is written to the pass that the user data holds when it
    /// arrives, not when the request was sent.
    /// </summary>
    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    static ViewTiny_SeasonTheory Window => SingleView<ViewTiny_SeasonTheory>.Instance;

    /// <summary>Claims the experience of a completed quest.</summary>
    public static void SeasonTheoryAddExpCtrl(string questID) =>
        AskForExp(
            new proto.ReqSeasonTheoryAddExp(new() { ["questID"] = questID }),
            ExpRefused,
            _ =>
            {
                // The quest is marked here because nothing in the reply is read for it; without
                // this the list refreshed below would still show the old progress.
                SetProgress(questID, SeasonTheoryQuest.Claimed);
                Window.ExpAndLvCtrl();
                Window.OnListToggleQuestChange();
            }
        );

    /// <summary>Opens the free chest of the day.</summary>
    public static void SeasonTheoryFreeExpCtrl() =>
        AskForExp(
            new proto.ReqSeasonTheoryFreeExp(),
            ExpRefused,
            reply =>
            {
                // Stored before the window refreshes its free chest below.
                Pass.ResetDate = reply.Data;
                Window.ExpAndLvCtrl();
                Window.GetFreeExpCtrl();
            }
        );

    /// <summary>Collects levels that have been paid for.</summary>
    public static void SeasonTheoryBuyLv(int levels) =>
        AskForExp(
            new proto.ReqSeasonTheoryBuyLv(new() { ["BuyLv"] = $"{levels}" }),
            "错误情况,无法购买钓鱼手册的等级",
            _ =>
            {
                Window.ExpAndLvCtrl();
                Window.SeasonTheoryBuyLvActive(false);
                Window.SeasonTheoryDatasReset();
            }
        );

    /// <summary>Collects the advanced tier that has been paid for.</summary>
    public static void SeasonTheoryChangeStyleCtrl() =>
        AskForTier(new proto.ReqSeasonTheoryChangeStyle(), withLevels: false);

    /// <summary>Collects the advanced tier that comes with levels.</summary>
    public static void SeasonTheoryChangeStyleMaxCtrl() =>
        AskForTier(new proto.ReqSeasonTheoryChangeStyleMax(), withLevels: true);

    /// <summary>
    /// Claims the next standard level. The request names no level, so the reply decides how far the
    /// mark moves.
    /// </summary>
    public static void SeasonTheoryNormalRewardCtrl() =>
        Claim(
            new proto.ReqSeasonTheoryNormalReward(),
            "普通奖励领取错误：等级不足",
            reply =>
            {
                // The level rows compare themselves with this mark: at 5, rows up to 5 count as
                // claimed and row 6 offers its claim once the pass has reached level 6.
                Pass.NReward = reply.Reward;
                Grant(reply, "SeasonTheoryNormalReward");
                // A free-tier player gets the offer of the advanced tier when the popup closes; an
                // advanced one gets no follow-up.
                Announce(reply, Pass.IsAdvanced() ? null : () => Window.SeasonTheoryGetReward());
            }
        );

    /// <summary>
    /// Claims the next advanced level, with a mark of its own, so the two tracks can stand at
    /// different levels.
    /// </summary>
    public static void SeasonTheoryHighRewardCtrl() =>
        Claim(
            new proto.ReqSeasonTheoryHighReward(),
            "高阶奖励领取错误：等级不足",
            reply =>
            {
                Pass.HReward = reply.Reward;
                Grant(reply, "SeasonTheoryHighReward");
                Announce(reply, null);
            }
        );

    /// <summary>Claims every reward up to the pass's level.</summary>
    public static void SeasonTheoryOneKeyRewardCtrl() =>
        Claim(
            new proto.ReqSeasonTheoryOneKeyReward(),
            "一键奖励领取错误：等级不足",
            reply =>
            {
                // The panel lists the levels above the claimed marks, so it is filled before they move.
                Window.SeasonTheoryOneKeyShowClick();
                // A free-tier claim leaves the advanced mark alone, so those levels can still be
                // claimed after a purchase. With marks 4 and 0 and a reply of 10, the free tier
                // ends at 10 and 0, the advanced one at 10 and 10.
                if (Pass.IsAdvanced())
                    Pass.HReward = reply.Reward;
                Pass.NReward = reply.Reward;
                Grant(reply, "SeasonTheoryOneKeyReward");
            }
        );

    /// <summary>Fetches the progress of the two quests that no other reply reports.</summary>
    public static void SeasonTheoryQuestState() =>
        Ask<ResQuestState>(
            new proto.ReqSeasonTheoryQuestState(),
            reply =>
            {
                // Both values are set before the single refresh, and no state is checked for this
                // reply.
                SetProgress(SeasonTheoryQuest.WorldBossID, reply.WorldBoss);
                SetProgress(SeasonTheoryQuest.RaceID, reply.Race);
                Window.QuestNewCtrl();
            }
        );

    /// <summary>Input stays locked until the request ends, also when it ends without a reply.</summary>
    static void Ask<TReply>(proto.SPBase request, Action<TReply> apply)
    {
        NetLogin.Send(
            request.Holding(() => View_Masks.Instance.Lock(true), () => View_Masks.Instance.Lock(false)),
            apply
        );
    }

    /// <summary>
    /// Stores the new level and experience, then runs the caller's own step, the toast and the
    /// level-up display in that order. A refusal ends before all of them, so apply can rely on an
    /// updated pass.
    /// </summary>
    static void AskForExp(proto.SPBase request, string refusal, Action<ResSTAddExp> apply) =>
        Ask<ResSTAddExp>(
            request,
            reply =>
            {
                if (!Succeeded(reply.State, refusal))
                    return;
                // Both are measured before the next line overwrites the old values. From level 3
                // with 120 experience to level 4 with 150, the gain is 30 and hasRisen is true;
                // measured later they would be 0 and false.
                var (gain, hasRisen) = (reply.Exp - Pass.Exp, reply.Lv > Pass.Lv);
                (Pass.Lv, Pass.Exp) = (reply.Lv, reply.Exp);
                apply(reply);
                CommUIRem.ShowTip(LocalizationFishS.Get("_GetExpSeason", gain), seconds: ToastSeconds);
                if (hasRisen)
                    Window.SeasonTheoryLvUpShowClick(true);
            }
        );

    /// <summary>
    /// Level and experience are taken from the reply only when the purchase includes levels;
    /// otherwise the pass keeps its own.
    /// </summary>
    static void AskForTier(proto.SPBase request, bool withLevels) =>
        Ask<ResSTChangeStyle>(
            request,
            reply =>
            {
                if (!Succeeded(reply.State, TierRefused))
                    return;
                // Set ahead of the window calls below, which redraw for the new tier.
                Pass.Style = reply.Style;
                if (withLevels)
                    (Pass.Lv, Pass.Exp) = (reply.Lv, reply.Exp);
                Window.LockCtrl();
                Window.SeasonTheoryDatasReset();
                Window.BuySeasonBtnCtrl();
                if (withLevels)
                    Window.ExpAndLvCtrl();
                SingleView<ViewTiny_SeasonTheoryBuy>.Instance.BuyToCtrl();
            }
        );

    /// <summary>
    /// The rows are reset after apply, so that they are drawn from the moved marks and the next
    /// level can offer its claim.
    /// </summary>
    static void Claim(proto.SPBase request, string refusal, Action<ResSTReward> apply) =>
        Ask<ResSTReward>(
            request,
            reply =>
            {
                if (!Succeeded(reply.State, refusal))
                    return;
                apply(reply);
                Window.SeasonTheoryDatasReset();
            }
        );

    /// <summary>
    /// The refusal text goes to the log, and the caller must stop on false.
    /// </summary>
    static bool Succeeded(int state, string refusal)
    {
        if (state != Success)
            ka_Debugger.Log(refusal);
        return state == Success;
    }

    /// <summary>
    /// Changes matching quests in place; an ID that the pass does not hold changes nothing.
    /// </summary>
    static void SetProgress(string questID, float progress)
    {
        foreach (var quest in Pass.Quest.Where(quest => quest.ID == questID))
            quest.Prog = progress;
    }

    /// <summary>
    /// The player's items are updated from AllEquips, while the popup in Announce lists GiveEquips,
    /// so the two lists must not be swapped.
    /// </summary>
    static void Grant(ResSTReward reply, string reason) =>
        ka_UserInfo.Instance.AddItems(reply.AllEquips, isReplace: true, reason);

    static void Announce(ResSTReward reply, Action? onClose) =>
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar(reply.GiveEquips, onClose, RewardPopupKind);
}
