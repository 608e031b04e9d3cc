/*
 * Parses the recipe files on first use and looks sounds up by the path after the prefix, giving
 * null for unknown names.
 */
namespace Ostrova.Assets;

/// <summary>Serves the sounds that content/sounds describes, as "Sound/" and the name.</summary>
public static class SoundBank
{
    public const string Prefix = "Sound/";

    /// <summary>
    /// Two recipes with one name, even in different files, make ToDictionary throw, so no sound can
    /// be served.
    /// </summary>
    static readonly Lazy<Dictionary<string, SoundRecipe>> recipes = new(() =>
        Directory
            .GetFiles(ContentFolder.Path("sounds"), "*.txt")
            .SelectMany(file => SoundRecipe.ParseAll(File.ReadAllLines(file)))
            .ToDictionary(recipe => recipe.Name)
    );

    public static IEnumerable<string> Names => recipes.Value.Keys;

    [Asset(Prefix)]
    public static Sound? Make(string path) =>
        recipes.Value.TryGetValue(path[Prefix.Length..], out var recipe)
            ? new(recipe.Name, recipe.Length, recipe.Render)
            : null;
}
