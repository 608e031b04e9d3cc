namespace Ostrova.Game;

/// <summary>The sending side of the packet channel. The channel has no connection, so every send is recorded as failed.</summary>
public sealed class NetSen
{
    public static NetSen Instance { get; } = new();

    public bool HasFailed { get; private set; }

    public void Send_ClientInfo() => _CheckNetError("PS0002", prompt: false);

    /// <summary>True when the transaction could not be sent.</summary>
    public bool _CheckNetError(string code, bool prompt)
    {
        ka_Debugger.Log($"{code} was not sent.");
        if (prompt)
            CommUIRem.ShowCommonMark("_Net_ConnetError");
        return HasFailed = true;
    }
}
