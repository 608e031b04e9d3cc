namespace Ostrova.Game;

/// <summary>The 3D chest of an opening window: it shows the model that a chest type asks for and plays its clips.</summary>
public sealed class ChestStage
{
    const int OverWidgets = 3100;
    const float ModelScale = 120;

    static readonly Color Gold = Color.Hex(0xFFC533);
    static readonly Color Silver = Color.Hex(0xDCE6F0);

    // The colours of the planks and of the metal that stand for each model's textures, in their order, as the store
    // draws the chests: the king's red in gold, the silver's purple and the copper's blue in silver.
    static readonly Dictionary<string, (Color Wood, Color Metal)[]> Textures = new()
    {
        [ChestModels.GoldModel] =
        [
            (Color.Hex(0x8A4FE0), Silver),
            (Color.Hex(0xD8412F), Gold),
            (Color.Hex(0x2B8FA8), Gold),
            (Color.Hex(0x3F7FD6), Silver),
        ],
        [ChestModels.PlatinaModel] = [(Color.Hex(0x8A4FE0), Silver), (Color.Hex(0xD8412F), Gold)],
    };

    readonly Node holder;
    readonly Dictionary<string, Node> models = [];

    public ChestStage(Node holder) => this.holder = holder;

    /// <summary>Shows the chest and plays a clip; the time until it has played, or 0 when the type shows no chest.</summary>
    public float Play((string Model, int Texture)? chest, string clip)
    {
        foreach (var model in models.Values)
            model.Active = false;
        if (chest is not var (name, texture))
            return 0;
        var node = Model(name);
        var (wood, metal) = Textures[name][texture];
        foreach (var renderer in node.GetAllInChildren<Renderer>())
            (renderer.Materials[0].Color, renderer.Materials[1].Color) = (wood, metal);
        node.Active = true;
        var player = node.Get<ClipPlayer>()!;
        player.Restart(clip);
        return player[clip]!.Length;
    }

    Node Model(string name)
    {
        if (models.TryGetValue(name, out var known))
            return known;
        var model = Resources.Instantiate(name, holder)!;
        model.SetLayerDeep(Kit.WidgetLayer);
        (model.LocalScale, model.LocalEuler, model.LocalPosition) = (
            new(ModelScale),
            new(-20, -28, 0),
            new(0, -60, -80)
        );
        foreach (var renderer in model.GetAllInChildren<Renderer>())
            renderer.Materials = [.. renderer.Materials.Select(OverTheWindow)];
        return models[name] = model;
    }

    static Material OverTheWindow(Material own)
    {
        var material = own.Copy();
        material.Queue = OverWidgets;
        return material;
    }
}
