namespace Ostrova.Game;

/// <summary>A timed activity that does no more than change its state.</summary>
public class DefaultActivity(ActivityDate date, ActivityState state) : ActivityBase(date, state, ActivityType.Default);
