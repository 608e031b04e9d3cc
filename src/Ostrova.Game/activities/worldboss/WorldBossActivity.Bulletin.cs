namespace Ostrova.Game;

// The bulletin that names the anglers who drove the boss off, a few minutes after the slot's end.
public partial class WorldBossActivity
{
    static readonly TimeSpan BulletinDelay = TimeSpan.FromMinutes(3);
    static readonly TimeSpan BulletinTooLate = TimeSpan.FromMinutes(30);
    const float BulletinWaitSeconds = 180;

    public void UpdateActivityInfoToScrollNotice() => PreStart.GoCoroutine(AnnounceWinners());

    IEnumerator AnnounceWinners()
    {
        yield return null;
        if (ToolTime.SerTimeNewest < MActivityDate.EndTime + BulletinDelay)
            yield return Wait.Seconds(BulletinWaitSeconds);
        if (ToolTime.SerTimeNewest >= MActivityDate.EndTime + BulletinTooLate)
            yield break;
        var slots = Slots();
        if (slots.Length == 0)
            yield break;
        var shown = GetCurrWoldBoss ?? slots[^1];
        NetLogin.Send<ResUIBossInfo>(
            new proto.ReqWBInfo(),
            info =>
            {
                shown.TakeInfo(info);
                if (!IsDead)
                    return;
                foreach (string bulletin in Bulletins(RankInfos))
                    MessageCenter.SendMessage(MsgType.Bulletin, new KeyValuesUpdate(KeyType.WorldBoss, bulletin));
            }
        );
    }

    /// <summary>The rank as a Chinese numeral in Chinese, as its figure in English.</summary>
    static string RankWord(int rank) =>
        LangS.eLan == Language.Lan_English
            ? rank.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : ka_CommonValue.Numbe_Chinese[rank - 1];

    /// <summary>
    /// The first row's bulletin names the winner; the later ones name their rank in words, which the common values
    /// hold for the first ten ranks only, so the bulletin names no other.
    /// </summary>
    public static IEnumerable<string> Bulletins(IEnumerable<RankInfo> ranking)
    {
        bool isFirst = true;
        foreach (var row in ranking)
        {
            if (isFirst)
            {
                isFirst = false;
                yield return LocalizationFishS.Get("_BossWinFirstNotice", row.Name);
                continue;
            }
            if (row.Num >= 1 && row.Num <= ka_CommonValue.Numbe_Chinese.Count)
                yield return LocalizationFishS.Get("_BossWinNotice", RankWord(row.Num), row.Name);
        }
    }
}
