using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Moves a test server's clock into the middle of a run of one of the calendar's sales.</summary>
static class ShopSales
{
    public static ActivityCalendarRow JumpInto(GameServer server, int uid, SteppedCalendar calendar, int type) =>
        Jump(server, uid, calendar, type, run => run.Start.AddHours(12));

    /// <summary>Moves the clock to the day after the sale's current or next run, when its list prices hold.</summary>
    public static void JumpOutOf(GameServer server, int uid, SteppedCalendar calendar, int type) =>
        Jump(server, uid, calendar, type, run => run.End.AddHours(12));

    static ActivityCalendarRow Jump(
        GameServer server,
        int uid,
        SteppedCalendar calendar,
        int type,
        Func<(DateTime Start, DateTime End), DateTime> to
    )
    {
        var (now, sale) = server.Run(
            uid,
            context =>
                (
                    context.Now,
                    context.Tables.m_listActivityCalendar.First(row =>
                        row.Type == type && row.Window == "" && row.NewPlayerDays == 0
                    )
                )
        );
        calendar.Jump(to(ActivityCalendar.CurrentOrNextRun(sale, now)) - now);
        return sale;
    }
}
