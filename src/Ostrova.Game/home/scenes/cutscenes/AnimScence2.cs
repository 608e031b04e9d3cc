/*
 * Moves a fish towards the boat and pitches it through a leap, while the camera glides along a
 * line and keeps turning to it. Register casts the fish half a second after the start and enters
 * the film in slot 1 when in a fishing scene. Once PlayAnim is called, the inherited Tick runs
 * Begin once and then Advance each frame. Two progress values drive it: x for the leap and x2 for
 * the camera.
 */
namespace Ostrova.Game;

/// <summary>A fish races up to the boat and leaps past it in slow motion.</summary>
public class AnimScence2() : CutScene(seconds: 7), IAnimPlay
{
    const float fishSpeed = 3,
        LeapBoost = 3,
        distance = 8,
        camerFoll = 6;
    const float LeapRate = 0.55f,
        CameraRate = 0.2f;

    static readonly Vector3 beginPos = new(-14, 3, -9),
        path1 = new(4, 1.8f, -12);

    /// <summary>The fish's pitch along its leap: 0 is straight up, 1 straight down.</summary>
    static readonly Func<float, float> curve = Curve.Of(
        (0, 0.5f),
        (0.12f, 0.22f),
        (0.3f, 0.25f),
        (0.48f, 0.5f),
        (0.68f, 0.78f),
        (0.86f, 0.76f),
        (1, 0.5f)
    );
    static readonly Func<float, float> curve2 = Curve.Of((0, 0f), (1, 1f, Ease.InOutSine));

    Node m_FishTF = null!,
        waterFloow = null!,
        waterFloow2 = null!,
        wake = null!;
    float x,
        x2;
    bool isPlayAudio;

    public int index => 1;
    public bool IsLoadCompleted { get; set; }

    public float GetTime() => time;

    protected override void OnStarted() => CallLater(Register, 0.5f);

    protected override void Begin()
    {
        // While the film waits, its fish would hang in the angler's sky.
        m_FishTF.Active = wake.Active = true;
        // The huge rate is capped to a full turn, so the camera starts out facing the fish instead
        // of swinging round to it.
        TurnTowards(m_FishTF.Position, rate: float.MaxValue);
    }

    protected override void Advance()
    {
        // The inherited time counts down, so this brightens the last 1.2 s, beyond the 1 at which
        // the base class stops.
        if (time < 1.2f)
            m_Effect.brightness += Time.Delta;
        m_FishTF.Position += m_FishTF.Forward * (Time.Delta * fishSpeed * (x > 0 ? LeapBoost : 1));
        wake.Position = m_FishTF.Position with { Y = 0.05f };
        Node.LocalPosition = Vector3.Lerp(beginPos, path1, curve2(x2));
        x2 += Time.Delta * CameraRate;
        TurnTowards(m_FishTF.Position, camerFoll);
        // The fish starts 17 units out and comes within 8 after about 3 s. From then on x is above
        // 0, which keeps the leap going however far the fish gets.
        if (x > 0 || m_FishTF.LocalPosition.Length() < distance)
            Leap();
    }

    void Register()
    {
        CastFish(m_FishTF, length: 4.4f);
        IsLoadCompleted = true;
        if (IsInFishingScene)
            Ctrl.Core.animSceneList[index] = this;
    }

    void Leap()
    {
        if (x is >= 0.45f and < 0.5f)
            Time.Scale = 0.3f;
        if (x >= 0.6f && !isPlayAudio)
        {
            (isPlayAudio, Time.Scale) = (true, 1.5f);
            Sound("conduct_fish_jump04");
        }
        if (x >= 0.75f && !waterFloow2.Active)
            SetOff(waterFloow2, m_FishTF.Position);
        // A curve value of 0.5 is level; 0.22 gives a pitch of about -50 degrees, nose up.
        m_FishTF.LocalEuler = new(float.Lerp(-89, 89, curve(x)), 90, 0);
        x += Time.Delta * LeapRate;
        // The splash's own Active flag serves as the latch, so it goes off once, when x reaches
        // 0.2.
        if (x < 0.2f || waterFloow.Active)
            return;
        SetOff(waterFloow, m_FishTF.Position);
        Sound("conduct_fish_jump01_1");
    }

    [Template("AnimSence/AnimSence2")]
    static void Build(Node root)
    {
        var shot = CameraOn<AnimScence2>(root);
        shot.Stage(root, "Fish_01_01_09", beginPos);
        (shot.m_Player.LocalPosition, shot.m_Player.LocalEuler) = (new(-2, 0, 18), new(0, 130, 0));
        shot.m_FishTF = new Node("Fish", root) { LocalPosition = new(-17, -0.9f, 0), LocalEuler = new(0, 90, 0) };
        (shot.waterFloow, shot.waterFloow2, shot.wake) = (Splash(root, 1.6f), Splash(root, 2), Wake(root, 1.5f));
        // HideSet records active children only, so TakeOverPicture won't show these two again;
        // Begin has to.
        shot.m_FishTF.Active = shot.wake.Active = false;
    }
}
