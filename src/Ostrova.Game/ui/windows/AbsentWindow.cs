namespace Ostrova.Game;

/// <summary>
/// Stands in for a window that the game does not have yet. It shows nothing and closes in the frame in which it was
/// opened, so whatever waits for it goes on, also a callback that is set just after the opening.
/// </summary>
public abstract class AbsentWindow : IView_Tiny
{
    static readonly Dictionary<Type, AbsentWindow> standIns = [];

    bool isOpen;

    public static AbsentWindow Of(Type window)
    {
        if (standIns.GetValueOrDefault(window) is { IsAlive: true } known)
            return known;
        var node = new Node(window.Name) { Persistent = true };
        new Node("Panel", node).Add<Panel>().Alpha = 0;
        return standIns[window] = (AbsentWindow)node.Add(window);
    }

    public sealed override void In() => isOpen = true;

    public sealed override void Out()
    {
        isOpen = false;
        OnClosed();
        RunCloseOnce();
    }

    /// <summary>Runs the callbacks that the real window would run.</summary>
    protected virtual void OnClosed() { }

    protected override void LateTick()
    {
        if (isOpen)
            Out();
    }
}
