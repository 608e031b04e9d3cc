namespace Ostrova.Game;

/// <summary>
/// Reads the developer's switch file and cast factor, and follows one fish of the current place's list by its place in
/// that list. Nothing else reads what it holds.
/// </summary>
public sealed class TestSwitchS : Component
{
    public const string SwitchFile = "/TempFiles/TestFiles/TestSwitch.txt";
    const string AssertFile = "/TempFiles/TestFiles/FishingData.txt";

    public static bool bTestOn;
    public static bool bTestFishID;
    public static bool bTestSuccessFishing;
    public static bool bTestFishing = true;

    static TestSwitchS? _instance;

    public string m_strFishID = "";
    public float m_fCastFactor;

    /// <summary>The place in the current place's fish list of the fish to follow.</summary>
    public int FishIdx;

    public static TestSwitchS Instance =>
        _instance != null ? _instance : new Node("TestObject") { Persistent = true }.Add<TestSwitchS>();

    /// <summary>Takes the switches that the file names; one that it leaves out keeps its value.</summary>
    public void ReadFile()
    {
        string path = App.DataFolder + SwitchFile;
        if (!GameFiles.Exists(path))
            return;
        var document = new JSONObject(GameFiles.ReadAllText(path));
        ReadSwitch(document, "bTestOn", ref bTestOn);
        ReadSwitch(document, "bTestFishID", ref bTestFishID);
        ReadSwitch(document, "bTestSuccessFishing", ref bTestSuccessFishing);
        ReadSwitch(document, "bTestFishing", ref bTestFishing);
        if (
            document.GetField("Cast") is { } casts
            && casts.list is [var first, ..]
            && first.GetField("fFactor") is { } factor
        )
            m_fCastFactor = (float)factor.n;
    }

    public void UpdateFishID()
    {
        if (ka_GameData.m_dicFish.Count == 0)
            return;
        var fishIds = FishManagerS.Instance.GetFishList();
        if (FishIdx >= 0 && FishIdx < fishIds.Count)
            m_strFishID = fishIds[FishIdx];
    }

    public string GetFishID() => m_strFishID;

    /// <summary>Adds a line to the developer's log file; a failure to write is of no consequence.</summary>
    public void WriteAssertFile(string text)
    {
        try
        {
            var path = GetFilePath();
            GameFiles.CreateFolder(Path.GetDirectoryName(path)!);
            using var writer = new StreamWriter(GameFiles.Open(path, FileMode.Append));
            writer.WriteLine(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ka_Debugger.Log("TestSwitch: " + e.Message);
        }
    }

    public string GetFilePath() => App.DataFolder + AssertFile;

    protected override void OnCreated()
    {
        _instance = this;
        ReadFile();
    }

    protected override void Tick() => UpdateFishID();

    static void ReadSwitch(JSONObject document, string key, ref bool flag)
    {
        if (document.GetField(key) is { type: JSONObject.Type.VALUE } value)
            flag = value.n == 1;
    }
}
