namespace Ostrova.Game;

/// <summary>The switch of the settings window that chooses between the reel's two drag controls.</summary>
public sealed class SetDragAnger : Component
{
    const string Preference = "SetDragAnger";

    public Toggle toggle = null!;
    public Label MaxFps = null!,
        Describe = null!;
    Node OffMaxFPS = null!;

    /// <summary>The switch with its title and description, as a row of a sheet.</summary>
    public static Piece Row() =>
        Kit.Part(
                out SetDragAnger _,
                row =>
                    OnOffRow.Of(
                        "_DragAngerSettings",
                        "_DragAngerSettings_describe",
                        out row.MaxFps,
                        out row.Describe,
                        out row.toggle,
                        out row.OffMaxFPS
                    )
            )
            .Named("DragAnger");

    protected override void OnCreated()
    {
        OnOffRow.Start(toggle, OffMaxFPS, MaxFps, Describe, Prefs.GetInt(Preference) == 1);
        toggle.Changed += Choose;
    }

    // A reel of a scene that has been left may still be the last one made.
    static void Choose(bool isOn)
    {
        Prefs.SetInt(Preference, isOn ? 1 : 0);
        if (UISceneManager.IsInGame && GameReelUICtrl.Instance is { IsAlive: true } reel)
            reel.ReelListenerCtrl();
    }
}
