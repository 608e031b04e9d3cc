namespace Ostrova.Game;

/// <summary>Which lesson or tour is running, and how far it has come. Nothing here outlives a launch.</summary>
public static partial class Tut_Switch
{
    /// <summary>The usual pause between what the player did and the tour's next step.</summary>
    public const float StepDelay = 0.4f;

    const float LongAnimationSeconds = 4.5f;

    public static bool sm_bFirstInGame,
        sm_bNovice;

    // The lessons of a fight.
    public static bool sm_bTutDistance,
        sm_bTutHP,
        sm_bTutTension,
        sm_bTutorialAnger,
        sm_bTutCombo,
        sm_bTutorialDrag,
        sm_bTutCast;

    // The tours.
    public static bool sm_bTutDaily,
        sm_bTutUpgrade,
        sm_bTutEquipLure,
        sm_bTutBook,
        sm_bTutGetAllBook,
        sm_bTutFreeGift;
    public static bool sm_bTutOpenAqua,
        sm_bTutAquaExtend,
        sm_bTutOpenPsFish,
        sm_bTutChest,
        sm_bTutNewChest;
    public static bool sm_bTutToNextScene,
        sm_bTutToName,
        sm_bTutLimitTheShop,
        sm_bTutRaceOpen,
        sm_bTutEquipTrial;
    public static bool sm_bTutEquipChanllenge,
        sm_bTutEquipChanllenge_1;

    /// <summary>The fish-lost window's hint to upgrade is showing its hand.</summary>
    public static bool sm_ShowCanLevelUp;

    /// <summary>The step that the running tour takes next.</summary>
    public static int tutIndex;

    public static string strNameToTut = "";
    public static string equipID = "Rod_0002_01";
    public static ka_PropType equipType = ka_PropType.PT_Rod;
    public static string TrialRodID = "T_Rod_0005_01",
        TrialReelID = "T_Sr_0005_01";

    /// <summary>True while a tour forbids the back key and casting. The shop, race, challenge and trial tours do not.</summary>
    public static bool IsTutMode =>
        sm_bTutAquaExtend
        || sm_bTutOpenAqua
        || sm_bTutBook
        || sm_bTutNewChest
        || sm_bTutChest
        || sm_bTutDaily
        || sm_bTutEquipLure
        || sm_bTutToNextScene
        || sm_bTutUpgrade
        || sm_bTutFreeGift
        || sm_bTutGetAllBook
        || sm_bTutEquipChanllenge_1
        || sm_bTutOpenPsFish
        || sm_bTutToName
        || (sm_bFirstInGame && SceneType.SceneName == "Main");

    public static bool IsTutorialMode => sm_bTutorialDrag || sm_bTutorialAnger;
    public static bool IsNewTutMode => sm_bTutHP || sm_bTutCast || sm_bTutDistance || sm_bTutTension || sm_bTutCombo;

    /// <summary>The first hour keeps the player at the water: the fishing place cannot be left.</summary>
    public static bool HoldsAtTheWater => sm_bFirstInGame || sm_bNovice;

    /// <summary>A fight that a lesson runs, which is not paused: the pause menu's give-up would end the lesson.</summary>
    public static bool IsLessonFight => HoldsAtTheWater || IsTutorialMode || IsNewTutMode;

    /// <summary>Ends the lessons of the last fight.</summary>
    public static void RestoreTut() =>
        sm_bTutHP = sm_bTutDistance = sm_bTutTension = sm_bTutorialAnger = sm_bTutCombo = false;

    /// <summary>Closes the hand, and runs the tour's next step after the usual pause.</summary>
    public static void Continue(Action tour)
    {
        PreStart.Instance.CommonMarkDestroy();
        PreStart.GoCoroutine(WaitToTut(tour, StepDelay));
    }

    public static IEnumerator WaitToTut(Action? act, float waitTime)
    {
        View_Masks.Instance.Lock(true);
        yield return Wait.Seconds(waitTime);
        View_Masks.Instance.Lock(false);
        act?.Invoke();
    }

    public static IEnumerator WaitToTut(Action? act, bool isAnim) => isAnim ? WaitAndKeepLock(act) : WaitToTut(act, 1);

    public static IEnumerator WaitToTut(Action<string>? act, string ID) => WaitToTut(() => act?.Invoke(ID), StepDelay);

    // The action releases the lock.
    static IEnumerator WaitAndKeepLock(Action? act)
    {
        View_Masks.Instance.Lock(true);
        yield return Wait.Seconds(LongAnimationSeconds);
        act?.Invoke();
    }
}
