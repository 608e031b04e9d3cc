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

    public Sprite mSprItem = null!;
    public bool bCanShake;

    /// <summary>The clip played last, for whoever watches the row.</summary>
    public string LastClip { get; private set; } = "";

    readonly HashSet<Node> touching = [];

    public void PlayAnima()
    {
        LastClip = RankAnima;
        Node.LocalEuler = Vector3.Zero;
        new Sequence(Node)
            .Then(Node.RotateTo(new(0, 0, ShakeDegrees), StepSeconds))
            .Then(Node.RotateTo(new(0, 0, -ShakeDegrees), 2 * StepSeconds))
            .Then(Node.RotateTo(Vector3.Zero, StepSeconds));
    }

    public void PlayEndAnima()
    {
        LastClip = RankEndAnima;
        (Node.LocalScale, Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
        new Sequence(Node).Then(Node.ScaleTo(1.15f, 0.12f)).Then(Node.ScaleTo(1, 0.18f));
    }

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
