namespace Ostrova.Game;

/// <summary>Something that a <see cref="Pool_UnitList{T}"/> hands out and takes back.</summary>
public interface ka_Pool_Unit
{
    ka_Pool_UnitState state();

    void setParentList(object? parentList);

    void restore();
}

/// <summary>Whether a unit is waiting or in use.</summary>
public enum ka_Pool_Type
{
    Idle,
    Work,
}

/// <summary>Where a unit stands in its pool.</summary>
public class ka_Pool_UnitState
{
    public ka_Pool_Type InPool { get; set; }
}
