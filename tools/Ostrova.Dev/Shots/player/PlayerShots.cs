/*
 * Opens windows about a player's level, goods and region, with a new player's save loaded but no
 * login over the socket. Each shot goes through Show, which readies the profile, runs the callback
 * and waits. Items and Shop supply sample goods and offers, and RegionAfter continues from the
 * finished Region shot with a click.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The profile's windows, item icons and reward marks.</summary>
static class PlayerShots
{
    /// <summary>
    /// The order matters: RewardMarks takes the first four, and the compact tiles in ItemIcons show
    /// the first five. Changing the length also changes the number of cards and tiles.
    /// </summary>
    static readonly Equip[] Items =
    [
        new() { ID = ItemIds.Gold, Count = 12500 },
        new()
        {
            ID = "Rod_0005_01",
            Count = 12,
            UpgLv = 12,
        },
        new() { ID = "D_Sr_0008_01", Count = 5 },
        new() { ID = "S_Rod_0013_02", Count = 3 * 24 * 60 },
        new() { ID = "Coupons_Shop_Box_A_10:80", Count = 1 },
        new()
        {
            ID = "T_Rod_0014_01",
            Count = 30,
            Trials = [new() { Upglv = 20, EndT = "30" }],
        },
    ];

    // The energy packs are the table's, as the server lists them; the tables are loaded once the stage is up.
    static ka_ShopInfoData Shop =>
        new()
        {
            LimitVitInfo = ka_GameData
                .Tables.m_listStoreData.Where(row => row.m_iShopType == ka_StoreData.EnergyPack)
                .ToDictionary(row => row.m_strShopID, row => row.ToProduct(0, "")),
            LimitMallInfo = RecordJson.Write(
                new PayMallRes { mallConfig = [new() { m0 = [new() { r1 = ItemIds.Jewel, r3 = 60 }], m1 = 600 }] }
            ),
        };

    [Shot("player/level-up")]
    static void LevelUp() => Show(() => SingleView<ViewTiny_LevelUPError>.Instance.QueueIn(5, 6, null));

    [Shot("player/level-up-high")]
    static void LevelUpHigh() => Show(() => SingleView<ViewTiny_LevelUPError>.Instance.QueueIn(27, 28, null));

    /// <summary>
    /// Shop is evaluated inside the callback, after Show has readied the profile. As a plain
    /// argument outside it, the tables would be read too early.
    /// </summary>
    [Shot("player/not-enough")]
    static void NotEnough() => Show(() => Open<ViewTiny_NotJewel>().ShowOffer(Shop, ViewTiny_NotJewel.Jewels, 40));

    [Shot("player/quick-energy")]
    static void QuickEnergy() => Show(() => Open<ViewTiny_QuickBuyEnergy>().InitEnergyProduct(Shop));

    [Shot("player/region")]
    static void Region() => Show(() => SingleView<ViewTiny_RegionSelection>.Instance.Init());

    [Shot("player/region-list")]
    static void RegionList() => RegionAfter("btnProvince");

    [Shot("player/region-confirm")]
    static void RegionConfirm() => RegionAfter("_Btn_Sure");

    /// <summary>
    /// Builds the page with empty cards first, then fills them from Items, since the arrays exist
    /// only after UiStage.Show has run the build.
    /// </summary>
    [Shot("player/items")]
    static void ItemIcons() =>
        Show(() =>
        {
            // Start values that the build replaces through its out parameters.
            ItemPrefab[] cards = [],
                tiles = [];
            ItemSmallPrefab[] compact = [];
            ItemStar stars = null!;
            UiStage.Show(root =>
                Kit.Page(
                    root,
                    Kit.Sheet(
                        Kit.Tiles(3, 12, Kit.Repeat(out cards, Items.Length, i => ItemPrefab.Card(out _))),
                        Kit.Tiles(4, 16, Kit.Repeat(out tiles, Items.Length, i => ItemPrefab.Tile(out _))),
                        Kit.Row(8, Kit.Repeat(out compact, 5, i => ItemSmallPrefab.Tile<ItemSmallPrefab>(out _))),
                        ItemStar.Row(out stars)
                    )
                )
            );
            foreach (var (i, item) in Items.Index())
            {
                cards[i].Init(item, waterTip: true, big: true);
                tiles[i].Init(item, waterTip: false, big: false);
                // There are five compact tiles for six items, so the last index finds null and is
                // skipped.
                compact.ElementAtOrDefault(i)?.Init(item.ID, item.Count);
            }
            stars.Star(4);
        });

    /// <summary>
    /// Waits two seconds where the other shots take 1.4.
    /// </summary>
    [Shot("player/reward-marks")]
    static void RewardMarks() => Show(() => CommUIRem.ShowReward([.. Items.Take(4)]), seconds: 2);

    /// <summary>
    /// Brings the view in first and returns it for the caller to fill, so whatever the caller sets
    /// reaches a window that is already open.
    /// </summary>
    static T Open<T>()
        where T : IView
    {
        SingleView<T>.Instance.In();
        return SingleView<T>.Instance;
    }

    /// <summary>
    /// Region runs its whole Show, wait included, so the window is up before the click. The extra
    /// second is for what the click opens.
    /// </summary>
    static void RegionAfter(string button)
    {
        Region();
        new Player().Click(button);
        Host.Wait(1);
    }

    /// <summary>
    /// The profile must be ready before the callback runs, because the windows read the loaded save
    /// and tables.
    /// </summary>
    static void Show(Action open, float seconds = 1.4f)
    {
        ProfileStage.SetUpForShot();
        open();
        Host.Wait(seconds);
    }
}
