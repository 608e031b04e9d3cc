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

    public virtual ReqAccount Account() => new() { UID = UID, CID = ChannelID };

    public virtual void OnFishingRequested() { }

    public virtual void OnFishingAnswered() { }

    public RequestM Envelope(DATA_TYPE code) =>
        new()
        {
            Code = code,
            BaseInfo = new RequestOne
            {
                UID = UID,
                ChannelID = ChannelID,
                ApkVer = ApkVer,
            },
        };
}
