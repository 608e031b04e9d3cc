namespace Ostrova.Game;

/// <summary>The bool parameters of a boss's clip machine, by name.</summary>
public enum ka_FishAnim
{
    Null = -1,
    Idle,
    Entrance,
    Threat,
    Jump,
    Right,
    Left,
    Beat,
    Pluviose,
    Fight1,
    Fight2,
    Dead,
    EntryDiving,
}
