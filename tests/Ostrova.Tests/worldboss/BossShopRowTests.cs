/*
 * Builds boss shop rows from the shop view's prefab and checks the texts, fill and visibility they
 * end up with. Row picks the first shelf selling an item and initialises a row with it, reading
 * the profile as it stands at that moment. The fragment test therefore makes one row before the
 * rod is owned and a second one after adding it.
 */
namespace Ostrova.Tests;

/// <summary>A row of the boss shop: how it shows tackle, fragments and skins, and what the player's own tackle lacks.</summary>
public sealed class BossShopRowTests : ProfileTest
{
    const string RodFragment = "D_Rod_0005_01";

    public BossShopRowTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
    }

    /// <summary>
    /// Throws when no shelf sells the item, so the ids used here must exist in the shop's table.
    /// </summary>
    static WorldBossStoreItem Row(string item)
    {
        var shop = Resources
            .Instantiate("View/VTiny/ViewTiny_WorldBossStore", UISceneManager.IViewScene)!
            .Get<ViewTiny_WorldBossStore>()!;
        var row = shop.Node.GetInChildren<WorldBossStoreItem>(includeInactive: true)!;
        row.Init(WorldBossActivity.m_WBShopInfo.Values.First(shelf => shelf.itemID == item));
        return row;
    }

    /// <summary>
    /// The slider's parent is the node that gets switched off, so its own Active flag tells whether
    /// fragments are shown.
    /// </summary>
    static bool Fragments(WorldBossStoreItem row) => row.Slider.Node.Parent!.Active;

    [Fact]
    public void AFragmentShowsItsRodAndHowManyMoreItsNextLevelTakes()
    {
        string rod = ka_GameData.GetDebrisDataById(RodFragment)!.m_strEqpId;
        int firstNeed = ka_GameData.GetRodData(rod, 1)!.NeedDebrisCnt;

        var unowned = Row(RodFragment);
        Assert.Equal((rod, "0", $"0/{firstNeed}"), (unowned.MId, unowned.lv.Text, unowned.currSchedule.Text));
        Assert.Equal((0f, true, true), (unowned.Slider.FillAmount, Fragments(unowned), unowned.Grade2.Node.Active));
        Assert.Equal(LocalizationFishS.Get(rod), unowned.Name.Text);

        var owned = new Equip
        {
            ID = rod,
            UpgLv = 2,
            Count = 3,
        };
        Profile.m_listProp.Add(owned);
        int need = ka_GameData.GetRodUpdData(owned)!.NeedDebrisCnt;
        var held = Row(RodFragment);
        Assert.Equal(("2", $"3/{need}", need), (held.lv.Text, held.currSchedule.Text, held.NextLvDeribs));
        // The fill is capped at 1: with 3 fragments held, a need of 3 or less gives a full bar.
        // Three decimals absorb float rounding.
        Assert.Equal(Math.Min(1, 3f / need), held.Slider.FillAmount, 3);
    }

    [Theory]
    [InlineData("Bait_0005_01")]
    [InlineData("Ie_gold_01")]
    [InlineData("S_Rod_0005_02")]
    public void WhatIsNoRodOrReelShowsNoFragments(string item)
    {
        var row = Row(item);

        Assert.False(Fragments(row));
        Assert.False(row.Grade2.Node.Active);
        Assert.Equal(item, row.MId);
    }
}
