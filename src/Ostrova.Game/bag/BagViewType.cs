namespace Ostrova.Game;

/// <summary>Where an item is being shown.</summary>
public enum BagViewType
{
    Nil,
    Bag,
    Shop,
    SpecialChest,
    Debris,
}
