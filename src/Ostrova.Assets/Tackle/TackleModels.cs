/*
 * Finds the look that a path's file name stands for and hands it to the matching model builder, or
 * gives null if no look is listed.
 */
namespace Ostrova.Assets;

/// <summary>Serves the models of rods, reels and lures.</summary>
public static class TackleModels
{
    internal static readonly Color Steel = Color.Hex(0xDDE5EC);
    internal static readonly Color Rubber = Color.Hex(0x232A36);

    internal static Material Lacquer => new Material("lit").SetFloat("_Glossiness", 0.75f);

    [Asset("RodPref/")]
    static Template? Rod(string path) =>
        TackleLooks.Find(Path.GetFileName(path), "Rod") is { } look
            ? new RodModel(look).ToTemplate(Path.GetFileName(path))
            : null;

    [Asset("item/")]
    static Template? Item(string path)
    {
        var name = Path.GetFileName(path);
        if (TackleLooks.Find(name, "Sr") is { } look)
            return new ReelModel(look).ToTemplate(name);
        // What is neither reel nor lure is tried as a rod, so rods are found under "item/" too.
        return TackleLooks.FindLure(name) is { } lure ? LureModel.ToTemplate(name, lure) : Rod(path);
    }
}
