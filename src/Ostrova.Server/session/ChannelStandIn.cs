namespace Ostrova.Server;

/// <summary>
/// The channels' logins on a desktop: the account that a channel gives is the device's own, named after its id, which
/// only that device holds. Such an account proves itself for the device that it names, as a channel's token would.
/// </summary>
static class ChannelStandIn
{
    const string Prefix = "desktop-";
    const int DeviceIdLength = 32;

    public static bool Names(string account, string device) =>
        device.Length == DeviceIdLength && device.All(char.IsAsciiHexDigitLower) && account == Prefix + device;
}
