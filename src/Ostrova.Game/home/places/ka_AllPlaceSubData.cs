namespace Ostrova.Game;

/// <summary>The ids and text keys of the selected place, and of any place by its index from 0.</summary>
public static class ka_AllPlaceSubData
{
    /// <summary>The page, from 0.</summary>
    public static int nSelGPlaceIdx;

    /// <summary>The location within the page, from 0.</summary>
    public static int nSelLPlaceIdx;

    public static string GetPlaceName() => ScenePlace.GetMapName(nSelGPlaceIdx, nSelLPlaceIdx);

    public static string GetMapHouseName() => GetPlaceName();

    public static string ActHeroGetPlaceName() => $"Map_{nSelGPlaceIdx + 1:0100}_{nSelLPlaceIdx + 1:00}";

    public static string GetChallengePlaceName() => ScenePlace.GetChallengeMapName(nSelGPlaceIdx, nSelLPlaceIdx);

    public static string GetGameEntryPlaceName() => $"Map_{nSelGPlaceIdx + 1:0080}_{nSelLPlaceIdx + 1:00}";

    public static string GetPlaceName2() => GetPlaceName() + "_Name";

    public static string GetRaceName() => GetPlaceName() + "_Race";

    public static string GetMapFileName() => $"Map_{nSelGPlaceIdx + 1:0000}";

    public static string GetMapName(int i) =>
        ScenePlace.GetMapName(i / MapSInfo.MapDailyStage, i % MapSInfo.MapDailyStage);

    public static string GetSceneName(int i) => GetMapName(i) + "_Name";

    public static string GetRaceName(int i) => GetMapName(i) + "_Race";

    public static string GetMapName2(int nMapIndex, int nChildIndex) =>
        ScenePlace.GetMapName(nMapIndex, nChildIndex) + "_Name";
}
