namespace Ostrova.Game;

/// <summary>A request to bind a channel to a player.</summary>
public sealed class ReqBind
{
    public int UID;
    public string Chan = "";
    public int CID;
}

/// <summary>The answer to a <see cref="ReqBind"/>.</summary>
public sealed class ResBind
{
    public int State;
}
