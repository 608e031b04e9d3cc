using System.Globalization;

namespace Ostrova.Game;

/// <summary>How races name themselves, their kinds, their times and their scores.</summary>
public static class RaceTexts
{
    public static string Score(RaceType kind, float score) =>
        kind switch
        {
            RaceType.Amount => $"{(int)score}{LocalizationFishS.Get("_RaceFishNum")}",
            RaceType.INTEGRATION => $"{(int)score}",
            _ => LocalizationFishS.GetFishWeight(score),
        };

    /// <summary>What the race counts, shown under its name.</summary>
    public static string Kind(RaceType kind) =>
        LocalizationFishS.Get(
            kind switch
            {
                RaceType.Weight => "_RaceTypeDetail1",
                RaceType.Amount => "_RaceTypeDetail2",
                RaceType.A_AllWeight => "_RaceFishNum4",
                RaceType.AllWeight => "_RaceAllWeight",
                _ => "_RaceFishNum5",
            }
        );

    /// <summary>
    /// The species counted, or what counts in a race of every fish. A race that names no species counts any fish, and
    /// says so rather than leave its goal blank.
    /// </summary>
    public static string Subject(RaceType kind, string fish) =>
        kind switch
        {
            RaceType.AllWeight => LocalizationFishS.Get("_RaceAllWeight2"),
            RaceType.INTEGRATION => LocalizationFishS.Get("_RaceAllGoal"),
            _ when string.IsNullOrEmpty(fish) => LocalizationFishS.Get("_RaceAllWeight2"),
            _ => LocalizationFishS.Get(fish),
        };

    public static string KindIcon(RaceType kind, string fish) =>
        kind switch
        {
            RaceType.AllWeight => "icon_fish",
            RaceType.INTEGRATION => "icon_star",
            _ => fish,
        };

    /// <summary>"Today 12:00~13:00", in the player's time zone.</summary>
    public static string TimeRange(DateTime start, DateTime end, DateTime now)
    {
        string day =
            start.Date == now.Date ? "_RaceTimeRange2"
            : start.Date > now.Date ? "_RaceTimeRange3"
            : "_RaceTimeRange1";
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}~{2}",
            LocalizationFishS.Get(day),
            ToolTime.DoTime2LocalZone(start).ToString("HH:mm", CultureInfo.InvariantCulture),
            ToolTime.DoTime2LocalZone(end).ToString("HH:mm", CultureInfo.InvariantCulture)
        );
    }

    public static string Levels(int first, int last) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}-{2}", LocalizationFishS.Get("_RaceLvLimit"), first, last);
}
