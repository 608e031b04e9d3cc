/*
 * Covers the helpers used around the start of the game: version numbers, screen shapes, compressed
 * text, file lists and zip archives. The tests do not build on each other, but the version and the
 * screen measure are static, so those tests set the state first and then read it.
 */
namespace Ostrova.Tests;

public sealed class BootHelperTests
{
    /// <summary>
    /// Each part gets two digits: 1.2.3 is 1 * 10000 + 2 * 100 + 3 = 10203, and a missing part
    /// counts as zero. Four parts or an empty part give 12345 instead.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("2.10", 21000)]
    [InlineData("3", 30000)]
    [InlineData("1.2.3.4", 12345)]
    [InlineData("1..2", 12345)]
    public void AVersionBecomesOneNumber(string version, int expected)
    {
        BuildManagerS.InitConfig("", "", version);
        Assert.Equal(expected, BuildManagerS.GetInnerVersion());
    }

    /// <summary>
    /// The height is that of a screen 640 wide, rounded, and at least 1136: 1920 * 640 / 1080 gives
    /// 1138, while 640 by 960 would give 960 and is raised to 1136.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ka_FitOption.Aspect_Universal, 1138)]
    [InlineData(1080, 2400, ka_FitOption.Aspect_Universal, 1422)]
    [InlineData(1242, 2688, ka_FitOption.Aspect_HighX, 1385)]
    [InlineData(640, 960, ka_FitOption.Aspect_High, 1136)]
    [InlineData(1536, 2048, ka_FitOption.Aspect_Higher, 1136)]
    public void ScreensAreClassedByTheirShape(int width, int height, ka_FitOption option, float designHeight)
    {
        FitMode.Measure(width, height);
        // The result is copied out before the real screen is measured again, so that later tests
        // find the usual values even if the assertion fails.
        var measured = (FitMode.eFitOption, FitMode.CurManualHeight);
        FitMode.Measure(Screen.Width, Screen.Height);
        Assert.Equal((option, designHeight), measured);
    }

    [Fact]
    public void CompressedTextComesBackAndDamagedTextIsEmpty()
    {
        string text = string.Concat(Enumerable.Repeat("钓鱼 fishing ", 900));
        Assert.Equal(text, ka_Compress.Decompress(Convert.ToBase64String(ka_Compress.CompressStrToByte(text))));
        Assert.All(["not base64!", "bm90IGd6aXA="], damaged => Assert.Equal("", ka_Compress.Decompress(damaged)));
    }

    [Fact]
    public void AFileListSurvivesWritingAndNamesWhatThePackageMustSupply()
    {
        // An ampersand parts the rows and a space the fields. The short row must not stop its
        // neighbours from being read, and the hash ABC is kept in lower case.
        const string list = "&a.png ABC 1 1 1 0 1&short row&b.txt def 0 2 0 1 0";
        var files = ka_FileOperation.StringToDictionary(list)!;
        Assert.Equal(new("abc", true, ka_FileType.FishTexture, true, false, true), files["a.png"]);
        Assert.Equal(files, ka_FileOperation.BytesToDictionary(ka_FileOperation.DictionaryToBytes(files)));
        // Both arguments are the same list, so a.png is named because of its flags and not because
        // its hash differs.
        Assert.Equal(["a.png"], ka_CheckListFiles.CreateFileList_FromPacket(list, list).Select(file => file.name));
    }

    [Fact]
    public void APackedFolderOpensOnlyWithItsPassword()
    {
        using var temporary = new TemporaryFolder();
        string folder = temporary.Path,
            zip = $"{folder}/packed.zip";
        Directory.CreateDirectory($"{folder}/in/deep");
        File.WriteAllText($"{folder}/in/deep/note.txt", "hello");

        Assert.True(ZipHelper.Zip($"{folder}/in", zip, "secret"));
        Assert.False(ZipCompion.SaveZipNew($"{folder}/wrong", File.ReadAllBytes(zip), "guess"));
        Assert.True(ZipCompion.SaveZipNew($"{folder}/out", File.ReadAllBytes(zip), "secret"));
        // The archive keeps the packed folder's own name, so the note comes out below "in".
        Assert.Equal("hello", File.ReadAllText($"{folder}/out/in/deep/note.txt"));

        // This archive replaces the first at the same path and has no password, so UnZip needs
        // none; it names files only, not the folders above them.
        Assert.True(ZipCompion.CompressionZip($"{folder}/in", zip, level: 9));
        Assert.True(ZipHelper.UnZip(zip, $"{folder}/plain", out var names));
        Assert.Equal(["in/deep/note.txt"], names);
    }
}
