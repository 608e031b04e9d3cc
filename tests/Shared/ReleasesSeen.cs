namespace Ostrova.Testing;

/// <summary>A graphics card that only notes which pictures it was told to free, and which widgets to paint ahead.</summary>
sealed class ReleasesSeen : IGpu
{
    public List<Texture> Released { get; } = [];

    public List<Node> PaintedAhead { get; } = [];

    public void Release(Texture texture) => Released.Add(texture);

    public void Render(Camera camera) { }

    public void Copy(Texture source, RenderTexture destination, Material? material) { }

    public void Prepare(Texture picture, Vector2 size) { }

    public void Prepare(Material material) { }

    /// <summary>The materials of each model that it was told to get ready, with the fog of the air at the time.</summary>
    public List<(Material[] Materials, float Fog)> PreparedModels { get; } = [];

    public void Prepare(Renderer model, Material? drawnWith) =>
        PreparedModels.Add(
            (drawnWith is { } material ? [material] : model.SharedMaterials, Atmosphere.Current.FogDensity)
        );

    public void Prepare(Node widgets) { }

    public void PrepareLays() { }

    public void PaintAhead(Node widgets) => PaintedAhead.Add(widgets);

    public void PutOnCardAhead(Node widgets) { }

    public Pixels CaptureScreen() => Pixels.Fill(Screen.Width, Screen.Height, (_, _) => Color.Black);
}
