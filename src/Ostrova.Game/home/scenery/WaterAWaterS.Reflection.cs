/*
 * Renders a mirrored view of the scene into a small texture that the water's material shows.
 * OnStarted hooks RenderReflection to the renderer's AboutToDraw, so it runs for a viewer just
 * before the water is drawn. MirrorOf finds or makes that viewer's mirror camera, Aim sets it up
 * behind the plane of mTrans, and its render fills mTex, which all viewers of this water share.
 * Disabling drops the texture and the cameras; the next draw makes them anew.
 */
namespace Ostrova.Game;

public partial class WaterAWaterS
{
    public const string PlaneTag = "Shadow";
    const string ReflectionProperty = "_ReflectionTex";
    const int ReflectionSize = 256;

    /// <summary>
    /// Static, so that a mirror's own render, which may draw water too, starts no further
    /// reflection in any instance.
    /// </summary>
    static bool mIsRendering;

    public int highReflectionMask = 1 << 1;

    /// <summary>The mirror's plane passes through this node, at right angles to its up.</summary>
    public Node? mTrans;

    [NotCopied]
    readonly Dictionary<Camera, Camera> mCameras = [];

    [NotCopied]
    RenderTexture? mTex;

    protected override void OnDisabled()
    {
        DropReflection();
        foreach (Camera mirror in mCameras.Values.Where(mirror => mirror != null))
            mirror.Node.DestroyNow();
        mCameras.Clear();
    }

    void RenderReflection(Camera viewer)
    {
        if (mIsRendering)
            return;
        if (!Enabled || mRen == null || !mRen.Enabled)
        {
            DropReflection();
            return;
        }
        // Looked up once and then kept; with no tagged node the water mirrors at its own plane.
        if (mTrans == null)
            mTrans = Node.FindWithTag(PlaneTag) ?? Node;

        mTex ??= new RenderTexture(ReflectionSize, ReflectionSize, "__MirrorReflection" + GetHashCode());
        if (mRen.SharedMaterial.HasProperty(ReflectionProperty))
            mRen.SharedMaterial.SetTexture(ReflectionProperty, mTex);
        Camera mirror = MirrorOf(viewer);
        // A point X on the plane satisfies Up·X + D = 0, so an upright node at height 2 gives D =
        // -2.
        Aim(mirror, viewer, new Plane(mTrans.Up, -Vector3.Dot(mTrans.Up, mTrans.Position)));
        if (viewer.Orthographic)
            return;

        // Reset even if the render throws, or no water would mirror again.
        mIsRendering = true;
        try
        {
            mirror.Render();
        }
        finally
        {
            mIsRendering = false;
        }
    }

    Camera MirrorOf(Camera viewer)
    {
        if (mCameras.TryGetValue(viewer, out Camera? mirror) && mirror != null)
            return mirror;
        var node = new Node($"Mirror Refl Camera id{GetHashCode()} for {viewer.GetHashCode()}");
        return mCameras[viewer] = node.Attach(new Camera { Enabled = false });
    }

    void Aim(Camera mirror, Camera viewer, Plane plane)
    {
        mirror.CopyFrom(viewer);
        (mirror.LayerMask, mirror.Target, mirror.CustomAspect) = (highReflectionMask, mTex, viewer.Aspect);
        // Row vectors apply the left matrix first: the world is reflected, then seen through the
        // viewer's eye.
        mirror.CustomView = Matrix4x4.CreateReflection(plane) * viewer.View;

        // An eye that lies in the plane sees nothing behind it, and could not be clipped at it.
        Plane seen = Plane.Transform(plane, mirror.View);
        // The eye is the origin of view space, so |D| is its distance from the plane. With Near
        // 0.3, an eye 0.1 away keeps the plain projection.
        bool eyeInPlane = MathF.Abs(seen.D) < viewer.Near;
        mirror.CustomProjection = eyeInPlane
            ? viewer.Projection
            : Projections.ClippedAt(viewer.Projection, seen.AsVector4());
    }

    void DropReflection()
    {
        if (mTex == null)
            return;
        // Unbound before its release, so that the material does not go on pointing to a released
        // texture.
        m_matSprite?.SetTexture(ReflectionProperty, null);
        mTex.Release();
        mTex = null;
    }
}
