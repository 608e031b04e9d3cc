namespace Ostrova.Dev;

public partial class Player
{
    const float DragSeconds = 0.12f;
    const int TicksPerNotch = 6;

    /// <summary>Waits until a press would reach the target, scrolling its list to it if need be, and clicks it.</summary>
    public void Click(Target target)
    {
        var area = Press(target);

        // It may have moved under the pointer, as a window does while it opens.
        if (area != null && Pointer.HitTest(Pointer.Position) != area && PointOn(area, area.Node) is { } point)
            InputFeed.Move(point);
        Release();
    }

    /// <summary>Clicks a point, in screen units from the centre, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Presses a target and keeps holding it until <see cref="Release"/>.</summary>
    public HitArea Press(Target target)
    {
        var (area, point) = WaitToReach(target);
        PressAt(point);
        if (!ReferenceEquals(Pointer.Pressed, area))
            throw Failure($"The press meant for {target} went to {Pointer.Pressed}.");
        return area;
    }

    public void PressAt(Vector2 point)
    {
        if (Input.PointerHeld)
            Release();
        InputFeed.Move(point);
        InputFeed.Press();
        Deliver();
    }

    public void Release()
    {
        InputFeed.Release();
        Deliver();
    }

    public void Hold(Target target, float seconds)
    {
        Press(target);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses, moves evenly by a distance and lets go. The default speed is a flick.</summary>
    public void Drag(Target target, Vector2 by, float seconds = DragSeconds)
    {
        Press(target);
        MoveBy(by, seconds);
        Release();
    }

    public void DragFrom(Vector2 point, Vector2 by, float seconds = DragSeconds)
    {
        PressAt(point);
        MoveBy(by, seconds);
        Release();
    }

    /// <summary>Moves the pointer evenly, held or not.</summary>
    public void MoveBy(Vector2 distance, float seconds = DragSeconds)
    {
        var start = Pointer.Position;
        var ticks = Math.Max(1, Ticks(seconds));
        for (var tick = 1; tick <= ticks; tick++)
        {
            InputFeed.Move(start + distance * tick / ticks);
            Deliver();
        }
    }

    /// <summary>Turns the wheel over a point; negative notches go down a list.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        InputFeed.Move(point);
        InputFeed.Wheel(notches);
        Step(TicksPerNotch);
    }

    /// <summary>Every text that a player typed in this run: the player's own words, in whatever language.</summary>
    public static HashSet<string> Typed { get; } = [];

    /// <summary>Clicks a text input and replaces its text.</summary>
    public void Type(Target input, string text)
    {
        Click(input);
        if (TextInput.Focused == null)
            throw Failure($"{input} takes no text.");

        InputFeed.KeyDown(Key.Control);
        PressKey(Key.A);
        InputFeed.KeyUp(Key.Control);
        PressKey(Key.Backspace);
        Typed.Add(text);
        InputFeed.Type(text);
        Deliver();
    }

    public void PressKey(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        Deliver();
    }

    public void Back() => PressKey(Key.Escape);

    void Deliver()
    {
        do Step();
        while (!InputFeed.IsEmpty);
    }

    (HitArea Area, Vector2 Point) WaitToReach(Target target)
    {
        for (var deadline = Time.Frame + Ticks(Patience); Time.Frame <= deadline; )
        {
            var reached = Reach(target);
            if (reached is { } found && !IsScrolling(found.Area))
                return found;
            if (reached != null || !TryScrollTowards(target))
                Step();
        }
        throw Failure($"Cannot press {target}: {WhyUnreachable(target)}.");
    }

    static bool IsScrolling(HitArea area)
    {
        var view = area.Node.GetInParent<ScrollView>();
        return view != null && view.IsMoving;
    }

    bool TryScrollTowards(Target target)
    {
        foreach (var node in FrontFirst(target.Matches()))
        {
            for (var view = ViewAbove(node); view != null; view = ViewAbove(view.Node))
            {
                if (TryScrollTowards(node, view))
                    return true;
            }
        }
        return false;
    }

    bool TryScrollTowards(Node node, ScrollView view)
    {
        var window = view.Panel.ClipArea;
        var onScreen = WidgetOrder.VisiblePart(window.Transformed(WidgetSpace.ToScreen(view.Node)), view.Panel);
        var place = WidgetSpace.Between(node, view.Node).Translation;
        var beyond = place - Vector2.Clamp(place, window.Min, window.Max);
        var ahead = view.Direction == Axis.Vertical ? -beyond.Y : beyond.X;
        if (ahead == 0 || onScreen.IsEmpty || view.Panel.FinalAlpha == 0)
            return false;

        Wheel(onScreen.Center, -Math.Sign(ahead) * Math.Clamp(MathF.Abs(ahead) / window.Size.Length(), 1, 4));
        return true;
    }

    static ScrollView? ViewAbove(Node node) => node.Parent == null ? null : node.Parent.GetInParent<ScrollView>();
}
