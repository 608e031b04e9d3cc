namespace Ostrova.Game;

// TODO(tutorial): the tutorial flags
public static partial class Tut_Switch
{
    public static bool sm_bTutLimitTheShop;
    public static bool IsTutMode => false;
    public static bool sm_bTutorialDrag;
    public static bool sm_bTutRaceOpen;
    public static void TutOpenRace() { }
    public static IEnumerator WaitToTut(Action act, float seconds) { yield return Wait.Seconds(seconds); act(); }

    public static bool sm_bTutToNextScene;

    public static bool sm_bTutToName;
    public static string strNameToTut = "";

    public static bool sm_bNovice;

    public static void TutToNextScene() => ViewQueue.End_ChangeExecute();

    public static void TutToName() => ViewQueue.End_ChangeExecute();
    public static bool sm_bTutDaily;
    public static bool sm_bTutGetAllBook;
    public static int tutIndex;
    public static bool sm_bFirstInGame;
    public static bool sm_bTutFreeGift;
    public static bool sm_bTutUpgrade;
    public static string equipID = "";
    public static ka_PropType equipType;
    public static void TutUpgrade() => ViewQueue.End_ChangeExecute();
    public static bool sm_bTutorialAnger, sm_bTutDistance, sm_bTutTension;
    public static void RestoreTut() { }
    public static bool sm_bTutHP;
    public static bool sm_bTutCombo;
    public static void TutAquaExtend(ViewTiny_CommonPrompt prompt) { }
    public static bool sm_ShowCanLevelUp;
    public static bool sm_bTutOpenAqua;
    public static bool sm_bTutEquipLure;
    public static bool sm_bTutChest;
    public static bool sm_bTutNewChest;
    public static bool sm_bTutBook;
    public static void TutBook() { }
    public static void TutOpenAqua() { }
    public static void TutChest_InGame() { }
    public static void TutEquipLure() { }
    public static void TutEquipTrial() { }
    public static void TutDaily() => ViewQueue.End_ChangeExecute();
    public static void TutGetAllBook() { sm_bTutGetAllBook = false; View_Masks.Instance.Lock(false); KaUtil.m_TopBackBtnCtrl(true); ViewQueue.End_ChangeExecute(); }
    public static bool sm_bTutEquipChanllenge;
    public static void TutEquipChanllenge() => ViewQueue.End_ChangeExecute();
    public static void TutLimitTheShop() { }
    public static void TutSellFish() { }
    public static bool sm_bTutEquipTrial;
}
