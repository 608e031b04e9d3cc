namespace Ostrova.Game;

/// <summary>The nine fishing places in their opening order, and the one that the player is in or last entered.</summary>
public static class MapSInfo
{
    public const string Place1_1 = "Map_0001_01";
    public const string Place1_2 = "Map_0001_02";
    public const string Place1_3 = "Map_0001_03";
    public const string Place2_1 = "Map_0002_01";
    public const string Place2_2 = "Map_0002_02";
    public const string Place2_3 = "Map_0002_03";
    public const string Place3_1 = "Map_0003_01";
    public const string Place3_2 = "Map_0003_02";
    public const string Place3_3 = "Map_0003_03";
    public const int MapNum = 9;

    /// <summary>Places to a page.</summary>
    public const int MapDailyStage = 3;

    public const string GPlaceOrderPre = "Map_000";

    public static readonly string[] OpeningOrder =
    [
        Place1_1,
        Place1_2,
        Place1_3,
        Place2_1,
        Place2_2,
        Place2_3,
        Place3_1,
        Place3_2,
        Place3_3,
    ];

    public static ka_MapData? m_dataPlace;
    public static string m_strLastLeavePlaceID = "";

    public static ka_MapData CurPlace => m_dataPlace ??= ka_GameData.GetPlace(Place1_1);

    public static string SetPlaceDataByID
    {
        set => m_dataPlace = ka_GameData.GetPlace(value);
    }

    /// <summary>The place after the last one whose level is reached: the ninth when all are, none when none is.</summary>
    public static ka_MapData? NextOpenPlace
    {
        get
        {
            m_dataPlace = CurPlace;
            int reached = LastReached;
            return reached < 0 ? null : ka_GameData.GetPlace(OpeningOrder[Math.Min(reached + 1, MapNum - 1)]);
        }
    }

    /// <summary>The number, from 1, of the last place whose level is reached.</summary>
    public static int GetCurrMaxPlaceIndex => Math.Max(LastReached, 0) + 1;

    public static bool IsOceanWater => CurPlace.m_strWaterType == "Ocean";
    public static bool IsLakeWater => CurPlace.m_strWaterType == "Lake";
    public static bool IsRiverWater => CurPlace.m_strWaterType == "River";

    static int LastReached =>
        Array.FindLastIndex(OpeningOrder, id => ka_UserInfo.UserData.m_nLevel >= ka_GameData.GetPlace(id).m_iRequireLv);

    /// <summary>The name of a place's kind of water.</summary>
    public static string GetPlaceDataByID(string placeId) => GetCurrPlace(ka_GameData.GetPlace(placeId).m_strWaterType);

    /// <summary>The name of a kind of water.</summary>
    public static string GetCurrPlace(string waterType) =>
        waterType is "Ocean" or "Lake" or "River" ? LocalizationFishS.Get($"_{waterType}_1") : "";
}
