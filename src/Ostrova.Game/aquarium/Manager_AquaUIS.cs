namespace Ostrova.Game;

// TODO(aquarium): the aquarium interface
public partial class Manager_AquaUIS : Component
{
    public static Manager_AquaUIS Instance = null!;
    public void OnSceneEscape() { }
}
