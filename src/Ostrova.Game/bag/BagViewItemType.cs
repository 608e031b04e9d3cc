namespace Ostrova.Game;

/// <summary>The kinds of item that the bag shows.</summary>
public enum BagViewItemType
{
    Null = -1,
    Rod,
    Reel,
    Lure,
    Line,
    DebrisRod,
    DebrisReel,
    Chest,
}
