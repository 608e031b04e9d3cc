/*
 * Sets up each window through one of two helpers, and leaves the picture to the verb, which takes
 * it when the method returns; the wait at the end therefore decides which moment is seen. Show
 * boots the game without a scene first, while Stage opens the window on ProfileStage's set-up.
 * Shots not marked Alone run in one process, so static state that one of them changes reaches the
 * next unless it is put back.
 */
using Ostrova.Engine;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The settings, the account windows and the advert offers.</summary>
static class AccountShots
{
    [Shot("account/settings", Alone = true)]
    static void Settings() => Show(() => SingleView<ViewTiny_Set>.Instance.Show());

    [Shot("account/settings-guest", Alone = true)]
    static void SettingsOfAGuest() =>
        Show(() =>
        {
            // The channel is set before the window opens. It is not put back, as the process ends
            // with this shot.
            SingleAndroidPSdk.EPayTypeOnline = PayType_Online.aibei;
            SinglPay.LoadOnlineType(PaySDKType_WithFile.aibei);
            SingleView<ViewTiny_Set>.Instance.Show();
        });

    [Shot("account/feedback", Alone = true)]
    static void Feedback() => Show(() => ViewTiny_FeedBackItem.Instance.In());

    [Shot("account/legal-page", Alone = true)]
    static void LegalPage() => Show(() => ViewTiny_LegalPage.Show("privacy"));

    [Shot("account/phone", Alone = true)]
    static void PhoneNumber() =>
        Show(() =>
        {
            ViewTiny_BindPhoneNumber.BindNumber();
            var player = new Player();
            player.Type("Phone", "13800138000");
            player.Click("btnGetCode");
        });

    /// <summary>
    /// The one shot of the shared process that boots the game; a second one there would need Alone.
    /// </summary>
    [Shot("account/phone-login")]
    static void PhoneLogin() => Show(() => ViewTiny_BindPhoneNumber.Instance.Show(AcctAction.Login, null, () => { }));

    [Shot("account/tourist")]
    static void Tourist() => Stage(() => ViewTiny_TouristLogin.Instance.Open(() => { }));

    [Shot("account/reminder")]
    static void Reminder() => Stage(() => ViewTiny_MainLoginTip.Instance.Open());

    [Shot("account/after-purchase")]
    static void AfterPurchase() => Stage(() => SingleView<ViewTiny_BangDingTiShi>.Instance.In());

    [Shot("account/linked")]
    static void Linked() => Stage(() => SingleView<ViewTiny_LoginTips>.Instance.Show(AccountX.Bound, ""));

    [Shot("account/privacy")]
    static void PrivacyGate() => Stage(() => Privacy.Ask(() => { }));

    [Shot("account/privacy-summary")]
    static void PrivacySummary() =>
        Stage(() =>
        {
            // This process goes on to other shots, so the channel is put back. That happens before
            // Stage waits, so only what Ask reads while it runs sees the changed one.
            var channel = SingleAndroidPSdk.EPayTypeOnline;
            SingleAndroidPSdk.EPayTypeOnline = PayType_Online.yyb;
            Privacy.Ask(() => { });
            SingleAndroidPSdk.EPayTypeOnline = channel;
        });

    [Shot("account/minor")]
    static void Minor() =>
        Stage(() =>
            ViewTiny_CommonNonage.NonageTip(
                BuiltInText.Of("You have played enough for today.", "您今日游戏时长已超出限制，请合理安排游戏时间")
            )
        );

    [Shot("account/boost")]
    static void Boost() => Stage(() => ViewTiny_ADSAddition.Instance.Open(roll: 0), seconds: 2.5f);

    [Shot("account/boost-choice")]
    static void BoostChoice() => Stage(() => ViewTiny_ADSAddition.Instance.Open(roll: 50));

    [Shot("account/advert-energy")]
    static void AdvertEnergy() =>
        Stage(() =>
        {
            var holder = new Node("Shop", UISceneManager.IViewTiny).Add<Panel>().Node;
            // Ninety seconds ahead of the server's time, so the moment still lies ahead after
            // Stage's wait of 1.5 seconds.
            var views = new AdvertInfo { Count = 1, Times = DateText.Write(ToolTime.SerTimeNewest.AddSeconds(90)) };
            Resources.Instantiate(AdvertEnergyItem.TemplatePath, holder).Get<AdvertEnergyItem>()!.Show(views);
        });

    /// <summary>
    /// Sheets are sorted by the name's first part, so this shot and the next two land on the sheet
    /// of "social", though they share this class.
    /// </summary>
    [Shot("social/name")]
    static void Name() => Stage(() => ViewTiny_ModifyName.Instance.Show());

    [Shot("social/name-sure")]
    static void NameSure() =>
        Stage(() =>
        {
            // Set before the window opens, so that it shows the state with the count at the rules'
            // number of free changes.
            ka_UserInfo.SetData.m_iNameTimes = NameRules.FreeChanges;
            SingleView<ViewTiny_NameSure>.Instance.Show("SaltyOtter", "50", null);
        });

    [Shot("social/notice", Alone = true)]
    static void Notice()
    {
        // Boots by itself, not through Show, because the notice is sent to a game that has been
        // brought to its hand-over.
        Host.BootToHandOver(new() { Level = 20 });
        GoNot.SendAllEvent("_Play_RaceBulletin", "Map_0001_01_Race", kind: 0, action: 0, value: 1, bulletinType: 0);
        Host.Wait(12);
    }

    static void Show(Action open)
    {
        Host.BootWithoutScene(new() { Level = 20 });
        open();
        Host.Wait(0.6f);
    }

    /// <summary>
    /// Boots nothing itself, which lets its shots share a process. A window that needs longer
    /// passes its own seconds, as the boost does with 2.5.
    /// </summary>
    static void Stage(Action open, float seconds = 1.5f)
    {
        ProfileStage.SetUpForShot();
        open();
        Host.Wait(seconds);
    }
}
