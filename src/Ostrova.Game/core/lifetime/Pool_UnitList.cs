/*
 * Recycles units by moving them between an idle and a working list. takeUnit uses the front of the
 * idle list or has the subclass create a unit, and restoreUnit appends to its back. Both go
 * through Move, which keeps the lists and the unit's InPool in step.
 */
namespace Ostrova.Game;

/// <summary>The idle and working units of one class; the unit that came back longest ago goes out first.</summary>
public abstract class Pool_UnitList<T>
    where T : class, ka_Pool_Unit
{
    protected readonly List<T> m_idleList = [];
    protected readonly List<T> m_workList = [];
    protected object? m_template;
    protected int m_createdNum;

    public void setTemplate(object? template) => m_template = template;

    public virtual T takeUnit<UT>()
        where UT : class, T
    {
        var unit = m_idleList.Count > 0 ? m_idleList[0] : Create<UT>();
        Move(unit, m_idleList, m_workList, ka_Pool_Type.Work);
        return unit;
    }

    public virtual void restoreUnit(T? unit)
    {
        // The state check makes a second restore do nothing; otherwise the unit would be idle
        // twice and could go out to two users.
        if (unit != null && unit.state().InPool == ka_Pool_Type.Work)
            Move(unit, m_workList, m_idleList, ka_Pool_Type.Idle);
    }

    protected abstract void OnUnitChangePool(T unit);

    protected abstract T createNewUnit<UT>()
        where UT : class, T;

    T Create<UT>()
        where UT : class, T
    {
        var unit = createNewUnit<UT>();
        unit.setParentList(this);
        m_createdNum++;
        return unit;
    }

    void Move(T unit, List<T> from, List<T> to, ka_Pool_Type state)
    {
        // A newly created unit is in neither list, so this removes nothing.
        from.Remove(unit);
        to.Add(unit);
        // Must come before the notification, since Pool_Comp.OnUnitChangePool reads InPool to
        // choose the parent node.
        unit.state().InPool = state;
        OnUnitChangePool(unit);
    }
}
