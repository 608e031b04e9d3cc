namespace Ostrova.Rules;

/// <summary>A friend, and since when.</summary>
public class FriendShip
{
    public int UID;
    public string FriendTime = "";
    public int IsRead;
}

/// <summary>A friend request, sent or received.</summary>
public class FriendWA
{
    public int UID;
    public string Time = "";
    public int IsRead;
}

/// <summary>A gift of energy from a friend.</summary>
public class FriendEnergy
{
    public int UID;

    /// <summary>The number of the greeting that came with it.</summary>
    public int Say;
    public int IsRead;
    public string StartTime = "";
    public string EndTime = "";
}
