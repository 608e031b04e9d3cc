namespace Ostrova.Game;

/// <summary>Helpers for files, searches in the scene graph and searches in number arrays.</summary>
public static partial class ka_TCommonFunc
{
    /// <summary>Tests a node's direct children before it descends into the first of them.</summary>
    public static Node? FindChildInObject(Node? parent, string name)
    {
        if (parent == null)
            return null;
        var direct = parent.Find(name);
        if (direct != null)
            return direct;
        return parent.Children.Select(child => FindChildInObject(child, name)).FirstOrDefault(found => found != null);
    }

    /// <summary>Searches for each name of the path at any depth below the one before it.</summary>
    public static Node? FindChildInObject(Node? parent, string path, bool bArray) =>
        path.Split('/').Aggregate(parent, FindChildInObject);

    public static T? FindChildInObject<T>(Node? parent, bool bCheckSelf)
        where T : Component =>
        parent == null
            ? null
            : parent
                .SelfAndDescendants()
                .Skip(bCheckSelf ? 0 : 1)
                .Select(node => node.Get<T>())
                .FirstOrDefault(found => found != null);

    public static bool GetChildTransform(Node tmIn, string strObjName, out Node? tmOut)
    {
        tmOut = FindChildInObject(tmIn, strObjName);
        return tmOut != null;
    }

    public static void SetGameOjbectPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>The first index from 1 whose number reaches the key, or else the last index.</summary>
    public static int BinarySearch(float nKey, float[] nums)
    {
        if (nums.Length < 2)
            return 0;
        int index = Array.FindIndex(nums, 1, number => number >= nKey);
        return index < 0 ? nums.Length - 1 : index;
    }

    /// <summary>Which of the buckets, laid end to end with the given widths, holds the value; -1 for none.</summary>
    public static int GetNumInRange(float fNum, float[] fDataArr)
    {
        for (int i = 0; i < fDataArr.Length; i++)
        {
            if (fNum <= fDataArr[i])
                return i;
            fNum -= fDataArr[i];
        }
        return -1;
    }

    /// <summary>
    /// Two fish of a neighbouring rarity and one of a drawn rarity; an empty id where a rarity has no fish.
    /// Every id of those two rarities is blanked in the caller's list.
    /// </summary>
    public static string[] GiveRandomFishArr(List<string> listFishId, int[] arrRare)
    {
        int lowest = Rng.Range(0, 100) switch
        {
            < 70 => 1,
            < 90 => 2,
            _ => 3,
        };
        int rarity = Rng.Range(lowest, lowest + 2);
        var main = TakeAll(rarity);
        var second = TakeAll(rarity == 1 ? 2 : rarity - 1);
        return [second.FirstOrDefault(""), AnyOf(second), AnyOf(main)];

        List<string> TakeAll(int wanted)
        {
            List<string> taken = [];
            for (int i = 0; i < listFishId.Count; i++)
            {
                if (arrRare[i] != wanted)
                    continue;
                taken.Add(listFishId[i]);
                listFishId[i] = "";
            }
            return taken;
        }

        static string AnyOf(List<string> ids) => ids.Count == 0 ? "" : ids[Rng.Range(0, ids.Count)];
    }
}
