using static Ostrova.Game.BuiltInText;

namespace Ostrova.Game;

/// <summary>The texts of the privacy gate, which opens before the language table is loaded.</summary>
static class LegalTexts
{
    public static string PolicyTitle => Of("Privacy Policy", "隐私政策");
    public static string TermsTitle => Of("Terms of Service", "服务条款");
    public static string Policy => Read("privacy");
    public static string Terms => Read("terms");

    public static string Summary =>
        Of(
            "Ostrova keeps your progress on its game server. Please read how your data is used, and the terms on which you play.",
            "奥斯特罗瓦会将您的游戏进度保存在游戏服务器上。请在开始前阅读隐私政策和服务条款。"
        );

    public static string Refusal =>
        Of(
            "The game cannot keep your progress without your agreement, so it cannot start.",
            "未经您的同意，游戏无法保存进度，因此无法继续。"
        );

    /// <summary>Where the server shows a page to a browser.</summary>
    public static string AddressOf(string page) =>
        ServerSettings.Current.WebAddress(ServerSettings.Current.Port, $"legal/{FileOf(page)}");

    static string FileOf(string page) => $"{page}.{Of("en", "zh")}.txt";

    static string Read(string page) => ConfigResources.Package.LegalPages[FileOf(page)].Trim();
}
