namespace Ostrova.Game;

public partial class ViewTiny_QuestLure
{
    const int MostRewards = 5;

    [Template("View/VTiny/ViewTiny_QuestLure")]
    void Build(Node root)
    {
        Kit.Popup(
            root,
            width: 592,
            "_RenWuArea",
            out btnClose,
            Kit.Row(
                Kit.Icon("NPC01", 150),
                Kit.Column(
                    gap: 8,
                    Kit.Heading(out m_lblTitle).Left(),
                    Kit.Caption("_RenWuTarget").Left(),
                    Kit.Text(out m_lblQuest).Left().Top().Lines(2).Height(64)
                )
            ),
            Kit.Inset(
                Kit.Caption("_RenWuReward"),
                Kit.Cells(out rewardParent, cellWidth: 100, cellHeight: 104)
                    .Over(Kit.Repeat(out arrMainQuestItem, MostRewards, Reward))
            ),
            Kit.Caption("_QuickJumps"),
            Kit.ListRow(
                    Kit.Icon(out destination, size: 96),
                    Kit.Heading(out lblGoToName).Left(),
                    Kit.Button(Tone.Primary, "_GoTo", out BtnGoTo, width: 148)
                )
                .Height(124),
            Kit.Icon("Bait_0001_01", 64).Pulsing().Pin(Side.TopRight, -16, -16).As(out m_goLureWarn).Hidden()
        );
        rewardParent.SkipInactive = true;
    }

    static Piece Reward(int index) => ItemPrefab.Tile(out _).Scaled(0.78f).At(0, 0);
}
