/*
 * Draws one racer's row. Row lays out the parts and hands them to the fields, and Init then fills
 * them from a racer, so Row must come first. Init sets each part anew, so a row can be filled
 * again for another racer.
 */
namespace Ostrova.Game;

/// <summary>A row of the race scoreboard: place, avatar, name and score.</summary>
public class RaceRankItem : Component
{
    public const float Width = 268;

    static readonly string[] Medals = ["hud_medal_1", "hud_medal_2", "hud_medal_3"];

    Sprite ground = null!,
        medal = null!,
        avatar = null!;
    Label place = null!,
        playerName = null!,
        score = null!;

    public static Piece Row(RaceRankItem row) =>
        Kit.Picture(out row.ground, "kit_row")
            .Size(Width, 72)
            .Over(
                Kit.Icon(out row.medal, Medals[0], 44).At(-104, 1),
                Kit.Heading(out row.place).Font(24).Width(40).At(-104, 1),
                Kit.Icon(out row.avatar, "icon_fish", 48).At(-54, 1),
                Kit.Text(out row.playerName).Font(20).Lines(1).Left().Width(144).At(50, 14),
                Kit.Text(out row.score).Font(22).Lines(1).Left().Tint(Palette.Orange).Width(144).At(50, -12)
            );

    /// <summary>The racer whom the row shows last.</summary>
    public UserRace? Shown { get; private set; }

    public void Init(UserRace racer)
    {
        Shown = racer;
        ground.Picture = racer.UID == ka_UserInfo.UserData.m_iUID ? "kit_row_own" : "kit_row";
        // Rank counts from 0: rank 2 takes the third medal and place 3, while rank 3 lies past the
        // array, so the medal gets an empty picture name and the place reads 4.
        medal.Picture = Medals.ElementAtOrDefault(racer.Rank) ?? "";
        place.Text = $"{racer.Rank + 1}";
        (playerName.UseMarkup, playerName.Text) = (false, racer.Name);
        score.Text = ViewInner_InGameRaces.ScoreText(racer.Weight);
        // The number is padded to three digits, so avatar 7 is looked up as 007; the fish icon
        // stands in when no texture loads.
        avatar.Texture =
            Resources.TryLoad<Texture>($"ScaleTexture/Head/{racer.Avatar:000}") ?? Resources.Picture("icon_fish");
    }
}
