/*
 * Builds the controls that hold a state or a value, and hands their components to the caller
 * through out parameters. A two-state control lays its "on" picture over the "off" one, catches
 * that node with As and gives it to a Toggle as ShownWhenOn, so showing one node is enough to
 * change the look. The chains run left to right, so a node must be caught before the With that
 * uses it. Bars, sliders and fields follow the same order with their sprites and labels, and the
 * dropdown fills in a Dropdown component that wires the clicks itself.
 */
namespace Ostrova.Game;

public static partial class Kit
{
    /// <summary>
    /// TabFace pins both pictures to the top of this height: the off one is 55 high and stops 5
    /// short of the sheet below, the chosen one is 63 and reaches 3 past the tab's bottom edge.
    /// </summary>
    const float TabHeight = 60;
    /// <summary>
    /// Differs from the default group of Choice, which is 1, so tabs and choices in one panel don't
    /// switch each other off. A second, independent row of tabs in the same panel needs a group of
    /// its own.
    /// </summary>
    const int TabGroup = 90;

    /// <summary>A row of tabs standing on a sheet, inside a <see cref="Frame"/> or on a page.</summary>
    public static Piece Tabbed(Piece[] tabs, params Piece?[] content) =>
        Column(0, Row(8, tabs).Pad(22, 0), Sheet(content).Grow());

    /// <summary>A tab that is a toggle. Of those in one panel and group, one is chosen.</summary>
    public static Piece Tab(string key, out Toggle toggle, bool chosen = false, int group = TabGroup)
    {
        var tab = TabFace(key, out var face);
        toggle = new Toggle { Group = group, ShownWhenOn = face };
        tab.Solid().With(toggle);
        // TabFace leaves the chosen face hidden, so the starting state is set here, once the
        // toggle has its face and sits on the tab. Pass true for just one tab of a group.
        toggle.SetSilently(chosen);
        return tab;
    }

    /// <summary>A tab that is a button; code shows the chosen one's <paramref name="chosen"/> node.</summary>
    public static Piece Tab<T>(string key, out T button, out Node chosen)
        where T : ClickDad, new() => TabFace(key, out chosen).Clickable(out button, feel: false);

    /// <summary>
    /// The toggle is given no group, so a switch changes without touching others.
    /// </summary>
    public static Piece Switch(out Toggle toggle) =>
        Picture("kit_switch_off")
            .Named("Switch")
            .Over(Picture("kit_switch_on").Named("on").As(out Node on))
            .With(new HitArea { Padding = 8 })
            .With(toggle = new Toggle { ShownWhenOn = on })
            .With(new ButtonFeel());

    /// <summary>A check box with its caption; the whole line takes the click. Give choices that exclude each other a group.</summary>
    public static Piece Check(string key, out Toggle toggle, int group = 0) =>
        Row(
                12,
                Picture("kit_field").Size(44).Over(Icon("icon_tick", 44).Nudge(3, 3).As(out Node tick)),
                Text(key).Named("text").Left()
            )
            .Named("Check")
            .Height(56)
            .Solid()
            .With(toggle = new Toggle { Group = group, ShownWhenOn = tick });

    /// <summary>A wide row to pick, one of its group.</summary>
    public static Piece Choice(string key, out Toggle toggle, int group = 1) =>
        Stack(
                Picture("kit_row").Fill(),
                Picture("kit_row_own")
                    .Named("on")
                    .Fill()
                    .Over(Icon("icon_tick", 44).Pin(Side.Right, -20, 2))
                    .As(out Node on),
                Stack(Heading(key).Named("text").Font(28)).Pad(68, 0).Nudge(0, 2)
            )
            .Named("Choice")
            .Height(80)
            .Solid()
            .With(toggle = new Toggle { Group = group, ShownWhenOn = on })
            .With(new ButtonFeel());

    /// <summary>A bar whose sprite code fills by <see cref="Sprite.FillAmount"/>. A dark track suits frames and scenes.</summary>
    public static Piece Bar(out Sprite fill, Tone tone = Tone.Secondary, int height = 26, bool dark = false) =>
        Stack(
                Picture($"kit_pill_{(dark ? "glass" : "track")}@{height}").Named("track").Fill(),
                Picture(out fill, $"{Toned("pill", tone)}@{height}").Named("fill").Fill()
            )
            .Height(height);

    /// <summary>
    /// The type in "out Sprite fill" must stay written out: with var the compiler could not choose
    /// between the two forms of Bar.
    /// </summary>
    public static Piece Bar(out ProgressBar bar, Tone tone = Tone.Secondary, int height = 26, bool dark = false) =>
        Bar(out Sprite fill, tone, height, dark).Named("Bar").With(bar = new ProgressBar { Foreground = fill });

    /// <summary>
    /// The track is only 20 high while the knob is 52, so the padding of 22 on each side makes the
    /// touch area 64 high and takes in the whole knob.
    /// </summary>
    public static Piece Slider(out Slider slider) =>
        Bar(out Sprite fill, height: 20)
            .Named("Slider")
            .Over(Picture("kit_knob").Named("knob").Size(52).Pin(Side.Center).As(out Node knob))
            .With(new HitArea { Padding = 22 })
            .With(slider = new Slider { Foreground = fill, Thumb = knob });

    /// <summary>A dark button that unfolds its entries beneath it. The first entry starts as the picked one.</summary>
    public static Piece Dropdown(out Dropdown dropdown, params string[] entryKeys) =>
        Part(
            out dropdown,
            menu =>
            {
                const float entryHeight = 64,
                    margin = 8;
                // Three entries give 3 * 64 + 2 * 8 = 208, just what the column below needs with
                // no gap and a margin of 8. At least one key is required, since entryKeys[0]
                // becomes the caption and an empty list would throw.
                float listHeight = entryKeys.Length * entryHeight + 2 * margin;
                // Must come before Repeat, whose lambda writes each button straight into its slot.
                // The slots keep the order of the keys, so Dropdown.Index is also a position in
                // entryKeys.
                menu.Entries = new ClickDad[entryKeys.Length];
                var entries = Repeat(
                    entryKeys.Length,
                    i =>
                        Stack(Plain(entryKeys[i]).Named("text").Font(24))
                            .Named(entryKeys[i])
                            .Height(entryHeight)
                            .Clickable(out menu.Entries[i])
                );
                // The list hangs 68 below the top, which is the opener's 64 and a gap of 4. The
                // screen-wide Outside button lies first in it, beneath the frame and the entries,
                // and being inside the list it appears and goes with it. The frame is solid so
                // that a click on the margin doesn't fall through to Outside and close the list.
                return Stack(
                        Stack(
                                Picture("kit_button_dark@64").Fill(),
                                Row(2, Plain(out menu.Caption, entryKeys[0]).Font(22), Icon("glyph_down", 24))
                                    .Pad(12, 0)
                                    .Nudge(0, 4)
                            )
                            .Named("Opener")
                            .Height(64)
                            .Clickable(out menu.Opener),
                        Stack(
                                ScreenButton(out menu.Outside),
                                Picture("kit_frame").Solid().Fill(),
                                Column(0, entries).Pad(margin)
                            )
                            .Named("List")
                            .Wide()
                            .Height(listHeight)
                            .Pin(Side.Top, y: -68)
                            .Above(4)
                            .Hidden()
                            .As(out menu.List)
                    )
                    .Named("Dropdown");
            }
        );

    /// <summary>A box to type in.</summary>
    public static Piece Field(out TextInput input, string placeholderKey = "", int lines = 1) =>
        Stack(
                Picture("kit_field").Named("bg").Fill(),
                Stack(
                        Caption(out var placeholder, placeholderKey).Font(24).Left().Lines(lines).Alpha(0.6f),
                        Paragraph(out var text, lines).Named("text").Left()
                    )
                    .Pad(18, 16)
            )
            .Named("Field")
            .Solid()
            .With(input = new TextInput { Label = text, Placeholder = placeholder });

    /// <summary>
    /// Shared by both forms of Tab. It only hides the chosen picture and hands it out; a Toggle
    /// then shows it through ShownWhenOn, or the caller does so for a button tab. TabLook gets the
    /// same node along with the caption, so keep that node as the one that marks the choice.
    /// </summary>
    static Piece TabFace(string key, out Node chosen) =>
        Stack(
                Picture("kit_tab_off").Wide().Height(TabHeight - 5).Pin(Side.Top),
                Picture("kit_tab_on").Named("on").Wide().Height(TabHeight + 3).Pin(Side.Top).Hidden().As(out chosen),
                Stack(Text(out var caption, key).Named("text").Font(24)).Pad(8, 0).Nudge(0, 2)
            )
            .Named("Tab")
            .Height(TabHeight)
            .With(new TabLook { Chosen = chosen, Caption = caption });
}
