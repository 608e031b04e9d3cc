namespace Ostrova.Game;

/// <summary>A short film out on the open water of the running place. It waits until it is played, and removes itself afterwards.</summary>
public abstract class CutScene(float seconds) : Component
{
    /// <summary>Over the interface, which so stays out of the picture.</summary>
    const float CameraDepth = 20;

    /// <summary>Where the films are set: well ahead of the angler's own boat.</summary>
    static readonly Vector3 Location = new(0, 0, 80);

    public bool isPlay;

    protected string fishID = "fish_3_10";
    protected Camera m_camera = null!;
    protected ColorAdjustEffect m_Effect = null!;
    protected ImageEff_BoxBlur m_Blur = null!;
    protected Node m_Scene = null!,
        m_Player = null!;
    protected Node? m_fish;

    SoundSource m_Audio = null!;
    List<Node>? hiddenSet;
    bool isPlayed;

    /// <summary>The seconds that are left.</summary>
    protected float time = seconds;

    protected static bool IsInFishingScene => FSMManager.Instance != null;

    public void PlayAnim()
    {
        if (isPlay)
            return;
        isPlay = true;
        View_Masks.Instance.Lock(true);
    }

    public void StopAnim()
    {
        if (!isPlay)
            return;
        isPlay = false;
        View_Masks.Instance.Lock(false);
    }

    public bool GetAnimState() => isPlay;

    protected abstract void Advance();

    protected virtual void Begin() { }

    protected override void Tick()
    {
        if (!isPlay)
        {
            if (isPlayed)
                Finish();
            else
                hiddenSet ??= HideSet();
            return;
        }
        if (!isPlayed)
            TakeOverPicture();
        if (m_Effect.brightness < 1)
            m_Effect.brightness = Math.Min(1, m_Effect.brightness + Time.Delta);
        time -= Time.Delta;
        Advance();
        if (time <= 0)
            StopAnim();
    }

    protected override void OnDestroyed()
    {
        if (isPlay && isPlayed)
            Time.Scale = 1;
        if (View_Masks.Instance != null)
            StopAnim();
    }

    /// <summary>Starts the template: the root holds the boat, and the camera, on whose node this component sits.</summary>
    protected void Stage(Node root, string fish, Vector3 cameraPosition)
    {
        (m_Scene, fishID, root.LocalPosition, Node.LocalPosition) = (root, fish, Location, cameraPosition);
        m_camera = Node.Attach(
            new Camera
            {
                Enabled = false,
                Depth = CameraDepth,
                LayerMask = FishingScenes.MainLayers,
            }
        );
        m_Effect = Node.Attach(new ColorAdjustEffect { brightness = 0 });
        m_Blur = Node.Attach(new ImageEff_BoxBlur { BlurSize = 0 });
        m_Audio = Node.Add<SoundSource>();
        m_Player = new Node("Player", root);
    }

    protected static T CameraOn<T>(Node root)
        where T : CutScene, new() => new Node("Camera", root) { Tag = Camera.MainTag }.Add<T>();

    /// <summary>Spray, foam and rings, which go off when the node is shown.</summary>
    protected static Node Splash(Node parent, float size)
    {
        Node splash = new("Splash", parent) { Active = false, LocalScale = new(size) };
        foreach (
            var emitter in new[] { Sparks.Spray(60, 4), Sparks.Crown(0.9f), Sparks.SplashRings(2), Sparks.Foam(1.4f) }
        )
            new Node("Part", splash).Attach(emitter);
        return splash;
    }

    protected static Node Wake(Node parent, float size)
    {
        Node wake = new("Wake", parent);
        wake.Attach(Sparks.Wake(size, perSecond: 40));
        return wake;
    }

    protected static void SetOff(Node splash, Vector3 position) =>
        (splash.Position, splash.Active) = (position with { Y = 0.05f }, true);

    protected void Sound(string name)
    {
        if (SoundSettings.EffectsAreOn)
            m_Audio.PlayOneShot(Resources.Load<Sound>("Sound/" + name));
    }

    /// <summary>Puts a swimming fish of a length under the holder, head first. Without its model the film goes on.</summary>
    protected void CastFish(Node holder, float length)
    {
        m_fish = Resources.Load<Template>("shark/" + fishID)?.Instantiate(holder);
        if (m_fish == null)
            return;
        m_fish.ResetLocal();
        m_fish.LocalScale = new(length / 2);
    }

    protected void TurnTowards(Vector3 point, float rate) =>
        Node.Rotation = Quaternion.Slerp(
            Node.Rotation,
            Maths.LookRotation(point - Node.Position),
            Math.Min(1, Time.Delta * rate)
        );

    /// <summary>Overexposes the picture, to meet the white flash that ends the film.</summary>
    protected void WhiteOut(float saturationRate, float blurRate)
    {
        m_Effect.brightness = m_Effect.saturation += saturationRate * Time.Delta;
        m_Blur.BlurSize += blurRate * Time.Delta;
    }

    /// <summary>From the angler's deck, a waiting set would be seen floating in the sky.</summary>
    List<Node> HideSet()
    {
        List<Node> parts = [.. m_Scene.Children.Where(part => part != Node && part.Active)];
        parts.ForEach(part => part.Active = false);
        return parts;
    }

    void TakeOverPicture()
    {
        hiddenSet?.ForEach(part => part.Active = true);
        isPlayed = m_camera.Enabled = true;
        Ctrl.Camera.MainCamera.Enabled = false;
        Scenery.Current.ShowOpenSea(true);
        Scenery.Current.LaunchBoat(m_Player);
        Begin();
    }

    void Finish()
    {
        (m_camera.Enabled, Ctrl.Camera.MainCamera.Enabled, Time.Scale) = (false, true, 1);
        Scenery.Current.ShowOpenSea(false);
        Ctrl.Camera.AnimSceneClose();
        m_Scene.Destroy();
    }
}
