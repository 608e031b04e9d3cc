namespace Ostrova.Game;

// Claiming, refreshing and giving up.
public partial class NewDailyItem
{
    const int PaidInGold = 1;

    void _RewardClick()
    {
        if (CurrData.IsComplete && !CurrData.IsComplete_AtFlag)
            RequestQuestComplete(QuestId);
    }

    void _GiveUpClick() => GiveUpDailyQuest(QuestId);

    void _RefreshClick() => RefreshDailyQuest(QuestId, isOwn: true);

    void RequestQuestComplete(string strQuestId)
    {
        PreStart.GoCoroutine(WaitLockCtrl());
        NetLogin.Send<ResRewardDaily>(
            new proto.ReqRewardDaily(strQuestId).Holding(
                () =>
                {
                    if (this != null)
                        btnReward.Node.Active = false;
                },
                () =>
                {
                    if (this != null)
                        btnReward.Node.Active = true;
                }
            ),
            reply => OnClaimed(strQuestId, reply)
        );
    }

    // Runs on the boot object, so that the card is let go even if it is re-filled meanwhile.
    IEnumerator WaitLockCtrl()
    {
        m_spr.Active = true;
        yield return Wait.Seconds(1);
        if (this != null)
            m_spr.Active = false;
    }

    void RefreshDailyQuest(string strQuestId, bool isOwn)
    {
        isOk = false;

        // Past midnight the server has dealt this slot anew, and would refuse its old quest every second.
        if (DailyQuestMain.AskForNewDay())
            return;
        var request = new proto.ReqRefreshDaily(strQuestId);
        // The player's own refresh can be asked for again once its wait ends, also when the server could not serve it;
        // one that the countdown asked for would be asked again each second, and waits for the card to be drawn anew.
        if (isOwn)
            request.Releasing(() =>
            {
                if (this != null)
                    isOk = true;
            });
        NetLogin.Send<ResRefreshDaily>(request, reply => OnRefreshed(strQuestId, isOwn, reply));
    }

    void GiveUpDailyQuest(string strQuestId) =>
        NetLogin.Send<ResGiveUpDaily>(
            new proto.ReqGiveUpDaily(strQuestId),
            reply =>
            {
                if (Failed(reply.S))
                    return;
                GoUtilS.DailyQuestEvent(DailyEvents.Of(strQuestId, DailyEvents.GivenUp));
                Replace(strQuestId, reply.D);
            }
        );

    void OnClaimed(string id, ResRewardDaily reply)
    {
        // Claimed, or refused by a server that read the claim: the card shows no claim again until it is drawn anew.
        if (this != null)
            btnReward.Node.Active = false;
        if (Failed(reply.S))
            return;
        m_arrChestItem = [];
        ka_UserInfo.Instance.AddItems(reply.ArrEquips, isReplace: false, "Daily");
        m_arrChestItem.AddRange(reply.ArrEquips.Where(item => item.ID != ItemIds.Exp));
        foreach (var slot in MainQuestSystem.DailySlots(id))
        {
            (slot.m_bIsComplete, slot.m_iParam, slot.m_fSec) = (true, RenwuSItem.Daily_Wait, reply.T);
            GoUtilS.DailyQuestEvent(DailyEvents.Of(id, DailyEvents.Claimed));
        }
        if (Tut_Switch.sm_bTutDaily)
            PreStart.Instance.CommonMarkDestroy(false);
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        CurrData.ParamToWait();
        ViewQueue.Begin_Add(QueueType.DailyOpenBox, () => rewardAnim = PreStart.GoCoroutine(RewardAnim()));
    }

    Routine? rewardAnim;

    // Runs on the boot object: the stage must end, and the rewards be shown, even if the window was closed meanwhile.
    IEnumerator RewardAnim()
    {
        if (this != null)
        {
            foreach (var button in (ClickDad[])[btnReward, btnGiveUp, btnRefresh, R1Btn, R2Btn])
                button.isEnabled = false;
            (m_goComplete.Active, claimPrompt.Active, m_wComplete.Alpha) = (true, false, 1);
            m_wlblCom.FadeTo(1, 0.5f);
            while (comFillNum > 0 && this != null)
            {
                comFillNum--;
                m_sprCom.FillAmount += ComFillStep;
                yield return null;
            }
        }
        ViewTiny_MainQuestReward.Instance.Show(
            m_arrQuestItem,
            isType: 0,
            alpha: false,
            show: false,
            isClickClose: false,
            OpenChest
        );
        while (rightFillNum >= 1 && this != null)
        {
            rightFillNum--;
            m_sprRight.FillAmount += RightFillStep;
            yield return null;
        }
        yield return Wait.Seconds(0.5f);
        if (this != null)
            m_wComplete.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.3f);
        FadeWindow(0);

        void OpenChest()
        {
            ViewTiny_OpenBoxAnim.Instance.Show(
                chestType,
                m_arrChestItem,
                () =>
                {
                    FadeWindow(1);
                    ViewQueue.End_ChangeExecute();
                }
            );
            DailyQuestMain.OrNull()?.m_RefreshDailyItems();
            rewardAnim?.Stop();
        }
    }

    void FadeWindow(float alpha) => DailyQuestMain.OrNull()?.mPanel.FadeTo(alpha, 0.5f);

    void OnRefreshed(string id, bool isOwn, ResRefreshDaily reply)
    {
        if (KaUtil.DoBuyError(reply.S, reply.G, "DailyQuestRefresh") || Failed(reply.S))
        {
            isOk = true;
            return;
        }
        ka_UserInfo.Instance.SetTotal(reply.M == PaidInGold ? ItemIds.Gold : ItemIds.Jewel, reply.G, "RefreshDaily");
        User.m_iDailyRefreshTime = reply.R;
        var report = DailyEvents.Of(id, DailyEvents.Refreshed);
        if (isOwn)
            (report.IsOwn, report.Sec, report.RefreshCnt, report.Gold) = (
                1,
                (int)CurrData.m_param.m_fSec,
                reply.R,
                Math.Abs(reply.G)
            );
        Replace(id, reply.D);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        GoUtilS.DailyQuestEvent(report);
    }

    void Replace(string id, DailyItem next)
    {
        var slots = User.m_listQuestDailyParam;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i].m_strQuestID == id)
                slots[i] = FishQuestParam.From(next);
        }
        DailyQuestMain.OrNull()?.m_RefreshDailyItems();
    }

    static bool Failed(int state)
    {
        if (state != (int)StateUnit.OK)
            ViewTiny_CommonPrompt.InstantiateSimple("_DailyFailed", null, state);
        return state != (int)StateUnit.OK;
    }
}
