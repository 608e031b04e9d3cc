/*
 * Reads item ids from the content tables, instantiates the model of each rod, reel and bait, and
 * reports the first fault found in it. CheckRod and CheckReel return a fault's text or null, and
 * Inspect adds that text under the model's path. Icons are looked up afterwards by bare id, over
 * five tables.
 */
namespace Ostrova.Dev;

/// <summary>Checks that every item of the tables has its icon, and its model with the parts that the rig asks for.</summary>
static class TackleLint
{
    const int BendShapes = 4;
    const int LineVertices = 14;

    [LintCheck]
    static void Tackle(LintReport report)
    {
        // Skins gives one id for each row, ending in the last character of its third cell: looks
        // "1..2" give "_02", so only the last look is inspected.
        foreach (var id in Ids("ItemRodData").Concat(Skins("Rod")))
            Inspect(report, $"RodPref/{id}", CheckRod);
        foreach (var id in Ids("ItemReelData").Concat(Skins("Sr")))
            Inspect(report, $"item/{id}", CheckReel);
        foreach (var id in Ids("ItemBaitData"))
            Inspect(
                report,
                $"item/{id}",
                lure => lure.GetInChildren<Renderer>() == null ? "has nothing to draw" : null
            );

        string[] tables = ["ItemRodData", "ItemReelData", "ItemBaitData", "ItemLineData", "ItemEtcData"];
        foreach (var id in tables.SelectMany(Ids).Where(id => Resources.TryLoad<Texture>(id) is null))
            report.Add(id, "has no icon");
    }

    static string? CheckRod(Node rod)
    {
        var meshes = ((string[])["yugan", "yuxian"])
            .Select(name => rod.FindDeep(name)?.Get<SkinnedMeshRenderer>()?.SharedMesh)
            .ToList();
        // The order matters: a missing node or mesh has a null count, which differs from 4, so the
        // second case catches it before meshes[1], the "yuxian" mesh, is read.
        return rod.FindDeep("Dummy001") == null ? "has no reel seat"
            : meshes.Exists(mesh => mesh?.BlendShapes.Count != BendShapes)
                ? "needs two meshes with four bend shapes each"
            : meshes[1]!.VertexCount < LineVertices ? "has too few points for its guides"
            : null;
    }

    static string? CheckReel(Node reel) =>
        reel.FindDeep("yuxian") == null ? "has no start for the line"
        : reel.Get<ClipPlayer>()?["run"] is null ? "has no clip \"run\""
        : null;

    static void Inspect(LintReport report, string path, Func<Node, string?> findFault) =>
        report.Inspect(
            path,
            () =>
            {
                var model = Resources.Instantiate(path);
                if (findFault(model) is { } fault)
                    report.Add(path, fault);
                model.DestroyNow();
            }
        );

    /// <summary>
    /// Drops the header, empty lines and lines that start with "#". Cells are split at every comma,
    /// so quoted commas are not understood.
    /// </summary>
    static IEnumerable<string[]> Rows(string table) =>
        File.ReadLines(ContentFolder.Path("tables", $"{table}.csv"))
            .Skip(1)
            .Where(line => line is not ([] or ['#', ..]))
            .Select(line => line.Split(','));

    static IEnumerable<string> Ids(string table) => Rows(table).Select(row => row[0]);

    // A skin row gives a series, and its looks as "1" or "1..2".
    static IEnumerable<string> Skins(string kind) =>
        Rows("ItemSkinData").Where(row => row[0].StartsWith(kind)).Select(row => $"{row[0]}_0{row[2][^1]}");
}
