namespace Ostrova.Dev;

/// <summary>How a fight ended, and how long it took from the bite.</summary>
public readonly record struct FightOutcome(bool IsLanded, TargetFishing.LineBreak Loss, double Seconds);
