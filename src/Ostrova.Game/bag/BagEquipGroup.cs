namespace Ostrova.Game;

/// <summary>The water whose rods and reels the bag is showing.</summary>
public enum BagEquipGroup
{
    Null = -1,
    OceanEquip,
    LakeEquip,
    RiverEquip,
}
