/*
 * Builds a row of the damage ranking and fills it from a RankInfo. Row has Kit.Part run Layout,
 * whose out arguments set the label and sprite fields, so a value can be set only once the row is
 * laid out. Show then goes through the three property setters. The rank is kept in num, while name
 * and damage live only in their labels and are read back from there.
 */
namespace Ostrova.Game;

/// <summary>One row of the world boss's damage ranking, or the player's own row beneath it.</summary>
public class WorldBossRankItem : Component
{
    public const float Height = 64;
    static readonly string[] Medals = ["hud_medal_1", "hud_medal_2", "hud_medal_3"];

    public Label Num = null!;
    public new Label Name = null!;
    public Label Damage = null!;
    public Sprite Sp_Num = null!;

    /// <summary>Only the player's own row has it: the mark of not having taken part.</summary>
    public Label? m_NotJionObj;

    int num;

    public static Piece Row(out WorldBossRankItem item, bool isOwn = false) =>
        Kit.Part(out item, row => row.Layout(isOwn));

    /// <summary>
    /// Ranks 1 to 3 show a medal in place of the number: 2 picks Medals[1] and hides Num, while 4
    /// shows the text 4. On the player's own row, 0 swaps the damage for the mark of not having
    /// taken part.
    /// </summary>
    public int MNum
    {
        get => num;
        set
        {
            num = value;
            Num.Text = $"{value}";
            if (m_NotJionObj != null)
            {
                m_NotJionObj.Node.Active = value == 0;
                Damage.Node.Active = value != 0;
            }
            bool isMedal = value is >= 1 and <= 3;
            Sp_Num.Alpha = isMedal ? 1 : 0;
            Num.Node.Active = !isMedal;
            // Set only for a medal, as value - 1 would fall outside the array for other ranks.
            if (isMedal)
                Sp_Num.Picture = Medals[value - 1];
        }
    }

    public string MName
    {
        get => Name.Text;
        // Markup goes off before the text is set, so tags typed into a name show as plain
        // characters.
        set => (Name.UseMarkup, Name.Text) = (false, value);
    }

    public int MDamage
    {
        // Parsed back from the label, so text that is not a whole number reads as 0.
        get => int.TryParse(Damage.Text, out int damage) ? damage : 0;
        set => Damage.Text = $"{value}";
    }

    public void Show(RankInfo row) => (MNum, MName, MDamage) = (row.Num, row.Name, row.Damage);

    /// <summary>
    /// The medal and the number share one stack, as do the damage and the absence mark, because
    /// MNum shows one of each pair at a time. Other rows leave m_NotJionObj null, which MNum
    /// checks.
    /// </summary>
    Piece Layout(bool isOwn) =>
        Kit.Picture(isOwn ? "kit_row_own" : "kit_row")
            .Size(540, Height - 6)
            .Over(
                Kit.Row(
                        Kit.Stack(Kit.Icon(out Sp_Num, Medals[0], 46), Kit.Heading(out Num).Font(26)).Width(64),
                        Kit.Text(out Name).Left().Lines(1),
                        Kit.Stack(
                                Kit.Heading(out Damage).Font(24).Right().Tint(Palette.Orange),
                                isOwn ? Kit.Caption(out m_NotJionObj).Right() : null
                            )
                            .Width(170)
                    )
                    .Pad(12, 0)
            );
}
