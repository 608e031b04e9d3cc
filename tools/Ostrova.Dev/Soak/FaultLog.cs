namespace Ostrova.Dev;

/// <summary>Prints each distinct fault and lets the game go on, so that one run finds several.</summary>
static class FaultLog
{
    const int MostFaults = 6;

    static readonly HashSet<string> seen = [];

    public static bool IsClean => seen.Count == 0;

    public static void Start()
    {
        Host.FailsOnFault = false;
        Host.Stepped += PrintNew;
    }

    public static void PrintNew()
    {
        foreach (var fault in Host.TakeFaults().Where(seen.Add))
            Console.WriteLine($"At {Time.RealNow:0.00} s: {fault}\n{Situation.Describe()}");
        if (seen.Count >= MostFaults)
            throw new FaultException($"Given up after {seen.Count} faults.");
    }
}
