namespace Ostrova.Game;

/// <summary>The switch of the settings window that chooses between the reel's two drag controls.</summary>
public sealed class SetDragAnger : Component
{
    const string Preference = "SetDragAnger";

    public Toggle toggle = null!;
    public Label MaxFps = null!,
        Describe = null!;

    /// <summary>The switch with its title and description, as a row of a sheet.</summary>
    public static Piece Row() =>
        Kit.Part(
                out SetDragAnger _,
                row =>
                    Kit.ListRow(
                        Kit.Column(
                            gap: 2,
                            Kit.Text(out row.MaxFps, "_DragAngerSettings").Left(),
                            Kit.Caption(out row.Describe, "_DragAngerSettings_describe").Font(19).Left()
                        ),
                        Kit.Switch(out row.toggle)
                    )
            )
            .Named("DragAnger");

    protected override void OnCreated()
    {
        toggle.SetSilently(Prefs.GetInt(Preference) == 1);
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
