/*
 * Builds pool units as components on nodes that are cloned from a sample, instantiated from a
 * template or made empty, and passes each pool change on to the owner.
 */
namespace Ostrova.Game;

/// <summary>The unit list of a <see cref="Pool_Comp"/>, which makes each unit on a numbered node.</summary>
public class ka_Pool_UnitList_Comp : Pool_UnitList<Pooled_BehaviorUnit>
{
    /// <summary>
    /// Null until setPool runs; changes before that are dropped.
    /// </summary>
    Pool_Comp? m_pool;

    public void setPool(Pool_Comp pool) => m_pool = pool;

    protected override void OnUnitChangePool(Pooled_BehaviorUnit unit)
    {
        if (m_pool != null)
            m_pool.OnUnitChangePool(unit);
    }

    protected override Pooled_BehaviorUnit createNewUnit<UT>()
    {
        var node = m_template switch
        {
            Node sample => sample.Clone(),
            Template template => template.Instantiate(),
            _ => new Node(typeof(UT).Name),
        };
        node.Name += "_" + m_createdNum;

        Pooled_BehaviorUnit? unit = node.Get<UT>();
        // A sample or template may already carry the component, so it is added only when missing.
        if (unit == null)
            unit = (Pooled_BehaviorUnit)node.Add(typeof(UT));
        unit.DoInit();
        return unit;
    }
}
