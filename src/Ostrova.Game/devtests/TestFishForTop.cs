namespace Ostrova.Game;

/// <summary>
/// The tester's panel in the fishing scene's test area, which chooses the fish and the stars that the next cast asks
/// the server for, and switches the auto-play robot. Its flags outlive the panel; the fishing wait states read them.
/// </summary>
public partial class TestFishForTop : Component
{
    public const string TemplatePath = "View/DevTests/TestFishForTop";

    public static TestFishForTop? m_Instance;

    /// <summary>The next cast asks for the chosen fish.</summary>
    public static bool bEnhanceTestFishId;
    static string? _strCurrFishId;
    public static bool _bRobotSwitchFish;

    /// <summary>The chosen stars, 0 to 4 for one to five.</summary>
    public static int lv;

    public static string? GetFishId => _strCurrFishId;

    /// <summary>The chosen fish's row, unless no fish is chosen or the id names none.</summary>
    public static ka_FishData? ChosenFish => ka_GameData.GetFish(_strCurrFishId);

    public static void SetCurrFish(string? fishId) => _strCurrFishId = fishId;
}
