namespace Ostrova.Protocol;

/// <summary>What messages need to know of the client that builds them. The base is a client without an account.</summary>
public class MessageSender
{
    public static MessageSender Current { get; set; } = new();

    public virtual int UID => 0;
    public virtual int ChannelID => 0;
    public virtual int ApkVer => 0;

    /// <summary>The device's Unix time in whole seconds.</summary>
    public virtual long TimeStamp => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>The secret that the server gave this device for the player; empty when it has none.</summary>
    public virtual string Secret => "";

    public virtual ReqAccount Account() =>
        new()
        {
            UID = UID,
            CID = ChannelID,
            Secret = Secret,
        };

    public virtual void OnFishingRequested() { }

    public virtual void OnFishingAnswered() { }

    /// <summary>
    /// Whether the player has logged in on the socket, which then proves who asks; until then each request shows the
    /// secret itself.
    /// </summary>
    public virtual bool LoggedIn => false;

    /// <summary>The secret as an envelope carries it: none when the device has none.</summary>
    public string? Shown => Secret is { Length: > 0 } secret ? secret : null;

    /// <summary>An envelope for the gateway, which shows the player's secret with each request.</summary>
    public RequestM GatewayEnvelope(DATA_TYPE code)
    {
        var envelope = Envelope(code);
        envelope.BaseInfo!.Secret = Shown;
        return envelope;
    }

    public RequestM Envelope(DATA_TYPE code) =>
        new()
        {
            Code = code,
            BaseInfo = new RequestOne
            {
                UID = UID,
                ChannelID = ChannelID,
                ApkVer = ApkVer,
                Secret = LoggedIn ? null : Shown,
            },
        };
}
