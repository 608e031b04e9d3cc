namespace Ostrova.Game;

// TODO(social): emoji in the home chat line
public class MainMenuChatEmoji : Component
{
    public void DefFromHouseMenu() { }
}
