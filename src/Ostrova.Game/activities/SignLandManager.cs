namespace Ostrova.Game;

// TODO(activities): the open sign-ins
public static partial class SignLandManager
{
    public static Dictionary<int, SignLandBase> OpenSigns = [];
    public static void CreateSignInfo() { }
}
