/*
 * Turns an asset path into a painted icon. Find strips the folder and a kind prefix, DrawingOf
 * matches the rest against the listed looks, and Dressed or Painted fills the drawing's named
 * values from that look. The picture keeps the full name, prefix included.
 */
namespace Ostrova.Assets;

/// <summary>Serves the icons of rods, reels and lures, and of their fragments ("D_"), skins ("S_") and effects or trials ("T_").</summary>
public static class TackleIcons
{
    [Asset]
    static Texture? Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        // "D_rod_0005_02" is looked up as "rod_0005_02". The prefix must be in upper case, whereas
        // the look-ups ignore case.
        var item = name is ['D' or 'S' or 'T', '_', .. var rest] ? rest : name;
        return DrawingOf(item) is { } drawing
            ? ArtLibrary.Picture(name, drawing.With(("fragment", name[0] == 'D' ? "1" : "0")))
            : null;
    }

    static Drawing? DrawingOf(string id)
    {
        if (TackleLooks.Find(id, "Rod") is { } rod)
            return Dressed("tackle_rod", rod);
        if (TackleLooks.Find(id, "Sr") is { } reel)
            return Dressed($"tackle_reel_{reel.Build}", reel);
        return TackleLooks.FindLure(id) is { } lure
            ? Painted($"tackle_lure_{lure.Shape}", lure.Main, lure.Accent)
            : null;
    }

    // A drawing shows its finer details by the opacities "star2" to "star5".
    static Drawing Dressed(string drawing, TackleLook look) =>
        Painted(drawing, look.Main, look.Accent)
            .With(("grip", Paint(look.Grip)))
            .With([.. Enumerable.Range(2, 4).Select(stars => ($"star{stars}", look.Stars >= stars ? "1" : "0"))]);

    /// <summary>
    /// Reel and lure names carry an enum's spelling, so "tackle_reel_Sea" is looked up as
    /// "tackle_reel_sea".
    /// </summary>
    static Drawing Painted(string drawing, Color main, Color accent) =>
        ArtLibrary
            .Drawings[drawing.ToLowerInvariant()]
            .With(
                ("main", Paint(main)),
                ("light", Paint(Color.Lerp(main, Color.White, 0.45f))),
                ("dark", Paint(Color.Lerp(main, Color.Black, 0.35f))),
                ("accent", Paint(accent))
            );

    static string Paint(Color colour) => $"#{colour.ToHex()}";
}
