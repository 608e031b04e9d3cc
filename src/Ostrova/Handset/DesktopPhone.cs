using System.Runtime.InteropServices;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova;

/// <summary>
/// Stands in for the phone's side of the app. It answers queries at once and everything else in a later frame, and
/// nothing that it does leaves the machine, but for the payments of a server that someone hosts: that server is their
/// payment service, and this phone holds no key of its (<paramref name="paymentKey"/> is null).
/// </summary>
public sealed partial class DesktopPhone(
    string dataFolder,
    string? paymentKey,
    PaymentOutcome outcome = PaymentOutcome.Paid
) : IPhoneObject
{
    const long BytesPerMegabyte = 1 << 20;

    readonly Dictionary<string, (string Node, string Method)> listeners = [];

    /// <summary>One for each data folder, since the server finds a guest again by it.</summary>
    public string DeviceId => deviceId ??= ReadOrMakeId(DeviceIdFile);

    string? deviceId;

    string DeviceIdFile => Path.Combine(dataFolder, "device-id");

    DriveInfo Drive => new(dataFolder);

    /// <summary>Becomes the phone of this run.</summary>
    public void Install()
    {
        Phone.CurrentActivity = this;
        Phone.DeviceId = DeviceId;
        Phone.DeviceModel = RuntimeInformation.RuntimeIdentifier;
    }

    public object? Call(string method, params object[] arguments) =>
        method switch
        {
            "invoke" or "invokeAsync" => Operate((string)arguments[0], ArgumentsOf((string)arguments[1])),
            "registerAsync" => Listen((string)arguments[0], (string)arguments[1], (string)arguments[2]),
            "AvailableSpace" => Megabytes(Drive.AvailableFreeSpace),
            "BusySpace" => Megabytes(Drive.TotalSize - Drive.TotalFreeSpace),
            "TotalSpace" => Megabytes(Drive.TotalSize),
            "View" => App.OpenUrl((string)arguments[0]),
            "sms.getCode" => SimulateCode(phone: (string)arguments[1]),
            "sms.commitCode" => CheckCode(phone: (string)arguments[0], code: (string)arguments[2]),
            "TakeRectClipPhoto" or "TakeCircleClipPhoto" => PickPhoto(
                (string)arguments[0],
                (string)arguments[1],
                false
            ),
            "TakeRectClipPotolFromAlbum" or "TakeCircleClipPotolFromAlbum" => PickPhoto(
                (string)arguments[0],
                (string)arguments[1],
                true
            ),
            Phone.NewDeviceId => RenewDeviceId(),
            "IsWifiConnect" => 1,
            "IsIncludeOnline" => true,
            "OnlineChannelId" => BuildManagerS.GetChannelNew(),
            "GetPackageName" => BuildSettings.PackageName,
            // A desktop has no SIM card, advertising id or vibrator.
            _ => "",
        };

    static JSONObject ArgumentsOf(string json) => json == "" ? JSONObject.arr : new(json);

    static int Megabytes(long bytes) => (int)Math.Min(bytes / BytesPerMegabyte, int.MaxValue);

    string RenewDeviceId()
    {
        File.Delete(DeviceIdFile);
        deviceId = null;
        return Phone.DeviceId = DeviceId;
    }

    static string ReadOrMakeId(string file)
    {
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return kept.ToString("N");
        }
        // The channels' logins stand on it, so only the user may read it.
        string id = Guid.NewGuid().ToString("N");
        SafeFile.WritePrivate(file, System.Text.Encoding.ASCII.GetBytes(id));
        return id;
    }

    static void SendLater(string node, string method, string message) =>
        PreStart.GoCoroutine(PreStart.WaitNet(0, () => Node.FindActive(node)?.Send(method, message)));

    string Listen(string operation, string node, string method)
    {
        bool isNew = listeners.TryAdd(operation, (node, method));
        listeners[operation] = (node, method);
        if (isNew)
            PushUnasked(operation);
        return "";
    }

    void Answer(string operation, int state, string message = "")
    {
        if (listeners.TryGetValue(operation, out var listener))
            SendLater(
                listener.Node,
                listener.Method,
                U.convert(
                    new
                    {
                        method = operation,
                        state,
                        message,
                    }
                )
            );
    }
}
