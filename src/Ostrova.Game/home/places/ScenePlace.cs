/*
 * Keeps the selection for the next trip and turns it into names and a boat placement. The
 * selection is a page and a location on it, both from 0; the name methods and SelectedIndex are
 * worked out from these at each call. The entry counters follow LastEnterStageIdx instead, so
 * changing the selection alone does not affect them.
 */
namespace Ostrova.Game;

/// <summary>The place chosen for the next trip, and how often each has been entered in this run.</summary>
public static class ScenePlace
{
    /// <summary>
    /// One table per stage, stage 1 first; each holds three rows of X, Y and Z, which
    /// SetBoatPosition reads as position, angles and scale.
    /// </summary>
    static readonly float[][,] BoatPlacements =
    [
        new[,]
        {
            { 0, -0.73f, 0.37f },
            { -65.90659f, 3.936109f, 178.7319f },
            { 4.950388f, 4.950388f, 4.950388f },
        },
        new[,]
        {
            { 0.09045023f, -1.122401f, -0.2354832f },
            { -81.21045f, -8.169891f, -170.1875f },
            { 0.6328743f, 0.6328743f, 0.6328743f },
        },
        new[,]
        {
            { -0.12f, -7.88f, 2.71f },
            { -75.58423f, 0, 180 },
            { 5, 5, 5 },
        },
        new[,]
        {
            { -0.11f, 0.85f, -0.85f },
            { -85.29971f, -1.041f, -72.69f },
            { -4, 4, 4 },
        },
        new[,]
        {
            { -0.064f, 0.261f, -0.395f },
            { -85, 86, 90 },
            { 6, 5.2f, 6 },
        },
        new[,]
        {
            { -0.006f, 0.366f, -0.324f },
            { -80.89133f, 25.5041f, 128.4162f },
            { 2.9f, 2.9f, 2.9f },
        },
        new[,]
        {
            { -0.331f, -0.042f, -0.341f },
            { -86.18018f, -173.7207f, 3.379f },
            { 2.2f, 2.2f, 2.2f },
        },
        new[,]
        {
            { -0.72f, -5.26f, 0.63f },
            { -70.368f, -179.5614f, -131.4576f },
            { 6, 6, 6 },
        },
        new[,]
        {
            { 2.61f, -1.01f, 0.45f },
            { -69.41272f, -1.349121f, -172.7903f },
            { 6, 5.2f, 6 },
        },
        new[,]
        {
            { 0.22f, -3.18f, 2.01f },
            { -90, 180, 0 },
            { 9.019248f, 6.885595f, 6 },
        },
    ];

    /// <summary>The scene of a boss mode.</summary>
    public static string SceneName = "";

    /// <summary>The number of the place last entered, from 1; 100 more in the hero challenge.</summary>
    public static int LastEnterStageIdx = -1;

    /// <summary>
    /// Location on the page, from 0: page 1 with location 2 makes SelectedIndex 2 + 1 * 3 = 5.
    /// </summary>
    public static int nSelLocIndex;
    public static int nSelMapPage;
    public static List<int> IntoNormalSceneNum = [.. new int[10]];

    /// <summary>The selected place, from 0.</summary>
    public static int SelectedIndex => nSelLocIndex + nSelMapPage * MapSInfo.MapDailyStage;

    /// <summary>
    /// False at the initial -1 and for the hero challenge's numbers above 100, which keeps both out
    /// of the ten counters and the index in range.
    /// </summary>
    static bool IsCounted => LastEnterStageIdx >= 1 && LastEnterStageIdx <= IntoNormalSceneNum.Count;

    /// <summary>
    /// Counts for the last entered place, so LastEnterStageIdx has to be set before the call.
    /// </summary>
    public static void AddSceneNum()
    {
        if (IsCounted)
            IntoNormalSceneNum[LastEnterStageIdx - 1]++;
    }

    /// <summary>Whether the place last entered has been entered at most so many times.</summary>
    public static bool LessSceneNum(int count) => IsCounted && IntoNormalSceneNum[LastEnterStageIdx - 1] <= count;

    public static string GetMapFileName() => $"Map_{nSelMapPage + 1:0000}";

    public static string GetMapName() => GetMapName(nSelMapPage, nSelLocIndex);

    /// <summary>
    /// Indexes from 0 become padded numbers from 1: (1, 2) gives Map_0002_03, the form of the IDs
    /// in MapSInfo.
    /// </summary>
    public static string GetMapName(int nMapIndex, int nChildIndex) => $"Map_{nMapIndex + 1:0000}_{nChildIndex + 1:00}";

    public static string GetMapHouseName() => GetMapName();

    public static string GetMapName_Name() => GetMapName() + "_Name";

    public static string GetCurMapName() => LocalizationFishS.Get(GetMapName_Name());

    /// <summary>
    /// The 7 in the format is a literal among three digit places, so (0, 0) gives Map_0071_01.
    /// </summary>
    public static string GetChallengeMapName(int nMapIndex, int nChildIndex) =>
        $"Map_{nMapIndex + 1:0070}_{nChildIndex + 1:00}";

    /// <summary>Rows of position, angles and scale. An unknown stage gets those of the second.</summary>
    public static float[,] GetStageBoatPos(int stage) =>
        BoatPlacements.ElementAtOrDefault(stage - 1) ?? BoatPlacements[1];

    public static void SetBoatPosition(Node boat)
    {
        // Stages count from 1, SelectedIndex from 0.
        var table = GetStageBoatPos(SelectedIndex + 1);
        (boat.LocalPosition, boat.LocalEuler, boat.LocalScale) = (Row(0), Row(1), Row(2));

        Vector3 Row(int row) => new(table[row, 0], table[row, 1], table[row, 2]);
    }
}
