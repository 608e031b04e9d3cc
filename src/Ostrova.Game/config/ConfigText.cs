namespace Ostrova.Game;

/// <summary>Where the copies and digests of the configuration text, or of the language text, are kept.</summary>
sealed record ConfigText(
    string FileName,
    string Resource,
    string DigestKey,
    ConfigDown Download,
    string ReportName,
    Func<string> ServerDigest
)
{
    public string SavedPath => Path.Combine(App.DataFolder, $"{ka_UserInfo.PlayerUID}", FileName + ".json");

    /// <summary>The digest that the saved copy must have to be used at start-up.</summary>
    public string ExpectedDigest
    {
        get => Prefs.GetString(DigestKey);
        set => Prefs.SetString(DigestKey, value);
    }

    public string? ReadPackaged() => Resources.TryLoad<string>(Resource);

    public string? ReadSaved()
    {
        try
        {
            return GameFiles.Exists(SavedPath) ? GameFiles.ReadAllText(SavedPath) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
