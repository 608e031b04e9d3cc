namespace Ostrova.Game;

/// <summary>The two queues of a feed: other players' notices from the server, and those raised on this device.</summary>
public sealed class BulletinData
{
    public readonly Queue<string> QueueBulletins = new();
    public readonly Queue<string> QueueLocalBulletins = new();
}

/// <summary>A feed of notices, which the notice server refills.</summary>
public class Bulletin(int bulletinType)
{
    readonly int bulletinCount = 20;

    public int BulletinType => bulletinType;
    public int BulletinCount => bulletinCount;
    public BulletinData Bulletins { get; } = new();

    /// <summary>Asks for the feed now and after every period, for as long as the routine's owner lives.</summary>
    public IEnumerator TryScrollNotice(float period)
    {
        while (true)
        {
            HttpNot.Instance.TryNotice(this);
            yield return Wait.Seconds(period);
        }
    }

    /// <summary>Local notices go first. The empty text when there is none.</summary>
    public string PopBulletin() =>
        Bulletins.QueueLocalBulletins.TryDequeue(out string? text) || Bulletins.QueueBulletins.TryDequeue(out text)
            ? text
            : "";

    /// <summary>Replaces the server's queue. The player's own notices are left out, having been shown as local ones.</summary>
    public void RefreshBulletinData(List<DBBulletinData> lines)
    {
        Bulletins.QueueBulletins.Clear();
        foreach (var line in lines.Where(line => line != null && line.UID != GoUtilS.UID))
            Bulletins.QueueBulletins.Enqueue(line.N);
    }
}

/// <summary>The feed of the scrolling notice.</summary>
public sealed class ScollBulletin() : Bulletin(0);

/// <summary>The feed of the mermaid wheel's strip.</summary>
public sealed class MermailBulletin() : Bulletin(1);

/// <summary>The feed of the Kun wheel's strip.</summary>
public sealed class KunForWheelBulletin() : Bulletin(2);
