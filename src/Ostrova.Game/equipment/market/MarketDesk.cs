/*
 * Gives the market's cells and dialogs common access to the making job, the event test and the two
 * server requests. It keeps no state itself: the job lives in the player's profile, and times are
 * measured against the server clock. Replies go to the callback, where the caller updates the
 * profile.
 */
namespace Ostrova.Game;

/// <summary>What the market's tabs and dialogs share: the making job, the event and the requests.</summary>
public static class MarketDesk
{
    /// <summary>A profile without a record has no job.</summary>
    public static DecompositionEquipSave Job => ka_UserInfo.UserData.DecomBuyEquip ??= new();

    public static TimeSpan JobTimeLeft => ToolTime.StringToDate(Job.EndTime) - ToolTime.SerTimeNewest;

    public static MarketData? RowOf(StoreItem item) => ka_GameData.Tables.MarketRowOf(item.m_strPropID);

    public static bool IsEventRow(MarketData row) => row.IsShow == MarketRules.DuringEvent;

    /// <summary>
    /// Rows that are not event rows never expire here; an event row does when its end has passed or
    /// no event data exists.
    /// </summary>
    public static bool IsPastItsEvent(MarketData row) =>
        IsEventRow(row)
        && (KaUtil.DecomActivityData() is not { } activity || activity.overtime < ToolTime.SerTimeNewest);

    public static void Toast(string key) => CommUIRem.ShowTip(LocalizationFishS.Get(key));

    public static void AskAboutItem<TReply>(string msgType, string equipId, Action<TReply> onReply) =>
        NetLogin.Send(new proto.ReqDecompositionEquip(new() { ["MsgType"] = msgType, ["ItemId"] = equipId }), onReply);

    public static void AskAboutJob<TReply>(
        MakingRequest request,
        string fragmentId,
        int count,
        Action<TReply> onReply
    ) =>
        NetLogin.Send(
            new proto.ReqDecomBuyEquip(
                new()
                {
                    ["Type"] = $"{(int)request}",
                    ["ItemId"] = fragmentId,
                    ["Count"] = $"{count}",
                }
            ),
            onReply
        );

    /// <summary>
    /// Does nothing when the market window is not in the cache.
    /// </summary>
    public static void RefreshSellTab() =>
        SingleView<ViewTiny_DecompositionEquip>.TryGetFromCache().OrNull()?.SellPanel.RefreshUI();
}
