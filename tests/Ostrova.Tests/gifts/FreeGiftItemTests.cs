/*
 * Checks a free gift cell by instantiating its template, feeding it a store item and reading its
 * labels back, with the expected texts computed by the same property helpers from the same ids. A
 * second test starts the cell's fade and steps the game loop to two moments of it. Everything goes
 * through the cell builder, which needs the resources and the stage that the constructor prepares.
 */
namespace Ostrova.Tests;

/// <summary>A gift's item in a list: what it says of each kind of item, and how it fades once taken.</summary>
public sealed class FreeGiftItemTests : ProfileTest
{
    const string Rod = "Rod_0005_01";
    const string Lure = "Bait_0003_01";
    const string Line = "Line_0002_01";
    const string RodFragment = "D_Rod_0016_01";

    public FreeGiftItemTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
    }

    /// <summary>
    /// Returns the item through the out parameter so that a test can compute the expected attribute
    /// text from the very object the cell was shown.
    /// </summary>
    static ViewItem_FreeGiftItem Cell(string id, int count, out StoreItem item)
    {
        var cell = Resources
            .Instantiate(ViewItem_FreeGiftItem.TemplatePath, UISceneManager.IViewScene)!
            .Get<ViewItem_FreeGiftItem>()!;
        item = StoreItem.CreateStoreItemData(id)!;
        item.m_nBuyAmount = count;
        cell.Show(item, isShowInfo: true);
        return cell;
    }

    [Fact]
    public void RodsAndTheirFragmentsShowTheirDamageAndLuresAndLinesWhatTheyAdd()
    {
        var rod = Cell(Rod, 1, out var rodItem);
        Assert.Equal(
            ("x1", true, false),
            (rod.m_lblItemNum.Text, rod.m_lblDamage.Node.Active, rod.m_lblDesc.Node.Active)
        );
        Assert.Equal(
            ka_PropCommon.AttrText_RodReel1(ka_PropType.PT_Rod, rodItem, rodItem.m_nUpg, false),
            rod.m_lblDamageCount.Text
        );
        Assert.Equal(LocalizationFishS.Get(Rod), rod.m_lblName.Text);

        // A fragment stands for the rod it makes.
        var fragment = Cell(RodFragment, 20, out _);
        // The cell replaces its data with the rod the fragment makes, so the damage comes from
        // that rod, while the count stays the fragment's own 20.
        string made = ka_GameData.GetDebrisDataById(RodFragment)!.m_strEqpId;
        Assert.Equal(("x20", made), (fragment.m_lblItemNum.Text, fragment.m_data!.m_strPropID));
        Assert.Equal(
            ka_PropCommon.AttrText_RodReel1(ka_PropType.PT_Rod, fragment.m_data, fragment.m_data.m_nUpg, false),
            fragment.m_lblDamageCount.Text
        );

        var lure = Cell(Lure, 5, out _);
        Assert.Equal(
            ("x5", false, true),
            (lure.m_lblItemNum.Text, lure.m_lblDamage.Node.Active, lure.m_lblDesc.Node.Active)
        );
        Assert.Equal(ka_PropCommon.GetPropLure(Lure)!.m_iDelicious, lure.Num);
        Assert.Equal(ka_PropCommon.BaitAttrText(Lure, ka_BaitAttr.DeliciousAdd), lure.m_lblDesc.Text);

        var line = Cell(Line, 2, out _);
        Assert.Equal(ka_PropCommon.LineAttrText(Line, ka_LineAttr.LA_Len), line.m_lblDesc.Text);
    }

    [Fact]
    public void ATakenItemLightsUpAndThenFadesAway()
    {
        var cell = Cell(Rod, 1, out _);
        cell.xiaoshi();
        Assert.True(cell.bg.Node.Active);
        Pass(0.1f);
        // At 0.1 seconds the background is lit but still fully opaque; the fade has not begun.
        Assert.Equal((false, 1f), (cell.isl, cell.a));
        Pass(0.6f);
        Assert.True(cell.isl);
        // By 0.7 seconds in all the fade has begun and is about half done; the range leaves room
        // for whole ticks.
        Assert.InRange(cell.bg.Color.A, 0.4f, 0.6f);
    }

    /// <summary>
    /// Rounds up to whole ticks, so at least the requested time passes.
    /// </summary>
    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
