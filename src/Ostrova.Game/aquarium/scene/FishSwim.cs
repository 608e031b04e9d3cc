namespace Ostrova.Game;

/// <summary>The size class of a swimming fish.</summary>
public enum FISH_SWIM
{
    Small = 0,
    Normal = 1,
    Big = 2,
}

/// <summary>The rotation state of a swimming fish.</summary>
public enum FISH_ROTATE
{
    InvalidState = -1,
    Go = 0,
    Big_turn = 1,
    Short_turn = 2,
    U_turn_pre = 3,
    U_turn = 4,
    U_Up_turn_Pre = 5,
    U_Up_turn = 6,
    max = 7,
}

/// <summary>The speed state of a swimming fish.</summary>
public enum FISH_SPEED
{
    InvalidState = -1,
    Up = 0,
    Down = 1,
    Escape = 2,
    Escape_post = 3,
    max = 4,
}

/// <summary>Whether an aquarium fish swims freely or is held by the close-up.</summary>
public enum AquaFishState
{
    MoveFree = 0,
    Show = 1,
    Hide = 2,
}

/// <summary>The side of a fish's next turn.</summary>
public enum ka_FISH_DIR
{
    Right = 0,
    Left = 1,
}
