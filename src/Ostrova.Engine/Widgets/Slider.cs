/*
 * Moves the fill to the pointer on a press or drag: both handlers go through FollowPointer, which
 * measures the pointer within the foreground's box.
 */
namespace Ostrova.Engine;

/// <summary>A progress bar that the player sets by pressing or dragging on it.</summary>
public class Slider : ProgressBar, IPointerListener
{
    [NotCopied]
    public Action? Released;

    void IPointerListener.OnPress(bool isPressed)
    {
        if (isPressed)
            FollowPointer();
        else
            Released?.Invoke();
    }

    void IPointerListener.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnCreated() => HitArea.On(Node);

    void FollowPointer()
    {
        if (Foreground == null)
            return;

        var area = Foreground.LocalArea;
        var fraction = (WidgetSpace.ToLocal(Foreground.Node, Pointer.Position) - area.Min) / area.Size;
        var along = Foreground.FillDirection == FillDirection.Vertical ? fraction.Y : fraction.X;
        // A reversed fill grows from the far end, so a pointer at 0.3 of the box means 0.7.
        Value = Foreground.FillReversed ? 1 - along : along;
    }
}
