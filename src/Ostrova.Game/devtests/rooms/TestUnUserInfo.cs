namespace Ostrova.Game;

/// <summary>
/// Takes the fish data out of two saved player files in the package into two files of their own. The package folder is
/// read-only, so the new files go to the data folder.
/// </summary>
public sealed class TestUnUserInfo : Component
{
    public static readonly (string Source, string Target)[] Pairs =
    [
        ("/dataReal.txt", "/FishData-new.txt"),
        ("/data.txt", "/FishData.txt"),
    ];

    /// <summary>Where the source files are read; the package's content unless a test says otherwise.</summary>
    public string SourceFolder = ContentFolder.Root;

    protected override void OnStarted()
    {
        foreach (var (source, target) in Pairs)
            StartRoutine(SaveJsonObj(source, target));
    }

    public IEnumerator SaveJsonObj(string source, string target)
    {
        using var read = WebRequest.Get(new Uri(Path.GetFullPath(SourceFolder + source)).AbsoluteUri);
        yield return read;
        if (read.Error != null)
        {
            ka_Debugger.Log("TestUnUserInfo: " + read.Error);
            yield break;
        }
        if (new JSONObject(read.Text).GetField("FishData") is not { } fishData)
        {
            ka_Debugger.Log($"TestUnUserInfo: {source} holds no FishData.");
            yield break;
        }
        SafeFile.Write(App.DataFolder + target, fishData.ToString());
    }
}
