namespace Ostrova.Game;

/// <summary>
/// One row of the result window's own rank list. While it may shake, it shakes each time another row comes to touch
/// it, and it lands with a last bounce.
/// </summary>
public class RankItem : Component
{
    public const string RankAnima = "RankAnima";
    public const string RankEndAnima = "RankEndAnima";
    const string RowPrefix = "RankItem";
    const float ShakeDegrees = 8;
    const float StepSeconds = 0.08f;
    const float Bounce = 1.15f;
    const float BounceSeconds = 0.12f;
    const float LandSeconds = 0.3f;

    public Sprite mSprItem = null!;
    public bool bCanShake;

    /// <summary>Plays the row's shake and its landing; the clip started last is its <see cref="ClipPlayer.Current"/>.</summary>
    [SetLater]
    public ClipPlayer mAnima = null!;

    readonly HashSet<Node> touching = [];

    public void PlayAnima() => mAnima.Restart(RankAnima);

    public void PlayEndAnima()
    {
        Node.LocalRotation = Quaternion.Identity;
        mAnima.Restart(RankEndAnima);
    }

    /// <summary>A copy of a row brings its player along, and gets the clips again, which replace those of the same name.</summary>
    protected override void OnCreated() =>
        mAnima = (Node.Get<ClipPlayer>().OrNull() ?? Node.Add<ClipPlayer>()).Add(Shake(), Land());

    static Clip Shake() =>
        new Clip(RankAnima, 4 * StepSeconds).Roll(
            "",
            (0, 0f),
            (StepSeconds, ShakeDegrees),
            (3 * StepSeconds, -ShakeDegrees),
            (4 * StepSeconds, 0f)
        );

    static Clip Land() =>
        new Clip(RankEndAnima, LandSeconds).Scale("", (0, 1f), (BounceSeconds, Bounce), (LandSeconds, 1f));

    /// <summary>Called when another object meets the row; only another rank row makes it shake.</summary>
    public void Touched(Node other)
    {
        if (bCanShake && other != Node && other.Name.StartsWith(RowPrefix, StringComparison.Ordinal))
            PlayAnima();
    }

    protected override void Tick()
    {
        if (!bCanShake || mSprItem == null || Node.Parent?.Parent is not { } around)
        {
            touching.Clear();
            return;
        }
        float reach = mSprItem.Size.X;
        foreach (var row in around.GetAllInChildren<RankItem>())
        {
            if (row == this)
                continue;
            bool meets = Vector3.Distance(row.Node.Position, Node.Position) < reach;
            if (meets && touching.Add(row.Node))
                Touched(row.Node);
            else if (!meets)
                touching.Remove(row.Node);
        }
    }
}
