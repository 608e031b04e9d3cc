namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>A player id as it is shown, with letters for the unlucky digits.</summary>
    public static string BeautifyID(string id) => id.Replace('4', 'A').Replace('7', 'E');

    /// <summary>The digits of a shown player id, typed in either case.</summary>
    public static string BackNumID(string id) =>
        id.Replace('A', '4').Replace('E', '7').Replace('a', '4').Replace('e', '7');
}
