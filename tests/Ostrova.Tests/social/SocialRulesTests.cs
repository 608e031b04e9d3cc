/*
 * Checks the word filter, the judging of names, the name parts that the dice joins, and the sort
 * order of mails. The filter test builds small lists of its own, while both name tests read the
 * word list that ships with the content. The mailbox test stands apart and relies only on how
 * mails compare with each other.
 */
namespace Ostrova.Tests;

public sealed class SocialRulesTests
{
    static readonly string Words = new ContentPackage(ContentFolder.Root).ProhibitedWords;

    /// <summary>
    /// At one position the shortest word wins, so "ab" hides "abc". The search then goes on from
    /// the next character, which is why "aaa" gives "aa" twice. Case counts.
    /// </summary>
    [Theory]
    [InlineData("ab abc", "xabcx", "ab")]
    [InlineData("abc b", "ab", "b")]
    [InlineData("aa", "aaa", "aa aa")]
    [InlineData("ab", "AB", "")]
    public void TheFilterReportsTheShortestWordAtEachPosition(string list, string text, string found)
    {
        var filter = new ProhibitedWord();
        filter.createTree(list.Split(' '));
        filter.searchWord(text);
        Assert.Equal(found, string.Join(' ', filter.words));
    }

    /// <summary>
    /// The cases fit a width of 4 to 12 in which a Chinese character counts two and a Latin letter
    /// one: 渔a is 3, 渔夫 4, six characters 12, ThirteenChars 13.
    /// </summary>
    [Theory]
    [InlineData("", NameFault.Empty)]
    [InlineData("渔a", NameFault.TooShort)]
    [InlineData("渔夫", NameFault.None)]
    [InlineData("海边的老渔夫", NameFault.None)]
    [InlineData("海边的老渔夫啊", NameFault.TooLong)]
    [InlineData("ThirteenChars", NameFault.TooLong)]
    [InlineData("SeaBass", NameFault.None)]
    [InlineData("我是管理员", NameFault.Prohibited)]
    public void NamesAreJudgedByLengthAndWords(string name, NameFault fault) =>
        Assert.Equal(fault, NameRules.Check(name, Words));

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void TheDiceRollsOnlyAcceptableNames(string language)
    {
        var parts = new ka_NickNameData(
            new JSONObject(File.ReadAllText(ContentFolder.Path("names", $"NickName.{language}.json")))
        );
        var names = Join(parts.strFirstName, parts.strLastName)
            .Concat(Join(Join(parts.strFirstName1, parts.strMidName1), parts.strLastName1));
        Assert.NotEmpty(names);
        // Both checks must pass for every possible name, so one bad pair of parts in the content
        // fails the test.
        Assert.All(
            names,
            name => Assert.Equal((NameFault.None, null), (NameRules.Check(name, Words), NameRules.FirstForbidden(name)))
        );

        static IEnumerable<string> Join(IEnumerable<string> heads, List<string> tails) =>
            heads.SelectMany(_ => tails, (head, tail) => head + tail);
    }

    [Fact]
    public void TheMailboxListsUnreadThenUnclaimedThenReadThenExpired()
    {
        // The day doubles as the ID. Within a group the newest comes first (2 before 1, 5 before
        // 4), but the group outweighs the date: day 6 is the newest and still last.
        MyMailInfo[] ordered =
        [
            Entry(day: 2, new()),
            Entry(day: 1, new()),
            Entry(day: 3, new() { Read = 1 }, annex: 1),
            Entry(day: 5, new() { Read = 1 }),
            Entry(day: 4, new() { Read = 1, Receive = 1 }, annex: 1),
            Entry(day: 6, new() { Expired = 1 }),
        ];
        Assert.Equal(
            ordered.Select(mail => mail.MailID),
            Enumerable.Reverse(ordered).Order().Select(mail => mail.MailID)
        );

        static MyMailInfo Entry(int day, MailInfo state, int annex = 0) =>
            new(
                new()
                {
                    MailID = $"{day}",
                    StartTime = $"2024-01-0{day} 08:00:00",
                    Annex = annex,
                },
                state
            );
    }
}
