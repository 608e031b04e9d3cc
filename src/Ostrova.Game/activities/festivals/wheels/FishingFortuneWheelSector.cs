namespace Ostrova.Game;

/// <summary>One prize of a wheel, copied from the sector table when its window is made.</summary>
public sealed class FishingFortuneWheelSector
{
    public const int PerWheel = 10;
    const string FragmentPrefix = "D_";

    public string itemid = "";

    /// <summary>The id whose picture the sector shows: a fragment shows its equipment's.</summary>
    public string iconimage = "";
    public int e_Type;
    public string bg_icon = "";
    public int Probability;
    public int Count;
    public int Timer;

    /// <summary>The ten sectors of a wheel, filled in table order from the rows of its activity type.</summary>
    /// <remarks>Rows past the tenth have no sector to fill; fewer rows leave the last sectors empty.</remarks>
    public static FishingFortuneWheelSector[] Fill(int type)
    {
        var sectors = Enumerable.Range(0, PerWheel).Select(_ => new FishingFortuneWheelSector()).ToArray();
        int index = 0;
        foreach (var row in ka_GameData.listFortuneWheel)
        {
            if (row.m_type != type || index >= PerWheel)
                continue;
            var sector = sectors[index++];
            sector.itemid = row.m_spriteId;
            sector.iconimage = row.m_spriteId.StartsWith(FragmentPrefix, StringComparison.Ordinal)
                ? row.m_spriteId.Replace(FragmentPrefix, "", StringComparison.Ordinal)
                : row.m_spriteId;
            sector.bg_icon = StoreInfoS.GradeSprite(sector.iconimage);
            (sector.e_Type, sector.Probability) = (row.m_index, row.m_probability);
            (sector.Count, sector.Timer) = (row.m_count, row.m_timer);
        }
        return sectors;
    }
}
