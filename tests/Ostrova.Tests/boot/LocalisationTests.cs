namespace Ostrova.Tests;

public sealed class LocalisationTests : EngineTest
{
    const string Texts = """
        {"StringData":[{"t1":"Gold","t2":"x","t3":"x"},{"t1":"_kilo","t2":"千克","t3":"lb"},{"t1":"Gold","t2":"金币","t3":"gold"}]}
        """;

    readonly Language usualLanguage = LangS.eLan;
    readonly Dictionary<string, string>? usualTable = LocalizationInEditorMode._dicFont;

    public override void Dispose()
    {
        (LangS.eLan, LocalizationInEditorMode._dicFont) = (usualLanguage, usualTable);
        base.Dispose();
    }

    [Theory]
    [InlineData("Gold", "gold")]
    [InlineData("{Gold} x{0}", "gold x5")]
    [InlineData("{1:0.00}kg", "1.50kg")]
    [InlineData("{0} of {2}", "5 of {2}")]
    [InlineData("{Unknown}!", "{Unknown}!")]
    [InlineData("abc {0", "abc ")]
    public void FillsPlaceholders(string key, string expected)
    {
        Load(Language.Lan_English);
        Assert.Equal(expected, LocalizationFishS.Get(key, 5, 1.5f));
    }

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
