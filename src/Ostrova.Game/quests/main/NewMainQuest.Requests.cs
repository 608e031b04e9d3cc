/*
 * Sends the read and claim requests for the current main quest and applies the replies.
 * OfferUnread queues the read and GetRewardCtrl the claim, each as a stage of ViewQueue. A handler
 * must give its stage up with End_ChangeExecute, either at once or in the callback of the talk or
 * reward popup, or the stages behind it stay blocked.
 */
namespace Ostrova.Game;

// Reading a new quest and claiming a complete one.
public partial class NewMainQuest
{
    /// <summary>
    /// These are values of m_iStory: 1 plays a talk on claiming, 10 on reading and 11 on both.
    /// </summary>
    const int TalksWhenClaimed = 1;
    const int TalksWhenRead = 10;
    const int TalksTwice = 11;

    public void MainQuestRead() => NetLogin.Send<ResQuestRewardCtrl>(new proto.ReqMainQuestRead(), OnRead);

    public void MainQuestReadCtrl() => MainQuestRead();

    public void GetRewardCtrl() => ViewQueue.Begin_Add(QueueType.MainQuestReward, GetReward);

    /// <summary>
    /// Checks completion when the stage starts, not when it is queued, so a claim queued twice
    /// finds nothing left to ask for and just gives up its stage.
    /// </summary>
    public void GetReward()
    {
        if (MainQuestSystem.MainQuestIsComplete())
            NetLogin.Send<ResQuestRewardCtrl>(new proto.ReqRewardMainQuest(), OnClaimed);
        else
            ViewQueue.End_ChangeExecute();
    }

    /// <summary>True while a reward must be collected before the next cast. Asking sets the claim going.</summary>
    public bool IsReceiveReward()
    {
        if (!MainQuestSystem.MainQuestIsComplete())
            return false;
        if (ViewQueue.IsHaveQueue(QueueType.MainQuestReward))
            ClaimNext();
        else
            CommUIRem.ShowCommonMark("ReceiveMainReward", act: ClaimNext);
        return true;
    }

    /// <summary>
    /// Can run late, as the callback of the mark, so it checks again that the panel exists and the
    /// quest is still complete.
    /// </summary>
    void ClaimNext()
    {
        // Ending a claim that is under way would let the next stage open on top of its talk or popup.
        if (this == null || !MainQuestSystem.MainQuestIsComplete() || PreStart.Instance.isReward)
            return;
        ViewQueue.End_ChangeExecute();
        GetRewardCtrl();
    }

    void OnRead(ResQuestRewardCtrl reply)
    {
        // RefreshQuestInfo replaces the field, so the local keeps the talk and the closing event
        // on the quest that was read.
        var quest = CurrQuestData;
        AchieveInfo.ChangeAchvInfo(reply.ResADM?.A);
        // The first quest only gives up its stage here; the state in the reply is not applied
        // through ApplyRead.
        if (quest.m_strID == QuestIds.First)
            ViewQueue.End_ChangeExecute();
        else if (quest.m_iStory is TalksWhenRead or TalksTwice)
            ViewTiny_MainQuestTalk.Play(quest, completed: false, () => ApplyRead(reply.Q));
        else
        {
            ApplyRead(reply.Q);
            Node.Active = true;
            PreStart.Instance.isPlot = false;
        }
        TargetFishing.Index_QuestCatchFish = 0;
        MainQuestSystem.RefreshDailyQuest(reply.ResADM?.D);
        MainQuestSystem.ResetQuestCasting(false);
        GoUtilS.MainQuestEvent(quest.m_strID, 1);
    }

    void ApplyRead(MQuestInfo state)
    {
        ViewQueue.End_ChangeExecute();
        MainQuestSystem.RefreshMainQuest(state.Quest, state.Prog, state.NextID, reward: false, isRead: true, isNew);
        MainQuestSystem.MianQuestIsReadCtrl();
    }

    void OnClaimed(ResQuestRewardCtrl reply)
    {
        if (reply.state == (int)StateUnit.OK)
        {
            Present(CurrQuestData, reply);
            return;
        }
        ViewQueue.End_ChangeExecute();
        // When the reward was claimed already, the reply's state is taken over without granting
        // anything. Other failures leave the quest as it is.
        if (reply.state != (int)StateUnit.Err_Rewarded)
            return;
        PreStart.Instance.isReward = false;
        MainQuestSystem.RefreshMainQuest(
            reply.Q.Quest,
            reply.Q.Prog,
            reply.Q.NextID,
            reward: false,
            isRead: false,
            isNew: false
        );
    }

    void Present(ka_QuestData quest, ResQuestRewardCtrl reply)
    {
        // Set before the talk or popup opens, since ClaimNext refuses to act while this is true.
        PreStart.Instance.isReward = true;
        AchieveInfo.ChangeAchvInfo(reply.ResADM?.A);
        MainQuestSystem.RefreshDailyQuest(reply.ResADM?.D);
        if (quest.m_iStory is TalksWhenClaimed or TalksTwice)
            ViewTiny_MainQuestTalk.Play(quest, completed: true, () => ShowRewards(afterTalk: true));
        else
        {
            StoryStage.Restore(removesBlur: false);
            ShowRewards(afterTalk: false);
            StoryStage.Finish(quest.m_strID);
        }
        if (UISceneManager.IsInGame)
        {
            ViewInner_InGame.Instance.CloseIngameUI(false);
            PreStart.Instance.CommonMarkDestroy();
        }
        (IsComplete, LastQuestId) = (false, quest.m_strID);
        MainQuestSystem.ReportFunnel(QuestIds.IsUpgradeLesson(quest.m_strID) ? 99 : 60);

        // Showing the rewards adds nothing yet: the items are added when the popup calls Grant.
        void ShowRewards(bool afterTalk) =>
            ViewTiny_MainQuestReward.Instance.Show(
                quest.m_arrQuestItem,
                isType: 0,
                alpha: true,
                show: false,
                isClickClose: false,
                () => Grant(reply, afterTalk)
            );
    }

    static void Grant(ResQuestRewardCtrl reply, bool afterTalk)
    {
        ViewQueue.End_ChangeExecute();
        // Must come before RefreshMainQuest, which is handed the next quest's state: the items are
        // booked under the quest ID that is still current.
        ka_UserInfo.Instance.AddItems(reply.ArrEquips, isReplace: true, "MainQuest", User.CurrQuestID);
        if (afterTalk)
        {
            // The talk hid the panel, and a next quest without one of its own would not bring it back.
            PreStart.Instance.OpenMainQuest();
            // Stays true while another quest follows; a null or empty NextID clears it.
            PreStart.Instance.isPlot = !string.IsNullOrEmpty(reply.Q.NextID);
        }
        MainQuestSystem.RefreshMainQuest(
            reply.Q.Quest,
            reply.Q.Prog,
            reply.Q.NextID,
            reward: true,
            isRead: false,
            isNew: false
        );
    }
}
