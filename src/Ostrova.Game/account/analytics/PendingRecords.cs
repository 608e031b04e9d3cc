namespace Ostrova.Game;

/// <summary>Posts the records of one kind, one post at a time. Those of a failed post go out again with the next.</summary>
public sealed class PendingRecords<TList, T>(string code)
    where TList : RecordList<T>, new()
{
    bool isInFlight;

    /// <summary>Null until the first record.</summary>
    public TList? Backlog { get; set; }

    public IEnumerator Post(T record)
    {
        while (isInFlight)
            yield return null;
        isInFlight = true;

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
                    isInFlight = false;
                    if (ok)
                        backlog.List.Clear();
                }
            )
        );
    }
}
