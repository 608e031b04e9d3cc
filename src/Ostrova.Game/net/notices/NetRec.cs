using System.Globalization;

namespace Ostrova.Game;

/// <summary>Turns the activity list and the notice board of the login reply into what the home screen shows.</summary>
public sealed partial class NetRec
{
    const int LastTutorialLevel = 2;

    static readonly string[] ChannelsWithUpdatePage =
    [
        .. "wdj anzhi mz uc mi alipay qihoo nearme.gamecenter oppo vivo huawei fsk baidu m4399 yybb".Split(' '),
    ];

    /// <summary>Asks the boot chain to download the board's pictures.</summary>
    public static bool b_ShouldDLImg;

    public static NetRec Instance { get; } = new();

    /// <summary>The server time of the last intake.</summary>
    public static DateTime m_CurrTime { get; private set; }

    static SaveData_User User => ka_UserInfo.UserData;

    static bool HasSkippedTutorial => User.m_nIsSkipTut == 1;

    public static string SetContent(string text) => text.Replace('|', ' ');

    public static bool CompareIsHave(string[] texts, int number) =>
        texts.Any(text => int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value == number);

    /// <summary>Publishes the answer to a redeem code under its transaction code: [true, answer] or [false, error].</summary>
    public void DogReceive_CDKFind(string code, exchangeResponse? answer, ErrorBeans? error) =>
        ka_EventManager.Notify(code, error == null ? [true, answer!] : [false, error]);

    /// <summary>Tells the player that this version is too old. Confirming opens the update page and quits.</summary>
    public void NeedUpdateApk(string text, string address, int mode) =>
        SingleView<ViewTiny_SyncPrompt>.Instance.Show(
            text != "" ? text : LocalizationFishS.Get("_Net_VersionTooOld"),
            () =>
            {
                Time.Scale = 0;
                if (ChannelsWithUpdatePage.Contains(BuildManagerS.GetChannelNew()))
                    App.OpenUrl(address);
                App.Quit();
            },
            mode
        );

    /// <summary>Opens the game's page in a store app.</summary>
    public void RateToOther(string appPackage, string storePackage) =>
        AndroidIntents.View("market://details?id=" + appPackage, storePackage);
}
