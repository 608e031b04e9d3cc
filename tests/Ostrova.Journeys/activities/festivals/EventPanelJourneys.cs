/*
 * Arrives on a day when the event runs, chooses its tab in the reward hub and checks the period
 * line of the panel that comes up. Shown looks the panel up by component type in the node tree, so
 * it has to follow ChooseTab. Decomposition also follows the panel's button to the next window.
 */
using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>The events that only announce themselves: canning, and decomposition with its way to the market.</summary>
static class EventPanelJourneys
{
    static readonly int CanDay = CalendarDays.When((0, "Can"));
    static readonly int DecomDay = CalendarDays.When(35);

    /// <summary>
    /// Any language but zh gets the English heading; the closing space is part of the prefix
    /// compared.
    /// </summary>
    static string Heading(Journey journey) => journey.Language == "zh" ? "活动时间: " : "Time: ";

    [Journey("en", "zh")]
    static void TheCanningTabShowsItsPeriod(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(CanDay);
            ChooseTab<ActivityCanIconCtr>(player);
            var can = Shown<ActivityCan>(player);
            Assert.StartsWith(Heading(journey), can.lbl_Time.Text, StringComparison.Ordinal);
            Pictures.Save($"festivals/canning-{journey.Language}");
        });

    [Journey("en", "zh")]
    static void TheDecompositionTabShowsItsPeriodAndLeadsToTheMarket(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(DecomDay);
            // The season's notice can come up over the hub, so it goes before the tab is chosen.
            SeasonNotice.PutAway(player);
            ChooseTab<ActivityDecomIconCtr>(player);
            var decom = Shown<ActivityDecom>(player);
            var tab = ViewTiny_RewardMainUImanager.Instance.Icon.OfType<ActivityDecomIconCtr>().First();
            // The depth is relative to the tab's panel: a tab at 10 needs this panel at 12.
            Assert.Equal(tab.m_Panel.Depth + 2, decom.mPanel.Depth);
            Assert.StartsWith(Heading(journey), decom.lbl_Time.Text, StringComparison.Ordinal);
            Pictures.Save($"festivals/decomposition-{journey.Language}");

            player.Click(decom.btn_GoDecom);
            player.WaitUntil(() => SingleView<ViewTiny_DecompositionEquip>.IsLifeOn(needRunning: true), 10);
        });

    /// <summary>
    /// Searches all roots afresh on each poll and passes over a T that is inactive or sits under an
    /// inactive parent.
    /// </summary>
    static T Shown<T>(Player player)
        where T : Component
    {
        T? found = null;
        player.WaitUntil(
            () =>
                (
                    found = Node
                        .Roots.SelectMany(root => root.SelfAndDescendants())
                        .Select(node => node.Get<T>())
                        .FirstOrDefault(panel => panel != null && panel.Node.ActiveInHierarchy)
                ) != null,
            10
        );
        player.Wait(0.5f);
        return found!;
    }
}
