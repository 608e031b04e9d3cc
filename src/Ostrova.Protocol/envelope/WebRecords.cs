namespace Ostrova.Protocol;

/// <summary>A line of the scrolling notices about what a player caught or won.</summary>
public sealed class DBBulletinData
{
    public int UID;
    public int NType;
    public int NAction;
    public int NValue;

    /// <summary>The finished line.</summary>
    public string N = "";

    /// <summary>0 the scrolling bar, 1 the mermaid wheel, 2 the world-boss wheel.</summary>
    public int BulletinType;

    /// <summary>The sender's session key, on a post only; a kept line has none.</summary>
    public string WebKey = "";
}

/// <summary>Asks for the newest lines of one kind of notice.</summary>
public sealed class HttpReqBulletin
{
    public int BulletinType;
    public int BUlletinCount;

    /// <summary>The language of the asking game, "en" or "zh": the lines come composed in it.</summary>
    public string Language = "";
}

/// <summary>A player's feedback, as it is posted over HTTP.</summary>
public sealed class ReqFeedBack
{
    public int UID;
    public int ChannelID;
    public string Text = "";
    public string Email = "";

    /// <summary>The sender's session key, from the login reply.</summary>
    public string WebKey = "";
}

/// <summary>The answer to posted feedback: 1 when it was taken.</summary>
public sealed class ResFeedback
{
    public int State;
}
