namespace Ostrova.Server;

/// <summary>The races that a player has joined: the catches landed in each, and which of them have been counted.</summary>
public class RaceEntries
{
    public Dictionary<int, RaceEntry> Races = [];
}

public class RaceEntry
{
    public string Joined = "";
    public float Score;

    /// <summary>Race catches landed and not yet uploaded, by the fish's id.</summary>
    public Dictionary<long, RaceCatch> Landed = [];
    public HashSet<long> Counted = [];
    public bool IsSettled;
}

public sealed record RaceCatch(string Fish, float Weight, float HP, string At);

/// <summary>
/// Everyone's score in each race, by player id, in the one shared record that servers kept the boards in before they had
/// a table of their own. A server that starts on such a record moves it into the table.
/// </summary>
public class RaceBoards
{
    public Dictionary<int, Dictionary<int, RaceBoardEntry>> Races = [];
}

public class RaceBoardEntry
{
    public string Name = "";
    public int Lv;
    public int Avatar;
    public float Score;
}
