namespace Ostrova.Game;

/// <summary>The fishing scene's second camera. It follows the main one, and blurs the scene behind windows.</summary>
[TickOrder(1000)]
public class CameraSubst : Component
{
    const float FullMotionBlur = 0.8f;
    const float LeastMotionBlur = 0.1f;
    const float MotionBlurStep = 0.005f;

    static CameraSubst? _instance;

    public ImageEff_BoxBlur imageEffectBlurBox = null!;
    public Node m_tmTargetMain = null!;
    public Camera m_CameraMain = null!;

    /// <summary>The motion blur and the post effect that <see cref="CloseEffects"/> winds down.</summary>
    public ScreenPass? effect1,
        effect2;

    public float motionBlurAmount = FullMotionBlur;
    public bool isClose = true;

    [SetLater]
    Camera _cameraSub = null!;

    public static bool BlurEnabled => _instance != null && _instance.imageEffectBlurBox.Enabled;

    /// <summary>Builds one that draws the given layers over the main camera's picture.</summary>
    public static CameraSubst Create(Node parent, Camera main, int layerMask)
    {
        var node = new Node("CameraSubst", parent);
        node.Attach(
            new Camera
            {
                Depth = 1,
                LayerMask = layerMask,
                Near = main.Near,
                Far = main.Far,
                Backdrop = CameraBackdrop.Earlier,
            }
        );
        var blur = node.Attach(new ImageEff_BoxBlur { Enabled = false });
        return node.Attach(
            new CameraSubst
            {
                imageEffectBlurBox = blur,
                m_tmTargetMain = main.Node,
                m_CameraMain = main,
            }
        );
    }

    /// <summary>Does nothing outside the fishing scene.</summary>
    public static void SetFailedBlur(bool showBlur) => _instance.OrNull()?.imageEffectBlurBox.Enabled = showBlur;

    public static void SetDepth(float depth) => _instance.OrNull()?._cameraSub.Depth = depth;

    /// <summary>One step of winding the motion blur down; call it repeatedly.</summary>
    public void CloseEffects()
    {
        motionBlurAmount -= MotionBlurStep;
        if (motionBlurAmount >= LeastMotionBlur)
            return;
        motionBlurAmount = FullMotionBlur;
        effect1.OrNull()?.Enabled = false;
        effect2.OrNull()?.Enabled = false;
        isClose = true;
        CancelCalls(nameof(CloseEffects));
    }

    protected override void OnCreated()
    {
        _instance = this;
        _cameraSub = Node.GetOrAdd<Camera>();
        _cameraSub.Background = _cameraSub.Background.WithAlpha(0);
    }

    protected override void LateTick()
    {
        (Node.Position, Node.Rotation) = (m_tmTargetMain.Position, m_tmTargetMain.Rotation);
        _cameraSub.FieldOfView = m_CameraMain.FieldOfView;
    }
}
