/*
 * Holds one day's sign state and carries a sign through to the server and back. SetState derives
 * the state, and RefreshState ties SignEvent to the matching action. BtnSign keeps the callback
 * and runs that action, which may send a request through Sign. The reply reaches OnSigned, and
 * Apply books the reward, marks the day signed and calls the callback last. A refusal or a lack of
 * jewels leaves the state as it was.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One day of a thirty-day calendar: its reward, its state, and what a press on it does in that state.</summary>
public class SignLandDays : DayBase
{
    /// <summary>
    /// 1 and -1 serve both as the request's type and as the state the server reports; 0 and -2 are
    /// handled only in replies.
    /// </summary>
    const int NormalSign = 1;
    const int MakeUpSign = -1;
    const int Refused = 0;
    const int JewelsShort = -2;
    const string AnalyticsKey = "XinShouQianDao";

    /// <summary>
    /// Null when the configuration has no row for this calendar and day; the make-up cost then
    /// counts as 0.
    /// </summary>
    public SignRewardsData? dayReward;
    readonly int _day;
    public bool isCurDay;
    readonly int _signId;
    int _state;

    /// <summary>What a press runs; replaced at each change of state.</summary>
    public Action SignEvent = () => { };

    Action<SignLandDays>? _act;

    public int Day => _day;

    /// <summary>0 a past day not signed, 1 signed, 2 today not signed, 3 a day to come.</summary>
    public int State => _state;

    public SignLandDays(SignDayData record, int signId, int today)
    {
        _day = record.Day;
        _signId = signId;
        dayReward = ka_GameData.m_DicSignReward.GetValueOrDefault(signId)?.GetValueOrDefault(_day);
        SetState(today, record.State);
    }

    public void SetState(int today, int serverState)
    {
        isCurDay = _day == today;
        // The server's record comes before the date. With today at 7 and no sign recorded, day 5
        // gives 0, day 7 gives 2 and day 9 gives 3; a make-up recorded for day 5 gives 1.
        _state =
            serverState is NormalSign or MakeUpSign ? 1
            : _day < today ? 0
            : _day == today ? 2
            : 3;
        RefreshState();
    }

    /// <summary>
    /// Must follow each change of _state, or a press would still run the former state's action.
    /// </summary>
    public void RefreshState()
    {
        SignEvent = _state switch
        {
            0 => SignEventUnSigned,
            1 => SignEventSigned,
            2 => SignEventSign,
            _ => SignEventNotSign,
        };
        // CanSign is shared by all days, so only today writes it: true while it waits, false once
        // signed.
        if (isCurDay && _state is 1 or 2)
            AllowAddSign.CanSign = _state == 2;
    }

    /// <summary>A press on the day: the callback runs after a successful sign, with this day.</summary>
    public void BtnSign(Action<SignLandDays>? callback)
    {
        // Kept in a field because the reply arrives after this call; only Apply runs it.
        _act = callback;
        SignEvent();
    }

    public override void SignEventSign() => Sign(NormalSign);

    public override void SignEventUnSigned()
    {
        int cost = dayReward?.Cost ?? 0;
        // Checked before asking for confirmation: with a cost of 20, a balance of 20 opens the
        // confirmation and 19 goes to the shortage message. The server may still answer -2.
        if (ka_UserInfo.UserData.m_nCash >= cost)
            ViewTiny_SignSure.Instance.Init(this, () => Sign(MakeUpSign));
        else
            JewelsAreShort();
    }

    public override void SignEventSigned() { }

    public override void SignEventNotSign() { }

    /// <summary>
    /// Type is 1 for today or -1 for a make-up. SignAdsRawer is read as the request is built, so
    /// the advert window must set it before this call and may reset it straight after.
    /// </summary>
    public void Sign(int type) =>
        NetLogin.Send<ResSignLand>(
            new proto.ReqThrityDaySign(
                args: new()
                {
                    ["SignId"] = Text(_signId),
                    ["Day"] = Text(_day),
                    ["Type"] = Text(type),
                    ["SignAds"] = Text(ViewTiny_AdsSign.SignAdsRawer),
                }
            ),
            OnSigned
        );

    void OnSigned(ResSignLand reply)
    {
        switch (reply.State)
        {
            case Refused:
                CommUIRem.ShowCommonMark("Sign_Tip_01");
                return;
            case JewelsShort:
                JewelsAreShort();
                return;
            case NormalSign:
                GoUtilS.RewardEvt(AnalyticsKey, "30-QianDao", "");
                break;
            case MakeUpSign:
                GoUtilS.RewardEvt(AnalyticsKey, "20-BuQian", "");
                break;
        }
        Apply(reply);
    }

    void Apply(ResSignLand reply)
    {
        var profile = ka_UserInfo.Instance;
        profile.SetTotal(ItemIds.Jewel, reply.Jewel, Text(_signId), Text(_day));
        profile.AddItems(reply.Equip, false, Text(_signId), Text(_day));
        // The reply may bring no items, hence the empty list.
        CommUIRem.ShowReward(reply.Equip ?? [], seconds: RewardSeconds);
        // State and action change before the callback, since the cell's Redraw reads State.
        _state = 1;
        RefreshState();
        // Keeps the login's records in step with the sign; skipped when the calendar has no record
        // or the reply no day data.
        if (ka_UserInfo.DicSQLSignData?.GetValueOrDefault(_signId) is { } record && reply.DayData != null)
            record.SignDayDatas[_day] = reply.DayData;
        _act?.Invoke(this);
    }

    const float RewardSeconds = 3;

    /// <summary>The toast, then the jewel section of the store.</summary>
    static void JewelsAreShort() =>
        CommUIRem.ShowCommonMark(
            "_BuyFail_NotEnughJewel",
            act: () =>
            {
                KaUtil.RewardEvtEnterName = "Supplement_Sign_NotEnughJewel";
                // Asked before Instance is used; a store that is already open is only moved to the
                // jewel section.
                bool open = UI_ViewPool.Instance.IsLifeOn<ViewTiny_RandomStore>(true);
                var store = ViewTiny_RandomStore.Instance;
                if (!open)
                    store.Open(null);
                store.LocateStore(StoreType.JewelStore);
            }
        );

    /// <summary>
    /// Invariant, so that -1 is sent with a plain minus sign whatever the device's culture.
    /// </summary>
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
