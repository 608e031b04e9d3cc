/*
 * Shows the final standings of a race as a scrolling list. RowsOf turns the server's result state
 * into an ordered list of racers, with a gap entry where places are skipped, and Show hands each
 * entry to a RaceResultItem. The item then draws either a racer or the gap text, never both. Ranks
 * in the result count from 0, so rank 0 is first place, and the arithmetic in both classes relies
 * on that.
 */
namespace Ostrova.Game;

/// <summary>A race's final standings: the first ten, and the racers around the player.</summary>
public class ViewTiny_RaceResult : RaceDialog
{
    public const int RowPitch = 93;
    /// <summary>
    /// Compared with ranks that count from 0, so Rank &gt;= 10 means eleventh place or lower.
    /// </summary>
    const int TopCount = 10;

    public static ViewTiny_RaceResult Instance => SingleView<ViewTiny_RaceResult>.Instance;

    /// <summary>The rows a result shows: racers, and a gap row (null) where places are left out.</summary>
    public static List<(UserRace Racer, bool IsGap)> RowsOf(ResRaceResult result)
    {
        // Missing arrays count as empty. Ok with neighbours gives the top, a gap carrying the
        // first neighbour, then the neighbours. InTop25 needs no gap, but the neighbours may
        // overlap the top: with ranks 5 to 19 around the player, only 10 to 19 are added, so
        // nobody is listed twice.
        var top = result.Top10 ?? [];
        var around = result.LR15 ?? [];
        return (RaceResultState)result.State switch
        {
            RaceResultState.Ok when around.Length > 0 =>
            [
                .. top.Select(racer => (racer, false)),
                (around[0], true),
                .. around.Select(racer => (racer, false)),
            ],
            RaceResultState.Ok => [.. top.Select(racer => (racer, false))],
            RaceResultState.InTop10 or RaceResultState.NoJoin => [.. top.Select(racer => (racer, false))],
            RaceResultState.InTop25 =>
            [
                .. top.Concat(around.Where(racer => racer.Rank >= TopCount)).Select(racer => (racer, false)),
            ],
            _ => [],
        };
    }

    public void Show(ResRaceResult result, int place)
    {
        In();
        ViewEffectCtrl.Show_TinyA1(this);
        lblName.Text = Race.NameOf(place);
        var rows = RowsOf(result);
        // A state that RowsOf doesn't handle leaves no rows, and so does a handled one whose
        // result holds no racers. Both are logged, and the dialog stays open with an empty list.
        if (rows.Count == 0)
            ka_Debugger.LogError($"NotDeal result.State : {result.State}");
        ListRows<RaceResultItem, (UserRace Racer, bool IsGap)>(
            rows,
            (row, racer) => row.Init(racer.Racer, (RaceType)result.Type, racer.IsGap)
        );
    }

    [Template("View/VTiny/ViewTiny_RaceResult")]
    void Build(Node root) =>
        BuildDialog(
            root,
            Kit.Row(
                Kit.Caption("_RaceRank").Width(90),
                Kit.Caption("_RacerName").Left(),
                Kit.Caption("_RaceScore").Right()
            ),
            Kit.List(out grid, 524, RowPitch).Height(RowPitch * 7),
            RaceResultItem.Row().Size(520, RowPitch - 8).Prototype(out prototype)
        );
}

/// <summary>One racer of a final result, or the gap row that stands for the places left out.</summary>
public class RaceResultItem : Component
{
    static readonly string[] Medals = ["hud_medal_1", "hud_medal_2", "hud_medal_3"];

    Sprite ground = null!;
    Sprite medal = null!;
    Sprite avatar = null!;
    Label place = null!;
    Label playerName = null!;
    Label level = null!;
    Label score = null!;
    Node racerPart = null!;
    Label gap = null!;

    public static Piece Row() => Kit.Part(out RaceResultItem _, row => row.Layout());

    /// <summary>The racer whom the row shows; none on the gap row.</summary>
    public UserRace? Shown { get; private set; }

    public void Init(UserRace racer, RaceType kind, bool bRange)
    {
        Shown = bRange ? null : racer;
        racerPart.Active = !bRange;
        gap.Node.Active = bRange;
        if (bRange)
        {
            // The racer here is the first one after the gap. The top ten hold ranks 0 to 9, so the
            // places left out are 10 to Rank - 1: a racer of rank 24 gives 14, for the eleventh to
            // the twenty-fourth place.
            gap.Text = LocalizationFishS.Get("_RangeRank", racer.Rank - 10);
            ground.Picture = "kit_row";
            return;
        }
        ground.Picture = racer.UID == ka_UserInfo.UserData.m_iUID ? "kit_row_own" : "kit_row";
        // Ranks 0 to 2 show a medal, later ones a number: rank 3 hides the medal and reads 4. Rank
        // must not be negative, as it indexes Medals.
        medal.Node.Active = racer.Rank < Medals.Length;
        medal.Picture = racer.Rank < Medals.Length ? Medals[racer.Rank] : "";
        place.Node.Active = racer.Rank >= Medals.Length;
        place.Text = $"{racer.Rank + 1}";
        (playerName.UseMarkup, playerName.Text) = (false, racer.Name);
        // The level shown is never below RaceOpenLv, even if the result carries a lower one.
        level.Text = LocalizationFishS.Get("_NewStage_LvTitle") + Math.Max(racer.Lv, ka_GameData.RaceOpenLv);
        score.Text = RaceTexts.Score(kind, racer.Weight);
        // The avatar number is padded to three digits, so 7 loads the head named 007; if that
        // doesn't load, the fish icon takes its place.
        avatar.Texture =
            Resources.TryLoad<Texture>($"ScaleTexture/Head/{racer.Avatar:000}") ?? Resources.Picture("icon_fish");
    }

    Piece Layout() =>
        Kit.Picture(out ground, "kit_row")
            .Size(520, ViewTiny_RaceResult.RowPitch - 8)
            .Over(
                Kit.Row(
                        Kit.Stack(Kit.Icon(out medal, Medals[0], 52), Kit.Heading(out place).Font(26)).Width(64),
                        Kit.Icon(out avatar, "icon_fish", 60),
                        Kit.Column(gap: 2, Kit.Text(out playerName).Left().Lines(1), Kit.Caption(out level).Left()),
                        Kit.Heading(out score).Font(24).Right().Tint(Palette.Orange).Width(150)
                    )
                    .Pad(12, 0)
                    .As(out racerPart),
                Kit.Caption(out gap).Hidden()
            );
}
