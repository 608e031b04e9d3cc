/*
 * Looks up fish, places, tanks and fish book rows by id, and passes fish value sums to FishValue
 * and text parsing to NumberLists. How a missing id is treated differs by method: some give null
 * or an empty string, while others index directly and need the row to exist. Check which kind a
 * method is before passing it an id that may be unknown.
 */
namespace Ostrova.Game;

// Fish, places, tanks and the fish book.
public static partial class ka_GameData
{
    const int MarlinCategory = 2;
    const int DefaultFishNumber = 101;

    public static ka_FishData? GetFish(string? id) => Find(m_dicFish, id);

    /// <summary>
    /// The dictionary refuses a null key, so null is turned into an empty string first; an id
    /// without a row gives null.
    /// </summary>
    public static ka_FishData? GetFishData(string? id) => m_dicFish.GetValueOrDefault(id ?? "");

    /// <summary>
    /// A fish can have several categories; one match is enough, and a null fish is no marlin.
    /// </summary>
    public static bool IsMarlinFish(ka_FishData? fish) =>
        fish is not null && fish.m_arrCategory.Contains(MarlinCategory);

    /// <summary>
    /// Elapsed time is in minutes here but in seconds in the method below: ten minutes is 10 here
    /// and 600 there.
    /// </summary>
    public static int GetFishGold(int primeGold, int goldPerGrowth, int baseGrowthMinutes, int elapsedMinutes) =>
        FishValue.AfterMinutes(primeGold, goldPerGrowth, baseGrowthMinutes, elapsedMinutes);

    public static int GetFishGoldPerSec(int primeGold, int goldPerGrowth, int baseGrowthMinutes, int totalSeconds) =>
        FishValue.AfterSeconds(primeGold, goldPerGrowth, baseGrowthMinutes, totalSeconds);

    public static int GetGrowthGoldPerGrade(int iFishGrade, ka_FishData? data) =>
        FishValue.GoldPerGrowth(iFishGrade, data);

    /// <summary>The beginner's fish for the player's catch count, which must have a row.</summary>
    public static ka_TutFishData CurrFishData() => m_dicTutFishData[ka_UserInfo.UserData.m_nCatchCnt];

    /// <summary>
    /// An empty id falls back to row 101, which must exist. Otherwise "205" reads row 205, or gives
    /// null if there is none; text that is not a whole number throws.
    /// </summary>
    public static ka_NewFishCSV? GetFishCSV(string strId) =>
        strId == "" ? listFishCSV[DefaultFishNumber] : listFishCSV.GetValueOrDefault(int.Parse(strId));

    /// <summary>
    /// Ratios past the end use the last row: with 5 rows, ratio 9 reads index 4. An empty list
    /// makes the index -1, which gives null, as does a negative ratio.
    /// </summary>
    public static ka_CreateFishRareData? GetCreateFishRare(int nCurRatio) =>
        ListCreateFishRare.ElementAtOrDefault(Math.Min(nCurRatio, ListCreateFishRare.Count - 1));

    /// <summary>The number of places.</summary>
    public static int GetCount() => m_dicPlace.Count;

    /// <summary>
    /// Needs a known id; IsPlace can be asked first.
    /// </summary>
    public static ka_MapData GetPlace(string placeId) => m_dicPlace[placeId];

    public static bool IsPlace(string id) => m_dicPlace.ContainsKey(id);

    /// <summary>
    /// Empty both for an unknown place and for one without a boss.
    /// </summary>
    public static string GetGPlaceBossID(string placeId) =>
        m_dicPlace.GetValueOrDefault(placeId)?.m_strBossFishID ?? "";

    public static List<ka_MapFishData> MakeMapFishArray(string mapid) => Tables.MakeMapFishArray(mapid);

    public static Vector3 MakeVector3(string str) => NumberLists.Vector(str);

    public static List<int> MakeArrayInt(string text) => NumberLists.Integers(text);

    public static ka_Data_AquaFish? GetAquaFish(string? id) => Find(dicAquaFish, id);

    public static Dictionary<string, ka_Data_Aquarium> getAquariums() => dicAquarium;

    public static ka_Data_Aquarium? GetAquarium(string? id) => Find(dicAquarium, id);

    public static int GetDicHandBookCount() => dicHandBook.Count;

    public static ka_HandBookSubData? GetHandBook(string? id) => Find(dicHandBook, id);

    public static ka_BookSubGradeData? GetSubGradeBook(string? strPlaceId) => Find(_dicSubGradeBook, strPlaceId);

    public static List<Equip> GetHandbookStarReward(int level, int star) => Tables.GetHandbookStarReward(level, star);
}
