/*
 * Drives LoadConfig through its sources: the shipped tables, the copy saved on disk and texts
 * downloaded from a server. The constructor points the static data folder and package at a
 * temporary folder, and Dispose puts them back, since other tests share them. Ship changes the
 * shipped table, CellAtStart repeats a start and reads one cell, and Pack builds server replies.
 */
namespace Ostrova.Tests;

public sealed class LoadConfigTests : EngineTest
{
    readonly TemporaryContent content = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the package below are
    /// captured before they are redirected.
    /// </summary>
    readonly string dataFolder = App.DataFolder;
    readonly ContentPackage shipped = ConfigResources.Package;
    readonly LoadConfig config = new Node("Config").Add<LoadConfig>();

    public LoadConfigTests()
    {
        App.DataFolder = Path.Combine(content.Root, "data");
        Resources.Register(typeof(LoadConfig).Assembly);
        Ship("old");
    }

    public override void Dispose()
    {
        (App.DataFolder, ConfigResources.Package) = (dataFolder, shipped);
        ka_UserInfo.DataMD5 = ka_UserInfo.AllMD5 = "";
        Resources.Unload("Config/");
        content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AChangedCellOrATamperedCopyReplacesTheSavedText()
    {
        Assert.Equal("old", CellAtStart());

        Ship("new");
        Assert.Equal("new", CellAtStart());

        // The saved copy no longer matches what was shipped, so the next start must discard it and
        // write the file afresh.
        File.WriteAllText(config.DataPath_Out, config.Config.Data!.Replace("new", "cheat"));
        Assert.Equal("new", CellAtStart());
        Assert.Equal(config.Config.Data, File.ReadAllText(config.DataPath_Out));
    }

    [Fact]
    public void OnlyADownloadWithTheServersDigestIsTaken()
    {
        ka_UserInfo.DataMD5 = ContentPackage.Digest("served");
        Assert.Equal(ConfigDown.Data, config.ConfigData());

        // The replies fail for different reasons: not packed at all, packed but cut short, and
        // well formed but with another digest. None may leave a file behind, even with save set.
        foreach (var reply in new[] { "damaged", PackedText.Pack("[1"), Pack(new() { Data = "other" }) })
            Assert.False(config.BC_Data_Single(reply, save: true));
        Assert.False(File.Exists(config.DataPath_Out));

        Assert.True(config.BC_Data_Single(Pack(new() { Data = "served" }), save: true));
        Assert.Equal(ConfigDown.None, config.ConfigData());
    }

    [Fact]
    public void ABundleIsCheckedAsAWhole()
    {
        var reply = Pack(new() { ZipData = Pack(new() { Data = "tables" }), ZipFont = Pack(new() { Font = "texts" }) });
        Assert.False(config.BC(reply));

        // The digest is taken over the outer packed reply, not over the two texts inside it.
        ka_UserInfo.AllMD5 = ContentPackage.Digest(reply);

        Assert.True(config.BC(reply));
        Assert.Equal(("tables", "texts"), (config.Config.Data, File.ReadAllText(config.FontPath_Out)));
    }

    void Ship(string cell)
    {
        content.Write("tables/T.csv", $"t1 cell\n{cell}");
        ConfigResources.Package = new(content.Root);
        // Without unloading, a configuration already loaded from the former package could be
        // served again.
        Resources.Unload("Config/");
    }

    string CellAtStart()
    {
        config.ReadDFMD5();
        config.ConfigData_Hot();
        return new JSONObject(config.Config.Data!)["T"][0]["t1"].str;
    }

    static string Pack(TConf record) => PackedText.Pack(U.convert(record));
}
