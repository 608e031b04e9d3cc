using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>
/// Plays as an obedient beginner does, by what is on the screen: reads each line, presses what the hand shows, closes
/// popups, casts, fights and sells. It remembers nothing of the story, so it can take over at any moment.
/// </summary>
public sealed partial class Newcomer(Player player)
{
    /// <summary>How long the game may offer nothing to do.</summary>
    const float LongestWait = 30;

    /// <summary>How long it may be busy without a catch, a level or a quest to show for it.</summary>
    const float LongestStandstill = 300;

    const int MovesRecalled = 12;

    readonly Queue<string> recentMoves = [];
    string lastMove = "";
    int repeats;

    public Newcomer()
        : this(new Player()) { }

    public Player Player => player;

    /// <summary>How it fights: with a person's reaction time, unless told otherwise.</summary>
    public Angling Angling { get; init; } = new(Reaction: 0.25f);

    /// <summary>It acts on what it has seen twice, this many seconds apart.</summary>
    public float GlanceSeconds { get; init; } = 0.5f;

    /// <summary>Raised with a move's name, such as "cast" or "close ViewTiny_LevelUPError", just before it is made.</summary>
    public event Action<string>? Moving;

    static SaveData_User? Profile => PreStart.HasHandedOver ? ka_UserInfo.UserData : null;
    static (int?, int?, string?) Progress => (Profile?.m_nCatchCnt, Profile?.m_nLevel, Profile?.CurrQuestID);

    /// <summary>Plays on until the goal holds, and fails when the game stands still. The goal is asked on every tick.</summary>
    public void PlayUntil(Func<bool> goal)
    {
        bool isReached = false;
        var (progress, progressAt, movedAt) = (Progress, Time.RealNow, Time.RealNow);
        for (Move? seen = null; !player.TryWaitUntil(IsReached, GlanceSeconds); )
        {
            var before = seen;
            seen = Choose(IsReached);
            if (seen != null && (seen.IsUrgent || seen.Name == before?.Name))
            {
                Make(seen);
                (seen, movedAt) = (null, Time.RealNow);
            }
            if (Progress != progress)
                (progress, progressAt) = (Progress, Time.RealNow);
            if (Time.RealNow - movedAt > LongestWait)
                throw Stuck($"There has been nothing to do for {LongestWait} s");
            if (Time.RealNow - progressAt > LongestStandstill)
                throw Stuck($"Nothing has been gained for {LongestStandstill} s");
        }

        bool IsReached() => isReached = isReached || goal();
    }

    void Make(Move move)
    {
        repeats = move.Name == lastMove ? repeats + 1 : 0;
        lastMove = move.Name;
        recentMoves.Enqueue(move.Name);
        if (recentMoves.Count > MovesRecalled)
            recentMoves.Dequeue();
        Moving?.Invoke(move.Name);
        move.Act();
    }

    PlayerException Stuck(string what)
    {
        Pictures.Save("stuck");
        var queued = Enum.GetValues<QueueType>().Where(ViewQueue.IsHaveQueue);
        return player.Failure(
            $"{what}, at (catches, level, quest) {Progress}.\n"
                + $"Session: {Session}; locked: {View_Masks.IsLock}; in a tour: {Tut_Switch.IsTutMode}, step {Tut_Switch.tutIndex}; "
                + $"queued: {string.Join(", ", queued)}\nLast moves: {string.Join(", ", recentMoves)}"
        );
    }

    /// <param name="IsUrgent">Made at first sight.</param>
    sealed record Move(string Name, Action Act, bool IsUrgent = false);
}
