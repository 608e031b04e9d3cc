namespace Ostrova.Game;

/// <summary>Ends a window together with the current scene, though the window hangs under the lasting interface root.</summary>
public sealed class SceneTie : Component
{
    [SetLater]
    IView window = null!;

    public static void Tie(IView window) => new Node($"Tie of {window.Name}").Attach(new SceneTie { window = window });

    // The window goes only at the end of the frame, and must not tick without its scene meanwhile.
    protected override void OnDestroyed()
    {
        if (window == null)
            return;
        window.Node.Active = false;
        window.Suicide();
    }
}
