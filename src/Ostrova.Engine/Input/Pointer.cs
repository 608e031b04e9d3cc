namespace Ostrova.Engine;

/// <summary>Turns the pointer's state into the events of hit areas and the movement of scroll views.</summary>
public static partial class Pointer
{
    const float DragThreshold = 4;
    const float ScrollThreshold = 12;

    // Widgets also move under a resting pointer, but looking on every tick would be wasted work.
    const int TicksBetweenLooks = 6;

    static readonly SwipeSum Swipe = new();
    static ScrollView? viewUnder;
    static ScrollView? pressedView;
    static ScrollView? draggedView;
    static Vector2 pressPosition;
    static int ticksSinceLook;

    /// <summary>In screen units from the centre, as widgets are.</summary>
    public static Vector2 Position => Input.PointerPosition - Screen.Size / 2;

    /// <summary>The topmost hit area under the pointer, also while another one is held.</summary>
    public static HitArea? Over { get; private set; }

    /// <summary>The hit area that took the press. It keeps the pointer until the release has been sent.</summary>
    public static HitArea? Pressed { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>True when this press has moved a scroll view, so that its release is no click.</summary>
    public static bool HasScrolled { get; private set; }

    /// <summary>The movement since the press.</summary>
    public static Vector2 TotalDelta => Position - pressPosition;

    // Whatever took the press, such as a lock, a closing window or the network's wait, has gone from under the pointer
    // and left it on an area that wants the press. Covers go in many ways: switched off, destroyed, faded, shrunk or
    // parked far away, as the network's is. A press dragged onto such an area stays where it was, unless what it
    // pressed is switched off or destroyed.
    static bool IsPressInherited =>
        Input.PointerHeld
        && Over != null
        && Over.InheritsPresses
        && !ReferenceEquals(Pressed, null)
        && !ReferenceEquals(Over, Pressed)
        && (Pressed == null || !Pressed.Node.ActiveInHierarchy || !IsDragging);

    internal static void Dispatch()
    {
        var stirred = Input.PointerDelta != Vector2.Zero || Input.PointerDown || Input.PointerUp || Input.Wheel != 0;
        if (stirred || ++ticksSinceLook >= TicksBetweenLooks)
            Look();

        if (Input.PointerDown)
            Press();
        else if (IsPressInherited)
        {
            GiveUpPress();
            Press();
        }
        else if (Input.TouchCount > 0)
            Drag();

        if (Input.PointerUp)
            Release();
        if (Input.Wheel != 0)
            TurnWheel();
    }

    internal static void Reset()
    {
        Over = Pressed = null;
        viewUnder = pressedView = draggedView = null;
        IsDragging = HasScrolled = false;
    }

    static void Look()
    {
        ticksSinceLook = 0;
        var before = Over;
        (Over, viewUnder) = Find(Position);
        if (Over == before)
            return;
        Send(before, false, static (to, over) => to.OnHover(over), static (to, over) => to.Hovered?.Invoke(over));
        Send(Over, true, static (to, over) => to.OnHover(over), static (to, over) => to.Hovered?.Invoke(over));
    }

    static void Press()
    {
        Pressed = Over;
        pressedView = KeepsDrags(Pressed) ? null : viewUnder;
        pressPosition = Position;
        Swipe.Clear();

        var input = TextInput.Focused;
        if (input != null && (Pressed == null || Pressed.Node != input.Node))
            input.IsFocused = false;
        SendPress(true);
    }

    // What held the press hears it end, with no click, as if the pointer had been lifted, and a list it scrolled stops;
    // one switched off or destroyed hears nothing, as at any release. The new holder starts its own drag.
    static void GiveUpPress()
    {
        if (draggedView != null)
            Guard(draggedView, static view => view.EndDrag());
        SendPress(false);
        draggedView = null;
        IsDragging = HasScrolled = false;
    }

    static bool KeepsDrags(HitArea? area) =>
        area != null && (area.Node.Get<Slider>() != null || area.Node.Get<ScrollBar>() != null);

    static void Drag()
    {
        var delta = Input.PointerDelta;
        if (!IsDragging)
        {
            if (TotalDelta.Length() < DragThreshold)
                return;
            IsDragging = true;
            delta = TotalDelta;
            Send(Pressed, 0, static (to, _) => to.OnDragStart(), static (to, _) => to.DragStarted?.Invoke());
        }

        DragView();
        if (Pressed == null)
            return;
        var reported = Pressed.SwipeThreshold == Vector2.Zero ? delta : Swipe.Add(delta, Pressed.SwipeThreshold);
        if (delta != Vector2.Zero)
            Send(Pressed, reported, static (to, by) => to.OnDrag(by), static (to, by) => to.Dragged?.Invoke(by));
    }

    static void DragView()
    {
        if (draggedView != null)
        {
            Guard(draggedView, static view => view.Drag(Input.PointerDelta));
            return;
        }
        if (HasScrolled || TotalDelta.Length() < ScrollThreshold)
            return;

        draggedView = ViewToMove(pressedView, TotalDelta);
        if (draggedView == null)
            return;
        HasScrolled = true;
        Guard(draggedView, static view => view.BeginDrag());
        Guard(draggedView, static view => view.Drag(TotalDelta));
    }

    static void Release()
    {
        if (draggedView != null)
            Guard(draggedView, static view => view.EndDrag());
        if (IsDragging)
            Send(Pressed, 0, static (to, _) => to.OnDragEnd(), static (to, _) => to.DragEnded?.Invoke());
        SendPress(false);
        if (Pressed == Over && !HasScrolled)
            Send(Pressed, 0, static (to, _) => to.OnClick(), static (to, _) => to.Clicked?.Invoke());

        Pressed = null;
        pressedView = draggedView = null;
        IsDragging = HasScrolled = false;
    }

    static void TurnWheel()
    {
        Send(Over, Input.Wheel, static (to, by) => to.OnScroll(by), static (to, by) => to.Scrolled?.Invoke(by));
        var view = ViewToMove(viewUnder, Vector2.UnitY);
        if (view != null)
            Guard(view, static view => view.Scroll(Input.Wheel));
    }

    static void SendPress(bool isPressed) =>
        Send(Pressed, isPressed, static (to, down) => to.OnPress(down), static (to, down) => to.Pressed?.Invoke(down));

    static void Send<T>(HitArea? area, T value, Action<IPointerListener, T> toListener, Action<HitArea, T> toDelegate)
    {
        if (area == null || !area.Node.ActiveInHierarchy)
            return;

        foreach (var component in area.Node.Components.ToArray())
        {
            if (component is IPointerListener listener && component.IsRunning)
                Guard((toListener, listener, value), static call => call.toListener(call.listener, call.value));
        }
        Guard((toDelegate, area, value), static call => call.toDelegate(call.area, call.value));
    }

    /// <summary>Runs something that calls the game's handlers; a fault in one is logged and input goes on.</summary>
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
