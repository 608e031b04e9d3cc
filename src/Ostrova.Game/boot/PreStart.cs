namespace Ostrova.Game;

// TODO(boot): the boot object
public partial class PreStart : Component
{
    public static PreStart Instance = null!;
    public void SetNetLbl(string text) { }

    public DateTime time_EnergyRefreshTime;
    public static bool IsGoogleLang;
    public static Routine GoCoroutine(IEnumerator steps) => (Instance != null ? Instance : (Component)ViewEffectCtrl.Instance).StartRoutine(steps);
    public bool isOpenTut = true;
    public Camera UI_camera = null!;
    public ViewTiny_HandMask? commonMask;
    public void MainQuestUICtr(MainQuest command, bool endQueue)
    {
        if (command == MainQuest.ConditionOpen && endQueue)
            ViewQueue.End_ChangeExecute();
    }

    public static int TimeMinute;

    public static int TimeSecond;

    public void FreeGiftRefreshInGame() { }
    public void MainQuestRefreshCtrl(bool isNewQuest) { }
    public void OpenMainQuest() { }
    public void CommonMarkDestroy(bool scaleCtrl) { }
}
