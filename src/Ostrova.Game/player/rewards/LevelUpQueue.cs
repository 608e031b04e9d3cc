namespace Ostrova.Game;

/// <summary>Gives every level reached its own window and its unlock notice, once each.</summary>
/// <remarks>The popup queue holds only one entry of a kind, so the others wait here.</remarks>
public static class LevelUpQueue
{
    static readonly Queue<int> Levels = [];
    static readonly List<LevelUpClass> Unlocks = [];

    public static void Add(int level)
    {
        Levels.Enqueue(level);
        Offer();
    }

    /// <summary>Puts what waits into the popup queue, unless it is there already.</summary>
    public static void Offer()
    {
        if (Levels.Count > 0)
            ViewQueue.Begin_Add(QueueType.LevelUp, ShowNextLevel, Offer);
        if (Unlocks.Count > 0)
            ViewQueue.Begin_Add(QueueType.OpenFunc, ShowUnlocks, Offer);
    }

    public static void AddUnlocks(List<LevelUpClass> unlocks)
    {
        Unlocks.AddRange(unlocks);
        Offer();
    }

    static void ShowNextLevel()
    {
        int level = Levels.Dequeue();
        SingleView<ViewTiny_LevelUPError>.Instance.QueueIn(level - 1, level, null);
    }

    static void ShowUnlocks()
    {
        List<LevelUpClass> unlocks = [.. Unlocks];
        Unlocks.Clear();
        var notice = ViewTiny_OpenFunction.Instance;
        notice.m_Act = ViewQueue.End_ChangeExecute;
        notice.ShowUI(unlocks);
    }
}
