namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    /// <summary>Shows the totals again on the screen on top, after an activity coin was collected.</summary>
    public void ShowValue()
    {
        switch (CurrUI)
        {
            case AquaUIInterface.AquaMainUI:
                AquaMainUI.Instance.ShowValue();
                break;
            case AquaUIInterface.NormalFishMainUI or AquaUIInterface.NormalFishInfoUI:
                AquaNormalFishMainUI.Instance.ShowValue();
                break;
            case AquaUIInterface.AquariuListUI:
                AquariuListUI.Instance.ShowValue();
                break;
        }
    }

    /// <summary>Opens the main screen again for the tank now on show.</summary>
    public void ReenterMainScreen()
    {
        if (CurrUI == AquaUIInterface.AquaMainUI)
            AquaMainUI.Instance.In();
    }
}
