using Rlgl = Raylib_cs.Rlgl;

namespace Ostrova.Platform;

public sealed partial class GpuDevice
{
    // Screen units around a model that the smoothing of its edges touches.
    static readonly Vector2 EdgeMargin = new(6);
    readonly DrawList modelDraws = new();

    // Of the picture's depth and width, which a model that is made ready fills.
    const float FilledShare = 0.9f;

    /// <summary>Draws a model over the widgets so far and within a window, both in the widgets' space.</summary>
    internal void DrawAmongWidgets(List<(Renderer Renderer, float Alpha)> parts, Area window)
    {
        modelDraws.Clear();
        foreach ((Renderer renderer, float alpha) in parts)
            modelDraws.Add(renderer, Viewpoint.Widgets, Projections.Widgets, alpha);
        ReadOnlySpan<DrawList.Item> items = modelDraws.Sorted();
        (Area covered, bool isSolid) = Survey(items);
        window = window.Intersection(covered.Grown(EdgeMargin));
        if (items.IsEmpty || window.IsEmpty)
            return;

        Rlgl.EnableScissorTest();
        if (isSolid)
            DrawSolidModel(items, window);
        else
        {
            ClipTo(window);
            DrawModel(items, hasDepth: false);
        }
        HoldToPart();
    }

    /// <summary>The size in pixels of what is being drawn into.</summary>
    internal (int Width, int Height) TargetPixelSize => ((int)TargetSize.X, (int)TargetSize.Y);

    /// <summary>Whether drawing is held to a part of the frame, the rest of which the window still shows.</summary>
    internal bool DrawsInPart => framePart != null;

    /// <summary>
    /// Draws widgets into a picture of their own, emptied first, all of it or only within a box in clip space, and binds
    /// again what was in use.
    /// </summary>
    internal void DrawWidgetsInto(RenderTexture picture, Action draw, Area? within = null)
    {
        RenderTexture? target = Target;
        DrawInto(picture);
        if (within is { } box)
        {
            // Whole pixels around it, and one more, for a triangle's edge that falls between two.
            Vector2 size = new(picture.Width, picture.Height);
            Vector2 low = (box.Min + Vector2.One) / 2 * size;
            Vector2 high = (box.Max + Vector2.One) / 2 * size;
            low = Vector2.Clamp(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - Vector2.One, Vector2.Zero, size);
            high = Vector2.Clamp(
                new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + Vector2.One,
                Vector2.Zero,
                size
            );
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
        }
        Clear(Color.Clear);
        draw();
        DrawIntoAgain(target);
    }

    /// <summary>
    /// Lays the widgets' own picture over the target, pixel for pixel, within some boxes in clip space. Laying its opaque
    /// parts apart, without blending, costs more in a second call than it spares.
    /// </summary>
    internal void LayWidgets(RenderTexture picture, List<Area> boxes) =>
        CoverWithin(picture, boxes, plainLayer, Blend.Alpha);

    /// <summary>Covers some boxes of the target, in clip space, with a picture stretched over all of it.</summary>
    internal void CoverWithin(Texture picture, List<Area> boxes) => CoverWithin(picture, boxes, copy, Blend.Opaque);

    void CoverWithin(Texture picture, List<Area> boxes, Material material, Blend blend)
    {
        plainPieces.Clear();
        AddBoxes(plainPieces, boxes);
        material.Blend = blend;
        CoverWith(picture, material, plainPieces.ToMesh());
    }

    /// <summary>
    /// Draws a material as a model among the widgets would be, out of sight, with its pictures: as a solid one is, into a
    /// picture of its own, and as one that writes no depth is, straight into the window (<see cref="PrepareInWindow"/>).
    /// </summary>
    internal void Prepare(Material material)
    {
        OutOfSight(() =>
        {
            RenderTexture? scratch = Target;
            RenderTexture picture = RenderTexture.Borrow(scratch!.Width, scratch.Height);
            DrawInto(picture);
            Clear(Color.Clear);
            Draw(WholeTarget, 0, material, Matrix4x4.Identity, Staging.Flat);
            DrawIntoAgain(scratch);
            LayOver(picture, Blend.Alpha);
            picture.Return();
        });
        PrepareInWindow(WholeTarget, 0, material, Staging.Widgets);
    }

    /// <summary>
    /// Draws each section of a model once out of sight, as a scene's camera would, with its pictures, in its own
    /// materials or in one given in their place; a model among the widgets as well as such a model is drawn.
    /// </summary>
    internal void Prepare(Renderer model, Material? drawnWith)
    {
        Material[] materials = drawnWith is { } material ? [material] : model.SharedMaterials;
        if (materials.Length == 0 || model.MeshFor(Viewpoint.Widgets) is not { IndexCount: > 0 } mesh)
            return;
        // The mesh fills the picture, so that each draw goes all the way to its pixels.
        float radius = Math.Max(mesh.Bounds.Size.Length() / 2, 1e-3f);
        Matrix4x4 fits = Matrix4x4.CreateTranslation(-mesh.Bounds.Center) * Matrix4x4.CreateScale(FilledShare / radius);
        // A scene's camera draws the model in the scene's air, whose fog decides the program; the widgets draw in none.
        Staging staging = new(fits, default) { Fog = model.AmongWidgets ? default : Staging.FogOf(Atmosphere.Current) };
        int sections = Math.Max(materials.Length, mesh.SectionStarts.Length);
        int SectionAt(int i) => Math.Min(i, mesh.SectionStarts.Length - 1);
        Material MaterialAt(int i) => materials[Math.Min(i, materials.Length - 1)];
        OutOfSight(() =>
        {
            for (int i = 0; i < sections; i++)
                Draw(mesh, SectionAt(i), MaterialAt(i), Matrix4x4.Identity, staging);
        });
        if (!model.AmongWidgets)
            return;
        for (int i = 0; i < sections; i++)
            PrepareInWindow(mesh, SectionAt(i), MaterialAt(i), staging);
    }

    /// <summary>
    /// Draws a section that writes no depth as a model among the widgets draws it, straight into the window, whose pixels
    /// the driver keeps in another form than a picture's and so makes other code for; held to no pixel at all, so that
    /// the window's picture stays as it is. Binds again what was in use.
    /// </summary>
    void PrepareInWindow(Mesh mesh, int section, Material material, Staging staging)
    {
        if (material.WritesDepth)
            return;
        RenderTexture? inUse = Target;
        DrawIntoWindow(windowArea);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)windowArea.X, (int)windowArea.Y, 0, 0);
        Draw(mesh, section, material, Matrix4x4.Identity, staging with { HasDepth = false });
        DrawIntoAgain(inUse);
    }

    // A picture of its own gives the model a depth buffer, and lets its edges be smoothed without blurring any text.
    void DrawSolidModel(ReadOnlySpan<DrawList.Item> items, Area window)
    {
        RenderTexture? frame = Target;
        RenderTexture picture = RenderTexture.Borrow((int)TargetSize.X, (int)TargetSize.Y);
        DrawInto(picture);
        ClipTo(window.Grown(EdgeMargin));
        Clear(Color.Clear);
        DrawModel(items, hasDepth: true);
        DrawIntoAgain(frame);
        ClipTo(window);
        LayOver(picture, Blend.Alpha);
        picture.Return();
    }

    void DrawModel(ReadOnlySpan<DrawList.Item> items, bool hasDepth)
    {
        foreach (ref readonly DrawList.Item item in items)
            Draw(
                item.Mesh,
                item.Section,
                item.Material,
                item.ToWorld,
                Staging.Widgets with
                {
                    Opacity = item.Alpha,
                    HasDepth = hasDepth,
                }
            );
    }

    void ClipTo(Area window)
    {
        Vector2 density = TargetSize / Screen.Size;
        Vector2 corner = Vector2.Round((window.Min + Screen.Size / 2) * density);
        if (Target == null)
            corner += windowArea.Min;
        Vector2 size = Vector2.Round(window.Size * density);
        Scissor(corner, corner + size);
    }

    static (Area Covered, bool IsSolid) Survey(ReadOnlySpan<DrawList.Item> items)
    {
        (Vector2 min, Vector2 max, bool isSolid) = (Screen.Size, -Screen.Size, false);
        foreach (ref readonly DrawList.Item item in items)
        {
            Bounds bounds = item.Mesh.Bounds.Transformed(item.ToWorld);
            (min, max) = (Vector2.Min(min, bounds.Min.XY()), Vector2.Max(max, bounds.Max.XY()));
            isSolid |= item.Material.WritesDepth;
        }
        return (new Area(min, max), isSolid);
    }
}
