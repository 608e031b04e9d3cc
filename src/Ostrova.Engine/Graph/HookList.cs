/*
 * Keeps the running components that override one hook, sorted by ascending tick order. Lifecycle
 * adds and removes them as they start and stop running, and CallAll calls the hook on a snapshot
 * of the list.
 */
using System.Reflection;

namespace Ostrova.Engine;

/// <summary>The running components that override one per-frame hook, in tick order. It may change while it is called.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> members = [];
    readonly List<Component> round = [];
    readonly Dictionary<Type, bool> overrides = [];
    static readonly Dictionary<Type, int> orders = [];

    public static int OrderOf(Component component)
    {
        var type = component.GetType();
        if (!orders.TryGetValue(type, out var order))
            orders[type] = order = type.GetCustomAttribute<TickOrderAttribute>()?.Order ?? 0;
        return order;
    }

    public static void InsertInOrder(List<Component> list, Component component)
    {
        var order = OrderOf(component);
        var index = list.Count;
        // Searching from the end puts a newcomer after its equals: 0 inserted into orders 0, 0, 5
        // lands at index 2.
        while (index > 0 && OrderOf(list[index - 1]) > order)
            index--;
        list.Insert(index, component);
    }

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
            InsertInOrder(members, component);
    }

    public void Remove(Component component)
    {
        if (IsOverriddenBy(component.GetType()))
            members.Remove(component);
    }

    public void CallAll()
    {
        // A component added during the round waits for the next one, while the check below skips
        // one that an earlier call has stopped.
        round.AddRange(members);
        foreach (var component in round)
        {
            if (component is { IsRunning: true, Stage: LifeStage.Started })
                component.Call(hook);
        }
        round.Clear();
    }

    bool IsOverriddenBy(Type type)
    {
        if (overrides.TryGetValue(type, out var answer))
            return answer;
        var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // Reflection returns the most derived version, so a declaring type of Component means that
        // nothing overrides it.
        return overrides[type] = method?.DeclaringType != typeof(Component);
    }
}
