namespace Ostrova.Platform;

/// <summary>What a draw needs to know beyond its mesh and material: the view, the light and the fog.</summary>
readonly record struct Staging(Matrix4x4 ToClip, Vector3 Eye)
{
    /// <summary>The light for models among widgets, and for scenes that have none.</summary>
    public static readonly Vector3 StudioLight = Vector3.Normalize(new Vector3(-0.35f, 0.52f, -0.78f));

    public static readonly Staging Flat = new(Matrix4x4.Identity, default);

    public static readonly Staging Widgets = new(Projections.Widgets, Viewpoint.Widgets.Position);

    public Vector3 ToLight { get; init; } = StudioLight;

    public Vector3 LightColor { get; init; } = Vector3.One;

    public Vector3 Ambient { get; init; } = new(0.58f, 0.62f, 0.68f);

    public Vector4 Fog { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Whether the target's depth buffer belongs to this view.</summary>
    public bool HasDepth { get; init; } = true;

    /// <summary>Whether the view turns the winding of faces over, as a mirror does.</summary>
    public bool Mirrored { get; init; }

    public static Staging Of(Camera camera)
    {
        Atmosphere air = Atmosphere.Current;
        return new Staging(camera.View * camera.Projection, camera.Viewpoint.Position)
        {
            Ambient = air.Ambient.ToVector().AsVector3(),
            Fog = FogOf(air),
            Mirrored = camera.View.GetDeterminant() < 0,
        };
    }

    /// <summary>The fog that shaders are given for the air: its colour, and its density last.</summary>
    public static Vector4 FogOf(Atmosphere air) => air.FogColor.ToVector() with { W = air.FogDensity };

    public Staging LitBy(Light? light) =>
        light == null
            ? this
            : this with
            {
                ToLight = -light.Node.Forward,
                LightColor = light.Color.ToVector().AsVector3() * light.Intensity,
            };
}
