using System.Reflection;

namespace Ostrova.Game;

/// <summary>
/// Lets the popups that open by themselves take turns. An entry's start action must see to it that
/// <see cref="End_ChangeExecute"/> is called, at once or when its popup closes; until then every other entry waits.
/// </summary>
public class ViewQueue : Component
{
    const int BlockingChallengeDifficulty = 2;
    const float DueSeconds = 3;

    static readonly QueueType[] Order =
    [
        .. typeof(QueueType)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (QueueType)field.GetValue(null)!),
    ];

    static readonly Dictionary<QueueType, Entry> entries = [];
    static ViewQueue? _instance;
    static QueueExecute currExecute;
    static QueueType recordQueueType;
    static double lastMovedAt;

    /// <summary>The entry that is showing; while the queue is idle, the last one that the scan looked at.</summary>
    public static QueueType CurrentQueueType { get; private set; }

    /// <summary>Queues an entry, unless one of that type is waiting or showing.</summary>
    public static void Begin_Add(QueueType type, Action? start, Action? end = null)
    {
        lastMovedAt = Time.Now;
        var entry = new Entry { Start = start, End = end };
        if (entries.TryAdd(type, entry) && UISceneManager.IsInGame)
            QuietenFishingDuring(type, entry);
    }

    public static void End_ChangeExecute() => Advance(QueueExecute.End);

    public static void Nil_ChangeExecute() => Advance(QueueExecute.Nil);

    /// <summary>Drops every entry without running its actions.</summary>
    public static void RestoreQueue() => entries.Clear();

    public static bool IsHaveQueue(QueueType type) => entries.ContainsKey(type);

    /// <summary>Whether an entry waits in a queue that has moved within the last moments. A queue that stands still holds nothing up.</summary>
    public static bool IsDue(QueueType type) => entries.ContainsKey(type) && Time.Now - lastMovedAt < DueSeconds;

    /// <summary>Whether anything is queued. It also notes the last entry, for <see cref="End_To_Act"/>.</summary>
    public static bool IsQueue()
    {
        if (entries.Count > 0)
            recordQueueType = Order.Last(entries.ContainsKey);
        return entries.Count > 0;
    }

    /// <summary>Runs an action after the entry that <see cref="IsQueue"/> noted has ended.</summary>
    public static void End_To_Act(Action? action)
    {
        if (entries.TryGetValue(recordQueueType, out var entry))
            entry.End += action;
    }

    /// <summary>The tick, called by the screens on which popups may open.</summary>
    public static void BiliBili()
    {
        var isBusy =
            UISceneManager.IsBagOrStore
            || UISceneManager.IsLiveness
            || UISceneManager.IsLimitShop
            || UISceneManager.IsAchi;
        if (!isBusy && (int)ka_EquipChallenge.m_ChallengeDif != BlockingChallengeDifficulty && _instance != null)
            _instance.UpdateIt();
    }

    /// <summary>Moves to a stage, but only from the one before it.</summary>
    public void SetExecute(QueueExecute stage) => Advance(stage);

    public void UpdateIt()
    {
        // After an entry starts or ends the scan goes on from the second position; the first waits for the next frame.
        for (var index = 0; index < Order.Length; index++)
        {
            if (currExecute == QueueExecute.Nil && entries.ContainsKey(CurrentQueueType = Order[index]))
                currExecute = QueueExecute.Start;
            if (currExecute == QueueExecute.Start)
                StartCurrent();
            if (currExecute == QueueExecute.Continue)
                return;
            if (currExecute == QueueExecute.End)
            {
                EndCurrent();
                index = 0;
            }
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        currExecute = QueueExecute.Nil;
        RestoreQueue();
    }

    static void Advance(QueueExecute stage)
    {
        lastMovedAt = Time.Now;
        if (stage == (currExecute == QueueExecute.End ? QueueExecute.Nil : currExecute + 1))
            currExecute = stage;
    }

    static void StartCurrent()
    {
        if (!entries.TryGetValue(CurrentQueueType, out var entry))
        {
            currExecute = QueueExecute.Nil;
            return;
        }
        currExecute = QueueExecute.Continue;
        entry.HasStarted = true;
        entry.Start?.Invoke();
    }

    // The entry that was showing may have been dropped, and another of its type added since.
    static void EndCurrent()
    {
        currExecute = QueueExecute.Nil;
        if (!entries.TryGetValue(CurrentQueueType, out var entry) || !entry.HasStarted)
            return;
        entries.Remove(CurrentQueueType);
        entry.End?.Invoke();
    }

    static void QuietenFishingDuring(QueueType type, Entry entry)
    {
        if (type is QueueType.MainQuestReward or QueueType.MainQuestRead or QueueType.Tutorial)
        {
            entry.Start += () => ka_UserInfo.SetData.SetBullet(false);
            entry.End += () => UI_InGame.Existing.OrNull()?.BulletCtrl(true);
        }
        if (type != QueueType.MainQuestOpen)
            entry.Start += () => KaUtil.PressToCastCtrl(false);
        entry.End += () => KaUtil.PressToCastCtrl(true);
    }

    sealed class Entry
    {
        public Action? Start;
        public Action? End;
        public bool HasStarted;
    }
}
