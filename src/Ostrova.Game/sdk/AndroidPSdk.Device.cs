/*
 * Asks the phone's activity for facts about the device and the build, by method name. Most
 * questions go through Ask, which lets failures reach the caller; those through AskOrEmpty turn a
 * failure into an empty string.
 */
namespace Ostrova.Game;

public sealed partial class AndroidPSdk
{
    /// <summary>The SIM card's carrier, despite the name: "123" China Mobile, "456" China Unicom, "789" China Telecom.</summary>
    public string GetPhoneModel() => Ask<string>("GetPhoneModel");

    public int GetNetConnectState() => Ask<int>("IsWifiConnect");

    public bool IsIncludeOnline() => Ask<bool>("IsIncludeOnline");

    public string OnlineChannelId() => Ask<string>("OnlineChannelId");

    public string GetTelecomChannelId() => Ask<string>("GetTelecomChannelId");

    public string GetIMEI() => AskOrEmpty("GetIMEI");

    public string GetPackageName() => AskOrEmpty("GetPackageName");

    public string GetOAID() => AskOrEmpty("GetOaid");

    /// <summary>In megabytes.</summary>
    public int GetFreeSpace(bool external) => Ask<int>("AvailableSpace", external);

    public int GetBusySpace(bool external) => Ask<int>("BusySpace", external);

    public int GetTotalSpace(bool external) => Ask<int>("TotalSpace", external);

    public string GetTestStr() => Ask<string>("TestStr");

    /// <summary>
    /// Unlike Ask, gives null when there is no activity.
    /// </summary>
    public string? getMethodSignatureOfMethodInvokerPlugin()
    {
        log(nameof(getMethodSignatureOfMethodInvokerPlugin));
        return (string?)m_jo?.Call(nameof(getMethodSignatureOfMethodInvokerPlugin));
    }

    /// <summary>
    /// The cast needs the answer to be exactly T: a null answer for an int throws, while a null
    /// string passes through.
    /// </summary>
    T Ask<T>(string method, params object[] arguments) =>
        (T)(m_jo ?? throw new InvalidOperationException("There is no activity to ask.")).Call(method, arguments)!;

    /// <summary>
    /// Guarded logs the exception's message as a warning, including the one Ask throws without an
    /// activity.
    /// </summary>
    string AskOrEmpty(string method) => Guarded($"{method} - ", () => Ask<string>(method)) ?? "";
}
