namespace Ostrova.Game;

/// <summary>Where the home room can fly to.</summary>
public enum ka_GoSceneType
{
    GoFishing,
    GoAquarium,
    HandBook,
    Achieve,
    Length,
    Bag,
    SeasonTheory,
}

/// <summary>How the player's place in a fish's ranking has changed.</summary>
public enum ERankChange
{
    Down = -1,
    NoChange = 0,
    Up = 1,
}
