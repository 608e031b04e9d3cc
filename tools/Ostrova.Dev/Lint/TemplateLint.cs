/*
 * Instantiates each chosen template and scene under a temporary node and examines the components
 * of the tree, inactive ones included. Templates picks the entries by name or source folder and
 * hands each to Inspect, which checks fields on every component, clips on players and texts on
 * labels. Complaints go back through a callback that adds the template's name. The localiser must
 * be set before anything is built.
 */
using System.Reflection;

namespace Ostrova.Dev;

/// <summary>Builds every template and scene, without running its hooks, and looks for loose ends.</summary>
static partial class TemplateLint
{
    static readonly NullabilityInfoContext nullability = new();

    [LintCheck]
    static void Templates(LintReport report)
    {
        // Paragraphs take the height of their text as they are built.
        Label.Localiser = key => texts.Value[key].FirstOrDefault()?.English ?? key;
        foreach (
            var (name, template) in Resources
                .Templates.Concat(Scenes.All)
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        )
        {
            if (report.Covers(name, AreaOf(template)))
                report.Inspect(name, () => Inspect(template, problem => report.Add(name, problem)));
        }
    }

    static void Inspect(Template template, Action<string> complain)
    {
        // No hook runs: the tree is gone before the deferral ends.
        using var building = Lifecycle.Defer();
        var holder = new Node("Lint");
        try
        {
            var root = template.Instantiate(holder);
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            {
                CheckFields(component, complain);
                if (component is ClipPlayer player)
                    CheckClips(player, complain);
                if (component is Label label)
                    CheckLabel(label, complain);
            }
        }
        finally
        {
            // Runs also when instantiation throws, and before the deferral is disposed at the end
            // of the method.
            holder.DestroyNow();
        }
    }

    // A field that code fills later is nullable; any other reference into the scene is the template's to set.
    static void CheckFields(Component component, Action<string> complain)
    {
        // Climbs the base types one by one, because DeclaredOnly lists a type's own fields and
        // private fields of a base are not listed otherwise. It stops at the first type outside
        // the game's assembly.
        for (var type = component.GetType(); type.Assembly == GameAssembly.Value; type = type.BaseType!)
        {
            var fields = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            );
            foreach (var field in fields.Where(IsSetByTemplates).Where(field => IsUnset(field.GetValue(component))))
                complain($"{type.Name}.{field.Name} is not set");
        }
    }

    static bool IsSetByTemplates(FieldInfo field)
    {
        // An array is judged by its element type, so Node[] counts like Node. An array declared
        // with nullable elements is left out below.
        var held = field.FieldType.GetElementType() ?? field.FieldType;
        var declared = nullability.Create(field);
        return (held.IsAssignableTo(typeof(EngineObject)) || held == typeof(Template))
            && declared.WriteState == NullabilityState.NotNull
            && declared.ElementType?.WriteState != NullabilityState.Nullable
            && !field.IsDefined(typeof(SetLaterAttribute));
    }

    /// <summary>
    /// An empty array counts as set; an array with one null element does not.
    /// </summary>
    static bool IsUnset(object? value) => value is null || (value is object?[] items && items.Contains(null));

    static void CheckClips(ClipPlayer player, Action<string> complain)
    {
        foreach (var clip in player.States.Select(state => state.Clip))
        {
            foreach (var track in clip.Tracks.Where(track => ClipState.Resolve(player.Node, track.Path) == null))
                complain($"the clip {clip.Name} moves {track.Path}, which is not there");
            foreach (var call in clip.Events.Where(call => !player.Node.Understands(call.Method)))
                complain($"the clip {clip.Name} calls {call.Method}, which nothing on {player.Name} has");
        }
    }

    /// <summary>
    /// Finds the folder, relative to the game's sources, of the file named after the template's
    /// owner, or after the template if it has none. A file at UI/Shop/Stall.cs gives "UI/Shop".
    /// Without such a file the area is empty, and then only the template's name can match a filter.
    /// </summary>
    static string AreaOf(Template template)
    {
        var game = Path.GetFullPath(ContentFolder.Path("..", "src", "Ostrova.Game"));
        var file = Directory
            .EnumerateFiles(game, $"{template.Owner?.Name ?? template.Name}.cs", SearchOption.AllDirectories)
            .FirstOrDefault();
        return file is null ? "" : Path.GetRelativePath(game, Path.GetDirectoryName(file)!);
    }
}
