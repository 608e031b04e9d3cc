/*
 * Plays itself as soon as it is created in a fishing scene. Begin sets two motions going side by
 * side: the camera's path, which ends in Board, and the Swim routine, which takes the fish along
 * SwimPath and then LeapPath. Advance drives the boat and times the sound, slow motion and
 * white-out by the seconds left, while LateTick keeps the camera on targetTF. These clocks are
 * separate, so a change to a speed or duration must be matched in the paths.
 */
namespace Ostrova.Game;

/// <summary>A new player's first sight: the camera swoops down onto the speeding boat, and a marlin leaps across its bow.</summary>
public class AnimSenceStartGme2() : CutScene(seconds: 12)
{
    const float BoatSpeed = 30,
        camerFoll = 2.5f;
    const float FishLength = 9;
    /// <summary>
    /// These are seconds left of the 12, not seconds elapsed: slow motion at 2 begins 10 s into the
    /// film.
    /// </summary>
    const float SlowMotionAt = 2,
        SplashSoundAt = 1.8f,
        FullSpeedAt = 1.7f,
        FadeAt = 1;

    /// <summary>
    /// Matches the end of CameraPath: in 6 s the boat covers 180 units, and 180 + 1.01 is close to
    /// the path's last z of 181. Otherwise the camera would jump in Board.
    /// </summary>
    static readonly Vector3 Seat = new(0, 3.22f, 1.01f);
    static readonly Vector3[] CameraPath =
    [
        new(20, 13, -34),
        new(15, 9, 12),
        new(9, 6, 66),
        new(3, 5.4f, 126),
        new(0, 3.22f, 181),
    ];
    static readonly Vector3[] SwimPath =
    [
        new(-5, -0.9f, 24),
        new(-6, -0.8f, 80),
        new(-2, -0.6f, 140),
        new(3, -0.5f, 200),
        new(3.5f, -0.5f, 259),
    ];
    /// <summary>
    /// Starts at the last point of SwimPath, so the fish passes from one path to the next without a
    /// jump.
    /// </summary>
    static readonly Vector3[] LeapPath =
    [
        new(3.5f, -0.5f, 259),
        new(4, -1, 284),
        new(3.4f, 0, 299),
        new(1.8f, 4, 310),
        new(0, 5.2f, 319),
        new(-2, 1.5f, 328),
        new(-3, -2.5f, 333),
    ];

    Node swimmer = null!,
        suiHua = null!,
        takeOff = null!,
        splashDown = null!,
        targetTF = null!;
    bool isLeaping,
        isSlowed,
        hasSounded;

    Vector3 Aim => targetTF.Position + new Vector3(0, 1.6f, 5);

    protected override void OnCreated()
    {
        if (IsInFishingScene)
            PlayAnim();
    }

    protected override void Begin()
    {
        if (Tut_Switch.sm_bFirstInGame)
            EVT.Tut("GoFishing", "35");
        CastFish(swimmer, FishLength);
        TurnTowards(Aim, rate: float.MaxValue);
        Node.MoveAlong(CameraPath, 6, local: true).Eased(Ease.Linear).OnComplete(Board);
        StartRoutine(Swim());
    }

    protected override void Advance()
    {
        VoiceCtrl_EtcS.Instance.BG_Ingame.OrNull()?.Mute = true;
        m_Player.LocalPosition += Vector3.UnitZ * (BoatSpeed * Time.Delta);
        if (time <= SlowMotionAt && !isSlowed)
        {
            (isSlowed, Time.Scale) = (true, 0.1f);
            Sound("conduct_fish_zoom_in");
        }
        if (time <= SplashSoundAt && !hasSounded)
        {
            hasSounded = true;
            Sound("conduct_fish_jump04");
        }
        // Ends the slow motion 0.3 s of film time after it began, and must come after the check
        // that starts it.
        if (time <= FullSpeedAt)
            Time.Scale = 1;
        if (time <= FadeAt)
            WhiteOut(saturationRate: 3, blurRate: 0.05f);
    }

    protected override void LateTick()
    {
        // The film's camera is enabled only from TakeOverPicture to Finish, so a waiting film
        // doesn't turn.
        if (m_camera.Enabled)
            TurnTowards(Aim, camerFoll * 2);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Advance mutes the music on every frame, so it is given back here, which also covers a
        // film that is destroyed midway.
        VoiceCtrl_EtcS.Instance.OrNull()?.BG_Ingame.OrNull()?.Mute = false;
    }

    /// <summary>
    /// From here the camera rides with the boat and looks at the fish; until then targetTF is the
    /// boat, as set in Build.
    /// </summary>
    void Board()
    {
        Node.SetParent(m_Player, keepWorld: true);
        (Node.LocalPosition, targetTF) = (Seat, swimmer);
    }

    IEnumerator Swim()
    {
        yield return Follow(SwimPath, 8);
        isLeaping = true;
        yield return Follow(LeapPath, 2.5f);

        // The boat would overtake the fish, and the camera would look astern.
        swimmer.SetParent(m_Player, keepWorld: true);
    }

    IEnumerator Follow(Vector3[] points, float duration)
    {
        SmoothPath path = new(points);
        for (float share = 0; share < 1; share += Time.Delta / duration)
        {
            swimmer.LocalPosition = path.At(share);
            // The fish faces along the path, from a point just behind it to one just ahead; the
            // cap at 1 keeps the latter from passing the end.
            swimmer.LocalRotation = Maths.LookRotation(path.At(Math.Min(1, share + 0.02f)) - path.At(share - 0.02f));
            suiHua.Position = swimmer.Position with { Y = 0.05f };
            // The wake follows at the surface but emits only while the fish is under water.
            suiHua.Get<ParticleEmitter>()!.Enabled = swimmer.Position.Y < 0;
            if (isLeaping)
                ShowLeap(share);
            yield return null;
        }
    }

    // The fish twists in the air to show its flank. The splashes ride with the boat, which would leave them behind at once.
    void ShowLeap(float share)
    {
        bool isInAir = swimmer.Position.Y > 0;
        // The twist starts halfway through the leap and is complete at three quarters: a share of
        // 0.6 gives 0.4 of it.
        m_fish.OrNull()?.LocalEuler = new Vector3(-22, -68, 0) * Math.Clamp((share - 0.5f) * 4, 0, 1);
        if (isInAir && !takeOff.Active)
            SetOff(takeOff, swimmer.Position);
        // Both paths begin under water, so the landing splash waits for takeOff to have gone off;
        // otherwise it would fire at the start of the leap.
        if (!isInAir && takeOff.Active && !splashDown.Active)
            SetOff(splashDown, swimmer.Position);
    }

    [Template("AnimSence/AnimSence_StratGame2")]
    static void Build(Node root)
    {
        var intro = CameraOn<AnimSenceStartGme2>(root);
        intro.Stage(root, "Fish_02_02_13", CameraPath[0]);
        intro.targetTF = intro.m_Player;
        intro.swimmer = new Node("Fish", root) { LocalPosition = SwimPath[0] };
        intro.suiHua = Wake(root, 3);
        Wake(intro.m_Player, 6).LocalPosition = new(0, 0.05f, -3);
        (intro.takeOff, intro.splashDown) = (Splash(intro.m_Player, 3), Splash(intro.m_Player, 4));
    }
}
