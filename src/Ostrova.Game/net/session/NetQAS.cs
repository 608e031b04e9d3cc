using System.Net;
using System.Net.NetworkInformation;

namespace Ostrova.Game;

/// <summary>The client's view of its network.</summary>
public enum NetState
{
    Null = 0,

    /// <summary>Heartbeat replies are missing.</summary>
    SLOW = 1,
    OK = 2,

    /// <summary>The device has no network.</summary>
    Error = 5,
    Err_Login = 6,
}

/// <summary>The kind of network that the device has.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalArea,
}

/// <summary>After a connect error, checks once a second whether the device has a network, and tells the player.</summary>
public sealed class NetQAS : Component
{
    const float CheckInterval = 1;

    float _fTimer = CheckInterval;

    public static NetState ENetState { get; set; }

    /// <summary>Asks the device.</summary>
    public static Func<Reachability> Reach { get; set; } = SystemReach;

    public static bool IsNetworks() => Reach() != Reachability.None;

    public static bool CheckNetworkNew() => IsNetworks();

    public static bool CheckWifiNetwork() => Reach() == Reachability.LocalArea;

    public static bool CheckDataNetwork() => Reach() == Reachability.CarrierData;

    protected override void Tick()
    {
        _fTimer -= Time.Delta;
        if (_fTimer >= 0 || ProtocolCtrl.State != ProtoState.Error)
            return;

        _fTimer = CheckInterval;
        if (IsNetworks())
            OnReachable();
        else
            OnUnreachable();
    }

    // A server on this machine can be reached with every cable pulled.
    static Reachability SystemReach()
    {
        string host = ServerSettings.Current.Host;
        bool isLocal =
            host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
        return isLocal || NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalArea : Reachability.None;
    }

    static void OnReachable()
    {
        if (ENetState is NetState.OK or NetState.SLOW)
            return;

        ka_Debugger.Log("net is ok");
        ENetState = NetState.OK;
        ProtocolCtrl.State = ProtoState.OK;
        View_Masks.Instance.NetReminder(false);
        View_Masks.Instance.UnlockSNet();
    }

    static void OnUnreachable()
    {
        ka_Debugger.Log("net is error ..." + ENetState);
        if (ENetState == NetState.Error)
            return;

        ENetState = NetState.Error;
        View_Masks.Instance.NetReminder(true);
        View_Masks.Instance.LockSNet();
    }
}
