namespace Ostrova.Rules;

/// <summary>
/// The limits on friends that the server holds and the game words its refusals by: both refuse an application with
/// the same state when the list is full and when the day's applications are used up, so the game tells the two apart
/// by the list that the server gave it.
/// </summary>
public static class FriendLimits
{
    /// <summary>How many friends a player may have.</summary>
    public const int Friends = 50;

    /// <summary>The new applications that a player may send in a day.</summary>
    public const int AppliedPerDay = 30;
}
