namespace Ostrova.Game;

/// <summary>The sections of the store.</summary>
public enum StoreType
{
    HotStore,
    BoxStore,
    GoldStore,
    JewelStore,
    EnergyStore,
}
