namespace Ostrova.Game;

/// <summary>A calmer opening: the camera trails the boat and a fish that swims ahead of it, and then looks up into the sun.</summary>
public class AnimSenceStartGame() : CutScene(seconds: 14)
{
    const float BoatSpeed = 30,
        camerFoll = 2,
        FishAhead = 24;
    const float SoundAt = 8,
        LookUpAt = 4;
    const float FollowRate = 0.2f,
        RiseSpeed = 0.4f;

    /// <summary>The camera heads for a point far ahead of the boat, as it covers only a fifth of the way in a second.</summary>
    static readonly Vector3 Dis = new(6, 0, 120);

    Node swimmer = null!;
    bool hasSounded;

    protected override void OnCreated()
    {
        if (IsInFishingScene)
            PlayAnim();
    }

    protected override void Begin() => CastFish(swimmer, length: 9);

    protected override void Advance()
    {
        m_Player.LocalPosition += Vector3.UnitZ * (BoatSpeed * Time.Delta);
        var trailing = Vector3.Lerp(Node.Position, m_Player.Position + Dis, FollowRate * Time.Delta);
        Node.Position = trailing with { Y = Node.Position.Y + RiseSpeed * Time.Delta };
        if (time <= SoundAt && !hasSounded)
        {
            hasSounded = true;
            Sound("conduct_surface_2");
        }
        if (time > LookUpAt)
        {
            TurnTowards(m_Player.Position, camerFoll);
            return;
        }
        Node.LocalEuler -= Vector3.UnitX * (5 * time * Time.Delta);
        WhiteOut(saturationRate: 0.25f, blurRate: 0.1f);
    }

    [Template("AnimSence/AnimSence_StratGame")]
    static void Build(Node root)
    {
        var intro = CameraOn<AnimSenceStartGame>(root);
        intro.Stage(root, "Fish_02_02_13", new(6, 6, -30));
        intro.swimmer = new Node("Fish", intro.m_Player) { LocalPosition = new(0, -0.9f, FishAhead) };
        Wake(intro.m_Player, 6).LocalPosition = new(0, 0.05f, -3);
    }
}
