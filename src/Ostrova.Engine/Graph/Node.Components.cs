namespace Ostrova.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Grows whenever a component is added to a node or taken off one.</summary>
    public static int ComponentsVersion { get; private set; }

    // For walks over many nodes in every frame, which add and remove nothing while they go.
    internal ReadOnlySpan<Component> ComponentSpan =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    public T Add<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Adds a component and sets it up before any of its hooks runs.</summary>
    public T Add<T>(Action<T> setUp)
        where T : Component, new()
    {
        using var building = Lifecycle.Defer();
        var component = Add<T>();
        setUp(component);
        return component;
    }

    public Component Add(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that was made with an object initialiser.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        ComponentsVersion++;
        Lifecycle.Refresh(component);
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first component of a type on any active node.</summary>
    public static T? FindAny<T>()
        where T : class => roots.Where(r => r.active).Select(r => r.GetInChildren<T>()).FirstOrDefault(c => c != null);

    /// <summary>Calls the method of that name on each of the node's components. False when none has it.</summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
            received |= component.IsAlive && NamedCall.Try(component, method, argument);
        return received;
    }

    /// <summary>Whether <see cref="Send"/> would find a receiver.</summary>
    public bool Understands(string method) => components.Exists(c => NamedCall.Exists(c.GetType(), method));

    internal void Detach(Component component)
    {
        if (components.Remove(component))
            ComponentsVersion++;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
