namespace Ostrova.Engine;

/// <summary>Draws the scene as its node sees it, looking along z. Cameras draw in order of depth.</summary>
/// <remarks>Screen points are in screen units from the bottom left corner; their z is the distance ahead.</remarks>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;
    static readonly List<Camera> running = [];

    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Find(camera => camera.Node.Tag == MainTag);

    public float Depth { get; set; }

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = AllLayers;

    public CameraBackdrop Backdrop { get; set; } = CameraBackdrop.Sky;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 2000;

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Draws the widgets in place of a scene, so that they have a depth and its passes cover them.</summary>
    public bool DrawsWidgets { get; private set; }

    /// <summary>
    /// Draws each model from its whole mesh, whatever it spans on the picture, as a camera for a close look does: there
    /// the player turns the model to every side, and a simpler mesh would show its corners end on.
    /// </summary>
    public bool ShowsModelsWhole { get; set; }

    /// <summary>Replaces the view that the node gives, as a mirror does.</summary>
    public Matrix4x4? CustomView { get; set; }

    public Matrix4x4? CustomProjection { get; set; }

    public float? CustomAspect { get; set; }

    public float Aspect => CustomAspect ?? Size.X / Size.Y;

    /// <summary>From the world into the camera's space, where z is the distance ahead.</summary>
    public Matrix4x4 View =>
        CustomView
        ?? Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space into the cube from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        CustomProjection
        ?? (
            Orthographic
                ? Projections.Orthographic(OrthographicSize, Aspect, Near, Far)
                : Projections.Perspective(FieldOfView, Aspect, Near, Far)
        );

    public Viewpoint Viewpoint
    {
        get
        {
            Matrix4x4.Invert(View, out Matrix4x4 pose);
            return new Viewpoint(
                pose.Translation,
                pose.X.AsVector3(),
                pose.Y.AsVector3(),
                pose.Z.AsVector3(),
                Orthographic
            );
        }
    }

    /// <summary>
    /// The viewpoint, knowing how many pixels high the picture it is drawn into is, unless the camera shows its models
    /// whole.
    /// </summary>
    public Viewpoint ViewpointOn(int pixelsHigh) =>
        ShowsModelsWhole ? Viewpoint : Viewpoint with { PixelsPerUnit = pixelsHigh / 2f * MathF.Abs(Projection.M22) };

    Vector2 Size => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Where it draws, in the pixels of its screen points: the whole screen, or the whole of its target.</summary>
    public Rect PixelRect => new(0, 0, Size.X, Size.Y);

    /// <summary>Makes this the widgets' camera: at the origin, it sees one world unit as one screen unit.</summary>
    public Camera ForWidgets(float depth)
    {
        (DrawsWidgets, Depth, Backdrop, LayerMask) = (true, depth, CameraBackdrop.Earlier, 1 << Renderer.WidgetLayer);
        (Orthographic, OrthographicSize) = (true, Screen.Height / 2f);
        (Near, Far) = (-Projections.WidgetReach, Projections.WidgetReach);
        return this;
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Draws into <see cref="Target"/> now, even while disabled. Does nothing without a window.</summary>
    public void Render() => Gpu.Device?.Render(this);

    /// <summary>Takes over another camera's pose, lens, layers and backdrop.</summary>
    public void CopyFrom(Camera other)
    {
        (Node.Position, Node.Rotation) = (other.Node.Position, other.Node.Rotation);
        (Depth, LayerMask, Backdrop, Background) = (other.Depth, other.LayerMask, other.Backdrop, other.Background);
        (FieldOfView, Orthographic, OrthographicSize) = (other.FieldOfView, other.Orthographic, other.OrthographicSize);
        (Near, Far, CustomAspect) = (other.Near, other.Far, other.Aspect);
    }

    /// <summary>Gives x and y from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        Vector4 clip = Vector4.Transform(seen, Projection);
        Vector2 flat = clip.W == 0 ? default : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((flat + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float halfHeight = Orthographic ? OrthographicSize : point.Z * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        Vector2 offset = (point.XY() * 2 - Vector2.One) * new Vector2(Aspect, 1) * halfHeight;
        Viewpoint eye = Viewpoint;
        return eye.Position + eye.Right * offset.X + eye.Up * offset.Y + eye.Forward * point.Z;
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Size, 1));

    /// <summary>Where a world point appears among the widgets, whose origin is the screen's centre.</summary>
    public Vector2 WorldToWidgets(Vector3 point) => (WorldToViewport(point).XY() - new Vector2(0.5f)) * Screen.Size;

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 start = ScreenToWorld(new Vector3(screenPoint, Near));
        return new Ray(start, ScreenToWorld(new Vector3(screenPoint, Far)) - start);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}

/// <summary>What lies behind a camera's scene.</summary>
public enum CameraBackdrop
{
    /// <summary><see cref="Atmosphere.Sky"/>, or the background colour when there is none.</summary>
    Sky,
    Color,

    /// <summary>What cameras of lower depth drew.</summary>
    Earlier,
}
