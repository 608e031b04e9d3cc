namespace Ostrova.Game;

/// <summary>
/// Shows a tackle model in a popup's 3D preview, in place of the one shown before, scaled to its room, and gives its
/// parts their glow. The offers' previews, the first purchase and the season's notice show their prizes through it.
/// </summary>
public static class PreviewModel
{
    // A glow is drawn lying flat; turned up, it faces the viewer.
    static readonly Vector3 EffectTilt = new(-90, 0, 0);

    public static void Place(ref Node? shown, Template template, Node holder, Vector3 euler, float size)
    {
        if (shown != null)
            shown.Destroy();
        shown = template.Instantiate();
        shown.SetParent(holder, keepWorld: false);
        shown.ResetLocal();
        shown.LocalEuler = euler;
        shown.SetLayerDeep(Kit.WidgetLayer);
        Fit(shown, holder, size);
    }

    /// <summary>
    /// The two glows of a preview, hidden, for <see cref="Glow"/> and <see cref="Attach"/> to copy: a small one for a
    /// part, a large one for a rod.
    /// </summary>
    public static Piece[] Glows(out Node glow, out Node rodGlow) =>
        [
            Kit.Glow(Color.White.WithAlpha(0.45f), 90).Named("FireEffect").As(out glow).Hidden(),
            Kit.Glow(Color.White.WithAlpha(0.45f), 140).Named("FireEffectRod").As(out rodGlow).Hidden(),
        ];

    /// <summary>
    /// The corner where a line shows its icon, as a line has no model: hidden until one does, on a disc of the size given,
    /// at x, y from the preview's bottom right.
    /// </summary>
    public static Piece LineCorner(out IconItem icon, float disc, float x, float y) =>
        Kit.Stack(
                Kit.Picture("kit_disc").Size(disc).Tint(Palette.Navy).Alpha(0.5f),
                Kit.ItemIcon(out icon, disc * 5 / 6)
            )
            .Pin(Side.BottomRight, x, y)
            .Hidden();

    /// <summary>Draws a part of a model with the shader and puts a copy of the glow under it, facing the viewer.</summary>
    public static void Glow(Renderer? renderer, Shader shader, Node glow)
    {
        if (renderer == null)
            return;
        renderer.Material.Shader = shader;
        Attach(glow, renderer.Node, EffectTilt);
    }

    /// <summary>Puts a copy of an effect under a model or one of its parts, turned by the angles given.</summary>
    public static void Attach(Node effect, Node under, Vector3 euler)
    {
        var copy = effect.Clone(under);
        copy.Active = true;
        copy.ResetLocal();
        copy.LocalEuler = euler;
        copy.LocalScale = Vector3.One;
    }

    // Models come in their own units; each is scaled to its room in the preview and centred on its holder.
    static void Fit(Node model, Node holder, float size)
    {
        var meshes = model.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).ToList();
        if (meshes.Count == 0)
            return;
        var bounds = new Bounds(
            meshes.Aggregate(meshes[0].Min, (min, b) => Vector3.Min(min, b.Min)),
            meshes.Aggregate(meshes[0].Max, (max, b) => Vector3.Max(max, b.Max))
        );
        float longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        if (longest <= 0)
            return;
        float factor = size / longest;
        model.LocalScale *= factor;
        model.Position += (holder.Position - bounds.Center) * factor;
    }
}
