namespace Ostrova.Game;

/// <summary>The content of an error packet; <see cref="transcode"/> names the transaction that failed.</summary>
public sealed class ErrorBeans
{
    public int state;
    public string? transcode;
    public string? message;
}

/// <summary>The answer to a redeem code.</summary>
public sealed class exchangeResponse
{
    public int state;
    public string? gift;
    public int giftid;
    public List<exchangeitem>? itemList;
}

/// <summary>One item that a redeem code gives.</summary>
public sealed class exchangeitem
{
    public string? id;
    public int total;
    public Dictionary<string, string>? arr;
    public Dictionary<string, string>? skill;
    public bool isDoubleFirst;
}

/// <summary>Asks what a redeem code gives.</summary>
public sealed class exchangeRequest
{
    public string? exchangeCode;
}

/// <summary>Confirms that the gift of a redeem code has been taken.</summary>
public sealed class ConfirmRequest
{
    public string? exchangeCode;
    public int giftId;
}

/// <summary>Asks for the activities of a channel and version.</summary>
public sealed class HttpReqAc
{
    public string? code;
    public string? channelId;
    public int version;
}
