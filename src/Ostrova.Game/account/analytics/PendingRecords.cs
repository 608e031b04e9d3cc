using System.Runtime.CompilerServices;

namespace Ostrova.Game;

/// <summary>Posts the records of one kind, one post at a time. Those of a failed post go out again with the next.</summary>
public sealed class PendingRecords<TList, T>(string code)
    where TList : RecordList<T>, new()
{
    /// <summary>Null until the first record.</summary>
    public TList? Backlog { get; set; }

    /// <param name="inFlight">The kind's mark: set while its post is on the way, so that the next record waits for it.</param>
    public IEnumerator Post(T record, StrongBox<bool> inFlight)
    {
        while (inFlight.Value)
            yield return null;
        inFlight.Value = true;

        var backlog = Backlog ??= new();
        backlog.PlayerBase = GoUtilS.Get_PlayerBaseInfo();
        backlog.List.Add(record);
        GoUtilS.TrySend(
            new(
                GoProtocol.dc,
                code,
                backlog,
                (ok, _) =>
                {
                    inFlight.Value = false;
                    if (ok)
                        backlog.List.Clear();
                }
            )
        );
    }
}
