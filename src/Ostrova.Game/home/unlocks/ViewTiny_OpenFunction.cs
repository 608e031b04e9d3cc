/*
 * Runs the unlock popup as a small state machine driven by touches. ShowUI puts up one card of a
 * list and stores in act the call for the next; Show fills the texts, may start a tutorial, and
 * hands over to Open, which plays an animation, or WilOpen, a still preview. Touches and the
 * escape key come to SkipAni, which cuts the animation short, moves on through act, or closes by
 * Out. The fields state, isOpening and index carry the progress between these calls, and nothing
 * resets index, so an instance serves one list.
 */
namespace Ostrova.Game;

/// <summary>Presents what a new level has opened, one card to a touch, or previews the next function to open.</summary>
public sealed partial class ViewTiny_OpenFunction : IView_Tiny
{
    static readonly Dictionary<string, Card> Functions = new()
    {
        ["liveness"] = new("live_DoItEveryDay", "Liveness", "Fun_Liveness"),
        ["competitive"] = new("_RaceFishing", "RaceIcon", "Fun_Race"),
        ["Boss"] = new("live_WorldBoss_Kun", "BossKun", "Fun_WBoss"),
        ["aqua"] = new("_MenuAquarium", "bthAqua", "Fun_Aqua"),
        ["equipchallenge"] = new("EquipChallenge", "EqpChallenge", "Fun_EquipChallenge"),
        ["acthero"] = new("ActHero", "ActHero", "Fun_ActHero2"),
        ["Market"] = new("Market_Name", "btnDecomposition", "Fun_Decom"),
        ["book"] = new("_FishBool_Title", "bthBook", "Fun_Book"),
        ["friend"] = new("_Friend", "friend", "Fun_Friend"),
        ["daily"] = new("_Btn_DailyQuest", "IconDailTask", "Fun_Daily"),
        ["upgrade"] = new("_Shop_Upgrade", "Fun_Upgrade", "Fun_Upgrade"),
        ["fishrank"] = new("_RankingList", "Btn_FishRank_N", "Btn_FishRank_N"),
        ["gacha"] = new("_MainView_Gacha", "Fun_Chest", "Fun_Chest"),
    };

    /// <summary>Runs when the popup closes.</summary>
    public Action? m_Act;

    /// <summary>Shows the next card.</summary>
    Action? act;

    /// <summary>
    /// Open: a card is up, turning or finished. Wait: a skip has just happened and touches are
    /// ignored. Close: the next touch closes the popup, as it does for a preview.
    /// </summary>
    FunState state = FunState.Close;
    bool isOpening;
    int index;
    string IconName = "";

    public static ViewTiny_OpenFunction Instance => SingleView<ViewTiny_OpenFunction>.Instance;

    static int Level => ka_UserInfo.UserData.m_nLevel;

    static bool IsFishingFreely =>
        UISceneManager.IsInGame
        && UISceneManager.Instance.sceneType == InGameSceneType.Ordinary
        && Race.Type == RaceType.Null;

    /// <summary>
    /// With three unlocks, the calls find index at 0, 1 and 2; the first two leave a next call in
    /// act and the third leaves null, which ends the run. An empty list opens nothing.
    /// </summary>
    public void ShowUI(List<LevelUpClass> unlocks)
    {
        if (index >= unlocks.Count)
            return;
        act = index + 1 < unlocks.Count ? () => ShowUI(unlocks) : null;
        Show(unlocks[index], isOpen: true, isFunc: !unlocks[index].ID.Contains(MapSInfo.GPlaceOrderPre));
        // Raised only after Show, which opens the window when index is still 0.
        index++;
    }

    public void Show(LevelUpClass unlock, bool isOpen, bool isFunc)
    {
        state = isOpen ? FunState.Open : FunState.Close;
        (OpenObj.Active, WillOpenObj.Active) = (isOpen, !isOpen);
        var card = isFunc ? FunctionCard(unlock.ID) : PlaceCard(unlock.ID);
        if (isFunc)
            StartTutorialOf(unlock.ID);

        // Without a card the name, description and icon stay empty, but the popup still opens and
        // a touch can pass it by.
        m_LblIntroduce.Text =
            card == null ? "" : LocalizationFishS.Get(isFunc ? "Preview_" + unlock.ID : unlock.ID + "_Desc");
        m_LblTitle.Text = LocalizationFishS.Get(isOpen ? "FuncOpen" : "FuncPreview");
        m_OPenLv.Text = LocalizationFishS.Get("_Level_Open", unlock.level);
        string name = card == null ? "" : LocalizationFishS.Get(card.NameKey);
        if (index == 0)
            In();
        if (isOpen)
            Open(name, card?.Icon ?? "", card?.TurningIcon ?? "");
        else
            WilOpen(name, card?.TurningIcon ?? "");
    }

    public void Open(string name, string icon, string turningIcon)
    {
        (m_OpenName.Text, IconName, m_OPenIcon.Picture) = (name, icon, turningIcon);
        m_Effect1.Active = m_Effect2.Active = false;
        StartRoutine(PlayOpening());
    }

    public void WilOpen(string name, string icon)
    {
        (m_WillOPenName.Text, m_WillOpenIcon.Picture) = (name, icon);
        Shine(55);
    }

    public void SkipAni()
    {
        if (state == FunState.Wait)
            return;
        StopRoutine(nameof(PlayOpening));
        if (state == FunState.Close)
        {
            Out();
            return;
        }
        // A card that has finished opening has nothing left to skip, so the touch goes on at once.
        if (!isOpening)
        {
            Continue();
            return;
        }
        isOpening = false;
        m_Effect2.Active = false;
        Settle();
        // The skipped card already has its final picture; touches are now held back for 0.5 s
        // until the next card comes by itself, or for 0.2 s on the last card, after which another
        // touch closes.
        state = FunState.Wait;
        if (act != null)
            CallLater(SetOpen, 0.5f);
        else
            CallLater(setFalse, 0.2f);
    }

    public override void Out()
    {
        m_Act?.Invoke();
        base.Out();
    }

    public override void OnTinyEscape()
    {
        // In a tutorial the escape key does nothing here, while the touch button still works.
        if (!Tut_Switch.IsTutMode)
            SkipAni();
    }

    protected override void OnCreated()
    {
        (isFullScreen, bDestroyOnClose) = (true, true);
        base.OnCreated();
        m_SkipBtn.onClick = _ => SkipAni();
    }

    static Card? FunctionCard(string key) => Functions.GetValueOrDefault(key) ?? Unknown(key);

    static Card? PlaceCard(string id)
    {
        // IndexOf gives -1 for an unknown id, so number is 0 and no card is made; the first place
        // gets 1 and the picture SelectLevel_Map01.
        int number = Array.IndexOf(MapSInfo.OpeningOrder, id) + 1;
        string picture = $"SelectLevel_Map{number:00}";
        return number > 0 ? new(id + "_Name", picture, picture) : Unknown(id);
    }

    static Card? Unknown(string id)
    {
        ka_Debugger.LogError($"No unlock card for {id}");
        return null;
    }

    /// <summary>A tutorial starts only at the very level that opens its function.</summary>
    static void StartTutorialOf(string function)
    {
        // Happens at any level, even for a preview; the cases below also need the exact level and
        // their feature.
        if (function == "acthero")
            KaUtil.PressToCastCtrl(false);
        switch (function)
        {
            case "competitive" when Level == ka_GameData.RaceOpenLv && HomeFeatures.Has<ViewTiny_RaceInfos>():
                StartRaceTutorial();
                break;
            case "equipchallenge"
                when Level == ka_GameData.EqpChallengeLv
                    && IsFishingFreely
                    && HomeFeatures.Has<ViewTiny_EquipChallenge>():
                (Tut_Switch.tutIndex, Tut_Switch.sm_bTutEquipChanllenge) = (0, true);
                ViewQueue.Begin_Add(QueueType.OpenEquipChallenge, Tut_Switch.TutEquipChanllenge);
                break;
            case "acthero"
                when Level == ka_GameData.ActHeroLv && IsFishingFreely && HomeFeatures.Has<ViewTiny_AdvanceNotice>():
                ViewQueue.Begin_Add(QueueType.OpenActHero, AnnounceHeroChallenge);
                break;
        }
    }

    static void StartRaceTutorial()
    {
        // The flag chooses the form: unset, Race.TutRace runs at once; set, the tutorial goes
        // through ViewQueue, with the house menu's clicks turned off first if that menu is there.
        if (!ka_UserInfo.BoolAorBTutRace)
        {
            Race.TutRace();
            return;
        }
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
        {
            UI_HouseMenu.Instance.BCanClick = false;
            UI_HouseMenu.Instance.m_RaceTime.TutShow();
        }
        ViewQueue.Begin_Add(
            QueueType.TutRace,
            () =>
            {
                Tut_Switch.sm_bTutRaceOpen = true;
                Tut_Switch.TutOpenRace();
            }
        );
    }

    static void AnnounceHeroChallenge()
    {
        var notice = SingleView<ViewTiny_AdvanceNotice>.Instance;
        notice.Init();
        notice.SetOnceAct_DisMissAfter(ViewQueue.End_ChangeExecute);
    }

    IEnumerator PlayOpening()
    {
        isOpening = true;
        m_TwRot.Restart();
        // Two thirds of 0.9 s is 0.6 s, then come 0.2 s of stars and fireworks: at 0.8 s the eased
        // turn is nearly over, and Settle swaps the pictures.
        yield return Wait.Seconds(m_TwRot.Duration * 2 / 3);
        m_Effect2.Active = true;
        RoleValueCtrlS.PlayFireWork(true, playSound: false);
        yield return Wait.Seconds(0.2f);
        RoleValueCtrlS.PlayFireWork(false);
        Settle();
        isOpening = false;
    }

    void Settle()
    {
        Shine(78);
        // Replaces the turning picture with the final one; for a place both are the same.
        m_OPenIcon.Picture = IconName;
    }

    void Shine(float y) => (m_Effect1.LocalPosition, m_Effect1.Active) = (new(0, y, 0), true);

    void Continue()
    {
        if (act != null)
            SetOpen();
        else
            Out();
    }

    /// <summary>
    /// Clears act before making the call, because ShowUI stores the following card's action there;
    /// clearing it afterwards would end the run early.
    /// </summary>
    void SetOpen()
    {
        state = FunState.Open;
        (var next, act) = (act, null);
        next?.Invoke();
    }

    void setFalse() => state = FunState.Close;

    enum FunState
    {
        Open,
        Wait,
        Close,
    }

    sealed record Card(string NameKey, string Icon, string TurningIcon);
}
