namespace Ostrova.Game;

/// <summary>Finds and keeps the picture of each item id: the one in the item folder, or else the one of that name.</summary>
public class IconManagerS : Component
{
    public const string ICONPATH_ITEM = "Portrait/matter/";

    readonly Dictionary<string, Texture> _dicIconResources = [];

    public static IconManagerS Instance { get; private set; } = null!;

    public void SetIt(IconItem icon, string id) => icon.SetIcon(TryIconFromResources(id));

    public void SetIt(Node node, string id) => SetIt(node.GetOrAdd<IconItem>(), id);

    public Texture? TryIconFromResources(string id)
    {
        if (_dicIconResources.TryGetValue(id, out var known))
            return known;
        if ((Resources.TryLoad<Texture>(ICONPATH_ITEM + id) ?? Resources.Picture(id)) is { } found)
            return _dicIconResources[id] = found;
        if (ka_Log.Gaming)
            ka_Debugger.Log($"Can't Find Icon:{id}");
        return null;
    }

    public void ClearCache()
    {
        _dicIconResources.Clear();
        Resources.Unload(ICONPATH_ITEM);
        GC.Collect();
    }

    protected override void OnCreated() => Instance = this;
}
