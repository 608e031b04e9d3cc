namespace Ostrova.Engine;

/// <summary>The calls that the engine makes into a component.</summary>
enum Hook
{
    Created,
    Enabled,
    Started,
    Tick,
    LateTick,
    PhysicsStep,
    Disabled,
    Destroyed,
    Pause,
    Focus,
    Quit,
    HierarchyChanged,
}

/// <summary>How far a component has come; it only moves forward.</summary>
enum LifeStage
{
    New,
    Created,
    Started,
    Destroyed,
}
