namespace Ostrova.Server;

/// <summary>The steps that a player has reached in the start-up, the first catches and the advert offers.</summary>
[OpenToAll]
public sealed class Funnel
{
    const int MostSteps = 1000;

    /// <summary>Of a step's value, and of an advert's place and action; the client's are a few characters.</summary>
    const int LongestPart = 64;

    static readonly string[] Stamps = ["time", "ms", "uuid"];

    /// <summary>By "key=value", such as "GoFishing=34" or "ad:fishretry=10".</summary>
    public Dictionary<string, int> TimesByStep = [];

    [Handles(DATA_TYPE.Tut)]
    static void Step(Context context, Arguments args)
    {
        string key =
            args.Keys.Except(Stamps).FirstOrDefault() ?? throw Refusal.BadArgument("The report names no step.");
        context.Player.State<Funnel>().Count($"{key}={args.Text(key, LongestPart)}");
    }

    [Handles(DATA_TYPE.ADShow)]
    static void Advert(Context context, Arguments args) =>
        context.Player.State<Funnel>().Count($"ad:{args.Text("pos", LongestPart)}={args.Text("do", LongestPart)}");

    void Count(string step)
    {
        if (TimesByStep.TryGetValue(step, out int times) || TimesByStep.Count < MostSteps)
            TimesByStep[step] = times + 1;
    }
}
