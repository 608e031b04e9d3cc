namespace Ostrova.Game;

// TODO(shop): grade colours and frames
public static partial class StoreInfoS
{
    public static string GetNameColor(string id) => "[FFFFFF]";
    public static string GradeSprite(string itemId) => "equipColorful";
}
