/*
 * Builds a narrow column of pickers at the right edge of the screen, with the button for the
 * fight's attributes below them. Kit.Part supplies each picker component, and Picker gives it a
 * button, a label for the current pick, a list and an entry to clone.
 */
namespace Ostrova.Game;

public sealed partial class DevTestArea
{
    const float PickerWidth = 200;
    const float ListWidth = 240;
    const float EntryHeight = 40;

    /// <summary>
    /// The column's centre lies half its width and 8 more inside the right edge: on a screen 1280
    /// wide, x is 532 and the edge of the column is at 632 of 640.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Glass(
                    Kit.Part(
                        out UserEnviron time,
                        picker => Picker(picker, "_Dev_TimeOfDay", () => picker.type = EnumEnviron.TimeStamp)
                    ),
                    Kit.Part(
                        out UserEnviron scene,
                        picker => Picker(picker, "_Dev_Landscape", () => picker.type = EnumEnviron.Scene)
                    ),
                    Kit.Part(
                        out UserEnviron weather,
                        picker => Picker(picker, "_Dev_Weather", () => picker.type = EnumEnviron.Weather)
                    ),
                    Kit.Part(out UserNature nature, picker => Picker(picker, "_Dev_Nature")),
                    Kit.Part(
                        out UserSkillOne angler,
                        picker => Picker(picker, "_Dev_AnglerSkill", () => picker.isUser = true)
                    ),
                    Kit.Part(out UserSkillOne fish, picker => Picker(picker, "_Dev_FishSkill")),
                    Kit.Button(Tone.Primary, "_Dev_FightInfo", out m_btnFightInfo, PickerWidth - 24, 44)
                )
                .Width(PickerWidth)
                .At((Screen.Width - PickerWidth) / 2 - 8, 120)
        );

    // The list opens beside the picker, towards the middle of the screen.
    static Piece Picker(ConditionPicker picker, string captionKey, Action? setUp = null)
    {
        // Sets type or isUser, which Ids reads whenever the list opens. The fish's skill picker
        // passes no setup and so keeps isUser false.
        setUp?.Invoke();
        // The list shows six entries, 240 high; its centre at -100 puts its top at 20, half the
        // height of the button. ConditionPicker clones baseItem for each id and writes to the
        // clone's first child, so the text must stay first there.
        return Kit.Column(
            gap: 2,
            Kit.Button(Tone.Secondary, captionKey, out OnclickEnhance open, PickerWidth - 24, 40)
                .Do<OnclickEnhance>(button => button.onClick = _ => picker.OnClick()),
            Kit.Plain(out picker.lblCurrSkill).Font(18),
            Kit.List(out picker.grid, ListWidth, EntryHeight)
                .Size(ListWidth, 6 * EntryHeight)
                // Its top level with the picker's button, so that the quest tracker above covers none of it.
                .At(-ListWidth - 20, -3 * EntryHeight + 20)
                .Above(5),
            Kit.Picture("kit_row")
                .Size(ListWidth, EntryHeight - 4)
                .Over(Kit.Text().Font(18))
                .Prototype(out picker.baseItem)
        );
    }
}
