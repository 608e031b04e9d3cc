namespace Ostrova.Server;

/// <summary>
/// Ends a request with a failure state in the envelope and undoes all that it changed. The client's callback does not
/// run, so a refusal that a window shows, such as too little gold, belongs in the reply record instead.
/// </summary>
public sealed class Refusal(StateUnit state, string reason, params object[] stateArguments) : Exception(reason)
{
    public ResMsg Msg => new() { State = state, ArgO = stateArguments.Length > 0 ? stateArguments : null };

    public static Refusal BadArgument(string reason) => new(StateUnit.ErrArg, reason);
}
