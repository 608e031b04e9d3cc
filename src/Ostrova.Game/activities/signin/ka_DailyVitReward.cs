namespace Ostrova.Game;

/// <summary>
/// The free energy of noon and evening, claimed once in each window of the server's clock. The server says what has
/// been claimed today and how much is given; this class asks it, sends the claims and shows the state.
/// </summary>
public static class ka_DailyVitReward
{
    public const string BtnDefault = "ButtonVitNormal";
    public const string BtnClick = "ButtonVitDown";
    public const string BtnDisable = "ButtonVitGrey";

    const int _MorReStartTime = 12;
    const int _MorReEndtTime = 14;
    const int _EveReStartTime = 21;
    const int _EveReEndtTime = 23;
    const int Claimed = 1;
    const int FlyIcons = 6;
    const string Reason = "DailyReward";
    const string Detail = "Energy";

    public static bool isRewardMor;
    public static bool isRewardEve;
    public static DateTime startTime;
    public static DateTime endTime;

    /// <summary>The server's day that the claim flags are of; a game left running past midnight asks again.</summary>
    static DateTime flagsDay,
        askedDay;

    static Action<ResDailyVitReward>? statusHandler;

    public static void RefreshDailyVitReward()
    {
        // One handler serves every query; the transport in use takes the socket or the gateway form.
        statusHandler ??= ApplyStatus;
        NetLogin.Send(new proto.ReqDailyEnergyGetBool(), statusHandler);
    }

    public static void ApplyStatus(ResDailyVitReward reply)
    {
        ka_UserInfo.Instance.SetTotal(ItemIds.Energy, reply.NowEnergy, Reason, Detail);
        SetFlags(reply);
        var now = ToolTime.StringToDate(reply.TimeCur);
        // An unreadable time would set both clocks back to the fallback date; they keep what they had instead.
        if (DateText.TryRead(reply.TimeCur, out _))
        {
            (Race.DateTimeCur, ToolTime.SerTimeNewest) = (now, now);
            flagsDay = now.Date;
        }
        var profile = ka_UserInfo.UserData;
        profile.m_strEnergyTime = reply.EnergyTime;
        (profile.m_BoxLimit, profile.m_BoxLimitHide) = (reply.BoxLimit, reply.BoxLimitHide);
    }

    /// <summary>Asks for the day's claims once the server's clock has passed into a day that they are not of.</summary>
    public static void RefreshOnANewDay()
    {
        var today = ToolTime.SerTimeNewest.Date;
        if (flagsDay == default || today <= flagsDay || today == askedDay)
            return;
        askedDay = today;
        RefreshDailyVitReward();
    }

    static void SetFlags(ResDailyVitReward reply) =>
        (isRewardMor, isRewardEve) = (reply.IsRewardMor == Claimed, reply.IsRewardEve == Claimed);

    static bool InNoon(int hour) => hour is >= _MorReStartTime and < _MorReEndtTime;

    static bool InEvening(int hour) => hour is >= _EveReStartTime and < _EveReEndtTime;

    /// <summary>The claim buttons' action. The amount is the server's; <paramref name="vitcount"/> is not used.</summary>
    public static void GiveVitToPlayer(int vitcount, Node btnVit)
    {
        int hour = ToolTime.SerTimeNewest.Hour;
        if (InNoon(hour))
        {
            if (isRewardMor)
                CommUIRem.ShowCommonMark("_DailyVitNotTime");
            else
                NetLogin.Send<ResDailyVitReward>(
                    new proto.ReqDailyEnergyRewardMor(),
                    reply => NoonClaimed(reply, btnVit)
                );
        }
        else if (InEvening(hour))
        {
            if (isRewardEve)
                CommUIRem.ShowCommonMark("_DailyVitNotTime");
            else
                NetLogin.Send<ResDailyVitReward>(
                    new proto.ReqDailyEnergyRewardEve(),
                    reply => EveningClaimed(reply, btnVit)
                );
        }
        else
            CommUIRem.ShowCommonMark("FreeEnegyFailed");
    }

    static void NoonClaimed(ResDailyVitReward reply, Node btnVit)
    {
        SetFlags(reply);
        int gained = reply.NowEnergy - ka_UserInfo.UserData.m_nEnergy;
        CommUIRem.ShowReward(new Equip { ID = ItemIds.Energy, Count = gained });
        ka_UserInfo.Instance.AddAmount(ItemIds.Energy, gained, Reason, Detail);
        AfterClaim(btnVit);
    }

    static void EveningClaimed(ResDailyVitReward reply, Node btnVit)
    {
        SetFlags(reply);
        ka_UserInfo.Instance.SetTotal(ItemIds.Energy, reply.NowEnergy, Reason, Detail);
        AfterClaim(btnVit);
        CommUIRem.ShowCommonMark("_DailyVitSuc");
    }

    static void AfterClaim(Node btnVit)
    {
        if (btnVit != null)
        {
            KaUtil.PlayCurrencyAnim(btnVit, FlyIcons, ItemIds.Energy);
            RefreshDailyVitRewardButton(btnVit);
        }
        GoUtilS.RewardEvt("Xianshitili", "20-Reward", "");
    }

    /// <summary>Shows on the object's panel which window comes or is open, lit while it can be claimed.</summary>
    public static void RefreshDailyVitRewardButton(Node btnDailyVit)
    {
        var now = ToolTime.SerTimeNewest;
        if (now < startTime || now > endTime)
        {
            btnDailyVit.Active = false;
            return;
        }
        int hour = now.Hour;
        if (InNoon(hour))
        {
            if (isRewardMor)
                LoadEveTex(btnDailyVit, 0);
            else
                LoadMorTex(btnDailyVit, 1);
        }
        else if (InEvening(hour))
        {
            if (isRewardEve)
                LoadMorTex(btnDailyVit, 0);
            else
                LoadEveTex(btnDailyVit, 1);
        }
        else if (hour < _MorReStartTime || hour >= _EveReEndtTime)
            LoadMorTex(btnDailyVit, 0);
        else
            LoadEveTex(btnDailyVit, 0);
    }

    public static void LoadMorTex(Node btnDailyVit, int CanReward) => Look(btnDailyVit, EnergyTime.Noon, CanReward);

    public static void LoadEveTex(Node btnDailyVit, int CanReward) => Look(btnDailyVit, EnergyTime.Evening, CanReward);

    static void Look(Node btnDailyVit, int window, int canReward)
    {
        if (btnDailyVit.Get<EnergyTime>() is not { } panel)
            return;
        if (canReward == 1)
            panel.EnableVitBtn(window);
        else
            panel.DisableVitBtn(window);
    }

    /// <summary>Whether energy can be claimed now, with the windows opening some hours early.</summary>
    /// <remarks>
    /// By the server's running clock: the race clock stands still whenever no race schedule is held, and a red dot by
    /// it would stay after the window closed.
    /// </remarks>
    public static bool CanReceiveEnergy(int i)
    {
        var now = ToolTime.SerTimeNewest;
        if (now < startTime || now > endTime)
            return false;
        int hour = now.Hour;
        if (hour >= _MorReStartTime - i && hour < _MorReEndtTime)
            return !isRewardMor;
        if (hour < _EveReStartTime - i || hour >= _EveReEndtTime)
            return false;
        return !isRewardEve;
    }

    public static bool AllowActivityRedPoint()
    {
        var now = ToolTime.SerTimeNewest;
        if (now < startTime || now > endTime)
            return false;
        if (InNoon(now.Hour))
            return !isRewardMor;
        return InEvening(now.Hour) && !isRewardEve;
    }
}
