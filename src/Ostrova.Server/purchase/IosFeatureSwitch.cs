using System.Text.RegularExpressions;

namespace Ostrova.Server;

/// <summary>
/// Tells the iOS edition whether it may offer the redeem-code entry, the rating prompt and the energy advert: "0" lets
/// it, any other number keeps them hidden. A client that names no version it could be is told no.
/// </summary>
[OpenToAll]
public static partial class IosFeatureSwitch
{
    const string Allowed = "0";
    const string Hidden = "1";

    [HandlesPost("/ios/switch")]
    static string Answer(Context anyone, ReqCDKSwitch request) =>
        request.Apk is { Length: <= 32 } version && Version().IsMatch(version) ? Allowed : Hidden;

    [GeneratedRegex(@"^\d{1,4}(\.\d{1,4}){1,3}$")]
    private static partial Regex Version();
}
