/*
 * Checks how texts, measures, dates and lists come out in each language. Most tests call Load,
 * which sets the static language before it reads the small table in Texts, and then ask for a
 * text. Since language and table are shared by the whole process, the class saves them when it is
 * made and puts them back in Dispose.
 */
namespace Ostrova.Tests;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// The key Gold stands twice and the later row wins, or the English text would be "x". Column
    /// t2 serves Chinese and t3 English.
    /// </summary>
    const string Texts = """
        {"StringData":[{"t1":"Gold","t2":"x","t3":"x"},{"t1":"_kilo","t2":"千克","t3":"lb"},{"t1":"Gold","t2":"金币","t3":"gold"},{"t1":"EvdQ0024_Description","t2":"出售{2}千克鱼 ({0}/{1})","t3":"Sell {2} lb of fish ({0}/{1})"}]}
        """;

    /// <summary>
    /// The test framework makes a new instance for each case, so these fields are filled before
    /// Load changes anything.
    /// </summary>
    readonly Language usualLanguage = LangS.eLan;
    readonly Dictionary<string, string>? usualTable = LocalizationInEditorMode._dicFont;

    public override void Dispose()
    {
        (LangS.eLan, LocalizationInEditorMode._dicFont) = (usualLanguage, usualTable);
        base.Dispose();
    }

    /// <summary>
    /// The arguments are 5 and 1.5. A name in braces is looked up as a key and a number picks an
    /// argument; {2}, an unknown name and an unclosed brace stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Gold", "gold")]
    [InlineData("{Gold} x{0}", "gold x5")]
    [InlineData("{1:0.00}kg", "1.50kg")]
    [InlineData("{0} of {2}", "5 of {2}")]
    [InlineData("{Unknown}!", "{Unknown}!")]
    [InlineData("abc {0", "abc {0")]
    public void FillsPlaceholders(string key, string expected)
    {
        Load(Language.Lan_English);
        Assert.Equal(expected, LocalizationFishS.Get(key, 5, 1.5f));
    }

    /// <summary>
    /// English turns 2 kilograms into 2 * 2.2046 = 4.41 pounds and 1000 metres into 3,280.8 feet;
    /// Chinese keeps the metric value.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, "4.41 lb", "3,280.8ft")]
    [InlineData(Language.Lan_ChineseTrandition, "2.00 千克", "1,000.0米")]
    public void MeasuresFollowTheLanguage(Language language, string weight, string length)
    {
        Load(language);
        Assert.Equal(
            (weight, length),
            (LocalizationFishS.GetFishWeight(2), LocalizationFishS.GetLengthOfLineDis(1000))
        );
    }

    /// <summary>
    /// The goal of 5 kilograms is 11.02 pounds, shown whole in the sentence and with two decimals
    /// in the brackets; the progress of 0.08 becomes 0.18.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, "Sell 11 lb of fish (0.18/11.02)")]
    [InlineData(Language.Lan_Chinese, "出售5千克鱼 (0.08/5.00)")]
    public void WeighsASalesGoalLikeTheCatch(Language language, string expected)
    {
        Load(language);
        var goal = new UserTargetDesc
        {
            ID = "EvdQ0024",
            strChar = "_Description",
            Category = (int)QuestType.fishsellweight,
            Progress = 0.08f,
            Param = 5,
        };
        Assert.Equal(
            expected,
            MainQuestSystem.UserTargetDescCtrl(goal, islineFeed: true, isSeasonTheory: false).target
        );
    }

    [Theory]
    [InlineData("20240105", "2024/01/05")]
    [InlineData("2024-1-5", "2024/01/05")]
    [InlineData("soon", "")]
    public void ShortensDates(string date, string expected) =>
        Assert.Equal(expected, LocalizationFishS.GetShortDate(date));

    [Fact]
    public void ListsFallBackToTheUnnamedLanguage()
    {
        var lists = new ka_LocalizationFormatList();
        // Entries before the first @ name belong to no language, and "fr", which has no list, gets
        // them; the leading "head" is not an entry.
        lists.Parsing("head|Any|@en|Hello|World|@zh|Ni");
        Assert.Equal(["Hello", "World"], lists.Get("en"));
        Assert.Equal(["Any"], lists.Get("fr"));
    }

    static void Load(Language language)
    {
        LangS.eLan = language;
        LocalizationFishS.LoadFont(Texts);
    }
}
