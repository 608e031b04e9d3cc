/*
 * Takes one player through three states of the shared top bar and saves a picture of each: as it
 * first stands, after a click on the energy count, and switched to another view beside a rewards
 * popup. The steps share one bar, so each picture depends on those before it.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The shared windows that need a player.</summary>
static class TopBarShots
{
    [Shot("ui/with-profile")]
    static void WithProfile()
    {
        ProfileStage.SetUpForShot();
        var bar = ViewInner_CommTops.Instance;
        Save("topbar-home");

        var player = new Player();
        player.Click(bar.currEnergy.m_lblContent!.Node);
        Save("topbar-energy");
        player.ClickAt(Vector2.Zero);

        bar.SwitchTopBar(false);
        bar.INCtrlBySceneType(CurrUIView.DecompositionEquip);
        ShowRewards();
        // Asked for after the popup is in, so the top depth is read with the popup already open.
        bar.SetPanelDepth(false, TinyPanelMgr.GetTopDepth());
        Save("topbar-market-and-rewards");
    }

    static void ShowRewards()
    {
        var popup = SingleView<ViewTiny_RewardCommon>.Instance;
        popup.Init(
            "ui_WelcomeBack",
            [.. new[] { "Ie_gold_01", "Ie_jewel_01", "Ie_vit_01" }.Select(id => new Equip { ID = id, Count = 50 })],
            "",
            null
        );
        popup.In();
    }

    /// <summary>
    /// Waits two seconds first, so that the last change has time to settle before the picture.
    /// </summary>
    static void Save(string name)
    {
        Host.Wait(2);
        Pictures.Save($"ui/{name}");
    }
}
