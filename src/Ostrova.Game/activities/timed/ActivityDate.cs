namespace Ostrova.Game;

/// <summary>When a timed activity starts, ends and is announced, on the server's clock.</summary>
public readonly record struct ActivityDate(DateTime StatrTime, DateTime EndTime, DateTime AdvanceInformTime);
