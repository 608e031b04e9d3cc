/*
 * Answers the Christmas check with a constant false, whatever the date.
 */
namespace Ostrova.Game;

public static partial class KaUtil
{
    public static bool IsShowChristmas() => false;
}
