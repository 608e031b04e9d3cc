/*
 * Checks that tables parsed before any server exists are handed out once, and that two servers
 * built from the same content package still end up with equal but separate tables.
 * ParseTablesAhead has to run before the first Start, since the server picks up the result.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

public sealed class TablesAheadTests
{
    [Fact]
    public void TheTablesBegunAheadGoToTheNextServerAloneAndTheOneAfterParsesItsOwn()
    {
        var content = new ContentPackage(ContentFolder.Root);
        GameServer.ParseTablesAhead(content);
        // Declared before the servers because disposal runs in reverse, so each server closes
        // before its folder is deleted.
        using var firstFolder = new TemporaryFolder();
        using var secondFolder = new TemporaryFolder();
        using var first = Start(content, firstFolder);
        using var second = Start(content, secondFolder);

        var (ahead, own) = (first.Run(context => context.Tables), second.Run(context => context.Tables));
        // Rules out that the equal counts below are merely two zeros.
        Assert.NotEmpty(ahead.m_ListSignConfig);
        Assert.Equal(own.m_ListSignConfig.Count, ahead.m_ListSignConfig.Count);
        // The tables are the server's to change, so no two servers share them.
        Assert.NotSame(ahead, own);
    }

    static GameServer Start(ContentPackage content, TemporaryFolder folder) =>
        new(
            new()
            {
                DataFolder = folder.Path,
                Content = content,
                Clock = new(new SteppedCalendar()),
                Log = _ => { },
                Fault = _ => { },
            }
        );
}
