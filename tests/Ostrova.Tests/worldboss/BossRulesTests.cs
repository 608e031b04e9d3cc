/*
 * Opens the boss explain view from registered assets and compares the texts of its labels, hidden
 * ones included, with the localization table. The constructor registers the assemblies and sets up
 * the stage, which ShownTexts relies on when it instantiates the view. One test looks for the
 * table's text; the other deletes that row first.
 */
namespace Ostrova.Tests;

/// <summary>The world boss's rules: the language table's, or the game's own where the table has none.</summary>
public sealed class BossRulesTests : ProfileTest
{
    const string RulesKey = "WorldBossExplainText";

    public BossRulesTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
    }

    static string[] ShownTexts()
    {
        var rules = Resources
            .Instantiate("View/VTiny/ViewTiny_WorldBossExplain", UISceneManager.IViewScene)!
            .Get<ViewTiny_WorldBossExplain>()!;
        rules.In();
        return [.. rules.Node.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text)];
    }

    [Fact]
    public void TheRulesComeFromTheLanguageTable()
    {
        Assert.Contains(LocalizationFishS.Get(RulesKey), ShownTexts());
    }

    [Fact]
    public void WithoutTheirKeyTheRulesAreTheGamesOwn()
    {
        LocalizationFishS.ListFontString.RemoveAll(row => row.m_strKey == RulesKey);
        // Runs after the row is gone and before the view is built, so the labels are filled from
        // the changed table.
        LocalizationFishS.ChangeLocalization();

        var texts = ShownTexts();

        Assert.DoesNotContain(RulesKey, texts);
        Assert.Contains(texts, text => text.Contains("20:00", StringComparison.Ordinal) && text.Contains("巨鲲"));
    }
}
