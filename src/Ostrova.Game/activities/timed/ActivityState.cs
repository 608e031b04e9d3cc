namespace Ostrova.Game;

/// <summary>Where a scheduled activity stands.</summary>
public enum ActivityState
{
    Default,
    WaitActivityOpen,
    Activiting,
    CloseActivity,
}
