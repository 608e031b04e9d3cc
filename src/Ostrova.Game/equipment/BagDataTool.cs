namespace Ostrova.Game;

// TODO(equipment): the bag data
public static partial class BagDataTool
{
    public static List<int> GetCanLvUpItem() => [0, 0, 0];
}
