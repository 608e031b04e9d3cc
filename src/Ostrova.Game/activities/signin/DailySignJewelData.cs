namespace Ostrova.Game;

/// <summary>One day of the jewel sign-in's cycle, built from its row.</summary>
public class DailySignJewelData
{
    /// <summary>The day is signed.</summary>
    public bool complete;

    /// <summary>The day's number, from 1.</summary>
    public int icon;
    public int count;
    public string itemId = "";

    /// <summary>Minutes: a skin's validity, or a coupon's level.</summary>
    public int itemTime;
}
