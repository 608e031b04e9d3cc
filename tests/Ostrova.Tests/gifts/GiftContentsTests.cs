/*
 * Compares the items listed in each money pack's row with the tiles that two different windows
 * show for it, and checks the texts for discounts and shortened counts. The expected names come
 * from the row's slots and the actual ones from the visible tiles, both in order, so a missing,
 * extra or misplaced tile fails. The text tests set the static language first, because the
 * formatting methods take no language argument.
 */
namespace Ostrova.Tests;

/// <summary>The money packs of the gift table show every item that they pay, and their discount in the player's words.</summary>
public sealed class GiftContentsTests : ProfileTest
{
    public GiftContentsTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
    }

    static IEnumerable<ka_GiftData1> MoneyPacks => ka_GameData.GetGiftGroup(1);

    /// <summary>
    /// Slots with an empty id or a count of zero pay nothing, so they are left out; the order of
    /// the others is kept.
    /// </summary>
    static List<string> Named(ka_GiftData1 row) =>
        [.. row.Slots.Where(slot => slot.Id != "" && slot.Count > 0).Select(slot => LocalizationFishS.Get(slot.Id))];

    /// <summary>
    /// An extra tile counts as shown only if its parent is active all the way up the tree, since
    /// unused tiles stay in the array with their old labels.
    /// </summary>
    static List<string> Shown(ItemPrefab first, ItemPrefab[] extras) =>
        [
            first.lbl_Name.Text,
            .. extras.Where(tile => tile.Node.Parent!.ActiveInHierarchy).Select(tile => tile.lbl_Name.Text),
        ];

    [Fact]
    public void TheSuperDealTabAndTheLostFishOfferShowEveryItemOfThePack()
    {
        Assert.NotEmpty(MoneyPacks);
        foreach (var row in MoneyPacks)
        {
            var shown = UiStage.Show(root =>
                Kit.Window(root, Behind.None, Kit.Embed(SupremacyGift.TemplatePath, 600, 720))
            );
            GameLoop.Step(2);
            var tab = shown.SelfAndDescendants().Select(node => node.Get<SupremacyGift>()).First(tab => tab != null)!;
            tab.Show(row);
            Assert.Equal(Named(row), Shown(tab.itemPrefab, tab.m_extraItems));

            var offer = SingleView<ViewTiny_Cheap01>.Instance;
            offer.Show(row);
            GameLoop.Step(2);
            Assert.Equal(Named(row), Shown(offer.itemPrefab, offer.m_extraItems));
            // Closes the shared offer window and lets the loop settle before the next row opens it
            // again.
            offer.Out();
            GameLoop.Step(2);
        }
    }

    /// <summary>
    /// English gives the part taken off, 1 - 3000 / 15000 = 80%, while Chinese gives the part still
    /// paid in tenths, 3000 / 15000 * 10 = 2.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, 3000, 15000, "80%")]
    [InlineData(Language.Lan_Chinese, 3000, 15000, "2")]
    [InlineData(Language.Lan_English, 600, 1200, "50%")]
    [InlineData(Language.Lan_Chinese, 600, 2000, "3")]
    public void TheDiscountReadsAsTheLanguageSaysIt(Language language, int current, int original, string figure)
    {
        LangS.eLan = language;
        Assert.Equal(figure, GiftContents.DiscountFigure(current, original));
    }

    /// <summary>
    /// The unit depends on the language: 20000 is 20 thousands in English but 2 ten-thousands in
    /// Chinese, where 9999 is still written in full.
    /// </summary>
    [Theory]
    [InlineData(Language.Lan_English, 300, "300")]
    [InlineData(Language.Lan_English, 20000, "20K")]
    [InlineData(Language.Lan_English, 12500, "12.5K")]
    [InlineData(Language.Lan_Chinese, 20000, "2万")]
    [InlineData(Language.Lan_Chinese, 9999, "9999")]
    public void ASmallTileCountsInTheLanguagesUnits(Language language, int count, string text)
    {
        LangS.eLan = language;
        Assert.Equal(text, GiftContents.Compact(count));
    }
}
