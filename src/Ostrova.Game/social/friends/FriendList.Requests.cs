/*
 * Sends the friend requests and hands each parsed reply to the caller's callback. The public
 * methods build a request and pass it to Ask, which drops it while IsOpen is false, and then to
 * Send, which pairs it with its reply type; Read goes straight to Send. The fetch, AgreeAll and
 * RejectAll change the lists before the callback runs, while the other replies leave the lists to
 * the caller.
 */
namespace Ostrova.Game;

public static partial class FriendList
{
    /// <summary>Fetches the lists whole, as the server holds them now, and then runs the action, if any.</summary>
    public static void GetFriendsBaseInfo(Action? then = null)
    {
        // While friends are closed nothing is sent and the action does not run.
        if (!IsOpen)
            return;
        // The number is taken before sending, so a push that arrives from here on is held and laid
        // over this reply.
        int fetch = NoteFetchSent();
        Ask<ResGetFriendInfo2>(
            new proto.ReqGetFriendInfo2(),
            reply =>
            {
                OnFetched(fetch, reply);
                // Runs after the lists are filled and sorted, so the action can read them.
                then?.Invoke();
            },
            beforeParsing: ForgetFetched
        );
    }

    public static void Apply(int uid, Action<ResFriend> callback) => Ask(new proto.ReqAddFriend(uid), callback);

    public static void Search(int uid, Action<ResGetFriendInfo> callback) =>
        Ask(new proto.ReqSearchFriend(uid), callback);

    public static void Agree(int uid, Action<ResFriend> callback) => Ask(new proto.ReqFriendAgree(uid), callback);

    /// <summary>
    /// OnAgreeAll moves the accepted applicants into the friends before the callback; an OK reply
    /// without AddUIDs is logged and the callback is not run.
    /// </summary>
    public static void AgreeAll(Action<ResAllApply> callback) =>
        Ask<ResAllApply>(new proto.ReqFriendAgreeP(), reply => OnAgreeAll(reply, callback));

    /// <summary>
    /// The ids are copied at the call, so ticks changed afterwards do not alter the request.
    /// </summary>
    public static void Delete(Action<ResFriend> callback) =>
        Ask(new proto.ReqFriendDelete([.. ListDeleteFriend.Select(friend => friend.UID)]), callback);

    public static void Reject(int uid, Action<ResFriend> callback) => Ask(new proto.ReqFriendReject(uid), callback);

    public static void RejectAll(Action<ResFriend> callback) =>
        Ask<ResFriend>(
            new proto.ReqFriendRejectP(),
            reply =>
            {
                // Cleared before the callback, which therefore sees the list already empty.
                if (reply.State == (int)StateUnit.OK)
                    ListWaitAgreeInfo.Clear();
                callback(reply);
            }
        );

    public static void GiveEnergy(int uid, Action<ResFriend> callback) => Ask(new proto.ReqFriendEnergy(uid), callback);

    /// <summary>A gift is named by the day it runs out, as yyyyMMdd, and its sender.</summary>
    public static void ReceiveEnergy(string day, int uid, Action<ResRevEnergy> callback) =>
        Ask(new proto.ReqFriendRevEnergy(new() { ["date"] = day, ["uid"] = $"{uid}" }), callback);

    public static void ReceiveEnergyP(Action<ResRevEnergy> callback) => Ask(new proto.ReqFriendRevEnergyP(), callback);

    public static void ReplaceRec(Action<ResRec> callback) => Ask(new proto.ReqFriendRec(), callback);

    public static void GiveEnergyP(Action<ResGiveEnergyP> callback) => Ask(new proto.ReqFriendEnergyP(), callback);

    /// <summary>Marks a list as seen; sent even while friends are switched off.</summary>
    public static void Read(ReadNtype mark, Action<ResRead> callback) => Send(new proto.ReqRead(mark), callback, null);

    static void Ask<T>(proto.SPBase request, Action<T> callback, Action? beforeParsing = null)
        where T : class
    {
        if (IsOpen)
            Send(request, callback, beforeParsing);
    }

    // Friends have no gateway form, so the socket is used whatever the transport switch says.
    static void Send<T>(proto.SPBase request, Action<T> callback, Action? beforeParsing)
        where T : class
    {
        // The message catalogue names the reply type for the request's type, so a request needs an
        // entry there before it can be sent.
        var reply = (proto.SPBase)
            Activator.CreateInstance(MessageMetaSet.Catalogue.GetReplyTo(request.GetType()).type)!;
        reply.Act = results =>
        {
            // Runs when the reply arrives, not when the request leaves, so the old lists stay on
            // show while waiting. It runs even if the text then holds no record.
            beforeParsing?.Invoke();
            if (U.parse<T?>(results is [string text, ..] ? text : null) is { } record)
                callback(record);
            else
                ka_Debugger.LogError($"The friend reply {reply.GetType().Name} holds no record.");
        };
        NetLogin.Req(request, reply);
    }
}
