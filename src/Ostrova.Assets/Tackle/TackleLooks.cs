namespace Ostrova.Assets;

/// <summary>The make of a rod or reel, which follows the water that it is meant for.</summary>
public enum TackleBuild
{
    Sea,
    River,
    Lake,
}

public enum LureShape
{
    Spoon,
    Minnow,
    Popper,
    Shrimp,
    Squid,
    Frog,
    Cicada,
    Fly,
    Star,
}

/// <summary>How a series' rod and reel look in one skin. <paramref name="Code"/> is the id's end, such as "0005_02".</summary>
public sealed record TackleLook(string Code, TackleBuild Build, int Stars, Color Main, Color Accent, Color Grip);

public sealed record LureLook(string Id, LureShape Shape, Color Main, Color Accent);

/// <summary>The looks that content/art/tackle lists. Models and icons are both made from them.</summary>
public static class TackleLooks
{
    public static IReadOnlyList<TackleLook> Series { get; } = [.. Rows("looks.csv").SelectMany(Skins)];

    public static IReadOnlyList<LureLook> Lures { get; } =
    [
        .. Rows("lures.csv")
            .Select(row => new LureLook(row[0], Enum.Parse<LureShape>(row[1]), Color.Hex(row[2]), Color.Hex(row[3]))),
    ];

    /// <summary>The look of a name such as "rod_0005_02", if it has that kind word.</summary>
    public static TackleLook? Find(string name, string kind) =>
        Series.FirstOrDefault(look => name.Equals($"{kind}_{look.Code}", StringComparison.OrdinalIgnoreCase));

    public static LureLook? FindLure(string name) =>
        Lures.FirstOrDefault(lure => name.Equals(lure.Id, StringComparison.OrdinalIgnoreCase));

    static IEnumerable<string[]> Rows(string file) =>
        File.ReadLines(ContentFolder.Path("art", "tackle", file)).Skip(1).Select(line => line.Split(','));

    static IEnumerable<TackleLook> Skins(string[] row)
    {
        var plain = new TackleLook(
            $"{row[0]}_01",
            Enum.Parse<TackleBuild>(row[1]),
            int.Parse(row[2]),
            Color.Hex(row[3]),
            Color.Hex(row[4]),
            Color.Hex(row[5])
        );
        yield return plain;
        if (row[6] != "")
            yield return plain with
            {
                Code = $"{row[0]}_02",
                Main = Color.Hex(row[6]),
                Accent = Color.Hex(row[7]),
            };
    }
}
