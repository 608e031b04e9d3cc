namespace Ostrova.Game;

// The bases of the sign-in calendars and the card calendar: a calendar holds days, and a day answers a press by its state.

/// <summary>A calendar that builds its days from the player's data.</summary>
public interface ISignLand
{
    void AnalyticSignDaysData();
}

/// <summary>What a press on a day (or a card) does in each of its states.</summary>
public interface ISignEvent
{
    void SignEventSigned();

    void SignEventSign();

    void SignEventUnSigned();

    void SignEventNotSign();
}

/// <summary>One calendar: its days in order, its kind, its length and its configuration id.</summary>
public abstract class SignLandBase : ISignLand
{
    public List<DayBase> days = [];
    public int signType;
    public int DaysNum;
    public int signId;

    public abstract void AnalyticSignDaysData();
}

/// <summary>One day of a calendar, or one card of the card calendar.</summary>
public abstract class DayBase : ISignEvent
{
    public abstract void SignEventNotSign();

    public abstract void SignEventSign();

    public abstract void SignEventSigned();

    public abstract void SignEventUnSigned();
}
