namespace Ostrova.Game;

/// <summary>The white cover for switching screens. It holds off input for the frame of the switch.</summary>
public sealed class splashEffect : Component
{
    public const string TemplatePath = "splashEffect";

    const int PanelDepth = 460;

    public Sprite mSprWrite = null!;
    public HitArea Blocker = null!;

    static splashEffect? _instance;

    public static splashEffect Instance =>
        _instance != null ? _instance : Resources.Instantiate(TemplatePath).Get<splashEffect>()!;

    /// <summary>Runs the first action now and the second in the next frame; the time is not used.</summary>
    public void PlayAnima(Action? actOver, float timer, Action? actNextOver)
    {
        mSprWrite.Alpha = 0;
        actOver?.Invoke();
        StartRoutine(BlockForAFrame(actNextOver));
    }

    public void PlayAnima(float startAlpha, float endAlpha, float timer) => mSprWrite.Alpha = startAlpha;

    protected override void OnCreated() => _instance = this;

    IEnumerator BlockForAFrame(Action? then)
    {
        Blocker.Enabled = true;
        yield return null;
        Log.Guard(then, "a screen switch");
        Blocker.Enabled = false;
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        root.Persistent = true;
        root.Add<Panel>().Depth = PanelDepth;
        Blocker = root.Attach(new HitArea { Size = Screen.Size, Enabled = false });
        mSprWrite = new Node("white", root).Attach(
            new Sprite
            {
                Solid = true,
                Size = Screen.Size,
                Alpha = 0,
            }
        );
    }
}
