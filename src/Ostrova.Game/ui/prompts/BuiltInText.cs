namespace Ostrova.Game;

/// <summary>Texts for errors that can occur before the language table has arrived.</summary>
public static class BuiltInText
{
    public static bool IsEnglish => LocalizationFishS.ELan == Language.Lan_English;

    public static string Of(string english, string chinese) => IsEnglish ? english : chinese;
}
