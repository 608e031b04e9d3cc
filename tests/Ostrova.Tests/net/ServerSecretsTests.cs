/*
 * Checks how ServerSecrets stores and finds secrets per server. ServerSecrets.Server is static and
 * picks the file: null means "own", an address means a file named after it with the colon turned
 * into an underscore. Each test switches it between calls to Keep, For and PlayerFor, inside a
 * temporary folder that the constructor sets as App.DataFolder. Dispose puts both static values
 * back before the folder goes.
 */
using Ostrova.Game;

namespace Ostrova.Tests;

/// <summary>The secrets that the game keeps in its data folder, one file for each server.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class ServerSecretsTests : IDisposable
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode UserFolder = UserOnly | UnixFileMode.UserExecute;
    static readonly string First = new('1', 64);
    static readonly string Second = new('2', 64);
    static readonly string Other = new('3', 64);

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the folder that was set
    /// before the test replaced it.
    /// </summary>
    readonly string before = App.DataFolder;

    public ServerSecretsTests() => App.DataFolder = folder.Path;

    public void Dispose()
    {
        ServerSecrets.Server = null;
        App.DataFolder = before;
        folder.Dispose();
    }

    [Fact]
    public void EachServersSecretsAreKeptApartWhereOnlyTheUserMayReadThem()
    {
        string own = Path.Combine(folder.Path, "secrets", "own");
        ServerSecrets.Server = null;
        ServerSecrets.Keep(100001, First);
        ServerSecrets.Server = "lagoon.example:7668";
        Assert.Equal("", ServerSecrets.For(100001));
        ServerSecrets.Keep(100001, Other);

        // A file left readable by others, as by a copy, is narrowed again at the next secret.
        File.SetUnixFileMode(own, UserOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        ServerSecrets.Server = null;
        ServerSecrets.Keep(100002, Second);
        // Id 0 gets the secret on the file's last line, that of 100002. Id 100001 still gets
        // First, although Other was kept for the same id on the other server.
        Assert.Equal(
            (First, Second, Second),
            (ServerSecrets.For(100001), ServerSecrets.For(100002), ServerSecrets.For(0))
        );
        ServerSecrets.Server = "lagoon.example:7668";
        Assert.Equal(Other, ServerSecrets.For(100001));

        Assert.Equal($"100001 {First}\n100002 {Second}\n", File.ReadAllText(own));
        Assert.True(File.Exists(Path.Combine(folder.Path, "secrets", "lagoon.example_7668")));
        Assert.All(
            Directory.GetFiles(Path.Combine(folder.Path, "secrets")),
            file => Assert.Equal(UserOnly, File.GetUnixFileMode(file))
        );
        Assert.Equal(UserFolder, File.GetUnixFileMode(Path.Combine(folder.Path, "secrets")));
    }

    [Fact]
    public void TheDevicePlaysOnEachServerAsThePlayerWhoseSecretItHoldsThere()
    {
        ServerSecrets.Server = null;
        ServerSecrets.Keep(100001, First);
        ServerSecrets.Keep(100002, Second);
        ServerSecrets.Server = "lagoon.example:7668";
        ServerSecrets.Keep(100005, Other);
        ServerSecrets.Server = "reef.example:7668";
        // A server where it holds nothing, and the own one where it holds the id or not.
        Assert.Equal(0, ServerSecrets.PlayerFor(100001));
        ServerSecrets.Server = null;
        // 100001 is held here and stays. 100005 is held only on the other server, so it falls back
        // to 100002, as 0 does.
        Assert.Equal(
            (100001, 100002, 100002),
            (ServerSecrets.PlayerFor(100001), ServerSecrets.PlayerFor(100005), ServerSecrets.PlayerFor(0))
        );
        ServerSecrets.Server = "lagoon.example:7668";
        Assert.Equal(100005, ServerSecrets.PlayerFor(100001));
    }
}
