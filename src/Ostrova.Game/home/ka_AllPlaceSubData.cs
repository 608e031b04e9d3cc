/*
 * Builds place names from two zero-based indices: 0 and 2 give Map_0001_03.
 */
namespace Ostrova.Game;

// TODO(home): the selected place
public partial class ka_AllPlaceSubData
{
    public static int nSelLPlaceIdx;
    public static int nSelGPlaceIdx;
    public static string GetPlaceName() => $"Map_{nSelGPlaceIdx + 1:0000}_{nSelLPlaceIdx + 1:00}";
    /// <summary>
    /// The 1 in 0100 is a literal digit, so indices of 0 give Map_0101_01.
    /// </summary>
    public static string ActHeroGetPlaceName() => $"Map_{nSelGPlaceIdx + 1:0100}_{nSelLPlaceIdx + 1:00}";
}
