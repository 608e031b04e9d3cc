namespace Ostrova.Game;

/// <summary>The frame-rate switch of the settings window: on draws every frame, off every second one.</summary>
public sealed class SetFPS : Component
{
    Toggle toggle = null!;

    static SetMaxFPS SetMaxFPS => PreStart.Instance.Node.Get<SetMaxFPS>()!;

    /// <summary>The switch with its title and description, as a row of a sheet.</summary>
    public static Piece Row() =>
        Kit.Part(
            out SetFPS _,
            row =>
                Kit.ListRow(
                    Kit.Column(
                        gap: 2,
                        Kit.Text("_FrameRateSettings").Left(),
                        Kit.Caption("_FrameRateSettings_describe").Font(19).Left()
                    ),
                    Kit.Switch(out row.toggle)
                )
        );

    protected override void OnCreated()
    {
        toggle.SetSilently(SetMaxFPS.VSyncCount == ka_VSyncCountSetting.DontSync);
        toggle.Changed += Apply;
    }

    static void Apply(bool isSmooth)
    {
        SetMaxFPS.VSyncCount = isSmooth ? ka_VSyncCountSetting.DontSync : ka_VSyncCountSetting.EverSecondVBlank;
        Prefs.SetInt(SetMaxFPS.SettingKey, (int)SetMaxFPS.VSyncCount);
    }
}
