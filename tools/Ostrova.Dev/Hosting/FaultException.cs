namespace Ostrova.Dev;

/// <summary>The game logged a fault while the host was stepping it.</summary>
public sealed class FaultException(string message) : Exception(message);
