/*
 * Hands out reusable units from a separate list for each requested type. takeUnit goes through
 * getList, which has the subclass build a missing list on first request, and that list then reuses
 * or creates the unit.
 */
namespace Ostrova.Game;

/// <summary>A pool with one list for each class of unit.</summary>
public abstract class Pool_Base<UnitType, UnitList> : BaseBehavior
    where UnitType : class, ka_Pool_Unit
    where UnitList : Pool_UnitList<UnitType>
{
    [NotCopied]
    readonly Dictionary<Type, UnitList> m_poolTale = [];

    /// <summary>
    /// The type argument is the key, not the unit's run-time class, so a base type and its subclass
    /// draw from different lists.
    /// </summary>
    public T? takeUnit<T>()
        where T : class, UnitType => getList<T>().takeUnit<T>() as T;

    public UnitList getList<T>()
        where T : class, UnitType
    {
        if (!m_poolTale.TryGetValue(typeof(T), out var list))
            m_poolTale[typeof(T)] = list = createNewUnitList<T>();
        return list;
    }

    public override void SetLayer(int layer) { }

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }

    protected abstract UnitList createNewUnitList<T>()
        where T : class, UnitType;
}
