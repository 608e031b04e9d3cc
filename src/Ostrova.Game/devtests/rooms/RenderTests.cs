namespace Ostrova.Game;

/// <summary>
/// Draws its camera into a large picture, and after each frame blurs that picture twice into two small ones through the
/// depth-of-field material.
/// </summary>
public sealed class TestShader01 : ScreenPass
{
    const int Large = 1024;
    const int Small = 256;
    const string BlurShader = "Shader/DOF_GUNIL";

    public Material dof = null!;
    public RenderTexture tex0 = null!;
    public RenderTexture tex1 = null!;
    public RenderTexture tex2 = null!;

    protected override void OnCreated()
    {
        tex0 = new RenderTexture(Large, Large, "tex0") { Shrinks = false };
        tex1 = new RenderTexture(Small, Small, "tex1") { Shrinks = false };
        tex2 = new RenderTexture(Small, Small, "tex2") { Shrinks = false };
        Node.Get<Camera>()!.Target = tex0;
        dof = new Material(BlurShader);
    }

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        Gpu.Copy(tex0, tex1, dof);
        Gpu.Copy(tex1, tex2, dof);
        Gpu.Copy(source, destination);
    }
}

/// <summary>Draws its camera into a large picture, plainly.</summary>
public sealed class TestShader2 : Component
{
    const int Large = 1024;

    public RenderTexture tex0 = null!;

    protected override void OnCreated()
    {
        tex0 = new RenderTexture(Large, Large, "tex0") { Shrinks = false };
        Node.Get<Camera>()!.Target = tex0;
    }
}

/// <summary>Shows the blurred picture of one camera and the plain picture of the other on two cards.</summary>
public sealed class TestShaderResult : Component
{
    public MeshRenderer plain1 = null!;
    public MeshRenderer plain2 = null!;
    public TestShader01 shader1 = null!;
    public TestShader2 shader2 = null!;

    protected override void OnStarted()
    {
        plain1.Material.SetTexture(Material.MainTextureName, shader1.tex2);
        plain2.Material.SetTexture(Material.MainTextureName, shader2.tex0);
    }
}

/// <summary>Draws its camera into a small picture.</summary>
public sealed class TestRTCamera : Component
{
    const int Small = 256;

    public RenderTexture m_RenderTexture = null!;

    protected override void OnCreated()
    {
        m_RenderTexture = new RenderTexture(Small, Small, "m_RenderTexture") { Shrinks = false };
        Node.Get<Camera>()!.Target = m_RenderTexture;
    }
}

/// <summary>Shows the picture of a <see cref="TestRTCamera"/> on its own mesh.</summary>
public sealed class TestRTMesh : Component
{
    public TestRTCamera m_rt = null!;

    protected override void OnStarted() =>
        Node.Get<MeshRenderer>()!.Material.SetTexture(Material.MainTextureName, m_rt.m_RenderTexture);
}

/// <summary>
/// Turns a set by a third of a circle when a drag speeds up or slows down sideways, smoothly, one turn at a time.
/// </summary>
public sealed class TestCubeAround : Component, IPointerListener
{
    const float Turn = 120;
    const float Change = 3;
    const float Pace = 10;
    const float Settled = 0.001f;

    public Node TmAround = null!;
    public Vector2 m_curretPos;
    public bool run;

    void IPointerListener.OnDrag(Vector2 delta) => Drag(delta);

    public void Drag(Vector2 delta)
    {
        if (run)
            return;
        if (delta.X - m_curretPos.X > Change)
            StartRoutine(TurnBy(-Turn));
        else if (delta.X - m_curretPos.X < -Change)
            StartRoutine(TurnBy(Turn));
        m_curretPos = delta;
    }

    IEnumerator TurnBy(float degrees)
    {
        run = true;
        var target = Maths.Euler(TmAround.LocalEuler + new Vector3(0, degrees, 0));
        while (true)
        {
            TmAround.LocalRotation = Quaternion.Slerp(TmAround.LocalRotation, target, Time.Delta * Pace);
            if (MathF.Abs(TmAround.LocalEuler.Y - target.ToEuler().Y) < Settled)
                break;
            yield return null;
        }
        yield return null;
        run = false;
    }
}

/// <summary>Turns a set by a third of a circle for each fast sideways drag, moving a little towards its aim each frame.</summary>
public sealed class TestAroundUpdate : Component, IPointerListener
{
    const float Turn = 120;
    const float Least = 3;
    const float Settled = 0.0001f;

    public Node m_tmAround = null!;
    public Quaternion m_targetQ = Quaternion.Identity;
    public Quaternion temp = Quaternion.Identity;
    public Vector3 rotAngle;
    public float m_rotSpeed = 10;
    public bool isOnRot;
    public bool isRunning;

    void IPointerListener.OnDrag(Vector2 delta) => Drag(delta);

    public void Drag(Vector2 delta)
    {
        if (isRunning || MathF.Abs(delta.X) < Least)
            return;
        var step = new Vector3(0, Turn, 0);
        m_targetQ = Maths.Euler(delta.X > 0 ? m_tmAround.LocalEuler - step : m_tmAround.LocalEuler + step);
        isOnRot = true;
    }

    protected override void Tick()
    {
        if (!isOnRot)
            return;
        isRunning = true;
        m_tmAround.LocalRotation = temp = Quaternion.Lerp(m_tmAround.LocalRotation, m_targetQ, Time.Delta * m_rotSpeed);
        rotAngle = m_tmAround.LocalEuler;
        if (MathF.Abs(rotAngle.Y - m_targetQ.ToEuler().Y) < Settled)
            isOnRot = isRunning = false;
    }
}

/// <summary>Three toggles that set the frame rate to 30, 45 or 60 with a click of sound.</summary>
public sealed class TestFPS : Component
{
    const float ClickVolume = 0.3f;

    public Toggle _tog30 = null!;
    public Toggle _tog45 = null!;
    public Toggle _tog60 = null!;

    protected override void OnStarted() => StartRoutine(Watch());

    IEnumerator Watch()
    {
        yield return null;
        Bind(_tog30, 30);
        Bind(_tog45, 45);
        Bind(_tog60, 60);
    }

    static void Bind(Toggle toggle, int rate) =>
        toggle.Changed += on =>
        {
            if (!on)
                return;
            VoiceCtrl_UIS.Play(ka_UI_SOUND.DuiDui, ClickVolume);
            App.TargetFrameRate = rate;
        };
}

/// <summary>Joins the meshes under it into one mesh of its own, with one part and one material for each.</summary>
public sealed class Combie_Test : Component
{
    protected override void OnStarted()
    {
        ka_Debugger.Log("Combie_Test: combining");
        var renderers = Node.GetAllInChildren<MeshRenderer>();
        var materials = renderers.SelectMany(r => r.SharedMaterials).ToArray();
        ka_Debugger.Log($"Combie_Test: {renderers.Count} meshes");
        var combined = new MeshBuilder();
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toJoiner);
        bool first = true;
        foreach (var renderer in renderers)
        {
            if (renderer.SharedMesh is not { } mesh)
                continue;
            if (!first)
                combined.NextMaterial();
            first = false;
            // Placed as the piece stands to the joiner, so that the joined mesh shows where its pieces were.
            combined.Place(renderer.Node.WorldMatrix * toJoiner).Add(mesh);
            renderer.Node.Active = false;
        }
        var own = Node.Get<MeshRenderer>() ?? Node.Add<MeshRenderer>();
        own.Mesh = combined.Build("Combined");
        Node.Active = true;
        own.SharedMaterials = materials;
    }
}
