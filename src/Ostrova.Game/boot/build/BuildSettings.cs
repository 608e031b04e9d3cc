namespace Ostrova.Game;

/// <summary>What a build is made with. The program that hosts the game sets this before the boot scene loads.</summary>
public sealed record BuildSettings
{
    public const string PackageName = "com.ostrova.fish";

    public static BuildSettings Current { get; set; } = new();

    /// <summary>The SDK type and the channel name, separated by ";".</summary>
    public string SdkText { get; init; } = "wdj;wdj";

    /// <summary>The version and a second version text, separated by ";".</summary>
    public string VersionText { get; init; } = "1.0.0;1";

    public Language Language { get; init; } = Language.Lan_English;

    /// <summary>The keys by which outside SDKs know the game. None ships with it.</summary>
    public IReadOnlyDictionary<string, string> SdkKeys { get; init; } = new Dictionary<string, string>();

    public string SdkKey(string name) => SdkKeys.GetValueOrDefault(name, "");
}
