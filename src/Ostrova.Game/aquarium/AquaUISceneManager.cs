namespace Ostrova.Game;

// TODO(aquarium): the aquarium screens
public partial class AquaUISceneManager : Component
{
    public static AquaUISceneManager Instance = null!;
    public bool IsCrosswise;
    public void Return(Action? act) => act?.Invoke();
    public static int Ripe = -1;
    public static Action<int>? EventRipe;
    public static bool CanBeEntered => false;
    public static void UpdateDic() { }
}
