namespace Ostrova.Game;

/// <summary>Chooses the address of an analytics post and how its reply is judged. It is not sent.</summary>
public enum GoProtocol
{
    nil,
    social,
    rank,
    reg,
    dc,
    dcsub,
    gettime,
    giftInfo,
    gameEntry,
    handBook,
}

/// <summary>One analytics post, whose body is the code, "=" and the record.</summary>
/// <param name="actEndJudge">Gets whether the post succeeded, and the reply's text for the protocols that have one.</param>
public sealed record GoSendArg(GoProtocol p, string code, object? o = null, Action<bool, object?>? actEndJudge = null);
