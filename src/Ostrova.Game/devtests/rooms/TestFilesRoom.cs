namespace Ostrova.Game;

/// <summary>
/// The room of the file tools: the JSON stripper, the fish data extractor and the picture renumbering, with the small
/// behaviours that test the waiting circle, number printing, a timed pause and the shuffle of a wheel's sectors.
/// </summary>
public sealed partial class TestFilesRoom : DevRoom
{
    public const string TemplatePath = "View/DevTests/TestFilesRoom";
    const int ShuffledWheel = 101;

    TextInput m_inputFrom = null!;
    TextInput m_inputTo = null!;
    Label m_lblResult = null!;
    OnclickEnhance m_btnStrip = null!;
    OnclickEnhance m_btnExtract = null!;
    OnclickEnhance m_btnRenumber = null!;
    OnclickEnhance m_btnCircle = null!;
    OnclickEnhance m_btnNumber = null!;
    OnclickEnhance m_btnPause = null!;
    OnclickEnhance m_btnShuffle = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnStrip.onClick = _ => Report(StripJson);
        m_btnExtract.onClick = _ => Report(() => Run<TestUnUserInfo>("_Dev_Files_Extracting"));
        m_btnRenumber.onClick = _ => Report(Renumber);
        m_btnCircle.onClick = _ => Report(() => Run<TestEtc>("_Dev_Files_Done"));
        m_btnNumber.onClick = _ => Report(() => Run<TestChatScene>("_Dev_Files_Logged"));
        m_btnPause.onClick = _ => Report(() => Run<Test_KillOrder>("_Dev_Files_Done"));
        m_btnShuffle.onClick = _ => Report(Shuffle);
    }

    void Report(Func<string> tool)
    {
        try
        {
            m_lblResult.Text = tool();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_lblResult.Text = e.Message;
        }
    }

    static string StripJson() =>
        DeJson.De() ? LocalizationFishS.Get("_Dev_Files_Stripped") : LocalizationFishS.Get("_Dev_Files_Failed");

    string Run<T>(string doneKey)
        where T : Component, new()
    {
        new Node(typeof(T).Name, Node).Add<T>();
        return LocalizationFishS.Get(doneKey);
    }

    // The tool copies when it starts, in the next frame: the count is written once it has.
    string Renumber()
    {
        new Node(nameof(TestRenameFile), Node).Attach(
            new TestRenameFile
            {
                SourceFolder = InData(m_inputFrom.Text),
                DestinationFolder = InData(m_inputTo.Text),
                Finished = copied => m_lblResult.Text = LocalizationFishS.Get("_Dev_Files_Renumbered", copied),
            }
        );
        return LocalizationFishS.Get("_Dev_Files_Renumbering");
    }

    static string Shuffle() =>
        string.Join(
            " ",
            TestRandomList.RandomSortList([.. FishingFortuneWheelSector.Fill(ShuffledWheel)]).Select(s => s.itemid)
        );

    // The developer names folders inside the data folder; an empty name names none.
    static string? InData(string name) =>
        string.IsNullOrWhiteSpace(name) ? null : Path.Combine(App.DataFolder, name.Trim().TrimStart('/'));
}
