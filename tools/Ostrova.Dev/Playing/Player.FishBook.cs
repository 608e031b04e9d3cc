using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Opens the fish book: on its catalogue at home, and on the place's page at the water.</summary>
    public void OpenBook()
    {
        if (UISceneManager.IsInGame)
            Click("Menu");
        Click(UISceneManager.IsInGame ? ViewInner_InGame.Instance.m_btnHandBook : UI_HouseMenu.Instance.m_btnBook1);
        WaitUntil(() => ViewInner_CommTops.IsGoBook);
    }

    public void CloseBook()
    {
        while (UISceneManager.IsBook)
        {
            Click(ViewInner_CommTops.Instance.m_btnBack);
            Wait(1);
        }
    }

    /// <summary>Clicks a species' card, which claims its pending reward or else opens its details.</summary>
    public void ClickSpecies(string fishId)
    {
        Click($"{fishId}/btnFish");
        Wait(0.6f);
    }
}
