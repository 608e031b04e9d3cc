/*
 * Builds sample screens out of Kit pieces, with fixed texts and values, one method for each Shot
 * name. Each method passes a build callback to Show, which sets the stage, instantiates the tree
 * and waits briefly, so the screen is standing when the method returns. The helpers at the end
 * return pieces whose sample values are already set or hang on them as Do callbacks. Lists goes on
 * working after Show, because it clones its rows from prototypes that exist only once the tree is
 * built.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The gallery: every piece of the kit.</summary>
static class KitShots
{
    /// <summary>
    /// NamedCell indexes this by cell number, so it needs at least as many entries as the six cells
    /// that Tabs repeats. A seventh cell would run past the end and throw.
    /// </summary>
    static readonly string[] Prizes =
    [
        "icon_gold",
        "icon_jewel",
        "icon_energy",
        "icon_gift",
        "icon_trophy",
        "icon_fish",
    ];

    /// <summary>
    /// A common target for the out parameters of the sample buttons. Each call overwrites the one
    /// before, so the value says nothing about a particular button.
    /// </summary>
    static ClickDad button = null!;

    /// <summary>
    /// NamedCell varies grade, selection and lock by index, so the six cells show those states side
    /// by side in one picture.
    /// </summary>
    [Shot("kit/tabs")]
    static void Tabs() =>
        Show(root =>
            Kit.Window(
                root,
                Behind.Closes,
                Kit.Frame(
                        Kit.Title("gallery_Tackle"),
                        Kit.Close(out button),
                        Kit.Tabbed(
                            [
                                Kit.Tab("gallery_Rods", out _),
                                Kit.Tab("gallery_Reels", out _, chosen: true),
                                Kit.Tab("gallery_Lines", out _).Over(Kit.Badge()),
                                Kit.Tab("gallery_Lures", out _),
                            ],
                            Kit.Tiles(3, 14, Kit.Repeat(6, NamedCell)),
                            Kit.Row(Kit.Heading("gallery_Name").Left(), Kit.Tag("gallery_Rods")),
                            Attribute("gallery_Power", 0.7f, "86"),
                            Attribute("gallery_TakeUp", 0.45f, "1.4"),
                            Kit.Row(
                                Kit.SecondaryButton("gallery_Equip", out button),
                                Kit.PrimaryButton("gallery_Upgrade", out button)
                            )
                        )
                    )
                    .Width(592)
            )
        );

    /// <summary>
    /// Kit.Stars has assigned the stars array before Do is called on its result, so the callback
    /// can reach the last star and switch it off, which leaves the row one short of full.
    /// </summary>
    [Shot("kit/prize")]
    static void Prize() =>
        Show(root =>
            Kit.Page(
                root,
                Kit.Ribbon("gallery_Catch"),
                Kit.Stack(
                        Kit.Rays(800),
                        Kit.Icon("icon_fish", 320),
                        Kit.Stamp("gallery_Record").Pin(Side.BottomRight, -24)
                    )
                    .Wide()
                    .Grow(),
                Kit.Card(
                    Kit.Heading("gallery_Name").Font(36),
                    Kit.Stars(out Node[] stars).Do<Sprite>(_ => stars[^1].Active = false),
                    Kit.Row(Stat("gallery_Length", "142.6 cm"), Stat("gallery_Weight", "48.20 kg")),
                    Kit.Price("icon_gold", out _).Literal("+860")
                ),
                Kit.Row(
                    32,
                    Kit.SecondaryButton("ui_Aquarium", out button),
                    Kit.PriceButton("icon_gold", out button).Literal("12,480")
                )
            )
        );

    /// <summary>
    /// Controls with two states appear in both where there is room: the first switch stays as it
    /// was made and the second is turned on, and the same goes for the two choices. The third small
    /// button is disabled through its Do callback.
    /// </summary>
    [Shot("kit/controls")]
    static void Controls() =>
        Show(root =>
            Kit.Popup(
                root,
                width: 580,
                "ui_HowToPlay",
                out button,
                Kit.Paragraph("ui_DeliveryWait"),
                Kit.Divider(),
                Kit.Row(Kit.Text("gallery_Music").Left(), Kit.Switch(out _), Kit.Switch(out _).Do<Toggle>(TurnOn)),
                Kit.Row(
                        Kit.Caption("gallery_Power").Left().Width(110),
                        Kit.Slider(out _).Do<Slider>(slider => slider.Value = 0.6f)
                    )
                    .Height(56),
                Kit.Check("_NowActNotpop", out _).Do<Toggle>(TurnOn),
                Kit.Choice("gallery_Rods", out _).Do<Toggle>(TurnOn),
                Kit.Choice("gallery_Reels", out _),
                Kit.Field(out _, "gallery_Name"),
                Kit.Row(
                    Kit.SmallButton("_Confirm", out button, Tone.Gain),
                    Kit.SmallButton("_Btn_Cancel", out button, Tone.Danger),
                    Kit.SmallButton("gallery_Equip", out button).Do<ClickDad>(disabled => disabled.isEnabled = false)
                ),
                Kit.Row(
                    Kit.Back(out button),
                    Kit.Help(out button),
                    Kit.RoundButton("glyph_pause", out button, Tone.Dark),
                    Kit.PriceTag("icon_jewel", out _).Literal("136")
                )
            )
        );

    /// <summary>
    /// Works in two phases: the build makes an empty list, an empty strip and one prototype for
    /// each, then the loop fills both with clones.
    /// </summary>
    [Shot("kit/lists")]
    static void Lists()
    {
        // The build callback assigns these four. The compiler cannot see that it runs, hence the
        // null! start values, and they are of use only after Show has returned.
        Grid rows = null!,
            strip = null!;
        Node row = null!,
            cell = null!;
        Show(root =>
            Kit.Page(
                root,
                Kit.Bubble(Kit.Paragraph("ui_WelcomeBack_Desc")),
                Kit.Row(
                        32,
                        Kit.IconButton("icon_gift", "_Reward", out button).Over(Kit.Badge()),
                        Kit.IconButton("icon_trophy", "_Achieve", out button),
                        Kit.Spinner()
                    )
                    .Height(124),
                Kit.Glass(Kit.Strip(out strip, 124, 112)),
                Kit.Sheet(Kit.List(out rows, 564, 128).Grow()).Grow(),
                QuestRow().Size(564, 120).Prototype(out row),
                Cell(112).Prototype(out cell)
            )
        );
        // Each pass adds one row to the list and one cell to the strip, and the chained assignment
        // sets both clones active.
        for (var i = 0; i < 8; i++)
            row.Clone(rows.Node).Active = cell.Clone(strip.Node).Active = true;
        // The layout comes after the loop so that one pass covers all eight children. Called
        // earlier, it would miss the clones added later.
        rows.Reposition();
        strip.Reposition();
        // The wait inside Show ended before the clones existed, so they need a step of their own
        // before the method returns.
        Host.Step();
    }

    [Shot("kit/icons")]
    static void Icons()
    {
        // The part before the first underscore decides: "icon_fish" and "glyph_pause" are kept,
        // "kit_rarity_3" gives "kit" and is dropped. The query is lazy, so it runs when the spread
        // inside the build enumerates it, and names beyond the first 48 are left out.
        var names = Assets.ArtLibrary.Drawings.Keys.Where(name => name.Split('_')[0] is "icon" or "glyph").Take(48);
        Show(root => Kit.Page(root, Kit.Glass(Kit.Tiles(6, 20, [.. names.Select(name => Kit.Icon(name, 76))]))));
    }

    /// <summary>
    /// The stage must be set first, because UiStage.Show instantiates the tree under a node of the
    /// window framework.
    /// </summary>
    static void Show(Action<Node> build)
    {
        UiStage.SetUpForShot();
        UiStage.Show(build);
        Host.Wait(0.2f);
    }

    static void TurnOn(Toggle toggle) => toggle.SetSilently(true);

    /// <summary>
    /// The value is plain text and not a text key, so it goes straight into the label that Kit.Stat
    /// hands out.
    /// </summary>
    static Piece Stat(string key, string value)
    {
        var stat = Kit.Stat(key, out var label);
        label.Text = value;
        return stat;
    }

    /// <summary>
    /// The bar and the printed value are independent: a share of 0.7 fills the bar while the text
    /// beside it reads "86". Keep the two plausible together when changing either.
    /// </summary>
    static Piece Attribute(string key, float share, string value) =>
        Kit.Row(
            Kit.Caption(key).Left().Width(104),
            Kit.Bar(out ProgressBar bar).Do<Sprite>(_ => bar.Value = share),
            Kit.Text().Literal(value).Right().Width(72)
        );

    /// <summary>
    /// The grade is the index plus one, capped at 5, so cells 4 and 5 both use kit_rarity_5. Cell 2
    /// alone gets the selection ring and cell 5 alone the lock veil; cell 2, for example, shows
    /// kit_rarity_3 with icon_energy.
    /// </summary>
    static Piece NamedCell(int i)
    {
        var cell = Kit.NamedCell(out var frame, out var icon, out var name)
            .Over(Kit.Locked(out var veil), Kit.Selection(out var ring));
        (frame.Picture, icon.spriteName, name.Key) = ($"kit_rarity_{Math.Min(i + 1, 5)}", Prizes[i], "gallery_Name");
        (ring.Active, veil.Active) = (i == 2, i == 5);
        return cell;
    }

    /// <summary>
    /// Serves at size 112 as the prototype of the strip and at 88 inside a quest row. The content
    /// is fixed, so all clones look alike.
    /// </summary>
    static Piece Cell(float size)
    {
        var cell = Kit.Cell(out var frame, out var icon, out var count, size);
        (frame.Picture, icon.spriteName, count.Text) = ("kit_rarity_3", "Ie_gold_01", "x500");
        return cell;
    }

    /// <summary>
    /// This bar hands out a Sprite, filled through FillAmount, where the one in Attribute hands out
    /// a ProgressBar with a Value.
    /// </summary>
    static Piece QuestRow() =>
        Kit.ListRow(
            Cell(88),
            Kit.Column(
                8,
                Kit.Text("gallery_Quest").Left(),
                Kit.Bar(out Sprite fill, Tone.Gain).Do<Sprite>(_ => fill.FillAmount = 0.66f)
            ),
            Kit.SmallButton("_Mailbox_message_05", out button, Tone.Primary)
        );
}
