namespace Ostrova.Game;

// TODO(fishing): the fish model lists
public partial class FishManagerS
{
    public static string GetStrModel(string fishId) => fishId;
}
