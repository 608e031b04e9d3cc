namespace Ostrova.Game;

/// <summary>
/// The fish that a beta build already has, from a comma-separated list set in the test scene, and a model to show for
/// each of them.
/// </summary>
public sealed class TryFishOnBeta : Component
{
    public const string TestFishFolder = "TestFish/";

    static TryFishOnBeta? _instance;

    /// <summary>Fish ids separated by commas.</summary>
    public string AreadyFishText = "";

    public List<string> _listFishAlready = [];

    public static TryFishOnBeta? Instance => _instance;

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => _listFishAlready.AddRange(Listed(AreadyFishText));

    /// <summary>The listed ids, in order: empty pieces are skipped, and a piece of blanks is kept as an empty id.</summary>
    public static IEnumerable<string> Listed(string text) =>
        text.Split(',').Where(piece => piece.Length > 0).Select(piece => piece.Trim());

    public bool IsAreadyFish(string fishId, out Node? fish)
    {
        fish = null;
        if (!_listFishAlready.Contains(fishId))
            return false;
        fish = Resources.TryLoad<Template>(TestFishFolder + fishId)?.Instantiate();
        return fish != null;
    }

    public bool IsAreadyFish(string fishId) => _listFishAlready.Contains(fishId);

    public void To_String()
    {
        foreach (string id in _listFishAlready)
            ka_Debugger.Log(id);
    }

    // A listed fish is shown with its species model.
    [Asset(TestFishFolder)]
    static Template? TestFish(string path) =>
        ka_GameData.GetFish(path[TestFishFolder.Length..])?.m_strModel is { Length: > 0 } model
            ? Resources.TryLoad<Template>(FishAssetsFolder + model)
            : null;

    const string FishAssetsFolder = "shark/";
}

/// <summary>The tackle and totals that a test fish request names.</summary>
public sealed class ReqFishData(long rod, long reel, long lure, float totalRare, float totalBig)
{
    public long m_nRodUID = rod;
    public long m_nLureUID = lure;
    public long m_nReelUID = reel;
    public float m_fTotalBig = totalBig;
    public float m_fTotalRare = totalRare;
}
