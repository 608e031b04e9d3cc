namespace Ostrova.Game;

/// <summary>Fetches the notices about other players that the scrolling bar and the wheels show.</summary>
public sealed class HttpNot : Component
{
    public static HttpNot Instance { get; private set; } = null!;

    /// <summary>Refills the queue from the notice server. After any failure it keeps what it has.</summary>
    public void TryNotice(Bulletin queue) => StartRoutine(Fetch(queue));

    protected override void OnCreated() => Instance = this;

    static IEnumerator Fetch(Bulletin queue)
    {
        var request = new HttpReqBulletin
        {
            BulletinType = queue.BulletinType,
            BUlletinCount = queue.BulletinCount,
            Language = LangS.WireName,
        };
        using var post = JsonPost.Start(URL.GetNoticeRecvUrl(), request);
        yield return post;
        if (JsonPost.Reply<List<DBBulletinData>>(post) is { } lines)
            queue.RefreshBulletinData(lines);
    }
}
