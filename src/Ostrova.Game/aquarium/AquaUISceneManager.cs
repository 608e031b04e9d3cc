namespace Ostrova.Game;

// TODO(aquarium): the aquarium screens
public class AquaUISceneManager : Component
{
    public static AquaUISceneManager Instance = null!;
    public bool IsCrosswise;
    public static int Ripe = -1;
    public static Action<int>? EventRipe;

    public static bool CanBeEntered => HomeFeatures.HasAquarium;

    public void Return(Action? act) => act?.Invoke();

    public static void UpdateDic() { }
}
