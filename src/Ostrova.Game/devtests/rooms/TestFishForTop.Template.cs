/*
 * Builds the fish test panel: the column of switches, the fish list and the star strip, which both
 * start hidden, and one entry prototype. Out parameters fill the fields that the panel's handlers
 * work on. Both lists clone the same prototype, so its sprite and its child named "text" must
 * stay, as the code that fills an entry looks them up.
 */
namespace Ostrova.Game;

public partial class TestFishForTop
{
    /// <summary>
    /// Also sets the panel's place: on a screen 1280 wide its centre goes to -514, which leaves 8
    /// units between its left edge and the screen's.
    /// </summary>
    const float PanelWidth = 236;
    const float EntryWidth = 400;
    const float EntryHeight = 40;
    /// <summary>
    /// The strip is 5 * 76 + 24 = 404 wide, so its 5 has to change together with StarLevels.
    /// </summary>
    const float StarWidth = 76;
    static readonly Color EntryColour = new(0.07f, 0.16f, 0.3f, 0.92f);

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Glass(
                    Kit.Row(
                        gap: 8,
                        Switch(out _lblOpen).Width(70),
                        Kit.Button(Tone.Secondary, "_Dev_FishAndStars", out m_btnLists, 130, 44)
                    ),
                    Kit.Plain().Named("curr").Font(18).Left().As(out lblCurr),
                    Kit.Plain(out lblFishLv).Font(18).Left(),
                    Switch(out _Switch_Robot),
                    Switch(out _Switch_RobotChooseFish),
                    Switch(out _Switch_ContinueFight),
                    Switch(out _Switch_QuestStop)
                )
                .Width(PanelWidth)
                // Below the quest tracker, which holds the top left corner.
                .At(-(Screen.Width - PanelWidth) / 2 + 8, 90),
            Kit.Glass(Kit.List(out _grid, EntryWidth, EntryHeight).Height(220))
                .Width(EntryWidth + 24)
                .At(0, 0)
                .Hidden()
                .As(out _goScollView),
            Kit.Glass(Kit.Strip(out fishLvGrid, StarWidth, EntryHeight).Height(EntryHeight))
                .Width(5 * StarWidth + 24)
                .At(0, 0)
                .Hidden()
                .As(out fishLvGoScollView),
            // Dark, so that every grade's colour reads on it.
            Kit.Picture("kit_white")
                .Tint(EntryColour)
                .Size(EntryWidth, EntryHeight - 4)
                .Over(Kit.Plain().Named("text").Font(18))
                .Prototype(out goBaseItem)
        );

    /// <summary>
    /// The label lies directly on the clickable pill, and ButtonOf relies on that when it takes the
    /// label's parent as the button.
    /// </summary>
    static Piece Switch(out Label label) =>
        Kit.Picture("kit_pill_blue")
            .Size(PanelWidth - 24, 40)
            .Over(Kit.Plain(out label).Font(18))
            .Clickable(out OnclickOriginal _);
}
