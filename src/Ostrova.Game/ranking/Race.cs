namespace Ostrova.Game;

// TODO(ranking): races
public static partial class Race
{
    public static int Type;
    public static int ID;
    public static bool IsMaintain;
}
