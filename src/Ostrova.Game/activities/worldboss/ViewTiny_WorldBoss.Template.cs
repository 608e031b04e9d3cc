/*
 * Builds the lobby's page and binds the controls that the other halves of the class drive. Build
 * must run first: OnCreated then calls WriteCaptions for the fixed texts, wires the buttons and
 * records where the ranking's scroll panel lies. From then on the redraw writes the changing
 * labels and switches whole groups of nodes on and off by the slot's state. Several groups share
 * one Stack and so one place on the page, which works only while the redraw shows them in turn.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WorldBoss
{
    Label m_lblWorldBossKun = null!;
    /// <summary>
    /// Takes a share from 0 to 1. The redraw gives 0 when the boss's total is 0, which avoids a
    /// division by zero.
    /// </summary>
    ProgressBar bossHpSlider = null!;
    /// <summary>
    /// The percentage is cut, not rounded: 199 of 200 hit points reads 99%, and 1 of 200 reads 0%
    /// though the boss still lives.
    /// </summary>
    Label BossHp = null!;
    Sprite IsDead = null!;
    /// <summary>
    /// Written first from the start date and the boss's death, then overwritten when the slot is
    /// running, so the running text wins.
    /// </summary>
    Label UILabel_ActivityState = null!;
    /// <summary>
    /// Counts down to the slot's start as SpanText writes it: 26 hours, 3 minutes and 4.5 seconds
    /// reads 1.02:03:04.
    /// </summary>
    Label Time_Wait = null!;
    Label EndTime = null!;
    /// <summary>
    /// More than a display: GoFishing compares this text with the _GoToChallenge caption to choose
    /// between entering the scene and clearing the wait. Any other wording written here changes
    /// what a click on Go does.
    /// </summary>
    Label Time_Activiting = null!;
    /// <summary>
    /// Hidden in the layout, but WriteSeconds writes it together with Time_Activiting.
    /// </summary>
    Label Time_ActivitingShadow = null!;
    /// <summary>
    /// Governed by two separate switches: isEnabled follows the slot's state, while the node is
    /// hidden in a running slot once the boss has 5% of its hit points or less.
    /// </summary>
    ClickDad Go = null!;
    ClickDad BtnGetDamageUp = null!;
    ClickDad BtnGetDamageUpMax = null!;
    /// <summary>
    /// The price labels and their hidden shadows are written in pairs by DrawBoosts. Level 0 reads
    /// 20 for one boost and 150 for all, level 4 reads 50 for both; at level 5 they keep their last
    /// text, as the group around them is hidden.
    /// </summary>
    Label m_lblDamageUpJewel = null!;
    Label m_lblDamageUpJewelSha = null!;
    Label m_lblDamageUpMaxJewel = null!;
    Label m_lblDamageUpMaxJewelSha = null!;
    /// <summary>
    /// Shows the level times UpDmageFactor as a percentage; with a factor of 0.1, level 3 would
    /// read +30%. The G7 format drops the stray digits of float arithmetic.
    /// </summary>
    Label CurrDamageUpLv = null!;
    /// <summary>
    /// Trades places with m_FireMaxObj in one Stack: DrawBoosts shows this one below the top level
    /// and the other at level 5.
    /// </summary>
    Node m_AddFireObj = null!;
    Node m_FireMaxObj = null!;
    /// <summary>
    /// Shown and hidden through Alpha, not Active. Each redraw sets it to 0 first, and only a
    /// running slot with IsAddAward brings it back to 1.
    /// </summary>
    Widget UIWidget_AddRward = null!;
    /// <summary>
    /// Holds the Go button. Each redraw switches it off, and UpdateUIGO switches it on again for
    /// any state but Default.
    /// </summary>
    Node ActivitingGo = null!;
    /// <summary>
    /// This node, CloseActivityGo and OpeningActivity overlap in one Stack. UpdateUIGO compares
    /// each with a different state, so at most one is on after it has run; the Default state
    /// returns early and leaves them as they were.
    /// </summary>
    Node WaitActivityGo = null!;
    Node CloseActivityGo = null!;
    Node AccountsGo = null!;
    Node OpeningActivity = null!;
    ClickDad BtnAward = null!;
    ClickDad BtnStore = null!;
    ClickDad BtnExplain = null!;
    /// <summary>
    /// Hidden in the layout, and shown only when BtnKunWheelCtrl finds wheel data.
    /// </summary>
    ClickDad BtnKunWheel = null!;
    /// <summary>
    /// Holds nothing but pooled rows: UpdateRank hands every child back to the pool before filling
    /// it, so a fixed node placed in here would go with them.
    /// </summary>
    Grid MGrid = null!;
    ScrollView UIScrollView_Ranks = null!;
    /// <summary>
    /// The pattern for the ranking's rows. UpdateRank passes its node and the node's name to the
    /// pool, then activates each copy itself.
    /// </summary>
    WorldBossRankItem MRankItem = null!;
    Node rankObj = null!;
    /// <summary>
    /// Stands outside the grid, so it is refilled in place on each ranking and does not go through
    /// the pool.
    /// </summary>
    WorldBossRankItem m_myRank = null!;
    Label m_lblKunWheelName = null!;
    Label m_lblStore = null!;
    Label m_lblActTell = null!;
    Label m_lblKunRun = null!;
    Label m_lblRaceJieSuan = null!;
    Label m_lblActStarTime = null!;
    Label m_lblActEndTime = null!;
    Label m_lbl_RankingList = null!;
    Label m_lblAddHot = null!;
    Label m_lblHardAdd = null!;
    Label m_lblAddMax = null!;
    Label m_lblLookRew = null!;
    Label m_lblAddActOne = null!;
    Label m_lblTodayEnd = null!;
    Label m_lblAddReward = null!;
    Label m_lblFireMax = null!;
    Label m_lblOcean = null!;
    Sprite m_sprOceanbg = null!;

    /// <summary>The panel that clips the ranking.</summary>
    Panel MSrollView => UIScrollView_Ranks.Node.Get<Panel>()!;

    /// <summary>The player's own row says so when the player has not taken part.</summary>
    Label m_lblNoCJ => m_myRank.m_NotJionObj!;

    /// <summary>
    /// The scroll area has room for two and a half rows and 12 more, so its height follows
    /// WorldBossRankItem.Height. Nodes declared Hidden here stay so until the redraw or
    /// BtnKunWheelCtrl turns them on.
    /// </summary>
    [Template("View/VTiny/ViewTiny_WorldBoss")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Glass(
                Kit.Row(
                    Kit.Stack(
                            Kit.Icon("menu_boss", 132),
                            Kit.Icon(out IsDead, "kit_badge", 48).Alpha(0).Pin(Side.TopRight, 0, 0)
                        )
                        .Size(140, 140),
                    Kit.Column(
                        gap: 8,
                        Kit.Row(
                            gap: 10,
                            Kit.Light(out m_lblWorldBossKun).Font(34).Left(),
                            // The boss lives in the sea, and is fought with ocean tackle.
                            Kit.Picture(out m_sprOceanbg, "kit_pill_blue")
                                .Size(96, 36)
                                .Over(Kit.Plain(out m_lblOcean).Font(22).Width(84))
                        ),
                        Kit.Stack(
                            Kit.Bar(out bossHpSlider, Tone.Danger, height: 34, dark: true),
                            Kit.Plain(out BossHp).Font(24)
                        ),
                        Kit.Plain(out UILabel_ActivityState).Font(22).Left().Lines(2)
                    )
                )
            ),
            Kit.Card(
                Kit.Row(
                    gap: 16,
                    Kit.Stack(
                            Kit.Stack(
                                    Kit.Column(
                                        gap: 4,
                                        Kit.Text(out m_lblActStarTime),
                                        Kit.Heading(out Time_Wait).Font(44).Tint(Palette.Orange).Named("Time_Wait")
                                    )
                                )
                                .Named("WaitActivityGo")
                                .As(out WaitActivityGo),
                            Kit.Stack(
                                    Kit.Column(
                                        gap: 4,
                                        Kit.Text(out m_lblActEndTime),
                                        Kit.Heading(out EndTime).Font(44).Tint(Palette.Orange).Named("EndTime")
                                    )
                                )
                                .Named("OpeningActivity")
                                .As(out OpeningActivity),
                            Kit.Stack(Kit.Heading(out m_lblTodayEnd).Lines(2))
                                .Named("CloseActivityGo")
                                .Hidden()
                                .As(out CloseActivityGo)
                        )
                        .Size(270, 110),
                    Kit.Stack(
                            Kit.Button(Tone.Primary, "", out Go, 240, 92)
                                .Named("Go")
                                .Over(
                                    Kit.Stack(
                                        Kit.Plain(out Time_ActivitingShadow).Hidden(),
                                        Kit.Plain(out Time_Activiting).Font(31)
                                    )
                                )
                        )
                        .Named("ActivitingGo")
                        .Height(96)
                        .As(out ActivitingGo)
                ),
                // The note of the extended rewards shows only in a running slot whose boss is gone, when the other does not.
                Kit.Stack(
                    Kit.Stack(Kit.Caption(out m_lblRaceJieSuan)).Named("AccountsGo").Hidden().As(out AccountsGo),
                    Kit.Caption(out m_lblAddReward).Tint(Palette.Red).As(out UIWidget_AddRward)
                )
            ),
            Kit.Card(
                Kit.Row(
                    Kit.Column(
                            gap: 2,
                            Kit.Caption(out m_lblHardAdd),
                            Kit.Heading(out CurrDamageUpLv).Font(40).Tint(Palette.Red),
                            Kit.Caption(out m_lblAddHot)
                        )
                        .Width(170),
                    Kit.Stack(
                        Kit.Stack(
                                Kit.Row(
                                    gap: 12,
                                    BoostButton(
                                            out BtnGetDamageUp,
                                            out m_lblAddActOne,
                                            out m_lblDamageUpJewel,
                                            out m_lblDamageUpJewelSha
                                        )
                                        .Named("BtnGetDamageUp"),
                                    BoostButton(
                                            out BtnGetDamageUpMax,
                                            out m_lblAddMax,
                                            out m_lblDamageUpMaxJewel,
                                            out m_lblDamageUpMaxJewelSha
                                        )
                                        .Named("BtnGetDamageUpMax")
                                )
                            )
                            .Named("m_AddFireObj")
                            .As(out m_AddFireObj),
                        Kit.Stack(Kit.Heading(out m_lblFireMax).Tint(Palette.Green))
                            .Named("m_FireMaxObj")
                            .Hidden()
                            .As(out m_FireMaxObj)
                    )
                )
            ),
            Kit.Sheet(
                    Kit.Heading(out m_lbl_RankingList),
                    Kit.Inset(
                            Kit.List(
                                    out MGrid,
                                    out UIScrollView_Ranks,
                                    cellWidth: 540,
                                    cellHeight: WorldBossRankItem.Height
                                )
                                .Grow()
                        )
                        .Height(2.5f * WorldBossRankItem.Height + 12),
                    WorldBossRankItem.Row(out m_myRank, isOwn: true)
                )
                .As(out rankObj),
            Kit.Row(
                gap: 8,
                Kit.SmallButton("", out BtnAward).Named("BtnAward").Over(Kit.Plain(out m_lblLookRew).Font(24)),
                Kit.SmallButton("", out BtnStore).Named("BtnStore").Over(Kit.Plain(out m_lblStore).Font(24)),
                Kit.SmallButton("", out BtnExplain).Named("BtnExplain").Over(Kit.Plain(out m_lblActTell).Font(24)),
                Kit.SmallButton("", out BtnKunWheel, Tone.Primary)
                    .Named("BtnKunWheel")
                    .Over(
                        // The glow that swells and fades on the button for as long as the wheel runs.
                        Kit.Glow(Palette.Gold.WithAlpha(0.55f), 170).Pulsing(1.15f, 0.8f).Named("m_sprQueueEffect"),
                        Kit.Plain(out m_lblKunWheelName).Font(24)
                    )
                    .Hidden()
            ),
            Kit.Caption(out m_lblKunRun).Hidden(),
            WorldBossRankItem.Row(out MRankItem).Named("MRankItem").Prototype(out Node _)
        );

    /// <summary>
    /// Both boost buttons come from here, so a change of size or font alters the two alike. The
    /// shadow label is hidden but still has to be bound, because DrawBoosts writes to it.
    /// </summary>
    static Piece BoostButton(out ClickDad button, out Label caption, out Label price, out Label shadow) =>
        Kit.Button(Tone.Secondary, "", out button, 180, 92)
            .Over(
                Kit.Column(
                    gap: 0,
                    Kit.Plain(out caption).Font(22),
                    Kit.Line(Kit.Icon("icon_jewel", 28), Kit.Plain(out price).Font(26), Kit.Plain(out shadow).Hidden())
                )
            );

    /// <summary>
    /// Called once, from OnCreated, so a text that changes with the boss's state belongs in the
    /// redraw instead. Time_Activiting is listed only for its first text, which WriteSeconds later
    /// replaces. The _NoCJ entry reaches its label through m_myRank, so the player's own row must
    /// already be built.
    /// </summary>
    void WriteCaptions()
    {
        (string Key, Label Label)[] captions =
        [
            ("Kun_Explain_1", m_lblKunWheelName),
            ("_SPStore", m_lblStore),
            ("AHAct_Des", m_lblActTell),
            ("_KunRunning", m_lblKunRun),
            ("_ActJS", m_lblRaceJieSuan),
            ("_ActStartTime", m_lblActStarTime),
            ("_ActEndTime", m_lblActEndTime),
            ("_KunList", m_lbl_RankingList),
            ("_AddHot", m_lblAddHot),
            ("_HardAdd", m_lblHardAdd),
            ("_AddMax", m_lblAddMax),
            ("_LookRew", m_lblLookRew),
            ("_AddActOne", m_lblAddActOne),
            ("_TodayEnd", m_lblTodayEnd),
            ("Kun_Explain_7", m_lblAddReward),
            ("_FireMaxObj", m_lblFireMax),
            ("_NoCJ", m_lblNoCJ),
            ("_Ocean", m_lblOcean),
            ("_GoToChallenge", Time_Activiting),
        ];
        foreach (var (key, label) in captions)
            label.Text = LocalizationFishS.Get(key);
    }
}
