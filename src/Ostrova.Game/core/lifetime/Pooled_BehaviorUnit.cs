/*
 * Lets a behaviour give itself back for reuse: the list that creates it passes itself to
 * setParentList, and restore later hands the unit to that list.
 */
namespace Ostrova.Game;

/// <summary>A behaviour that a <see cref="Pool_Comp"/> reuses.</summary>
public abstract class Pooled_BehaviorUnit : BaseBehavior, ka_Pool_Unit
{
    [NotCopied]
    readonly ka_Pool_UnitState m_unitState = new();

    [NotCopied]
    Pool_UnitList<Pooled_BehaviorUnit>? m_parentList;

    public virtual ka_Pool_UnitState state() => m_unitState;

    public virtual void setParentList(object? parentList) =>
        m_parentList = parentList as Pool_UnitList<Pooled_BehaviorUnit>;

    /// <summary>
    /// Does nothing while no parent list is set.
    /// </summary>
    public virtual void restore() => m_parentList?.restoreUnit(this);
}
