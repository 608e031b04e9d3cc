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
}
