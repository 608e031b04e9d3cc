/*
 * Shows how far one daily activity has come, what it earned, and where to go to do it. Init reads
 * the player's count, fills labels and bar, and shows either the join button or the finished
 * stamp. The button calls Go, which opens the matching window, shop or scene and then runs act to
 * close this window. Locked features show a notice with the level they need.
 */
namespace Ostrova.Game;

/// <summary>The row of one activity that earns points, with a button that leads to it.</summary>
public class LiveTerm : Component
{
    /// <summary>
    /// Init looks up the title key and icon here; a type without an entry leaves the row's present
    /// title and icon as they are.
    /// </summary>
    static readonly Dictionary<ActivityTerm, (string TitleKey, string Icon)> Looks = new()
    {
        [ActivityTerm.KeepFish] = ("live_FishCulture", "bthAqua"),
        [ActivityTerm.LogIn] = ("live_Load", "Load"),
        [ActivityTerm.HeroChallenge] = ("ActHero", "ActHero"),
        [ActivityTerm.Race] = ("_RaceFishing", "RaceIcon"),
        [ActivityTerm.TackleChallenge] = ("EquipChallenge", "EqpChallenge"),
        [ActivityTerm.WorldBoss] = ("live_WorldBoss_Kun", "BossKun"),
        [ActivityTerm.DailyQuest] = ("_Btn_DailyQuest", "IconDailTask"),
        [ActivityTerm.Chest] = ("_Treasure", "bthBox"),
        [ActivityTerm.BuyEnergy] = ("_Energy_Buy", "ButtonVitNormal"),
        [ActivityTerm.BuyGold] = ("_BtnGetMoreGold", "Ie_gold_01"),
    };

    /// <summary>Greys the plate of an activity done as often as it counts today.</summary>
    static readonly Color DoneTint = Color.Hex(0xCBCBCB, 200 / 255f);

    /// <summary>Closes the window.</summary>
    public Action? act;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public LivenessData? _liveData;

    /// <summary>How often the activity was done today, and the points that earned.</summary>
    public int _CurNum;
    public int _CurLive;

    Label m_Title = null!;
    Label m_TitleSha = null!;
    Label m_NowLive = null!;
    Label m_LiveNum = null!;
    Label m_lblProtext = null!;
    Label m_GoJoin = null!;
    Label m_GoJoinSha = null!;
    Label m_lblComplete = null!;
    Sprite m_Icon = null!;
    ClickDad m_BtnGoJoin = null!;
    ProgressBar _progressbar = null!;
    Node m_CompleteObj = null!;

    /// <summary>
    /// Found by name on each call, inactive nodes included. The row needs a sprite node named bg,
    /// or Init fails when it sets the colour.
    /// </summary>
    Sprite Plate => Node.GetAllInChildren<Sprite>(includeInactive: true).Find(sprite => sprite.Node.Name == "bg")!;

    public static Piece Row() => Kit.Part(out LiveTerm _, term => term.Layout());

    /// <summary>
    /// An enum cast accepts undefined numbers, so the check comes first and an unknown type counts
    /// as 0.
    /// </summary>
    public static int CountOf(LivenessData row) =>
        Enum.IsDefined((ActivityTerm)row.LiveType)
            ? ka_UserInfo.UserData.m_LiveInfo.Count((ActivityTerm)row.LiveType)
            : 0;

    public void Init(LivenessData row)
    {
        _liveData = row;
        var term = (ActivityTerm)row.LiveType;
        _CurNum = CountOf(row);
        if (Looks.TryGetValue(term, out var look))
            (m_Title.Text, m_Icon.Picture) = (LocalizationFishS.Get(look.TitleKey), look.Icon);
        // Copied after the lookup, so the shadow matches the title even when the type has no
        // entry.
        m_TitleSha.Text = m_Title.Text;
        // For 3 of 5 rounds at 10 points each, this gives 30; the label then gets 30 and 50, the
        // counter reads 3/5 and the bar stands at 0.6.
        _CurLive = _CurNum * row.OnceAdd;
        m_NowLive.Text = LocalizationFishS.Get("live_completeness", _CurLive, row.TypeNum * row.OnceAdd);
        (m_LiveNum.Text, _progressbar.Value) = ($"{_CurNum}/{row.TypeNum}", (float)_CurNum / row.TypeNum);
        m_GoJoin.Text = m_GoJoinSha.Text = LocalizationFishS.Get("live_joinin");
        m_lblProtext.Text = LocalizationFishS.Get("live_tempo");
        // Decides between stamp and button, which share one place in the layout, so exactly one of
        // them is active.
        bool isDone = _CurNum == row.TypeNum;
        (m_CompleteObj.Active, m_BtnGoJoin.Node.Active) = (isDone, !isDone);
        if (isDone)
            m_lblComplete.Text = LocalizationFishS.Get("_QuestComplete");
        // White is set explicitly, so a row filled again with an unfinished activity loses its
        // grey tint.
        Plate.Color = isDone ? DoneTint : Color.White;
        m_BtnGoJoin.onClick = _ => Go(term);
    }

    /// <summary>
    /// Cases that break go on to act and close the window; those that return leave it open.
    /// </summary>
    void Go(ActivityTerm term)
    {
        switch (term)
        {
            case ActivityTerm.HeroChallenge:
                OpenFeature("acthero", ka_GameData.ActHeroLv, () => ViewTiny_ActHero.Instance.Open());
                break;
            case ActivityTerm.Race:
                // Races have their own method because they can also be closed or under
                // maintenance, which a level check does not cover.
                OpenRaces();
                break;
            case ActivityTerm.TackleChallenge:
                OpenFeature(
                    "equipchallenge",
                    ka_GameData.EqpChallengeLv,
                    () => ViewTiny_EquipChallenge.Instance.Show(0)
                );
                break;
            case ActivityTerm.WorldBoss:
                // A locked boss keeps the window open. The other features ignore the result, so
                // act runs for them even after a level notice.
                if (!OpenFeature("Boss", ka_GameData.WorldBossLv, () => ViewTiny_WorldBoss.Instance.In()))
                    return;
                break;
            case ActivityTerm.Chest:
                // Hands ReportStoreVisit over as a callback, while the energy and gold cases call
                // it directly before opening theirs.
                OpenFeature("gacha", ka_GameData.GachaOpenLv, () => KaUtil.Vemo_BoxMark(ReportStoreVisit));
                break;
            case ActivityTerm.BuyEnergy:
                ReportStoreVisit();
                KaUtil.Vemo_EnergyMark();
                break;
            case ActivityTerm.BuyGold:
                ReportStoreVisit();
                KaUtil.Vemo_GoldMark(true);
                break;
            case ActivityTerm.KeepFish or ActivityTerm.DailyQuest:
                ChooseScene(opensDailies: term == ActivityTerm.DailyQuest);
                break;
            // Logging in has a look but no destination, so its click does nothing; the same holds
            // for unknown types.
            default:
                return;
        }
        // Runs after the destination has been opened, and is skipped when no one has set it.
        act?.Invoke();
    }

    /// <summary>
    /// Runs open only when the feature is unlocked, otherwise names the level needed. The result
    /// tells the caller which of the two happened.
    /// </summary>
    static bool OpenFeature(string key, int level, Action open)
    {
        bool isOpen = ka_GameData.CanOpenFun(key);
        if (isOpen)
            open();
        else
            ShowLevelNeeded(level);
        return isOpen;
    }

    static void ShowLevelNeeded(int level) => CommUIRem.ShowCommonMark(LocalizationFishS.Get("_Level_Open", level));

    static void OpenRaces()
    {
        // Closed races and a locked feature give the same level notice; maintenance is tested
        // afterwards, so only players who could otherwise enter hear of it.
        if (!Race.IsOpen || !ka_GameData.CanOpenFun("competitive"))
            ShowLevelNeeded(ka_GameData.RaceOpenLv);
        else if (Race.IsMaintain)
            CommUIRem.ShowCommonMark("_RaceMainten");
        else
        {
            ViewTiny_RaceInfos.Instance.Show();
            GoUtilS.Evt("RaceLiveTerm");
            KaUtil.MainQuestCloseCtr();
        }
    }

    static void ReportStoreVisit()
    {
        // Set before the event is sent, so this entry name is in place when RewardEvt runs.
        KaUtil.RewardEvtEnterName = "Liveness";
        GoUtilS.RewardEvt("RandomStore", "10-Show", "");
    }

    static void ChooseScene(bool opensDailies)
    {
        int furthest = ka_UserInfo.UserData.MaxPlaceIdx;
        // Travels only when the last entered stage is not the furthest one: with 7 as furthest, a
        // player last in 5 is sent to 7 and one last in 7 stays.
        if (ScenePlace.LastEnterStageIdx != furthest)
            KaUtil.GoFishing(furthest);
        // Comes after the scene choice, so the quest window is asked for once any travel has been
        // requested.
        if (opensDailies)
            ViewTiny_QuestStatus.Visit();
    }

    /// <summary>
    /// Button and stamp lie in one stack of fixed width, so the text column keeps its size when an
    /// activity is finished.
    /// </summary>
    Piece Layout() =>
        Kit.ListRow(
            Kit.Icon(out m_Icon, "icon_star", 80),
            Kit.Column(
                gap: 4,
                Kit.Heading(out m_Title).Font(26).Left().Shadowed(out m_TitleSha, Palette.Sand),
                Kit.Caption(out m_NowLive).Font(20).Left(),
                Kit.Row(
                    gap: 8,
                    Kit.Caption(out m_lblProtext).Font(18).Width(76),
                    Kit.Bar(out _progressbar, height: 20),
                    Kit.Caption(out m_LiveNum).Font(20).Width(48)
                )
            ),
            Kit.Stack(
                    Kit.Button(Tone.Secondary, out m_BtnGoJoin, out m_GoJoin, out m_GoJoinSha, width: 128, height: 68),
                    Kit.Stamp(tone: Tone.Gain).As(out m_lblComplete).Scaled(0.85f).As(out m_CompleteObj)
                )
                .Width(128)
        );
}
