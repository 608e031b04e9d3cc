/*
 * Checks what is on disk after files are saved, found damaged or fail halfway, and how the game
 * refuses to start. Each test works in a temporary folder of its own. Prefs is static, so opening
 * the folder again after a save is how a test reads back what reached the disk. Refusals to start
 * are seen from outside, by running the game as a child process.
 */
namespace Ostrova.Tests;

public class StorageTests
{
    [Fact]
    public void AFileWrittenAsItIsMadeReplacesTheOldOneOnlyOnceWholeAndLeavesNothingAside()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "photo.png");
        SafeFile.Write(path, "old");

        // The writer fails after some bytes are out. The exception must reach the caller, and the
        // old text must still be there.
        Assert.Throws<IOException>(() =>
            SafeFile.Write(
                path,
                stream =>
                {
                    stream.Write("half"u8);
                    throw new IOException("The disk is full.");
                }
            )
        );
        Assert.Equal("old", File.ReadAllText(path));

        SafeFile.Write(path, stream => stream.Write("new"u8));
        Assert.Equal("new", File.ReadAllText(path));
        // Neither the failed write nor the good one may leave a helper file beside the result.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AServersTextFileReplacesTheOldOneOnlyOnceWholeAndLeavesNothingAside()
    {
        using var folder = new TemporaryFolder();
        // The "data" folder does not exist yet, so the write has to make it.
        string path = Path.Combine(folder.Path, "data", "certificate.key");
        WholeFile.Write(path, "old", ownerOnly: true);

        Assert.Throws<IOException>(() =>
            WholeFile.Write(
                path,
                writer =>
                {
                    // 65,536 characters overflow a writer's usual buffer, so part of the text
                    // should be out before the failure.
                    writer.Write(new string('x', 1 << 16));
                    throw new IOException("The disk is full.");
                }
            )
        );
        Assert.Equal("old", File.ReadAllText(path));

        WholeFile.Write(path, "new \u00e9", ownerOnly: true);
        // Compared as bytes to show UTF-8 without a byte order mark, which reading as text would
        // hide.
        Assert.Equal("new \u00e9"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndNewOnesAreKept()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), "{ broken");
        // Opening a broken file does not throw: it is renamed with its text intact, and the
        // preferences start empty.
        Prefs.Open(folder.Path);
        Prefs.SetInt("casts", 7);
        Prefs.Save();
        Prefs.Open(folder.Path);

        Assert.Equal(7, Prefs.GetInt("casts"));
        Assert.Equal("{ broken", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    /// <summary>
    /// A null result means that the file is set aside. A byte order mark and spaces are accepted,
    /// the last of two equal keys wins, and a null value reads as missing. Values must be strings,
    /// so a bare 7 is refused, as are nesting, a list, a cut-off end or anything after the object.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"Ann \\\"the\\\" \\u00e9\u00e9\",\"casts\":\"7\"}", "Ann \"the\" \u00e9\u00e9|7")]
    [InlineData("\uFEFF { \"casts\" : \"7\" , \"casts\": \"8\" }\n", "|8")]
    [InlineData("{\"name\":null}", "|")]
    [InlineData("{}", "|")]
    [InlineData("{\"casts\":7}", null)]
    [InlineData("[\"casts\"]", null)]
    [InlineData("{\"casts\":\"7\"} {}", null)]
    [InlineData("{\"casts\":\"7\"", null)]
    [InlineData("{\"casts\":{\"a\":\"7\"}}", null)]
    public void PreferencesAreReadAsTheyAreSavedAndAnythingElseIsSetAside(string text, string? read)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), text);
        Prefs.Open(folder.Path);

        // A file set aside leaves both keys unset, which shows as the bare separator.
        Assert.Equal(read ?? "|", $"{Prefs.GetString("name")}|{Prefs.GetString("casts")}");
        Assert.Equal(read == null, Directory.GetFiles(folder.Path, "*.damaged-*").Length == 1);
        // Whether the file was read or set aside, saving must work afterwards, and quotes and
        // accents must survive the round trip.
        Prefs.SetString("name", "Bo \"b\" \u00e9");
        Prefs.Save();
        Prefs.Open(folder.Path);
        Assert.Equal("Bo \"b\" \u00e9", Prefs.GetString("name"));
    }

    [Fact]
    public void TheGameRefusesToStartInOneLine()
    {
        using var folder = new TemporaryFolder();
        // Held until the test ends, so the child started on the same folder finds it taken.
        using var firstCopy = DataFolder.Claim(folder.Path);

        AssertRefused("already running", "--data", folder.Path);
        // The claim keeps a file called "lock" in the folder, and no folder can be made beneath a
        // file.
        AssertRefused("cannot be written", "--data", Path.Combine(folder.Path, "lock", "below-a-file"));
        AssertRefused("--frobnicate", "--frobnicate");
        AssertRefused("HOST:PORT", "--server", "nowhere");
    }

    [Fact]
    public void TheLogIsBegunAtEachStartAndKeepsWarningsButNotNotes()
    {
        using var folder = new TemporaryFolder();
        for (int start = 0; start < 2; start++)
        {
            // Released at the end of each pass, or the second claim would be refused.
            using var claim = DataFolder.Claim(folder.Path);
            Log.Info("a note for a developer");
            Log.Warning("the connection was lost");
        }

        var lines = File.ReadAllLines(Path.Combine(folder.Path, "ostrova.log"));
        // Two entries show that the second start adds to the log instead of replacing it.
        Assert.Equal(2, lines.Count(line => line.Contains("Ostrova started, version 1.0.0")));
        Assert.Equal(2, lines.Count(line => line.EndsWith("warning: the connection was lost")));
        Assert.DoesNotContain(lines, line => line.Contains("a note"));
    }

    static void AssertRefused(string reason, params string[] arguments)
    {
        var (exitCode, output) = ChildProcess.Run(typeof(Session).Assembly, arguments, TimeSpan.FromMinutes(1));
        Assert.NotEqual(0, exitCode);
        // Assert.Single demands exactly one line of output, so a stack trace or a second message
        // fails the test even if the reason is in it.
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
    }
}
