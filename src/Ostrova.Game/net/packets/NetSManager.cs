/*
 * Holds the channel's state and routes incoming text packets. Connection reports only set a flag,
 * which Tick compares with the last one applied and turns into a state; packets are split by
 * ProtocolMessage, and redeem answers go on to NetRec.
 */
namespace Ostrova.Game;

/// <summary>The state of the packet channel.</summary>
public enum Connection_States
{
    NotConnect,
    Connecting,
    Connected,
}

/// <summary>Keeps the state of the text packet channel, and publishes the answers to redeem codes that come on it.</summary>
public sealed class NetSManager : Component
{
    const string ErrorCode = "ERROR";
    const string RedeemAnswerCode = "CEP0001";

    bool _bCacheConnect;
    bool _bCurrConnect;

    public static NetSManager Instance { get; private set; } = null!;

    public Connection_States State { get; private set; }

    public static int GetChannelIdNew() => BuildManagerS.GetChannelId();

    public void WaitConnect() => State = Connection_States.Connecting;

    /// <summary>Takes effect in the next frame.</summary>
    public void _ConnectUpdate(bool connected) => _bCurrConnect = connected;

    public void OnPacket(string packet)
    {
        var message = new ProtocolMessage(packet);
        // Content is also null when the packet does not have exactly three parts.
        if (string.IsNullOrEmpty(message.content))
        {
            Log.Warning("...OnPacket Error. protocolNull. msg:" + packet);
            return;
        }

        // An error packet names the failed transaction inside its content, so ERROR with an inner
        // CEP0001 still reaches the redeem listeners, as a failure. Other codes are dropped
        // silently.
        var error = message.transcode == ErrorCode ? WireJson.TryRead<ErrorBeans>(message.content) : null;
        if ((error?.transcode ?? message.transcode) == RedeemAnswerCode)
            NetRec.Instance.DogReceive_CDKFind(
                RedeemAnswerCode,
                WireJson.TryRead<exchangeResponse>(message.content),
                error
            );
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => WaitConnect();

    protected override void Tick()
    {
        // Both flags start false, so the Connecting set at the start lasts until a connection is
        // reported.
        if (_bCurrConnect == _bCacheConnect)
            return;

        _bCacheConnect = _bCurrConnect;
        State = _bCurrConnect ? Connection_States.Connected : Connection_States.NotConnect;
    }
}
