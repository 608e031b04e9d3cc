/*
 * Runs the database script through LocalDatabase and checks its exit code, its output and the
 * files it leaves. Each test case gets two new temporary folders, one for a cluster and one that
 * the cluster's user cannot enter when the tests run as root.
 */
namespace Ostrova.Tests;

/// <summary>The project's script that starts a PostgreSQL cluster, as an operator runs it.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DatabaseScriptTests : IDisposable
{
    // Made by this process, so mode 0700: closed to the cluster's own user when the tests run as root.
    readonly string closed = Directory.CreateTempSubdirectory("ostrova-closed-").FullName;
    readonly string open = Directory.CreateTempSubdirectory("ostrova-cluster-").FullName;

    public void Dispose()
    {
        // Stops the cluster before its folder is deleted. This also runs after tests that never
        // started one, so the result is ignored.
        LocalDatabase.Run("stop", open);
        Directory.Delete(open, recursive: true);
        Directory.Delete(closed, recursive: true);
    }

    [Fact]
    public void ItSaysWhereTheConnectionStringIsAndNeverThePassword()
    {
        var (code, output, error) = LocalDatabase.Run("start", open);
        Assert.True(code == 0, error);
        string connection = Path.Combine(open, "connection");
        var kept = new Npgsql.NpgsqlConnectionStringBuilder(File.ReadAllText(connection).Trim());
        // Readable and writable by the owner alone, because the file holds the password.
        Assert.Equal((UnixFileMode.UserRead | UnixFileMode.UserWrite), File.GetUnixFileMode(connection));
        Assert.Equal(
            $"The cluster listens on 127.0.0.1:{kept.Port}; its connection string, with the password, is in {connection}.",
            output.Trim()
        );

        // Started again while it runs, it says the same, and the port stays after a stop.
        Assert.Equal(output, LocalDatabase.Run("start", open).Output);
        Assert.Equal(0, LocalDatabase.Run("stop", open).Code);
        var again = LocalDatabase.Run("start", open);
        // The output names the port, so equal output after a stop and a start shows that the port
        // was kept.
        Assert.Equal((0, output), (again.Code, again.Output));
        Assert.All((string[])[output, error, again.Error], said => Assert.DoesNotContain(kept.Password!, said));
    }

    [Fact]
    public void AFolderThatTheClustersUserCannotReachIsRefusedWithWhatToDo()
    {
        // Only root can start the cluster as a different user, so for anyone else the test passes
        // without checking.
        if (Environment.UserName != "root")
            return;
        var (code, output, error) = LocalDatabase.Run("start", Path.Combine(closed, "database"));
        Assert.Equal((1, ""), (code, output));
        Assert.Contains("the user postgres, which runs the cluster, cannot reach", error);
        Assert.Contains("Give a folder that it can reach", error);
        // The refusal must explain itself in the script's own words and not pass on a failure of
        // initdb.
        Assert.DoesNotContain("initdb", error);
    }

    /// <summary>
    /// Besides malformed values, 80 is refused although it is a number, and so is an option without
    /// its value. No connection file may be left behind.
    /// </summary>
    [Theory]
    [InlineData("--listen", "0.0.0.0")]
    [InlineData("--listen", "a;b")]
    [InlineData("--port", "80")]
    [InlineData("--port", "x")]
    [InlineData("--listen")]
    public void OptionsThatMakeNoSenseAreRefused(params string[] options)
    {
        var (code, _, error) = LocalDatabase.Run("start", open, options);
        Assert.Equal(1, code);
        Assert.StartsWith("ostrova: ", error);
        Assert.False(File.Exists(Path.Combine(open, "connection")));
    }
}
