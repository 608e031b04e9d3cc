namespace Ostrova.Game;

/// <summary>The 3D chest of an opening window: it shows the model that a chest type asks for and plays its clips.</summary>
public sealed class ChestStage
{
    const int OverWidgets = 3100;
    const float ModelScale = 120;

    // The colours that stand for each model's textures, in their order.
    static readonly Dictionary<string, Color[]> Textures = new()
    {
        [ChestModels.GoldModel] = [Color.Hex(0x5C9BE0), Color.Hex(0xE0463C), Color.Hex(0x9A62F0), Color.Hex(0xC08048)],
        [ChestModels.PlatinaModel] = [Color.Hex(0x9A62F0), Color.Hex(0xF0B43A)],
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
        foreach (var renderer in node.GetAllInChildren<Renderer>())
            renderer.Materials[0].Color = Textures[name][texture];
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
            new(12, -25, 0),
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
