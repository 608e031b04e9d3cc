namespace Ostrova.Server;

/// <summary>Another node wrote a state that a request would keep, over the version that it read.</summary>
/// <param name="message">What the database said, which names the state and its owner.</param>
sealed class StateWrittenFirst(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>True for the state of this owner and name.</summary>
    public bool Is(int owner, string key) => Message == $"Another node changed {key} of {owner} first.";
}
