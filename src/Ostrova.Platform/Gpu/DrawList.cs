/*
 * Turns renderers into draw items for one viewpoint, one for each pairing of mesh section and
 * material that may be seen. Add drops a whole renderer by its bounds first, then single sections,
 * and gives each item left a rank; Sorted orders the list in place by that rank. The spans handed
 * out look into the list's own storage, so they must not be used after a later Add or Clear.
 */
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>The visible sections of some renderers, in drawing order: solid ones near to far, clear ones far to near.</summary>
sealed class DrawList
{
    readonly List<Item> items = [];

    public void Clear() => items.Clear();

    public void Add(Renderer renderer, in Viewpoint viewpoint, in Matrix4x4 toClip, float alpha = 1)
    {
        Material[] materials = renderer.SharedMaterials;
        if (materials.Length == 0 || renderer.MeshFor(viewpoint) is not { IndexCount: > 0 } mesh)
            return;
        Matrix4x4 toWorld = renderer.ToWorld;
        if (IsOutOfSight(mesh.Bounds, toWorld * toClip))
            return;

        Area within = renderer.SeenThrough is { } opening
            ? ModelReach.Through(opening, viewpoint, toClip)
            : ModelReach.Whole;
        // Depth along the view direction to the middle of the bounds, not the straight-line
        // distance; all sections of the renderer share it.
        float distance = Vector3.Dot(
            Vector3.Transform(mesh.Bounds.Center, toWorld) - viewpoint.Position,
            viewpoint.Forward
        );
        // The shorter list repeats its last entry: three materials on one section draw it three
        // times, and one material serves three sections.
        for (int i = 0; i < Math.Max(materials.Length, mesh.SectionStarts.Length); i++)
        {
            Material material = materials[Math.Min(i, materials.Length - 1)];
            if (ModelReach.IsOutOfSight(mesh, material, toWorld, toClip))
                continue;
            // Past the sky's queue the sign turns, so that depths 10 and 3 rank as -10 and -3 and
            // the farther is drawn first.
            float order = material.Queue > RenderQueue.Sky ? -distance : distance;
            int section = Math.Min(i, mesh.SectionStarts.Length - 1);
            items.Add(
                new Item(
                    mesh,
                    section,
                    material,
                    toWorld,
                    renderer.Node.Layer,
                    alpha,
                    within,
                    (material.Queue, renderer.SortingOrder, order, items.Count)
                )
            );
        }
    }

    /// <summary>The items in the order in which they were added, or sorted if they have been since.</summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Item> Sorted()
    {
        Span<Item> span = CollectionsMarshal.AsSpan(items);
        // Span.Sort does not keep equal items in order; the arrival number at the end of the rank
        // settles ties.
        span.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return span;
    }

    static bool IsOutOfSight(Bounds bounds, in Matrix4x4 toClip)
    {
        // Each component keeps the greatest W + x or W - x of the eight corners. One below zero
        // means that every corner lies beyond the same plane; a box whose corners lie beyond
        // different planes is kept.
        var (low, high) = (new Vector3(float.MinValue), new Vector3(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            Vector4 corner = Vector4.Transform(bounds.Corner(i), toClip);
            low = Vector3.Max(low, new Vector3(corner.W) + corner.AsVector3());
            high = Vector3.Max(high, new Vector3(corner.W) - corner.AsVector3());
        }
        return Vector3.LessThanAny(Vector3.Min(low, high), Vector3.Zero);
    }

    /// <param name="Within">Where on the picture, in clip space, it can show at all.</param>
    public readonly record struct Item(
        Mesh Mesh,
        int Section,
        Material Material,
        Matrix4x4 ToWorld,
        int Layer,
        float Alpha,
        Area Within,
        (int Queue, int SortingOrder, float Distance, int Arrival) Rank
    );
}
