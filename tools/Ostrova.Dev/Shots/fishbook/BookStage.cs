using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>Prepares a player's catch records.</summary>
public static class BookStage
{
    /// <summary>A player with a region, whom no lesson or story interrupts.</summary>
    public static PreparedSave Angler(int level, Action<Context>? also = null) =>
        new()
        {
            Level = level,
            Also = context =>
            {
                var save = context.Player.Save;
                (save.PlayData.CatchCnt, save.PlayData.CastingCnt, save.Quest.ID) = (40, 40, "Q09011");
                save.SettingInfo.LCID = Regions.CityCode(5, 0) * Regions.LcidFactor;
                also?.Invoke(context);
            },
        };

    /// <summary>Records the first species of a page at their lightest; the grades are asked for by position.</summary>
    public static void Record(Context context, int page, int species, Func<int, (int Grade, int Claimed)> grades)
    {
        foreach (var (k, row) in context.Tables.ListHandBook[page - 1].m_subDataList.Take(species).Index())
        {
            var fish = context.Tables.m_dicFish[row.m_strSubBookFishID];
            var record = new FishingRec
            {
                ID = fish.m_strID,
                Weight = fish.MinWeight,
                Length = fish.MinLength,
                Date = context.NowText,
            };
            (record.Grade, record.RewardGrade) = grades(k);
            context.Player.Save.Record.Add(record);
        }
    }

    public static Player OpenFromHome(PreparedSave? save)
    {
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        player.OpenBook();
        return player;
    }
}
