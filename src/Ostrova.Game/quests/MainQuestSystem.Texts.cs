/*
 * Turns a goal into localized text plus the name of the ground behind it: the key is the quest id
 * with a suffix, and the arguments depend on the quest type. For the reminder, ResetQuestCasting
 * caches the current quest, its bare goal and whether it calls for a reminder, so it must run
 * again when the quest changes. IsCanCast then works from that cache and from a cast count kept in
 * Prefs.
 */
namespace Ostrova.Game;

// The wording of goals, and the reminder that interrupts casts while the main quest is not about fishing.
public static partial class MainQuestSystem
{
    public const string MAINON = "_On";
    public const string MAINUNABLE = "_Unable";
    public const string DAILYDESC = "_Description";
    public const string DAILYTITLE = "_Title";
    public const string DAILYPUBLISHER = "_Publisher";

    const string PlainGround = "TipBottom";
    const string AquariumGround = "TipBottomBlue";
    const string TackleGround = "TipBottomYellow";
    const string CastCountKey = "QuestCast";
    const int CastsPerReminder = 4;

    public static readonly string[] BGName = [PlainGround, AquariumGround, TackleGround];

    public static ka_QuestData? CurrQuestData;
    public static string? MainQuestTarget;
    public static bool isShowQuestTip;
    public static int MainQuestCastNum;

    public static QuestContent UserTargetDescCtrl(UserTargetDesc UTD, bool islineFeed, bool isSeasonTheory)
    {
        // Q01010 with the suffix _On, for example, looks up Q01010_On.
        string key = UTD.ID + UTD.strChar;
        // The season arm comes first and ignores the suffix, so a season goal never reaches the
        // arms below. An unknown suffix gives empty text rather than a failed lookup.
        QuestContent content = UTD.strChar switch
        {
            _ when isSeasonTheory => new(SeasonText(key, UTD), PlainGround),
            MAINON or DAILYDESC => new(
                Text(key, GoalArguments(UTD)).Replace("-n", islineFeed ? "\n" : ""),
                GroundOf((QuestType)UTD.Category)
            ),
            MAINUNABLE => new(Text(key, Text(UTD.Condition)), PlainGround),
            DAILYTITLE or DAILYPUBLISHER => new(Text(key), PlainGround),
            _ => new("", PlainGround),
        };
        // The keep lesson gets the aquarium ground whatever its type or suffix would give.
        return UTD.ID == QuestIds.KeepLesson ? content with { bgName = AquariumGround } : content;
    }

    /// <summary>
    /// Uses the _On wording. Scene stays unset, because the arguments for that wording do not read
    /// it.
    /// </summary>
    public static QuestContent Describe(ka_QuestData quest, float progress, bool lineFeeds = true) =>
        UserTargetDescCtrl(
            new()
            {
                ID = quest.m_strID,
                Category = quest.m_iCategory,
                Condition = quest.m_strPerformCondition,
                Target = quest.m_iPerformTarget,
                Param = quest.m_iPerformParam,
                Progress = progress,
                strChar = MAINON,
            },
            lineFeeds,
            isSeasonTheory: false
        );

    /// <summary>The goal without its count, which stands in brackets at the end.</summary>
    public static string BareGoal(ka_QuestData quest) => Describe(quest, USERTARGETISREAD).target.Split('(')[0];

    public static string TitleOf(ka_QuestData quest) => Text(quest.m_strID + DAILYTITLE);

    public static void ResetQuestCasting(bool isload)
    {
        CurrQuestData = ka_GameData.GetMainQuestByID(User.CurrQuestID);
        MainQuestTarget = CurrQuestData == null ? null : BareGoal(CurrQuestData);
        // Goals of type aquaputin have a coloured ground too, but are left out and bring no
        // reminder. The flag can be true only with a quest present, which is why IsCanCast may
        // treat MainQuestTarget as not null.
        isShowQuestTip =
            CurrQuestData is { m_iCategory: not (int)QuestType.aquaputin } quest
            && Describe(quest, USERTARGETISREAD).bgName != PlainGround;
        // Loading restores the stored count; any other reset starts again from 0 and stores that.
        if (isload)
            MainQuestCastNum = Prefs.GetInt(CastCountKey, 0);
        else
            RefreshQuestCasting(false);
    }

    public static void RefreshQuestCasting(bool isCast)
    {
        MainQuestCastNum = isCast ? MainQuestCastNum + 1 : 0;
        Prefs.SetInt(CastCountKey, MainQuestCastNum);
    }

    /// <summary>Counts an attempt to cast, and gives the reminder that should stop it, or the empty text.</summary>
    public static string IsCanCast()
    {
        // Tested before the count goes up, so counts 0, 4 and 8 remind: the first attempt after a
        // reset, then the fifth and the ninth. A stopped attempt is counted as well, so trying
        // again at once gets through.
        bool reminds = isShowQuestTip && MainQuestCastNum % CastsPerReminder == 0 && User.m_nLevel is >= 6 and <= 14;
        RefreshQuestCasting(true);
        return reminds ? MainQuestTarget! : "";
    }

    /// <summary>The goals that are worked on in the bag.</summary>
    public static bool IsTackleGoal(QuestType kind) =>
        kind
            is QuestType.equipupg
                or QuestType.equipchange
                or QuestType.equipBuy
                or QuestType.equipupglv
                or (>= QuestType.equipupgrod and <= QuestType.equipupgwatertype);

    /// <summary>The goals that are worked on in the aquarium.</summary>
    public static bool IsAquariumGoal(QuestType kind) =>
        kind is QuestType.aquasell or (>= QuestType.maturesell and <= QuestType.buyfromaqua);

    static string Text(string key, params object[] arguments) => LocalizationFishS.Get(key, arguments);

    /// <summary>
    /// The number becomes part of the key, so 3 gives Fish_RareRate_3; a fraction would look up a
    /// key of its own.
    /// </summary>
    static string Rarity(float stars) => Text($"Fish_RareRate_{stars}");

    /// <summary>
    /// The two tests rely on ranges of QuestType, so a value inserted into the enum can change a
    /// goal's ground. The type aquaputin is named here because IsAquariumGoal does not include it.
    /// </summary>
    static string GroundOf(QuestType kind) =>
        IsTackleGoal(kind) ? TackleGround
        : IsAquariumGoal(kind) || kind == QuestType.aquaputin ? AquariumGround
        : PlainGround;

    /// <summary>
    /// The order of the values is a contract with the localized texts: progress, then Param, then
    /// the details of the type. A fishgrade goal with progress 1, Param 5 and Target 2 gives 1, 5,
    /// 3. Weight goals return early with three formatted values instead.
    /// </summary>
    static object[] GoalArguments(UserTargetDesc goal)
    {
        // Weighed in the unit that the catch shows, so that the sum can be followed from sale to sale.
        if (goal.Category == (int)QuestType.fishsellweight)
            return
            [
                LocalizationFishS.GetFishWeight(goal.Progress, postFix: false),
                LocalizationFishS.GetFishWeight(goal.Param, postFix: false),
                LocalizationFishS.GetFishWeightGoal(goal.Param),
            ];
        // Grades are shown one higher than they are stored, so Target 0 reads as 1. Types not
        // listed add no details.
        object[] details = (QuestType)goal.Category switch
        {
            QuestType.fishsize or QuestType.userlevel => [goal.Target],
            QuestType.aquaputin or QuestType.stunuse or QuestType.goldadded or QuestType.staradd or QuestType.fishall =>
                [goal.Param],
            QuestType.fishstar => [Rarity(goal.Target)],
            QuestType.fishgrade => [goal.Target + 1],
            QuestType.fishidgrade => [Text(goal.Condition), goal.Target + 1],
            QuestType.goscene => [Text(KaUtil.IdxGetCurrName((int)MathF.Round(goal.Target)))],
            QuestType.equipchange or QuestType.equipBuy or QuestType.fishmeet or QuestType.fishid =>
            [
                Text(goal.Condition),
            ],
            QuestType.equipupglv => [Text(goal.Condition), goal.Param],
            QuestType.equipupgrod => [TackleFor(goal.Condition, "_ShopTog_Rod"), goal.Param],
            QuestType.equipupgreel or QuestType.equipupgwatertype =>
            [
                TackleFor(goal.Condition, "_ShopTog_Reel"),
                goal.Param,
            ],
            _ => [],
        };
        return [goal.Progress, goal.Param, .. details];
    }

    static string SeasonText(string key, UserTargetDesc goal)
    {
        var kind = (QuestType)goal.Category;
        // The category is a plain number and may match no named type; it is then logged and gives
        // empty text instead of a guess at the arguments.
        if (!Enum.IsDefined(kind))
        {
            ka_Debugger.Log("未知的任务类型");
            return "";
        }
        // Unlike GoalArguments, this passes no progress, so the same type can need a differently
        // numbered text. Scene counts from 1 and the lookup from 0, so Scene 1 asks for name 0.
        object[] arguments = kind switch
        {
            QuestType.equipupg or QuestType.fishstar => [Rarity(goal.Target)],
            QuestType.fishsize
            or QuestType.racerank
            or QuestType.kunrank
            or QuestType.fishinglimittime
            or QuestType.actherodifftime => [goal.Target],
            QuestType.fishgrade => [goal.Target + 1],
            QuestType.fishingdamagebystar =>
            [
                Text(ka_AllPlaceSubData.GetSceneName(goal.Scene - 1)),
                Rarity(goal.Target),
                goal.Param,
            ],
            QuestType.actherobytype => [goal.Param, Text(goal.Target == 1 ? "Fish_10_01_01" : "Fish_10_02_01")],
            _ => [goal.Param],
        };
        return Text(key, arguments);
    }

    /// <summary>
    /// The water is wrapped into a key, so a condition "X" looks up _X_1; the result and the name
    /// of the tackle fill one shared sentence.
    /// </summary>
    static string TackleFor(string water, string kindKey) =>
        LocalizationFishS.Get("_TackleForWater", Text($"_{water}_1"), Text(kindKey));
}
