namespace Ostrova.Game;

/// <summary>Reuses list rows, effects and models by key. A node is free while it is inactive.</summary>
public class SceneObjectPool : BehaviorSingleton<SceneObjectPool>
{
    readonly Dictionary<string, List<Node>> cache = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        Scenes.Loaded += ForgetDestroyed;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= ForgetDestroyed;

    /// <summary>
    /// Models and rows that went with the last scene are forgotten as the next comes, so that what they hold, such as a
    /// fish's skin, can be freed.
    /// </summary>
    void ForgetDestroyed(string scene)
    {
        foreach (var (key, nodes) in cache.ToList())
        {
            nodes.RemoveAll(node => !node.IsAlive);
            if (nodes.Count == 0)
                cache.Remove(key);
        }
    }

    public void Add(string key, Node node)
    {
        if (!cache.TryGetValue(key, out var nodes))
            cache[key] = nodes = [];
        nodes.Add(node);
    }

    /// <summary>The oldest free node of a key. Nodes that were destroyed outside the pool are forgotten.</summary>
    public Node? FindUsable(string key)
    {
        if (!cache.TryGetValue(key, out var nodes))
            return null;
        nodes.RemoveAll(node => !node.IsAlive);
        return nodes.Find(node => !node.Active);
    }

    public Node CreateObject(string key, Node template, Vector3 position, Quaternion rotation) =>
        TakeAt(key, () => template.Clone(), position, rotation);

    public Node CreateObject(string key, Template template, Vector3 position, Quaternion rotation) =>
        TakeAt(key, () => template.Instantiate(), position, rotation);

    /// <summary>A new node has the template's local placement; a reused one keeps its place in the world.</summary>
    public Node CreateObject(string key, Node template, Node? parent) => TakeUnder(key, template.Clone, parent);

    /// <inheritdoc cref="CreateObject(string, Node, Node?)"/>
    public Node CreateObject(string key, Template template, Node? parent) =>
        TakeUnder(key, template.Instantiate, parent);

    /// <summary>Frees a node and parks it under the panel, or else under the pool.</summary>
    public void MyDestory(Node? node, Component? panel = null)
    {
        if (node == null)
            return;
        node.Active = false;
        node.SetParent(panel != null ? panel.Node : Node);
    }

    public void MyDestory(Node? node, float delay) => StartRoutine(FreeAfter(node, delay));

    /// <summary>Forgets a key. Of its nodes only the first free one is destroyed.</summary>
    public void Clear(string key)
    {
        var free = FindUsable(key);
        cache.Remove(key);
        if (free != null)
            free.Destroy();
    }

    public void ClearAll()
    {
        foreach (var node in cache.Values.SelectMany(nodes => nodes))
            node.Destroy();
        cache.Clear();
    }

    Node TakeAt(string key, Func<Node> make, Vector3 position, Quaternion rotation)
    {
        var node = FindUsable(key);
        bool reused = node != null;
        if (node == null)
            Add(key, node = make());
        (node.Position, node.Rotation) = (position, rotation);
        if (reused)
            node.Active = true;
        return node;
    }

    Node TakeUnder(string key, Func<Node?, Node> make, Node? parent)
    {
        var node = FindUsable(key);
        if (node == null)
        {
            Add(key, node = make(parent));
            return node;
        }
        node.Active = true;
        node.SetParent(parent);
        return node;
    }

    IEnumerator FreeAfter(Node? node, float delay)
    {
        yield return Wait.Seconds(delay);
        MyDestory(node);
    }
}
