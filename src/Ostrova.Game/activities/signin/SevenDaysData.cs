namespace Ostrova.Game;

/// <summary>One cell of the seven-day sign-in: its day, its row, and whether it is the day to take or already taken.</summary>
public class SevenDaysData
{
    public int index;
    public SevenDaysSignData info = null!;

    /// <summary>1 when this is the day that can be taken now.</summary>
    public int Selected;

    /// <summary>1 when taken.</summary>
    public int Rewarded;
}
