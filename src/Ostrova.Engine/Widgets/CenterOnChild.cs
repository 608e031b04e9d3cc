namespace Ostrova.Engine;

/// <summary>Makes the scroll view around it come to rest with one of its node's children in the middle.</summary>
public class CenterOnChild : Component
{
    // A flick faster than this, in units per second, turns to the next child even before half way.
    const float FlickSpeed = 300;

    /// <summary>Raised with the child as soon as it is chosen.</summary>
    [NotCopied]
    public Action<Node>? Centered;

    /// <summary>Raised when the child has arrived.</summary>
    [NotCopied]
    public Action? Finished;

    public float Strength = 10;

    public Node? Current { get; private set; }

    ScrollView? View => Node.GetInParent<ScrollView>();

    public void CenterOn(Node? child)
    {
        var view = View;
        if (view == null || child == null)
            return;

        Current = child;
        view.SpringTo(view.PositionAfter(DistanceTo(child)), Strength).Finished = () => Finished?.Invoke();
        Centered?.Invoke(child);
    }

    /// <summary>Centres the child that is nearest to the middle.</summary>
    public void Recenter() => CenterOn(Nearest());

    /// <summary>Centres a later (positive) or earlier (negative) child than the current one.</summary>
    public void Step(int places)
    {
        var children = Candidates().OrderBy(DistanceTo).ToList();
        if (children.Count == 0)
            return;
        var index = children.IndexOf(Current != null ? Current : Nearest()!);
        CenterOn(children[Math.Clamp(index + places, 0, children.Count - 1)]);
    }

    internal void Settle(float velocity)
    {
        var nearest = Nearest();
        Current = nearest;
        var flickedPast = nearest != null && MathF.Abs(velocity) > FlickSpeed && DistanceTo(nearest) * velocity < 0;
        Step(flickedPast ? Math.Sign(velocity) : 0);
    }

    IEnumerable<Node> Candidates() => View == null ? [] : Node.Children.Where(child => child != null && child.Active);

    Node? Nearest() => Candidates().MinBy(child => MathF.Abs(DistanceTo(child)));

    float DistanceTo(Node child)
    {
        var view = View!;
        return Vector2.Dot(
            view.Panel.ClipArea.Center - WidgetSpace.Between(child, view.Node).Translation,
            view.Forward
        );
    }
}
