/*
 * Lays out the quest popup: the quest's text, its reward cells, a row with the destination and its
 * button, and a bait icon that bobs as a warning. Build only fills the fields; OnCreated sets the
 * fixed captions, and Show the content that depends on the quest.
 */
namespace Ostrova.Game;

public partial class ViewTiny_QuestLure
{
    /// <summary>
    /// ShowRewards walks the cells built from this number, so a sixth reward would get no cell.
    /// </summary>
    const int MostRewards = 5;
    const float LureWarnBob = 8;

    /// <summary>
    /// The warning's tween gets no range here, because OnCreated derives it from the position the
    /// icon is pinned at.
    /// </summary>
    [Template("View/VTiny/ViewTiny_QuestLure")]
    void Build(Node root)
    {
        Kit.Popup(
            root,
            width: 592,
            Kit.Title(out m_lblArea),
            Kit.Close(out btnClose),
            Kit.Row(
                Kit.Icon("NPC01", 150),
                Kit.Column(
                    gap: 8,
                    Kit.Heading(out m_lblTitle).Left(),
                    Kit.Caption(out m_lblTarget).Left(),
                    Kit.Text(out m_lblQuest).Left().Top().Lines(2).Height(64)
                )
            ),
            Kit.Inset(
                Kit.Caption(out m_lblReward),
                Kit.Cells(out rewardParent, cellWidth: 100, cellHeight: 104)
                    .Over(Kit.Repeat(out arrMainQuestItem, MostRewards, Reward))
            ),
            Kit.Caption(out lblGoTo),
            Kit.ListRow(
                    Kit.Icon(out destination, size: 96),
                    Kit.Heading(out lblGoToName).Left(),
                    Kit.Button(Tone.Primary, "_GoTo", out BtnGoTo, width: 148)
                )
                .Height(124),
            Kit.Icon("Bait_0001_01", 64)
                .With(
                    m_twLureWarn = new()
                    {
                        Duration = 0.6f,
                        Ease = Ease.InOutSine,
                        Style = TweenStyle.PingPong,
                    }
                )
                .Pin(Side.TopRight, -16, -16)
                .As(out m_goLureWarn)
                .Hidden()
        );
        rewardParent.SkipInactive = true;
    }

    static Piece Reward(int index) => ItemPrefab.Tile(out _).Scaled(0.78f).At(0, 0);
}
