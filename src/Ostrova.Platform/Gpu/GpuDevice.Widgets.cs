namespace Ostrova.Platform;

public sealed partial class GpuDevice
{
    readonly DrawList modelDraws = new();

    /// <summary>Draws one renderer in the widgets' space.</summary>
    public void DrawAmongWidgets(Renderer renderer, float alpha)
    {
        Staging staging = Staging.Widgets with { Opacity = alpha };
        modelDraws.Clear();
        modelDraws.Add(renderer, Viewpoint.Widgets, staging.ToClip);
        foreach (ref readonly DrawList.Item item in modelDraws.Sorted())
            Draw(item.Mesh, item.Section, item.Material, item.ToWorld, staging);
        SetWidgetState();
    }

    /// <summary>Draws a widget's quads, given in the widgets' space, with a material of its own.</summary>
    public void DrawAmongWidgets(Mesh mesh, Material material, Texture? texture)
    {
        SetState(material.Blend == Blend.Opaque ? Blend.Alpha : material.Blend, testsDepth: false, writesDepth: false, cull: null);
        Submit(mesh, 0, material, Matrix4x4.Identity, Staging.Widgets, texture);
        SetWidgetState();
    }

    internal static void SetWidgetState() => SetState(Blend.Alpha, testsDepth: false, writesDepth: false, cull: null);
}
