// The records of the races as the server sends them. Field names are the JSON keys.

namespace Ostrova.Rules;

/// <summary>The schedule: the races of today and tomorrow.</summary>
public class RaceInfos
{
    public const int Maintenance = -990;

    public int State;

    /// <summary>The server's time when it answered.</summary>
    public string Time = "";
    public RaceInfoA[] Races = [];
}

/// <summary>One race. Its place index names a map and a sub-place: map = Place / 3 + 1, sub-place = Place % 3 + 1.</summary>
public class RaceInfoA
{
    /// <summary>The guided first race's, which no schedule holds.</summary>
    public const int GuidedId = 1;

    public int ID;
    public string Start = "";
    public string End = "";
    public int Place;
    public int Type;
    public string Fish = "";

    /// <summary>One reward text a rank band, in band order: items "id*count" joined by "&amp;".</summary>
    public string[] Reward = [];
    public int LvStart;
    public int LvEnd;
    public DateTime DateTimeStart;
    public DateTime DateTimeEnd;
    public bool IsGuide;
}

/// <summary>The answer to joining a race.</summary>
public class JoinRace
{
    public int State;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public ResADMInfo ResADM = null!;
}

/// <summary>The answer to the guided race's reward: 1 once it is in the mailbox.</summary>
public class GuideRace
{
    public int State;
}

/// <summary>The rank bands that race rewards go by, for a place counted from 0.</summary>
public static class RaceBands
{
    static readonly int[] BandEnds = [1, 2, 3, 10, 20, 100, 200, 500];

    public static int Of(int place)
    {
        int band = Array.FindIndex(BandEnds, end => place < end);
        return band >= 0 ? band : BandEnds.Length;
    }
}
