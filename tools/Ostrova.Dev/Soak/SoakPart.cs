namespace Ostrova.Dev;

/// <summary>One way of ill-treating the game.</summary>
/// <param name="RunSize">How much of it one save is put through.</param>
/// <param name="Play">Plays one launch of a run, and tells whether another must follow.</param>
sealed record SoakPart(string Name, string Unit, int FullSize, int RunSize, Func<SoakLaunch, bool> Play)
{
    public static readonly SoakPart Kills = new("kills", "kills", 100, 20, KillSoak.Play);

    public static readonly SoakPart[] All =
    [
        new("inputs", "random inputs", 200_000, 2000, InputSoak.Play),
        new("lines", "first hours on a bad line", 4, 1, LineSoak.Play),
        Kills,
    ];

    public IEnumerable<SoakRun> Runs(int size, int firstSeed) =>
        Enumerable
            .Range(0, (size + RunSize - 1) / RunSize)
            .Select(run => new SoakRun(this, firstSeed + run, Math.Min(RunSize, size - run * RunSize)));
}
