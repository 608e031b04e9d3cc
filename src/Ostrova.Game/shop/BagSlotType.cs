namespace Ostrova.Game;

/// <summary>What a slot of an item list holds.</summary>
public enum BagSlotType
{
    Item,
}
