/*
 * Draws one reward band. Row() builds the pieces through Layout(), and Init() then fills a clone
 * from one table row, showing just one of the participation text, the medal or the rank range.
 * Rows share the static Index, so the caller resets it to zero and initialises them in rank order.
 */
namespace Ostrova.Game;

/// <summary>One reward band of the boss: its ranks or medal, and the two items, at half the table's counts.</summary>
public class WorldBossAwardItem : Component
{
    public const float Height = 112;
    static readonly string[] Medals = ["hud_medal_1", "hud_medal_2", "hud_medal_3"];
    const string BossChest = "WB_01_01";
    /// <summary>
    /// Higher gears reuse this background: gear 6 gives "04".
    /// </summary>
    const int LastBackground = 4;

    /// <summary>How many ranks the rows built so far cover.</summary>
    public static int Index;

    public Label Rank = null!;
    public Sprite TopThree = null!;
    public Label UILablePar = null!;
    public Sprite UiSpritegb = null!;
    public IconItem IconItem1 = null!;
    public Label Item1Num = null!;
    public IconItem IconItem2 = null!;
    public Label Item2Num = null!;

    public static Piece Row(out WorldBossAwardItem item) => Kit.Part(out item, row => row.Layout());

    /// <summary>Half of a table's count, a half rounded up.</summary>
    public static int Shown(int count) => (int)(count * 0.5 + 0.5);

    public void Init(WBossRewardData row)
    {
        UILablePar.Text = LocalizationFishS.Get("_ParticipationAward");
        UILablePar.Node.Active = Rank.Node.Active = TopThree.Node.Active = false;
        UiSpritegb.Picture = $"0{Math.Min(row.RewardGear, LastBackground)}";
        // The table's second item fills the first slot and its first item the second; the counts
        // below are crossed the same way, so change them together.
        IconItem1.spriteName = row.Item2 == BossChest ? "Ie_Chest_Platina" : row.Item2;
        // Shown rounds halves up, so a count of 5 appears as 3.
        Item1Num.Text = $"{Shown(row.Count2)}";
        IconItem2.spriteName = row.Item1;
        Item2Num.Text = $"{Shown(row.Count1)}";
        // Zero people marks the participation band, which is tested first so that its gear cannot
        // select a medal.
        if (row.PeopleNum == 0)
            UILablePar.Node.Active = true;
        else if (row.RewardGear <= Medals.Length)
        {
            // A gear below 1 is raised to 1 to keep the array index valid, giving the first medal.
            TopThree.Picture = Medals[Math.Max(row.RewardGear, 1) - 1];
            TopThree.Node.Active = true;
        }
        else
        {
            // After three bands of one person each, Index is 3, so a band of 7 reads "4~10".
            Rank.Text = $"{Index + 1}~{Index + row.PeopleNum}";
            Rank.Node.Active = true;
        }
        // Medal bands count too, or the first written range would start too low.
        Index += row.PeopleNum;
    }

    Piece Layout() =>
        Kit.Picture(out UiSpritegb, "kit_row")
            .Size(520, Height - 8)
            .Over(
                Kit.Row(
                        Kit.Stack(
                                Kit.Icon(out TopThree, Medals[0], 64),
                                Kit.Heading(out Rank).Font(28),
                                Kit.Text(out UILablePar).Lines(2)
                            )
                            .Width(170),
                        Reward(out IconItem1, out Item1Num),
                        Reward(out IconItem2, out Item2Num)
                    )
                    .Pad(12, 0)
            );

    static Piece Reward(out IconItem icon, out Label count) =>
        Kit.Line(Kit.Part(out icon, _ => Kit.Icon("", 64)), Kit.Heading(out count).Font(26).Tint(Palette.Orange));
}
