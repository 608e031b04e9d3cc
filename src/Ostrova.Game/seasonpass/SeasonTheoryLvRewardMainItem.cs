namespace Ostrova.Game;

/// <summary>The rewards of one level that ends a stretch of five, beside a track that scrolls past it.</summary>
public class SeasonTheoryLvRewardMainItem : Component
{
    /// <summary>A level past the track's end hides the display.</summary>
    public const int Hidden = 35;

    Label lblLv = null!;
    RewardSlot itemSmallStandard = null!;
    RewardSlot itemSmallAdvance1 = null!;
    RewardSlot itemSmallAdvance2 = null!;

    public static Piece Of() => Kit.Part(out SeasonTheoryLvRewardMainItem _, main => main.Layout());

    /// <summary>The next multiple of five above the last cell in view, from 5 to 30, or past the end.</summary>
    public static int LevelAt(int cellsInView) => Math.Clamp((cellsInView + 5) / 5 * 5, 5, Hidden);

    public void InitMain(int level)
    {
        var row = level <= ViewTiny_SeasonTheoryNotice.MAXLV ? ka_GameData.GetSeasonTheoryRewardDataLv(level) : null;
        Node.Active = row != null;
        if (row == null)
            return;
        lblLv.Text = LocalizationFishS.Get("LvCanGetReward", level);
        itemSmallStandard.Fill(row.ItemID1, row.ItemNum1, row.ItemTime1, isStandard: true);
        itemSmallAdvance1.Fill(row.ItemID2, row.ItemNum2, row.ItemTime2);
        itemSmallAdvance2.Fill(row.ItemID3, row.ItemNum3, row.ItemTime3);
    }

    Piece Layout() =>
        Kit.Card(
            Kit.Row(
                gap: 12,
                Kit.Heading(out lblLv).Font(28).Width(170).Lines(2),
                Kit.Column(gap: 2, Kit.Caption("StandardDesc"), RewardSlot.Of(out itemSmallStandard, 92)),
                Kit.Column(
                    gap: 2,
                    Kit.Caption("AdvanceDesc"),
                    Kit.Row(8, RewardSlot.Of(out itemSmallAdvance1, 92), RewardSlot.Of(out itemSmallAdvance2, 92))
                )
            )
        );
}
