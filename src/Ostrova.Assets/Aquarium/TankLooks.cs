/*
 * Holds the colours, planting counts and random seed that set one kind of tank apart from another.
 * AquariumAssets.Make turns the number in an asset path into a look with TankLooks.Of, and
 * TankScenery.Build lays the tank out from it. The looks are made once and handed out as they are,
 * arrays included, so a caller must not write to them.
 */
namespace Ostrova.Assets;

/// <summary>The palette and the planting of one kind of tank.</summary>
public sealed record TankLook(
    int Seed,
    Color Sand,
    Color SandDark,
    Color Rock,
    Color RockDark,
    Color[] Plants,
    Color[] Corals,
    int Weeds,
    int Rocks,
    int CoralClusters,
    Color Rays
);

/// <summary>
/// A look's place in the list is its kind, so moving or removing an entry changes what existing
/// paths show.
/// </summary>
static class TankLooks
{
    // Coral reef, kelp forest, river stones, lagoon and the violet deep: the five kinds, as their frames show them.
    static readonly TankLook[] Looks =
    [
        new(
            11,
            C("#F6D992"),
            C("#C9A866"),
            C("#E5443C"),
            C("#9E2B2B"),
            [C("#3FAE49"), C("#7BD35A")],
            [C("#FF8A72"), C("#FFB627"), C("#FF6FA8")],
            9,
            5,
            6,
            C("#FFF3C4")
        ),
        new(
            23,
            C("#E9D29A"),
            C("#B69E66"),
            C("#5E7A4C"),
            C("#34492A"),
            [C("#2F8F3A"), C("#6FBF4A"), C("#9BE564")],
            [C("#9BE564")],
            16,
            6,
            2,
            C("#D8FFD0")
        ),
        new(
            37,
            C("#D9BE86"),
            C("#A48A58"),
            C("#6B5438"),
            C("#3E2F1E"),
            [C("#8A6A3E"), C("#4F8F3A")],
            [C("#FFE27A")],
            8,
            11,
            1,
            C("#FFE9B0")
        ),
        new(
            41,
            C("#E3CFA0"),
            C("#B4A072"),
            C("#B9A98A"),
            C("#7E715A"),
            [C("#7A3FD0"), C("#3FAE49")],
            [C("#FFE27A"), C("#4FE0D8"), C("#FF8A72")],
            10,
            7,
            5,
            C("#E8F4FF")
        ),
        new(
            53,
            C("#D8CBEA"),
            C("#9E8FC0"),
            C("#7C6FD0"),
            C("#463A8F"),
            [C("#4FE0D8"), C("#2FB5C8")],
            [C("#FFFFFF"), C("#C8B8FF"), C("#4FE0D8")],
            11,
            6,
            6,
            C("#E0D8FF")
        ),
    ];

    /// <summary>
    /// Kinds count from 1: kind 1 gives Looks[0] and kind 5 gives Looks[4], while 0 or 6 gives
    /// null, for which AquariumAssets.Make serves no template.
    /// </summary>
    public static TankLook? Of(int kind) => kind >= 1 && kind <= Looks.Length ? Looks[kind - 1] : null;

    static Color C(string hex) => Color.Hex(hex);
}
