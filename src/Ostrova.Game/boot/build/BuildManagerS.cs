/*
 * Holds the identity of the build in static fields, which InitConfig fills and the getters read.
 * The channel name becomes a number by a table lookup on each call, while the version is turned
 * into a number once, in InitConfig. The platform is a separate setting that InitConfig does not
 * touch.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The system that a build is made for.</summary>
public enum PlayPlatform
{
    Android,
    IOS,
    Editor,
}

/// <summary>The identity of the build: its SDK type, its store channel and its version.</summary>
public static class BuildManagerS
{
    const int UnknownChannel = 100;
    const int MalformedVersion = 12345;

    /// <summary>
    /// Two decimal digits for each lower part, so those must stay below 100 to keep versions in
    /// order: 1.100.0 and 2.0.0 both give 20000.
    /// </summary>
    static readonly int[] PartWeights = [10000, 100, 1];

    /// <summary>
    /// Names are matched with their case. Two names share 8004, so an id does not always lead back
    /// to one name.
    /// </summary>
    static readonly Dictionary<string, int> ChannelIds = new()
    {
        ["ios"] = 8000,
        ["alipay"] = 8001,
        ["m4399"] = 8002,
        ["qihoo"] = 8003,
        ["oppo"] = 8004,
        ["nearme.gamecenter"] = 8004,
        ["vivo"] = 8005,
        ["yyb"] = 8006,
        ["mi"] = 8007,
        ["huawei"] = 8008,
        ["zimzam"] = 8009,
        ["game"] = 8010,
        ["aibei"] = 8011,
        ["yidong"] = 8012,
        ["google"] = 8013,
        ["baidu"] = 8015,
        ["aligames"] = 8016,
        ["wdj"] = 8017,
        ["adtest"] = 8020,
        ["googlepqzd"] = 8021,
        ["samsung"] = 8022,
        ["match"] = 1039,
        ["test"] = 9000,
        ["demo"] = 9001,
        ["appstore"] = 30001,
    };

    static string _strSDKType = "";
    static string _strChannel = "";
    static string _strVersion = "";
    /// <summary>
    /// Stays 0 until InitConfig has run.
    /// </summary>
    static int innerVersion;

    public static bool IsEditor => false;
    public static bool IsWhitePackage => false;

    /// <summary>The platform that the build runs as; a setting, Android unless the host chooses iOS.</summary>
    public static PlayPlatform Platform { get; set; } = PlayPlatform.Android;

    public static PlayPlatform OnPlatform() => Platform;

    public static void InitConfig(string sdkType, string channel, string version)
    {
        (_strSDKType, _strChannel, _strVersion) = (sdkType, channel, version);
        innerVersion = InnerVersionOf(version);
    }

    public static string GetSDKTypeNew() => _strSDKType;

    public static string GetChannelNew() => _strChannel;

    public static string GetVersion() => _strVersion;

    /// <summary>The version as one number: 1.2.3 is 10203.</summary>
    public static int GetInnerVersion() => innerVersion;

    /// <summary>
    /// A channel that is not in the table gets 100 instead of an exception.
    /// </summary>
    public static int GetChannelId() => ChannelIds.GetValueOrDefault(_strChannel, UnknownChannel);

    public static int GoogleChannelId => ChannelIds["google"];

    /// <summary>
    /// Covers both Google names, although their ids differ (8013 and 8021); comparing with
    /// GoogleChannelId matches only the first.
    /// </summary>
    public static bool IsGoogleChannel() => _strChannel is "google" or "googlepqzd";

    static int InnerVersionOf(string version)
    {
        string[] parts = version.Split('.');
        int sum = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            if (i >= PartWeights.Length || !int.TryParse(parts[i], CultureInfo.InvariantCulture, out int number))
            {
                Log.Warning("错误的版本格式");
                return MalformedVersion;
            }
            sum += number * PartWeights[i];
        }
        return sum;
    }
}
