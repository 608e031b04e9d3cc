// The records that the bag and the workshop read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResGoEqpCha
{
    public int State;
    public int NowJewel;
}

public class ResBuyEquip
{
    /// <summary>
    /// The purchase's State and new totals are in this block, not on the reply itself, so check it
    /// for null before reading them.
    /// </summary>
    public ResBuy Base = null!;
    public bool IsHaveTheID;
    public int SlotSize;
    public int Type;
    public ResADMInfo ResADM = null!;
}

public class ResEffectNew
{
    public int State;
    public List<EquipEffects> Effect = null!;
}

public class ResEquipEffect
{
    public int State;
    public Equip Equip = null!;
}

/// <summary>
/// Keys differ in case and number: equip is one item, equips a list, and EquipOn a separate block.
/// A reader that ignores case still has to keep these three apart.
/// </summary>
public class ResEquipItem
{
    public int Type;
    public List<string> IDLast = null!;
    public EquipOn EquipOn = null!;
    public Equip equip = null!;
    public List<Equip> equips = null!;
    /// <summary>
    /// Achievement progress has two places in this reply, here and in ResADM.A. Either may be null,
    /// so look at both.
    /// </summary>
    public List<AchvInfo> A = null!;
    public int State;
    public ResADMInfo ResADM = null!;
}

public class ResEquipSkin
{
    public int State;
    public Equip Equip = null!;
}

public class ResSkinNew
{
    public int State;
    /// <summary>
    /// A list despite the singular key, like Effect in ResEffectNew.
    /// </summary>
    public List<EquipSkins> Skin = null!;
}

public class ResSynth
{
    public int State;
    public Equip Equip = null!;
    public ResADMInfo ResADM = null!;
}

public class ResUpgradeEquip
{
    public int State;
    public int Material;
    public int Gold;
    public Equip Equip = null!;
    public ResADMInfo ResADM = null!;
}
