/*
 * Sets the small signs of the menu: counts, shines, tips, the chat line and the race's time. Each
 * call shows the state of that moment, so whoever changes the mail, the friends or the rewards has
 * to call again. ShowCount keeps badge, number and socket in step for the two reward counters.
 */
namespace Ostrova.Game;

public sealed partial class UI_HouseMenu
{
    public void IsShowBagNew(List<int> counts)
    {
        // The text is the sum, while the mark needs one count above zero: 0, 3 and 2 give 5 and a
        // mark, an empty list gives 0 and none.
        m_BagNewNum.Text = $"{counts.Sum()}";
        m_goBagNew.Active = counts.Exists(count => count > 0);
    }

    public void GiveChatDetails(string title, string text)
    {
        (m_ChatTitle.Text, m_ChatText.Text) = (title, text);
        m_ChatText.Node.Parent!.Active = true;
        m_ChatText.Node.Get<MainMenuChatEmoji>()!.DefFromHouseMenu();
    }

    public void IsShowFristPay()
    {
        bool isOffered = HomeFeatures.Has<ViewTiny_WelfareMainUImanager>() && KaUtil.IsBoolDisPlayGift("first_pay");
        Offer(m_fristPay, isOffered, () => OpenWelfare(WelfareRewardUIType.FRIST_PAY, "FirstPayIcon"));
        grid_RightIcons.RepositionSoon();
    }

    public void _InitBtnFriend() => FriendBtnShine(FriendList.HasUnread);

    public void FriendBtnShine(bool on) => friendShine.Active = on;

    public bool IsFriendBtnShining => friendShine.Active;

    /// <summary>
    /// A null mail list compares unequal to true and so hides the tip.
    /// </summary>
    public void LoadMailTips() =>
        m_sprTips.Active =
            ka_UserInfo.m_dicMailInfo?.Values.Any(mail => mail is { Delete: 0, Expired: 0, Read: 0 }) == true;

    public void LoadMailBtn() =>
        Offer(m_btnMailBox, HomeFeatures.Has<ViewTiny_Mail>(), () => SingleView<ViewTiny_Mail>.Instance.Show());

    public void SetLiveRewardNum() => ShowCount(KaUtil.ReceiveLiveReward(), go_Number, m_LiveRewNum, m_LiveIconBg);

    public void DailyRedWarnCtrl() => ShowCount(KaUtil.inotGetRewardNum, m_sprRedDotOut, m_lblRedDotOut, m_sprDailyBG);

    public void SetNextOpenFunc() => m_FuncOpen.Init(true);

    public void SetRaceTime(int state, TimeSpan left) => m_RaceTime.Init(state, left);

    public void ShowRaceResult()
    {
        if (Race.IsShowResult)
            ViewQueue.Begin_Add(QueueType.TutRaceResult, Race.ResultGuideRace);
    }

    public void ShowActivityRedSign()
    {
        // Away from the main view the sign keeps its last state; it is not switched off.
        if (ViewInner_CommTops.IsInMain)
            m_ActivitySign.Active = ka_DailyVitReward.AllowActivityRedPoint() || JewelSign._bAllow;
    }

    static void ShowCount(int count, Node badge, Label label, Sprite socket)
    {
        badge.Active = count > 0;
        label.Text = $"{count}";
        socket.Picture = count > 0 ? "giftBgLight" : "giftBg";
    }
}
