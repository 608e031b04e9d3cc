/*
 * In compares the server's date with the one in the profile, then either asks the server for the
 * new day's state or goes straight to Show. Show picks the weekday's rows, binds the buttons and
 * lets ChooseLevel and ShowMonster fill the page. The row at index n - 1 belongs to level n, and
 * levelIndex and cur_ahData are set together to keep to that. Counts, locks and jewels are read
 * from the shared user profile, which TakeRefresh overwrites. The sweep window calls WriteCounts
 * and the forecast window calls ShowPrice, so both must work outside the opening sequence.
 */
namespace Ostrova.Game;

/// <summary>
/// The hero challenge: the day's sea monster, its four levels that open one after another, its skills and rewards,
/// and the way into its fight. The day's first challenge is free; the server keeps every count and lock.
/// </summary>
public partial class ViewTiny_ActHero : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const float OpenSeconds = 0.2f;
    /// <summary>
    /// The fallback text in BindButtons spells out this 12 as well, so the two change together.
    /// </summary>
    const int ForecastLevel = 12;
    const int Done = 1;
    const int NoneLeft = 0;
    const int NoJewels = 3;
    const string FirstScene = "ActHero_01";

    /// <summary>The band of the screen's height, in screen units, in which a drag turns the monster.</summary>
    public float HandleMonster_Up = 1100;
    public float HandleMonster_Down = 700;

    /// <summary>
    /// Text keys by level minus one. The forecast and sweep windows index it too, so it needs an
    /// entry for each of HeroSchedule.Levels.
    /// </summary>
    public static readonly string[] LevelNames = ["Lv_Primer", "Lv_Simple", "Lv_Middle", "Lv_Hard"];

    static readonly (string Model, string Scene, int SceneId)[] Monsters =
    [
        ("HaiLong", "ActHero_01", 8),
        ("JiJuXie", "ActHero_02", 9),
    ];

    /// <summary>
    /// Skill keys by zero-based monster: key 0 holds the "Monster1" skills. It is static and empty
    /// until the first Show, which assigns by key, so opening the window again replaces the lists
    /// instead of failing on a duplicate.
    /// </summary>
    public static readonly Dictionary<int, List<string>> MonsterSkills = [];

    public static ViewTiny_ActHero Instance => SingleView<ViewTiny_ActHero>.Instance;

    /// <summary>
    /// Null when no challenge window is cached; the other windows test it before they refresh this
    /// one.
    /// </summary>
    public static ViewTiny_ActHero? Existing => SingleView<ViewTiny_ActHero>.TryGetFromCache();

    /// <summary>
    /// Counts from 1, while list_ActHero counts from 0.
    /// </summary>
    public int levelIndex = 1;
    public string week = "Monday";
    public List<ka_ActHeroData> list_ActHero = [];
    /// <summary>
    /// Null when the weekday has no row for the level; the reward labels then keep their last text
    /// and Show brings no monster.
    /// </summary>
    public ka_ActHeroData? cur_ahData;
    public int SceneID;
    public string SceneName = "";
    public int CanGoToSecen;

    Node? model;
    Vector2 lastPointer;
    Vector2 currentPointer;

    static SaveData_User Profile => ka_UserInfo.UserData;

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        WriteTexts();
    }

    /// <summary>Brings the window in with the popups' opening, then runs the action.</summary>
    public void Open(Action? act = null) => ViewEffectCtrl.Show_TinyA1(this, act, OpenSeconds);

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        var today = ToolTime.SerTimeNewest.Date;
        // Only the days are compared: a record from 23:50 is already old at 00:10. A date that
        // can't be read becomes DateText.Default.
        var recorded = DateText.TryRead(Profile.m_strAHData, out var date) ? date.Date : DateText.Default;
        if (today > recorded)
        {
            // Show isn't called here: TakeRefresh calls it when the reply comes, so that the page
            // is drawn from the new day's numbers.
            NetLogin.Send<ResRefreshActHero>(new proto.ReqRefreshChallenge(), TakeRefresh);
            // A new day for the challenge is a new day for the activity points too.
            PreStart.Instance.CallLater(KaUtil.RefreshLiveness, 1);
        }
        else
            Show();
    }

    void TakeRefresh(ResRefreshActHero reply)
    {
        if (reply.ActHero is { } hero)
        {
            Profile.m_nAHTimeFree = hero.AHTimeFree;
            // Storing the reply's date is what lets the next In on the same day skip the request.
            Profile.m_strAHData = hero.Date;
            Profile.m_nAHTimes = hero.AHTimes;
            Profile.m_nAHExtItem = hero.AHExtItem;
            Profile.m_nAHTimeLimit = hero.TimeLimit;
            Profile.m_nAHLevel = hero.AHLevel;
            Profile.m_nAHName = hero.AHName;
            Profile.m_nAHLockLevel = hero.AHLockLevel;
            Profile.m_nActHeroType = reply.ActHeroType;
        }
        // The window may have gone while the request was under way. The profile is updated all the
        // same, and only the drawing is skipped.
        if (this != null)
            Show();
    }

    /// <summary>The current type's digit of the lock number: the highest open level.</summary>
    public static int LockDigit => HeroSchedule.LockDigit(Profile.m_nAHLockLevel, Profile.m_nActHeroType);

    void Show()
    {
        // Starts on the highest open level. A lock digit of 5 is cut to 4, the last level there
        // is.
        levelIndex = Math.Min(LockDigit, HeroSchedule.Levels);
        week = HeroSchedule.DayOf(ToolTime.SerTimeNewest.DayOfWeek, Profile.m_nLevel);
        list_ActHero = ka_GameData.GetActHeroDataByWeek(week);
        cur_ahData = list_ActHero.ElementAtOrDefault(levelIndex - 1);
        AHTimeNotEnoughTips.Active = false;
        MonsterSkills[0] = ["AHSkill_Monster1_1", "AHSkill_Monster1_2", "AHSkill_Monster1_3"];
        MonsterSkills[1] = ["AHSkill_Monster2_1", "AHSkill_Monster2_2", "AHSkill_Monster2_3", "AHSkill_Monster2_4"];
        WriteCounts();
        BindButtons();
        // Needs list_ActHero filled above, since it reads the level's row from it.
        ChooseLevel(levelIndex);
        var top = ViewInner_CommTops.Instance;
        top.TryIn(mPanel.Depth, TopInMode.With_Back);
        ViewInner_CommTops.SetCurrUI(CurrUIView.ActHero);
        if (cur_ahData is { } row)
            ShowMonster(row.MonsterIndex);
        foreach (var button in levelButtons)
            button.Init(this);
    }

    public void WriteCounts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("ActHero");
        m_lblCount.Text = LocalizationFishS.Get("EquipChallenge_Num", Profile.m_nAHTimeFree);
        // Despite its name, the field counts challenges used: 0 used leaves 1 free, while 1 or 3
        // used both give 0, shown in red.
        int free = Math.Max(1 - Profile.m_nAHTimeFree, 0);
        string shown = free > 0 ? $"{free}" : $"[FF0000]{free}[-]";
        m_lblFree.Text = $"({LocalizationFishS.Get("EquipChallenge_NumFree")}{shown})";
    }

    void BindButtons()
    {
        m_btnSweep.onClick = _ => SingleView<ViewTiny_ActHeroExtendItem>.Instance.Open(list_ActHero);
        goSceneBtn.onClick = _ => Challenge();
        m_btnRules.onClick = _ => SingleView<ViewTiny_ActHeroActivity_Des>.Instance.Open();
        m_btnExp.onClick = _ => SingleView<ViewTiny_ActHeroEquip>.Instance.Open(ItemIds.Exp);
        m_btnGold.onClick = _ => SingleView<ViewTiny_ActHeroEquip>.Instance.Open(ItemIds.Gold);
        // Read once per binding, so the lock picture and the click agree until Show binds them
        // again.
        bool isForecastOpen = Profile.m_nLevel >= ForecastLevel;
        m_sprForecastLock.Node.Active = !isForecastOpen;
        m_btnForecast.onClick = _ =>
        {
            if (isForecastOpen)
                SingleView<ViewTiny_ActHeroActForecast>.Instance.Open();
            else
                AHNotEnoughTime(BuiltInText.Of(LocalizationFishS.Get("_LvStart"), "12级开启精彩预告"));
        };
    }

    /// <summary>Chooses a level: its button, its rewards and its price.</summary>
    public void ChooseLevel(int index)
    {
        foreach (var button in levelButtons)
        {
            // The button is found by the digit in its node's name, so each name must hold its own
            // level's digit and no other level's. This works only while levels have one digit.
            bool isChosen = button.Node.Name.Contains($"{index}");
            button.ShowChosen(isChosen);
            if (isChosen)
                m_goMarker.LocalPosition = m_goMarker.LocalPosition with { X = button.Node.LocalPosition.X };
        }
        // The choice goes into the shared profile too, so it outlives this window.
        levelIndex = Profile.m_nAHLevel = index;
        cur_ahData = list_ActHero.ElementAtOrDefault(index - 1);
        if (cur_ahData is { } row)
            (m_lblExp.Text, m_lblGold.Text) = ($"{row.Exp_Reward}", $"{row.Gold_Reward}");
        ShowPrice(index);
    }

    /// <summary>The price of a level on the challenge button: hidden when free, red when the jewels fall short.</summary>
    public void ShowPrice(int level)
    {
        // The sign carries the case: above zero is a price in jewels, zero is a free challenge,
        // and below zero means that none is left, which replaces the button's words.
        int price = KaUtil.GetActHeroPrice(level);
        // Written first each time, to clear the "not enough" words that an earlier level may have
        // left.
        m_lblGoScene.Text = LocalizationFishS.Get("GoAHChallenge");
        m_goPrice.Active = m_lblPrice.Node.Active = price > 0;
        if (price < 0)
            m_lblGoScene.Text = LocalizationFishS.Get("EquipChallenge_NumNotEnough");
        if (price <= 0)
            return;
        m_lblPrice.Text = $"{price}";
        // Having exactly the price is enough: 50 jewels against a price of 50 stay white.
        m_lblPrice.Color = Profile.m_nCash < price ? Palette.Red : Color.White;
    }

    /// <summary>Shows a tip for a while; several may stand at once.</summary>
    public void AHNotEnoughTime(string text)
    {
        // Each call makes its own copy with its own routine, so a new tip doesn't cut short an
        // older one.
        var copy = AHTimeNotEnoughTips.Clone(AHTimeNotEnoughTips.Parent!);
        copy.Active = true;
        copy.GetInChildren<Label>()!.Text = text;
        StartRoutine(DestroyLater(copy));
    }

    /// <summary>
    /// Removes the tip after three seconds, unless it has already gone, for instance with its
    /// window.
    /// </summary>
    static IEnumerator DestroyLater(Node tip)
    {
        yield return Wait.Seconds(3);
        if (tip != null)
            tip.Destroy();
    }
}
