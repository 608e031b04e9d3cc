/*
 * Checks three data rules of the account code without opening a window: how options are read from
 * a short file, how a ranking reply is parsed, and how records wait to be posted. The option test
 * works on static state, the data folder and the loaded options, and puts both back before it
 * asserts.
 */
using System.Runtime.CompilerServices;

namespace Ostrova.Tests;

public sealed class AccountRulesTests : EngineTest
{
    [Fact]
    public void AShortOptionFileReadsAsOffAndZero()
    {
        using var folder = new TemporaryFolder();
        string before = App.DataFolder;
        App.DataFolder = folder.Path;
        string file = Path.Combine(folder.Path, "option.txt");
        ka_OptionInfo.SaveOptionData();
        string defaults = File.ReadAllText(file);

        // Two lines stand for the whole file: the padded " true " still reads as True, and each
        // missing value is saved as False or 0.
        File.WriteAllLines(file, [" true ", "35"]);
        ka_OptionInfo.LoadOptionData(bLoadFont: true);
        ka_OptionInfo.SaveOptionData();
        string saved = string.Join(' ', File.ReadAllLines(file));

        // The defaults are loaded while the data folder is still the temporary one, since that is
        // where their file lies.
        File.WriteAllText(file, defaults);
        ka_OptionInfo.LoadOptionData(bLoadFont: true);
        App.DataFolder = before;
        Assert.Equal("True 35 False 0 False False True 0 0 591112", saved);
    }

    /// <summary>
    /// The part before the comma is score_rank, so "12.5_3" gives 12.5 and 3; without it the rank
    /// is -1 and the score "0.00". An asterisk parts the rows.
    /// </summary>
    [Theory]
    [InlineData("\"12.5_3,7#001#G#Ann#20.1#1*8#002#G#Bo#15#2\"", 3, "12.5", 2)]
    [InlineData("\"7#001#G#Ann#20.1#1\"", -1, "0.00", 1)]
    public void ARankingReplyMayLackTheOwnPlace(string reply, int rank, string score, int rows)
    {
        var ranking = DataGameEntryWithMe.Parse(reply)!;
        Assert.Equal((rank, score, rows), (ranking.MyRankScore, ranking.MyScore, ranking.ResUserInfo.Count));
        Assert.Equal(new("7", "001", "20.1", 1, "Ann", "G"), ranking.ResUserInfo[0]);
    }

    [Fact]
    public void RecordsOfAFailedPostAreKeptForTheNext()
    {
        var pending = new PendingRecords<RecordList<int>, int>("gold");
        var inFlight = new StrongBox<bool>();
        Assert.False(pending.Post(1, inFlight).MoveNext());
        Assert.False(pending.Post(2, inFlight).MoveNext());
        Assert.Equal([1, 2], pending.Backlog!.List);
        Assert.False(inFlight.Value);

        // With a post in flight the third call yields instead of finishing, and its record is not
        // yet in the backlog.
        inFlight.Value = true;
        var waiting = pending.Post(3, inFlight);
        Assert.True(waiting.MoveNext());
        Assert.Equal([1, 2], pending.Backlog.List);
    }
}
