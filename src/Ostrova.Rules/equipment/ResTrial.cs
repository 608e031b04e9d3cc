namespace Ostrova.Rules;

/// <summary>The server's answer on which trial copies have run out.</summary>
public class ResTrial
{
    /// <summary>1 when the equipped set changed, 0 when there is nothing to tell.</summary>
    public int State;
    public Equip[]? Equips;

    /// <summary>The copies that have just expired.</summary>
    public Trial[]? Trials;

    /// <summary>The copies that still run.</summary>
    public Trial[]? Trials2;
    public EquipOn? EquipOn;
}
