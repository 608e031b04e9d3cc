namespace Ostrova.Game;

/// <summary>
/// A record of the attributes that decide one fight. Each has a working value, which buffs change, and an
/// <c>_Original</c> twin, which only <see cref="Init"/> writes.
/// </summary>
public abstract class FightAttributes : Component
{
    /// <summary>Rebuilds the attributes for the fight that the last fishing reply announced.</summary>
    public abstract void Init();

    protected static float WithNature(float value, string rule)
    {
        NewNatureBuff.Instance.AssignNature(ref value, rule);
        return value;
    }
}
