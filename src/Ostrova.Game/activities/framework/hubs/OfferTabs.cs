/*
 * Lists tabs by asking other features for their state when the hub makes its tabs. OfferTab.Create
 * calls IsListed first and, only for a listed tab, fills the face, wires the click and calls
 * Listen. Several IsListed overrides also load the data that Title, Listen and CreateUI use, so
 * that order must hold. Red dots follow either an event, dropped again in OnDestroyed, or a
 * polling routine. MonthCardIconCtr1 stands outside OfferTab and goes through similar steps
 * itself.
 */
namespace Ostrova.Game;

// The tabs that follow another feature's state rather than an activity's: the first purchase, the level gift, the
// super gift, the month cards, the thirty-day sign-in, the continuous recharge and the races.

/// <summary>A tab of a fixed kind whose listing another feature decides.</summary>
public abstract class OfferTab : WelfareRewardIconBase
{
    protected abstract WelfareRewardUIType Kind { get; }
    protected abstract string EventName { get; }
    protected abstract string IconName { get; }
    protected virtual string Title => LocalizationFishS.Get("icon_gift_first_pay");

    /// <summary>Whether the tab lays the strip out again once it knows whether it is listed.</summary>
    protected virtual bool Relays => true;

    /// <summary>
    /// Called once in Create, before Title and Listen. Overrides may store what they find in
    /// fields, and those two may then rely on it being present.
    /// </summary>
    protected abstract bool IsListed();

    /// <summary>Sets up the red dot of a listed tab.</summary>
    protected virtual void Listen() { }

    public override void Create()
    {
        (type, eventName) = (Kind, EventName);
        bool listed = IsListed();
        Node.Active = listed;
        if (listed)
        {
            (_IconName, _Name) = (IconName, Title);
            CreateBase();
            m_Btn.onClick = _ => ShowCtr();
            Listen();
        }
        // Runs for an unlisted tab too, so that the strip closes the gap it leaves.
        if (Relays)
            m_IconGrid.RepositionSoon();
    }
}

public sealed class FristPayIconCtr : OfferTab
{
    public FirstPayPackData? data;

    protected override WelfareRewardUIType Kind => WelfareRewardUIType.FRIST_PAY;
    protected override string EventName => "Shouchong";
    protected override string IconName => "FirstPay";

    protected override bool IsListed()
    {
        data = ActivityDataManager.firstPayData;
        // The gift must be on display and its row present. The field data is kept even when the
        // answer is false, so it can be set on an unlisted tab.
        return KaUtil.IsBoolDisPlayGift("first_pay") && data?.Data != null;
    }

    protected override void Listen()
    {
        Obj = FirstPay.TemplatePath;
        // IsListed has returned true by now, so data is not null. The call after it sets the dot
        // for the present state, without waiting for a change.
        data!.DataChange += SetReceiveNum;
        SetReceiveNum(data.State, ka_UserInfo.UserData.RechargeNum);
    }

    /// <summary>
    /// A claimable state is not enough: with 0 purchases the dot stays off, and with 1 it comes on.
    /// A null state counts as not claimable.
    /// </summary>
    public void SetReceiveNum(int? state, int purchases) =>
        m_CanReceiveObj.Active = state == FirstPayPackData.Claimable && purchases > 0;

    public override void CreateUI()
    {
        if (UIObj != null && UIObj.Get<FirstPay>() is { } panel)
            panel.Init(data?.Data);
    }

    protected override void OnDestroyed()
    {
        // The tab may have data without ever having subscribed, when it was not listed. Removing a
        // handler that was never added does nothing.
        if (data != null)
            data.DataChange -= SetReceiveNum;
        base.OnDestroyed();
    }
}

public sealed class FreeGiftIconCtr : OfferTab
{
    const float PollSeconds = 0.1f;

    public ka_RewardsData? m_rewardData;
    public int lv;
    /// <summary>
    /// Starts as true so that the polling loop makes its first pass, which works out the real
    /// value.
    /// </summary>
    public bool isCanReceive = true;

    protected override WelfareRewardUIType Kind => WelfareRewardUIType.FREE_GIFT;
    protected override string EventName => "Dengjilibao";
    protected override string IconName => "BtnGift01Normal";
    protected override string Title => LocalizationFishS.Get("Grade_giftbag", lv);

    protected override bool IsListed()
    {
        // The row that PreStart already holds is preferred, and KaUtil is asked only when there is
        // none.
        m_rewardData = FreeGiftRow() ?? KaUtil.FreeGift();
        if (m_rewardData == null)
            return false;
        // Set here because Title puts the level into the caption, and Create reads Title right
        // after this.
        lv = KaUtil.GetReceiveLv(m_rewardData);
        return true;
    }

    static ka_RewardsData? FreeGiftRow() => PreStart.Instance != null ? PreStart.Instance.m_rewardData : null;

    protected override void Listen()
    {
        Obj = FreeGift1.TemplatePath;
        StartRoutine(Time());
    }

    public override void CreateUI() => ShowContent<FreeGift1>(panel => panel.Show(m_rewardData!, lv, Node));

    /// <summary>Shows the red dot while the gift can be taken, and stops for good once it cannot.</summary>
    IEnumerator Time()
    {
        while (isCanReceive)
        {
            // Both the gift's display state and the level count: with lv 10, a player at level 9
            // gives false. The result goes to the dot before the loop tests it again, so the last
            // pass switches the dot off.
            isCanReceive = KaUtil.IsBoolDisPlayGift(m_rewardData!.m_ID) && ka_UserInfo.UserData.m_nLevel >= lv;
            m_CanReceiveObj.Active = isCanReceive;
            yield return Wait.Seconds(PollSeconds);
        }
    }
}

public sealed class SupremacyGiftIconCtr : OfferTab
{
    protected override WelfareRewardUIType Kind => WelfareRewardUIType.SUPREMACYGIFT;
    protected override string EventName => "Chaoji";
    protected override string IconName => "Chaoji_01";
    protected override string Title => LocalizationFishS.Get("GetRoad_02");
    protected override bool Relays => true;

    protected override bool IsListed() => KaUtil.GetCheap01() != null;

    protected override void Listen() => Obj = SupremacyGift.TemplatePath;

    public override void CreateUI()
    {
        // The row is fetched anew at each showing. If the offer has gone since the tab was listed,
        // the panel is not started.
        if (KaUtil.GetCheap01() is { } row)
            ShowContent<SupremacyGift>(panel => panel.Show(row));
    }
}

public sealed class MonthCardIconCtr : OfferTab
{
    protected override WelfareRewardUIType Kind => WelfareRewardUIType.MONTH_CARD;
    protected override string EventName => "Yueka";
    protected override string IconName => "MonthCard";
    protected override string Title => LocalizationFishS.Get("MonthCardTitle");

    /// <summary>
    /// Needs month-card data with at least one day in it. Null data, a null list and an empty list
    /// all leave the tab out.
    /// </summary>
    protected override bool IsListed() => SignLandManager.OpenMonthCard is { days.Count: > 0 };

    protected override void Listen()
    {
        Obj = MonthCardNew.TemplatePath;
        SetReceiveNum(MonthCard.CanReceive);
        // The event is static and outlives the tab, so OnDestroyed has to unsubscribe. Otherwise
        // the event would keep the destroyed tab and go on calling it.
        MonthCard.ReceiveEvent += SetReceiveNum;
    }

    public void SetReceiveNum(List<int> claimable) => m_CanReceiveObj.Active = claimable.Count > 0;

    public override void CreateUI() => ShowContent<MonthCardNew>(cards => cards.Show());

    protected override void OnDestroyed()
    {
        MonthCard.ReceiveEvent -= SetReceiveNum;
        base.OnDestroyed();
    }
}

public sealed class NewThrityDaySign : OfferTab
{
    const int SignInDays = 30;

    public int SignId;

    /// <summary>The calendar, once the tab has made it.</summary>
    NewPlayerSign? _UI;

    protected override WelfareRewardUIType Kind => WelfareRewardUIType.THRITY_DAY_SIGN;
    protected override string EventName => "XinShouQianDao";
    protected override string IconName => "Load";
    protected override string Title => LocalizationFishS.Get("SignTitle");
    protected override bool Relays => false;

    /// <summary>
    /// Stores the sign-in's id while testing it. The value 0 means that there is no thirty-day
    /// sign-in, and CreateUI passes on any other.
    /// </summary>
    protected override bool IsListed() => (SignId = KaUtil.GetSignID(SignInDays)) != 0;

    protected override void Listen()
    {
        Obj = NewPlayerSign.TemplatePath;
        SetReceiveNum(AllowAddSign.CanSign);
        // A static event again, paired with the removal in OnDestroyed.
        AllowAddSign.SignEvent += SetReceiveNum;
    }

    public void SetReceiveNum(bool canSign) => m_CanReceiveObj.Active = canSign;

    public override void CreateUI() =>
        ShowContent<NewPlayerSign>(content =>
        {
            // Kept so that CloseEvent can close the calendar later. It stays null if the tab was
            // never opened.
            _UI = content;
            content.Show(SignId);
        });

    public override void CloseEvent()
    {
        // The calendar closes before the base handles the closing, and only if it was ever shown.
        if (_UI != null)
            _UI.Close();
        base.CloseEvent();
    }

    protected override void OnDestroyed()
    {
        AllowAddSign.SignEvent -= SetReceiveNum;
        base.OnDestroyed();
    }
}

/// <summary>The reward hub's own month-card tab, which does without the red dot.</summary>
public sealed class MonthCardIconCtr1 : RewardIconBase
{
    public override void Create()
    {
        type = WelfareRewardUIType.MONTH_CARD;
        // The same condition as in MonthCardIconCtr, so a change to one belongs in the other as
        // well.
        bool listed = SignLandManager.OpenMonthCard is { days.Count: > 0 };
        Node.Active = listed;
        if (listed)
        {
            (_IconName, _Name) = ("MonthCard", LocalizationFishS.Get("MonthCardTitle"));
            Obj = MonthCardNew.TemplatePath;
            CreateBase();
            m_Btn.onClick = _ => ShowCtr();
        }
        m_IconGrid.RepositionSoon();
    }

    public override void CreateUI() => ShowContent<MonthCardNew>(cards => cards.Show());
}

public sealed class CintinuousRechargeIconCtr : OfferTab
{
    public ActivityItemData? mydata;

    protected override WelfareRewardUIType Kind => WelfareRewardUIType.CINRINUOUS_RECHARGE;
    protected override string EventName => "Lianchong";
    protected override string IconName => "ContinuousRecharge";
    protected override string Title => LocalizationFishS.Get("ContinueRechargeTab");

    /// <summary>
    /// Looks the activity up and keeps it in one step. Listen can then read mydata without a check.
    /// </summary>
    protected override bool IsListed() => (mydata = KaUtil.GetActivity(CallBoardCSProtocal.ContinueReChaege)) != null;

    /// <summary>
    /// CintRecharge.Show takes no arguments, so the dates and status are left in static members
    /// before the content can be opened. This tab sets up no red dot.
    /// </summary>
    protected override void Listen()
    {
        Obj = CintRecharge.TemplatePath;
        (CintRecharge.Status, CintRecharge.StartTime, CintRecharge.EndTime) = (
            mydata!.status,
            mydata.starttime,
            mydata.overtime
        );
    }

    public override void CreateUI() => ShowContent<CintRecharge>(panel => panel.Show());
}

public sealed class RaceIconCtr : OfferTab
{
    const float PollSeconds = 0.1f;
    const int NoRace = -1;

    /// <summary>
    /// The race that the player last looked at, kept in Prefs under RaceId1 so that it outlasts the
    /// session.
    /// </summary>
    public int raceId;

    protected override WelfareRewardUIType Kind => WelfareRewardUIType.RACE;
    protected override string EventName => "Race";
    protected override string IconName => "RaceIcon";
    protected override string Title => LocalizationFishS.Get("RaceTab");

    protected override bool IsListed() => Race.IsOpen && ka_GameData.CanOpenFun("competitive");

    protected override void Listen()
    {
        raceId = Prefs.GetInt("RaceId1");
        Obj = RaceTip.TemplatePath;
        StartRoutine(Time());
    }

    /// <summary>Shows the red dot while a race runs that the player has not looked at.</summary>
    IEnumerator Time()
    {
        while (true)
        {
            // With 7 saved and race 8 running the dot is on. Choosing the tab saves 8, and the
            // next poll, about 0.1 seconds later, turns it off. When no race runs the id is -1 and
            // the dot is off.
            m_CanReceiveObj.Active = Race.RaceID != NoRace && Race.RaceID != raceId;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    public override void ShowCtr()
    {
        // The test for NoRace keeps -1 from replacing the saved id. Without it, a race already
        // seen would count as new after a visit between races.
        if (Race.RaceID != NoRace && Race.RaceID != raceId)
        {
            raceId = Race.RaceID;
            Prefs.SetInt("RaceId1", raceId);
        }
        base.ShowCtr();
    }

    public override void CreateUI() => ShowContent<RaceTip>(panel => panel.Show());

    public override void CloseEvent()
    {
        // The polling loop has no end of its own, so it is stopped here, when the hub closes its
        // tabs.
        StopAllRoutines();
        base.CloseEvent();
    }
}
