namespace Ostrova.Dev;

/// <summary>Something that the player was asked to do could not be done.</summary>
public sealed class PlayerException(string message) : Exception(message);
