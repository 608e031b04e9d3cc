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
}
