namespace Ostrova.Server;

/// <summary>Energy, which casts use up and time restores to a cap. Gifts may lift it above the cap.</summary>
[OpenToAll]
public static class Energy
{
    public const int Max = 30;
    public const int PerCast = 1;
    public const int MinutesPerPoint = 6;

    /// <summary>Counts the points that have come back since the last count.</summary>
    public static void Regenerate(UserBase totals, DateTime now)
    {
        var counted = DateText.Read(totals.EnergyTime);
        int due = (int)((now - counted).TotalMinutes / MinutesPerPoint);
        totals.Energy += Math.Clamp(due, 0, Math.Max(Max - totals.Energy, 0));

        // A full bar banks no time, and a clock that was set back must not stall the next point.
        bool restarts = totals.Energy >= Max || counted > now;
        totals.EnergyTime = DateText.Write(restarts ? now : counted.AddMinutes(due * MinutesPerPoint));
    }

    [Handles(DATA_TYPE.TimeEnergy)]
    static ResBuyEnergy Count(Context context)
    {
        var totals = context.Player.Save.Base;
        int before = totals.Energy;
        Regenerate(totals, context.Now);
        return new()
        {
            State = (int)StateUnit.OK,
            NowJewel = totals.Jewel,
            NowEnergy = totals.Energy,
            AddEnergy = totals.Energy - before,
            EnergyTime = totals.EnergyTime,
        };
    }

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        Regenerate(login.Save.Base, context.Now);
        login.Constants.EnergyMax = Max;
        login.Constants.UseEnergy = PerCast;
        login.Constants.ReplyEnergyTime = MinutesPerPoint;
    }
}
