namespace Ostrova.Game;

/// <summary>The row of the settings that chooses between the reel's two drag controls.</summary>
public class SetDragAnger : Component
{
    public const string TemplatePath = "Fight/DragSetting";

    const string Preference = "SetDragAnger";

    public Toggle toggle = null!;
    public Label MaxFps = null!,
        Describe = null!;
    public Label Off = null!,
        On = null!;

    protected override void OnCreated()
    {
        toggle.SetSilently(Prefs.GetInt(Preference) == 1);
        toggle.Changed += Choose;
    }

    void Choose(bool isOn)
    {
        (On.Node.Active, Off.Node.Active) = (isOn, !isOn);
        Prefs.SetInt(Preference, isOn ? 1 : 0);
        if (GameReelUICtrl.Instance != null)
            GameReelUICtrl.Instance.ReelListenerCtrl();
    }

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            508,
            104,
            Kit.ListRow(
                    Kit.Column(
                        6,
                        Kit.Text(out MaxFps, "_DragAngerSettings").Left(),
                        Kit.Caption(out Describe, "_DragAngerSettings_describe").Font(20).Left()
                    ),
                    Kit.Stack(
                            Kit.Caption(out Off, "_FrameRateSettings_shut"),
                            Kit.Caption(out On, "_FrameRateSettings_open").Hidden()
                        )
                        .Width(50),
                    Kit.Switch(out toggle)
                )
                .Fill()
        );
}
