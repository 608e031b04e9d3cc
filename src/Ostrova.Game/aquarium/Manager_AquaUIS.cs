namespace Ostrova.Game;

// TODO(aquarium): the aquarium interface
public class Manager_AquaUIS : Component
{
    public static Manager_AquaUIS Instance = null!;

    public void OnSceneEscape() { }
}
