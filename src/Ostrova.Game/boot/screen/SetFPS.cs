namespace Ostrova.Game;

/// <summary>The frame-rate switch of the settings window: on draws every frame, off every second one.</summary>
public sealed class SetFPS : Component
{
    Toggle toggle = null!;
    Label MaxFps = null!,
        Describe = null!;
    Node OffMaxFPS = null!;

    static SetMaxFPS SetMaxFPS => PreStart.Instance.Node.Get<SetMaxFPS>()!;

    /// <summary>The switch with its title and description, as a row of a sheet.</summary>
    public static Piece Row() =>
        Kit.Part(
            out SetFPS _,
            row =>
                OnOffRow.Of(
                    "_FrameRateSettings",
                    "_FrameRateSettings_describe",
                    out row.MaxFps,
                    out row.Describe,
                    out row.toggle,
                    out row.OffMaxFPS
                )
        );

    protected override void OnCreated()
    {
        OnOffRow.Start(toggle, OffMaxFPS, MaxFps, Describe, SetMaxFPS.VSyncCount == ka_VSyncCountSetting.DontSync);
        toggle.Changed += Apply;
    }

    static void Apply(bool isSmooth)
    {
        SetMaxFPS.VSyncCount = isSmooth ? ka_VSyncCountSetting.DontSync : ka_VSyncCountSetting.EverSecondVBlank;
        Prefs.SetInt(SetMaxFPS.SettingKey, (int)SetMaxFPS.VSyncCount);
    }
}
