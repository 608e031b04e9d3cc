namespace Ostrova.Journeys;

/// <summary>From the cycle's fifteenth day a login announces the season; a player who came for something else puts it away.</summary>
static class SeasonNotice
{
    const float LongestWait = 20;
    const float Step = 0.5f;

    // The home screen queues the notice a moment after arriving.
    const float QueueingSeconds = 3;

    public static void PutAway(Player player)
    {
        for (float waited = 0; waited < LongestWait; waited += Step)
        {
            if (SingleView<ViewTiny_SeasonTheoryNotice>.IsLifeOn(needRunning: true))
            {
                player.Wait(1);
                player.Back();
                player.WaitUntil(() => !SingleView<ViewTiny_SeasonTheoryNotice>.IsLifeOn(needRunning: true), 10);
                player.Wait(Step);
                return;
            }
            if (waited >= QueueingSeconds && !ViewQueue.IsHaveQueue(QueueType.SeasonTheory))
                return;
            player.Wait(Step);
        }
    }
}
