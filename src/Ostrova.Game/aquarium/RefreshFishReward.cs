namespace Ostrova.Game;

// TODO(aquarium): the psionic fish's rewards
public partial class RefreshFishReward
{
    public static float? FindFishTime() => null;
    public static void RefreshReward() { }
}
