namespace Ostrova.Game;

/// <summary>Where the fish is relative to the middle of the view, the only place where it jumps.</summary>
public enum ZOOM_IN_ZONE
{
    Inside,
    Outside,
    EnterInto,
}
