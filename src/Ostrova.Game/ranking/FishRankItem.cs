/*
 * Draws one entry of a species ranking in a row that is reused as the list scrolls. FillItem
 * remembers the list and position, then passes the entry to Init, which shows either a dividing
 * line or a player. For a player, ShowArea adds a flag in the world scope and a bracketed region
 * name in the others. Since a row may have shown another entry before, Init sets the visibility of
 * both layouts each time.
 */
namespace Ostrova.Game;

/// <summary>One row of a species ranking: place, avatar, name, region and weight; or the line where a wider list begins.</summary>
public class FishRankItem : RecycledRow, IRankingRow<RankIn, SingleFishRankInfo>
{
    /// <summary>
    /// Stands in an entry's Rank in place of a real rank; being negative, it cannot collide with
    /// one.
    /// </summary>
    public const int PromotedNationMark = -888;
    public const int PromotedProvinceMark = -777;
    /// <summary>
    /// Not a dividing line to Init: such an entry is drawn as a normal player row, with neither
    /// medal nor number because it is below 1.
    /// </summary>
    public const int OwnOnlyMark = -999;
    /// <summary>
    /// A region code that counts as none, just like 0.
    /// </summary>
    const int NoRegion = 1_000_000;
    /// <summary>
    /// Region codes nest by division: 20304 belongs to nation 20304 / 10,000 = 2 and to province
    /// 20304 / 100 = 203.
    /// </summary>
    const int CitiesPerNation = 10_000;
    const int CitiesPerProvince = 100;
    static readonly string[] Medals = ["hud_medal_1", "hud_medal_2", "hud_medal_3"];

    Sprite MainBG = null!;
    Node m_goNormal = null!;
    Node m_goPromoted = null!;
    Label Promoted = null!;
    Node Rank_1 = null!;
    Sprite m_sprRank_1 = null!;
    Label m_rankLbl = null!;
    Sprite Avatar = null!;
    Label PlayerName = null!;
    Label AreaName = null!;
    Sprite AreaFlag = null!;
    Label Weight = null!;

    public static Piece Row() => Row(out _);

    public static Piece Row(out FishRankItem item) => Kit.Part(out item, row => row.Layout());

    /// <summary>The entry the row shows.</summary>
    public SingleFishRankInfo? Shown { get; private set; }

    /// <summary>The list a scrolling ranking fills the row from, and the place in it of the row's entry.</summary>
    public List<SingleFishRankInfo> datas = [];
    public int index;

    /// <summary>Shows entry <paramref name="at"/> in the scope of the tab now chosen, in that entry's cell.</summary>
    public void FillItem(RankIn scope, List<SingleFishRankInfo> data, int at)
    {
        (datas, index) = (data, at);
        Init(Rank.CurType, data[at]);
        MoveToCell(at);
    }

    public void Init(RankIn scope, SingleFishRankInfo entry)
    {
        // Set for dividing lines too, so a reader of Shown has to check Rank before treating it as
        // a player.
        Shown = entry;
        bool isMarker = entry.Rank is PromotedNationMark or PromotedProvinceMark;
        m_goPromoted.Active = isMarker;
        m_goNormal.Active = !isMarker;
        // A dividing line returns early; the player's labels keep their former contents, hidden
        // with m_goNormal.
        if (isMarker)
        {
            Promoted.Text = LocalizationFishS.Get(
                entry.Rank == PromotedNationMark ? "_PromotedNation" : "_PromotedProvince"
            );
            MainBG.Picture = "kit_row";
            return;
        }
        bool hasMedal = entry.Rank is >= 1 and <= 3;
        Rank_1.Active = hasMedal;
        m_sprRank_1.Picture = hasMedal ? Medals[entry.Rank - 1] : "";
        // Ranks 1 to 3 show a medal instead of the number, and 0 or less shows neither.
        m_rankLbl.Node.Active = !hasMedal && entry.Rank > 0;
        m_rankLbl.Text = $"{entry.Rank}";
        // Longer numbers get smaller type for the narrow rank column: 7 is set at 30, 42 at 22 and
        // 100 at 16.
        m_rankLbl.FontSize =
            entry.Rank < 10 ? 30
            : entry.Rank >= 100 ? 16
            : 22;
        Weight.Text = LocalizationFishS.GetFishWeight(entry.t5);
        // The player's own row takes name and avatar from the local settings instead of the entry.
        // Markup is off, so a name prints exactly as typed.
        bool isOwn = entry.t1 == GoUtilS.UID;
        (PlayerName.UseMarkup, PlayerName.Text) = (false, isOwn ? ka_UserInfo.SetData.m_strName : entry.t3);
        // When the own avatar setting is not a number, the entry's avatar is used.
        int avatar = isOwn && int.TryParse(ka_UserInfo.SetData.m_strAvatar, out int own) ? own : entry.t4;
        // The number is padded to three digits, so avatar 7 loads "007"; a missing texture gives
        // way to the fish icon.
        Avatar.Texture =
            Resources.TryLoad<Texture>($"ScaleTexture/Head/{avatar:000}") ?? Resources.Picture("icon_fish");
        MainBG.Picture = isOwn ? "kit_row_own" : "kit_row";
        ShowArea(scope, entry.t2);
    }

    void ShowArea(RankIn scope, int city)
    {
        bool hasRegion = city is not (0 or NoRegion);
        AreaFlag.Node.Active = scope == RankIn.World;
        AreaName.Node.Active = scope != RankIn.World;
        if (scope == RankIn.World)
        {
            // Nations count from 1 and the list from 0, so code 20304 picks ListNation[1].
            int nation = city / CitiesPerNation;
            if (hasRegion && nation >= 1 && nation <= ka_CommonValue.ListNation.Count)
                AreaFlag.Picture = ka_CommonValue.ListNation[nation - 1];
            AreaFlag.Node.Active = hasRegion;
            return;
        }
        // The nation scope names the province and the narrower scopes the city itself. A code
        // without a name, or no region at all, ends as "_UnknownRegion".
        int code = scope == RankIn.Nation ? city / CitiesPerProvince : city;
        string name = hasRegion ? ka_GameData.dicPAndC_EToC.GetValueOrDefault(code, "") : "";
        AreaName.Text = $"[{LocalizationFishS.Get(name != "" ? name : "_UnknownRegion")}]";
    }

    /// <summary>
    /// Both layouts lie over one background, and Init switches between them.
    /// </summary>
    Piece Layout() =>
        Kit.Picture(out MainBG, "kit_row")
            .Size(540, 68)
            .Over(
                Kit.Row(
                        Kit.Stack(
                                Kit.Icon(out m_sprRank_1, Medals[0], 48).Named("Rank_1").As(out Rank_1),
                                Kit.Heading(out m_rankLbl).Font(26)
                            )
                            .Width(60),
                        Kit.Icon(out Avatar, "icon_fish", 52),
                        Kit.Column(
                            gap: 0,
                            Kit.Text(out PlayerName).Left().Lines(1),
                            Kit.Stack(
                                Kit.Caption(out AreaName).Left(),
                                Kit.Icon(out AreaFlag, "zhongguo", 30).Align(Side.Left)
                            )
                        ),
                        Kit.Heading(out Weight).Font(24).Right().Tint(Palette.Orange).Width(150)
                    )
                    .Pad(10, 0)
                    .As(out m_goNormal),
                Kit.Caption(out Promoted).Tint(Palette.Green).As(out m_goPromoted)
            );
}
