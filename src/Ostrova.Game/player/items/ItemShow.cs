namespace Ostrova.Game;

/// <summary>Where an item is being shown.</summary>
public enum ItemShow
{
    Nil,
    Bag,
    Shop,
    SpecialChest,
    Gift,
    UpgGift,
    Coupon,
    Chest,
}
