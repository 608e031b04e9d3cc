namespace Ostrova.Engine;

/// <summary>Shows and sets how far a scroll view is scrolled. The widget on its node is the track.</summary>
public class ScrollBar : Component, IPointerListener
{
    const int MinThumbLength = 40;

    public ScrollView View = null!;

    /// <summary>A centred widget on a child node; hidden while the content fits.</summary>
    public Widget Thumb = null!;

    /// <summary>0 at the top or left, 1 at the bottom or right.</summary>
    public float Value
    {
        get => View.Amount;
        set => View.Amount = value;
    }

    Area Track => Node.Get<Widget>()!.LocalArea;
    Vector2 Onward => -View.Forward;
    float TrackLength => MathF.Abs(Vector2.Dot(Track.Size, Onward));
    int ThumbLength => Math.Max(MinThumbLength, (int)(TrackLength * View.VisibleShare));

    void IPointerListener.OnPress(bool isPressed)
    {
        if (isPressed)
            FollowPointer();
    }

    void IPointerListener.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnCreated() => HitArea.On(Node);

    protected override void LateTick()
    {
        if (View == null || Thumb == null)
            return;

        var length = ThumbLength;
        Thumb.Enabled = length < TrackLength;
        if (View.Direction == Axis.Vertical)
            Thumb.Height = length;
        else
            Thumb.Width = length;
        WidgetSpace.MoveTo(Thumb.Node, Track.Center + Onward * (Value - 0.5f) * (TrackLength - length));
    }

    void FollowPointer()
    {
        var travel = TrackLength - ThumbLength;
        if (travel > 0)
            Value = 0.5f + Vector2.Dot(WidgetSpace.ToLocal(Node, Pointer.Position) - Track.Center, Onward) / travel;
    }
}
