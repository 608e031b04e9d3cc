namespace Ostrova.Engine;

/// <summary>Holds what was asked to be destroyed until the end of its last frame.</summary>
static class Graveyard
{
    static readonly List<(EngineObject Target, double Due)> waiting = [];

    public static void Add(EngineObject target, float delay) => waiting.Add((target, Time.Exact + delay));

    public static void Sweep()
    {
        // A destroyed hook may add more, so the count is read anew each round.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Due <= Time.Exact)
                waiting[i].Target.DestroyNow();
            else if (waiting[i].Target.IsAlive)
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
