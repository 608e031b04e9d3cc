/*
 * Maps a quest's kind to the action that its go-to button runs. WayFor chooses the action, and
 * most of them pass a gate first: Feature, or the checks inside Aquarium, Races, Friends,
 * DailyQuests and Fish, which show a toast when the way is barred. The pass is left either through
 * Leaving, which exits its window directly, or through the top bar's TryExit. Leaving and BackThen
 * only build an action, so a method that wants it done at once invokes the result with a trailing
 * ().
 */
namespace Ostrova.Game;

/// <summary>Where a season quest's go-to button takes the player: a feature's window or a fishing place.</summary>
public static class SeasonQuestWays
{
    const float ToastSeconds = 1.3f;
    const string UnknownKind = "未知的任务类型";

    static ViewTiny_SeasonTheory Window => ViewTiny_SeasonTheory.Instance;

    /// <summary>
    /// The way for a kind of quest, or null for a kind that names nothing. The friends' unlock is judged here, when
    /// the row is filled, and every other feature's when the button is pressed.
    /// </summary>
    public static Action? WayFor(QuestType kind, int questPlace, int reachedPlace)
    {
        // This has to come before the switch, whose last arm takes whatever is left: an undefined
        // number would otherwise send the player fishing at reachedPlace.
        if (!Enum.IsDefined(kind))
        {
            ka_Debugger.Log(UnknownKind);
            return null;
        }
        // Friends() is called while the switch is evaluated, unlike the other gates, which sit
        // inside the returned action. Only fishingdamagebystar uses the quest's own place; kinds
        // without an arm fish at reachedPlace.
        return kind switch
        {
            QuestType.energybuy => KaUtil.Vemo_EnergyMark,
            QuestType.maturesell => Aquarium,
            QuestType.attendacthero or QuestType.actherobytype or QuestType.actherodifftime => () =>
                Feature(
                    ka_CommonValue.FUNOPENACTHERO,
                    ka_GameData.ActHeroLv,
                    Leaving(() => ViewTiny_ActHero.Instance.Open())
                ),
            QuestType.attendrace or QuestType.racerank or QuestType.racefish => Races,
            QuestType.eqpchallenge => () =>
                Feature(
                    ka_CommonValue.FUNOPENEQPCHA,
                    ka_GameData.EqpChallengeLv,
                    Leaving(() => SingleView<ViewTiny_EquipChallenge>.Instance.Show(0))
                ),
            QuestType.attendbox or QuestType.consumegold or QuestType.getdebris => () => KaUtil.Vemo_BoxMark(),
            QuestType.equipbuylure => Leaving(Bag),
            QuestType.equipbuyhot => () => SingleView<ViewTiny_RandomStore>.Instance.Open(null),
            QuestType.sendfriendenergy or QuestType.addfriend or QuestType.rewardfriendenergy => Friends(),
            QuestType.livenessup or QuestType.livenessweekup => () =>
                Feature(ka_CommonValue.FUNOPENLIVE, ka_GameData.LivenessLv, BackThen(ViewTiny_Liveness.Instance.Open)),
            QuestType.dailyquestup => DailyQuests,
            QuestType.kunfiretohundred
            or QuestType.kunstunuse
            or QuestType.kunrank
            or QuestType.kundamage
            or QuestType.kuntimeadd => () =>
                Feature(
                    ka_CommonValue.FUNOPENWORLDBOSS,
                    ka_GameData.WorldBossLv,
                    Leaving(() => ViewTiny_WorldBoss.Instance.In())
                ),
            QuestType.fishingdamagebystar => () => Fish(questPlace),
            QuestType.consumeFishCoin => () =>
                Feature(
                    ka_CommonValue.FUNOPENDECOM,
                    ka_GameData.DecomLv,
                    Leaving(() => SingleView<ViewTiny_DecompositionEquip>.Instance.Open(null, false))
                ),
            _ => () => Fish(reachedPlace),
        };
    }

    static void Aquarium()
    {
        if (!ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENAQUA))
            Toast("_Level_Open", ka_GameData.AquaOpenLv);
        else if (UISceneManager.IsInAqua)
            Toast("_IsAtQuestScene");
        else
            Leaving(() =>
                Press(UISceneManager.IsInGame ? ViewInner_InGame.Instance.m_btnAqua : HomeMenu.OrNull()?.m_btnAqua)
            )();
    }

    static void Bag()
    {
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Instance.GoToBag();
        else
            Press(HomeMenu.OrNull()?.m_btnBag);
    }

    static void Races()
    {
        // A closed race and a locked feature share the level toast; maintenance is reported only
        // to a player who passes both checks.
        if (!Race.IsOpen || !ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENRACE))
            Toast("_Level_Open", ka_GameData.RaceOpenLv);
        else if (Race.IsMaintain)
            Toast("_RaceMainten");
        else
        {
            ViewInner_CommTops.TryExit();
            ViewTiny_RaceInfos.Instance.Show();
            KaUtil.MainQuestCloseCtr();
        }
    }

    static Action Friends()
    {
        // The verdict is fixed in the returned action, so a row filled while the feature is locked
        // keeps its toast until WayFor is called again. IsOpen and IsMaintain are read at the
        // press.
        if (!ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENFRIEND))
            return () => Toast("_Level_Open", ka_GameData.FriendOpenLv);
        return () =>
        {
            if (!FriendList.IsOpen)
                return;
            if (FriendList.IsMaintain)
                Toast("_FriendMainten");
            else
                BackThen(() => SingleView<ViewTiny_Friends>.Instance.Show())();
        };
    }

    /// <summary>The daily quests open once the player has fished at a second place.</summary>
    static void DailyQuests()
    {
        // Either failing check ends in the same level toast, and the pass stays open.
        if (!ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENDAILY) || ka_UserInfo.UserData.m_nCatchCntSTwo <= 0)
        {
            Toast("_Level_Open", ka_GameData.DailyOpenLv);
            return;
        }
        ViewInner_CommTops.TryExit();
        KaUtil.MainQuestCloseCtr();
        ViewTiny_QuestStatus.Instance.ShowQuestUI();
    }

    /// <summary>
    /// Leaving the pass belongs inside open, not before this call, so that a locked feature shows
    /// its toast over a pass that is still there.
    /// </summary>
    static void Feature(string feature, int level, Action open)
    {
        if (ka_GameData.CanOpenFun(feature))
            open();
        else
            Toast("_Level_Open", level);
    }

    /// <summary>A place the player may not enter yet, or is at already, is only named.</summary>
    static void Fish(int place)
    {
        // The last entered place counts as the current one only while in the game scene. The level
        // test lets equality through: for a required level of 10, level 9 gets the toast and level
        // 10 goes fishing.
        if (UISceneManager.IsInGame && ScenePlace.LastEnterStageIdx == place)
            Toast("_RenWuNowArea");
        else if (ka_UserInfo.UserData.m_nLevel < KaUtil.GetMapDataByIndex(place).m_iRequireLv)
            Toast("_RenWuNowAreaNot");
        else
            Leaving(() => KaUtil.GoFishing(place))();
    }

    /// <summary>Closes the pass and its block of the top bar, then opens what the quest asks for.</summary>
    static Action Leaving(Action open) =>
        () =>
        {
            // The top bar's exit is handed to Exit, while open runs as soon as Exit returns and
            // isn't chained to it.
            Window.Exit(ViewInner_CommTops.Instance.ExitSeasonTheoryNew);
            open();
        };

    /// <summary>Leaves through the top bar's back button, as the player would, then opens the feature.</summary>
    static Action BackThen(Action open) =>
        () =>
        {
            ViewInner_CommTops.TryExit();
            open();
        };

    static UI_HouseMenu? HomeMenu => UISceneManager.IsInMain ? UI_HouseMenu.Instance : null;

    /// <summary>
    /// Runs the button's own handler with its own node, as a click would, so whatever that handler
    /// checks still applies. A null button or one without a handler is passed over silently.
    /// </summary>
    static void Press(ClickDad? button)
    {
        if (button != null)
            button.onClick?.Invoke(button.Node);
    }

    static void Toast(string key, params object?[] args) =>
        CommUIRem.ShowCommonMark(key, null, null, ToastSeconds, args);
}
