namespace Ostrova.Platform;

/// <summary>Where on a camera's picture a model can draw, as the bounds of its mesh tell it.</summary>
public static class ModelReach
{
    /// <summary>All of a picture, in clip space.</summary>
    public static readonly Area Whole = new(-1, -1, 1, 1);

    /// <summary>
    /// The part of the picture, in clip space, that holds every pixel of a section of the mesh: the box around what its
    /// bounds show in front of the near plane, so that a boat the eye stands in reaches only as far up the picture as
    /// its bow. The whole when the shader moves the vertices itself.
    /// </summary>
    public static Area Of(Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip) =>
        PlacesVerticesAsGiven(material.Shader) ? OfBox(mesh.Bounds, toWorld * toClip) : Whole;

    /// <summary>
    /// Adds to a set the part of the picture that holds every pixel of a section of the mesh. A model that the bounds
    /// show large, such as a long rod across the picture or a boat that the eye stands in, adds the reach of each of its
    /// parts (<see cref="Mesh.Parts"/>), which hold it more closely.
    /// </summary>
    public static void AddTo(ref AreaSet set, Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        if (!PlacesVerticesAsGiven(material.Shader))
        {
            set.Add(Whole);
            return;
        }
        Matrix4x4 toPicture = toWorld * toClip;
        Area whole = OfBox(mesh.Bounds, toPicture);
        if (!IsLarge(whole))
        {
            set.Add(whole);
            return;
        }
        foreach (Bounds part in mesh.Parts)
        {
            if (!part.IsNothing)
                set.Add(OfBox(part, toPicture));
        }
    }

    /// <summary>
    /// Fills the parts of the picture, in clip space, that together hold every pixel of a section of the mesh, as
    /// closely as its parts hold it (<see cref="Mesh.Parts"/>), and gives how many: a swimming fish seen from the side is
    /// held by four boxes along it, each as high as that slice of it, where the box around its bounds also holds the
    /// water above its tail and below its head. One part, as <see cref="OfScenery"/> gives it, for painted scenery and
    /// where the shader moves the vertices itself.
    /// </summary>
    /// <param name="reaches">Room for <see cref="Mesh.PartCount"/>.</param>
    public static int PartsOf(
        Mesh mesh,
        Material material,
        in Matrix4x4 toWorld,
        in Matrix4x4 toClip,
        Span<Area> reaches
    )
    {
        if (!PlacesVerticesAsGiven(material.Shader))
        {
            reaches[0] = OfScenery(mesh, material, toWorld, toClip);
            return 1;
        }
        Matrix4x4 toPicture = toWorld * toClip;
        int count = 0;
        foreach (Bounds part in mesh.Parts)
        {
            if (!part.IsNothing)
                reaches[count++] = OfBox(part, toPicture);
        }
        return count;
    }

    /// <summary>
    /// Whether no pixel of the mesh can show, when its bounds show it large but none of its parts is in sight: a boat
    /// whose bounds hold the eye, while all of it lies below the picture.
    /// </summary>
    public static bool IsOutOfSight(Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        if (!PlacesVerticesAsGiven(material.Shader))
            return false;
        Matrix4x4 toPicture = toWorld * toClip;
        if (!IsLarge(OfBox(mesh.Bounds, toPicture)))
            return false;
        foreach (Bounds part in mesh.Parts)
        {
            if (!part.IsNothing && !OfBox(part, toPicture).IsEmpty)
                return false;
        }
        return true;
    }

    // A sixteenth of the picture: smaller models gain too little from being held more closely to pay for cutting them.
    static bool IsLarge(Area area) => area.Width * area.Height > 0.25f;

    /// <summary>The part of the picture, in clip space, that holds a box: what of it lies in front of the near plane.</summary>
    public static Area OfBounds(in Bounds box, in Matrix4x4 toPicture) => OfBox(box, toPicture);

    /// <summary>
    /// Where on the picture a model seen through an opening can show: within the opening's picture, and that of the
    /// one beyond it, each while the eye stands on its near side; <see cref="Area.None"/> where they do not meet.
    /// </summary>
    public static Area Through(Opening opening, in Viewpoint viewpoint, in Matrix4x4 toClip)
    {
        Area within = ThroughOne(opening, viewpoint, toClip);
        if (opening.Beyond is not { } beyond)
            return within;
        Area both = within.Intersection(ThroughOne(beyond, viewpoint, toClip));
        return both.IsEmpty ? Area.None : both;
    }

    static Area ThroughOne(Opening opening, in Viewpoint viewpoint, in Matrix4x4 toClip)
    {
        Matrix4x4 toWorld = opening.Frame.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out Matrix4x4 fromWorld))
            return Whole;
        if (Vector3.Transform(viewpoint.Position, fromWorld).Z >= opening.Box.Min.Z)
            return Whole;
        return OfBounds(opening.Box, toWorld * toClip);
    }

    static Area OfBox(in Bounds box, in Matrix4x4 toPicture)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (int i = 0; i < 8; i++)
            corners[i] = Vector4.Transform(box.Corner(i), toPicture);

        Area reach = Area.None;
        for (int i = 0; i < 8; i++)
        {
            if (InFront(corners[i]) && !TryAdd(corners[i], ref reach))
                return Whole;
            // Where an edge of the box goes through the near plane, the part in front ends.
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                int j = i | bit;
                if (j == i || InFront(corners[i]) == InFront(corners[j]))
                    continue;
                (float a, float b) = (Ahead(corners[i]), Ahead(corners[j]));
                if (!TryAdd(Vector4.Lerp(corners[i], corners[j], a / (a - b)), ref reach))
                    return Whole;
            }
        }
        return reach.Intersection(Whole);
    }

    /// <summary>
    /// The same for a model drawn as painted scenery is, at the far plane wherever it lies in depth: the box around its
    /// bounds on the picture, or the whole when they reach behind the eye. Otherwise as <see cref="Of"/>.
    /// </summary>
    public static Area OfScenery(Mesh mesh, Material material, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        if (material.Shader.VertexProgram != "layer")
            return Of(mesh, material, toWorld, toClip);
        Matrix4x4 toPicture = toWorld * toClip;
        Area reach = Area.None;
        for (int i = 0; i < 8; i++)
        {
            if (!TryAdd(Vector4.Transform(mesh.Bounds.Corner(i), toPicture), ref reach))
                return Whole;
        }
        return reach.Intersection(Whole);
    }

    // How far a point in clip space lies in front of the near plane, where z = -w.
    static float Ahead(Vector4 point) => point.Z + point.W;

    static bool InFront(Vector4 point) => Ahead(point) >= 0;

    static bool TryAdd(Vector4 point, ref Area reach)
    {
        if (point.W <= 1e-5f)
            return false;
        Vector2 place = new Vector2(point.X, point.Y) / point.W;
        reach = reach.Union(new Area(place, place));
        return true;
    }

    // The standard vertices, and those that are the same with what their pixels share handed on besides: a lit
    // surface's, a picture's or a line's, and a particle's.
    static bool PlacesVerticesAsGiven(Shader shader) =>
        shader.VertexProgram is "standard" or "surface" or "painted" or "particle";
}
