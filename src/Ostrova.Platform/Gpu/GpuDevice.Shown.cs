using Rlgl = Raylib_cs.Rlgl;

namespace Ostrova.Platform;

public sealed partial class GpuDevice
{
    // The box must spare at least this share of the pixels that the triangles reach.
    const float LeastSpared = 0.15f;

    /// <summary>
    /// Draws a model of a scene, held to the part of the target where the texels of its picture that are not wholly
    /// clear can show (<see cref="ShownPart"/>): such as a splash's crown, whose picture is clear below its foot and
    /// around its drops. Outside that part each of its pixels would add nothing, and within it every pixel is drawn as
    /// it would be without the box, as its triangles keep their corners.
    /// </summary>
    internal void DrawShown(Mesh mesh, int section, Material material, in Matrix4x4 toWorld, in Staging staging)
    {
        if (ShownPart(mesh, section, material, toWorld, staging) is not { } part)
        {
            Draw(mesh, section, material, toWorld, staging);
            return;
        }
        Rlgl.EnableScissorTest();
        Scissor(part.Low, part.High);
        Draw(mesh, section, material, toWorld, staging);
        HoldToPart();
    }

    /// <summary>
    /// The box of the target's pixels, from the bottom left, outside which a section of a mesh adds nothing to the
    /// picture: that which holds, for each triangle, where the part of its picture that is not wholly clear
    /// (<see cref="ShownTexels"/>) lies, with what filtering and the smaller copies read around it at the size at which
    /// the triangle is drawn. Null where there is none to find, or where it would spare little.
    /// </summary>
    internal (Vector2 Low, Vector2 High)? ShownPart(
        Mesh mesh,
        int section,
        Material material,
        in Matrix4x4 toWorld,
        in Staging staging
    )
    {
        if (
            !material.Shader.ClearWithItsPicture
            || material.WritesDepth
            || material.MainTexture is not { Repeats: false } texture
            || texture is RenderTexture
            || ShownTexels.Of(texture) is not { } shown
            || material.GetTextureWindow(Material.MainTextureName) != new Vector4(1, 1, 0, 0)
        )
            return null;
        Vector2 size = TargetSize;
        if (shown.Where(mesh, section, toWorld * staging.ToClip, size) is not { } found)
            return null;
        Vector2 offset = Target == null ? windowArea.Min : Vector2.Zero;
        // Whole pixels, and one more, for a pixel's centre that falls on the box's edge.
        (Vector2 Low, Vector2 High) Whole(Vector2 from, Vector2 to) =>
            (
                Vector2.Clamp(new Vector2(MathF.Floor(from.X), MathF.Floor(from.Y)) - Vector2.One, Vector2.Zero, size)
                    + offset,
                Vector2.Clamp(new Vector2(MathF.Ceiling(to.X), MathF.Ceiling(to.Y)) + Vector2.One, Vector2.Zero, size)
                    + offset
            );
        if (found.Shown is not { } shownPart)
            return (offset, offset);
        var part = Whole(shownPart.Low, shownPart.High);
        var reach = Whole(found.Reach.Low, found.Reach.High);
        return Area(part) > (1 - LeastSpared) * Area(reach) ? null : part;
    }

    static float Area((Vector2 Low, Vector2 High) box) =>
        Math.Max(0, box.High.X - box.Low.X) * Math.Max(0, box.High.Y - box.Low.Y);
}
