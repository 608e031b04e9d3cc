namespace Ostrova.Game;

/// <summary>Shows a tackle model in a popup's 3D preview, in place of the one shown before, scaled to its room.</summary>
public static class PreviewModel
{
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
