namespace Ostrova.Game;

/// <summary>
/// A row of the settings window with a title, a line that explains it, and a switch that reads "On" or "Off": the
/// frame rate's and the timed pulls'. The switch's off face (<c>OffMaxFPS</c>) lies over its on face, and is clear
/// while the switch is on.
/// </summary>
static class OnOffRow
{
    public static Piece Of(
        string title,
        string description,
        out Label titleLabel,
        out Label describe,
        out Toggle toggle,
        out Node offMarker
    ) =>
        Kit.ListRow(
            Kit.Column(
                gap: 2,
                Kit.Text(out titleLabel, title).Named("MaxFps").Left(),
                Kit.Caption(out describe, description).Named("Describe").Font(19).Left()
            ),
            Kit.Picture("kit_switch_on")
                .Named("Switch")
                .Over(
                    Kit.Text("_FrameRateSettings_open").Named("On").Font(18).Tint(Color.White).At(-23, 1),
                    Kit.Picture("kit_switch_off")
                        .Named("OffMaxFPS")
                        .Over(Kit.Text("_FrameRateSettings_shut").Named("Off").Font(18).Tint(Palette.Caption).At(24, 1))
                        .As(out offMarker)
                )
                .With(new HitArea { Padding = 8 })
                .With(toggle = new Toggle())
                .With(new ButtonFeel())
        );

    /// <summary>Shows the switch's state, and in English gives the texts the sizes of the longer words.</summary>
    public static void Start(Toggle toggle, Node offMarker, Label title, Label describe, bool isOn)
    {
        if (LangS.IsEnglish)
            (title.FontSize, describe.FontSize) = (EnglishFont, EnglishFont);
        toggle.SetSilently(isOn);
        Show(offMarker, isOn);
        toggle.Changed += value => Show(offMarker, value);
    }

    const int EnglishFont = 20;

    static void Show(Node offMarker, bool isOn) => offMarker.Get<Widget>()!.Alpha = isOn ? 0 : 1;
}
