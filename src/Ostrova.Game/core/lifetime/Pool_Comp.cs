namespace Ostrova.Game;

/// <summary>A pool of behaviours that keeps working units under one child and idle ones under an inactive other.</summary>
public class Pool_Comp : Pool_Base<Pooled_BehaviorUnit, ka_Pool_UnitList_Comp>
{
    public Node m_work = null!;
    public Node m_idle = null!;

    // Logs of every change, not the current members.
    public readonly List<Pooled_BehaviorUnit> listWorkPool = [];
    public readonly List<Pooled_BehaviorUnit> listIdlePool = [];

    public override void SetLayer(int layer) => Node.Layer = m_work.Layer = m_idle.Layer = layer;

    public void OnUnitChangePool(Pooled_BehaviorUnit? unit)
    {
        if (unit == null)
            return;
        bool working = unit.state().InPool == ka_Pool_Type.Work;
        unit.Node.SetParent(working ? m_work : m_idle);
        (working ? listWorkPool : listIdlePool).Add(unit);
    }

    /// <summary>Takes back every unit that is in use.</summary>
    public void WorkRestore()
    {
        for (int i = 0, count = listWorkPool.Count; i < count; i++)
            listWorkPool[i].restore();
    }

    protected override void OnInitFirst()
    {
        if (m_work == null)
            m_work = ka_CompUtil.Create(Node, "work");
        if (m_idle != null)
            return;
        m_idle = ka_CompUtil.Create(Node, "idle");
        m_idle.Active = false;
    }

    protected override void OnInitEnable() { }

    protected override void OnInitDisable() { }

    protected override ka_Pool_UnitList_Comp createNewUnitList<T>()
    {
        var list = new ka_Pool_UnitList_Comp();
        list.setPool(this);
        return list;
    }
}
