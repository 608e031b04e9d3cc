namespace Ostrova.Server;

/// <summary>The server cannot start. The message says why, in words for the person who started it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
