/*
 * Gives callers the home menu's entry points; their bodies are empty, so only Instance and
 * BCanClick carry state.
 */
namespace Ostrova.Game;

// TODO(home): the home menu
public partial class UI_HouseMenu : Component
{
    /// <summary>
    /// Stays null until something assigns it; the null! only quiets the compiler.
    /// </summary>
    public static UI_HouseMenu Instance = null!;

    public void GiveChatDetails(string channel, string text) { }

    public void IsShowBagNew(List<int> counts) { }

    public void SetNextOpenFunc() { }
    public void DailyRedWarnCtrl() { }
    public void SetLiveRewardNum() { }
    public bool BCanClick = true;
    public void LoadRod(bool isLoading) { }
    public void LoadMailTips() { }
    public void _GoFishing() { }
    public void _Chest() { }
    public void CloseFunc() { }
}
