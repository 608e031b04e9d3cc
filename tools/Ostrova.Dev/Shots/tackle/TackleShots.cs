/*
 * Lays the tackle out in grids, as flat icons or as models. Icons paints its sheet on a canvas and
 * writes it itself. Rods, Reels and Lures each ask Stage for a camera and a light, hang their
 * models under the node it returns and leave the scene standing.
 */
using Ostrova.Assets;
using SkiaSharp;

namespace Ostrova.Dev;

/// <summary>Sheets of every rod, reel, lure and item.</summary>
static class TackleShots
{
    const int Cell = 128;
    const int Columns = 13;

    [Shot("tackle/icons")]
    static void Icons()
    {
        // Items are chosen by the start of their drawing's name, so a drawing with another prefix
        // does not appear on the sheet.
        string[] itemKinds = ["Line_", "Drink_", "Ie_", "Coupons_", "Act_"];
        string[] names =
        [
            .. TackleLooks.Series.Select(look => $"Rod_{look.Code}"),
            .. TackleLooks.Series.Select(look => $"Sr_{look.Code}"),
            "D_Rod_0003_01",
            "D_Sr_0008_01",
            .. TackleLooks.Lures.Select(lure => lure.Id),
            .. ArtLibrary.Drawings.Keys.Where(name => itemKinds.Any(name.StartsWith)),
        ];
        // The row count is rounded up so that a part-filled last row still fits: 27 names give (27
        // + 12) / 13 = 3 rows, a height of 384 pixels.
        var sheet = Pixels.Paint(
            Columns * Cell,
            (names.Length + Columns - 1) / Columns * Cell,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFF8DB8D8));
                foreach (var (index, name) in names.Index())
                {
                    using var icon = Resources.Picture(name)!.Render().ToImage();
                    // Cells fill from left to right, then down: index 15 falls in column 2 of row
                    // 1, at (256, 128).
                    canvas.DrawImage(icon, index % Columns * Cell, index / Columns * Cell, SKSamplingOptions.Default);
                }
            }
        );
        Pictures.Write("tackle/icons", sheet);
    }

    [Shot("tackle/rods")]
    static void Rods()
    {
        // The view reaches from -1.35 to 1.35 in height. Rods start at 1.24 and go down by 0.074
        // each, so index 34 at about -1.28 is the last one inside.
        var stage = Stage(halfHeight: 1.35f);
        foreach (var (index, look) in TackleLooks.Series.Index())
        {
            var rod = Resources.Instantiate($"RodPref/Rod_{look.Code}", stage);
            (rod.LocalPosition, rod.LocalEuler) = (new(-0.62f, 1.24f - index * 0.074f, 0), new(0, 90, 0));
            // The weight climbs from rod to rod and stays below 100: of 20 rods, index 10 gets 50
            // and the last gets 95.
            rod.GetInChildren<SkinnedMeshRenderer>()!.SetBlendShapeWeight(0, index * 100f / TackleLooks.Series.Count);
        }
    }

    [Shot("tackle/reels")]
    static void Reels()
    {
        var stage = Stage(halfHeight: 0.6f);
        // Five reels to a row: index 7 is column 2 of row 1, at x = -0.02 and y = 0.355.
        foreach (var (index, look) in TackleLooks.Series.Index())
        {
            var model = Resources.Instantiate($"item/Sr_{look.Code}", stage);
            (model.LocalPosition, model.LocalEuler) = (
                new(index % 5 * 0.13f - 0.28f, 0.48f - index / 5 * 0.125f, 0),
                new(-15, 40, 0)
            );
        }
    }

    /// <summary>Lures are small beside reels, so they have a closer picture of their own.</summary>
    [Shot("tackle/lures")]
    static void Lures()
    {
        var stage = Stage(halfHeight: 0.24f);
        // Two lures to a row: index 3 is column 1 of row 1, at x = 0.01 and y = 0.095.
        foreach (var (index, lure) in TackleLooks.Lures.Index())
        {
            var model = Resources.Instantiate($"item/{lure.Id}", stage);
            (model.LocalPosition, model.LocalEuler) = (
                new(index % 2 * 0.135f - 0.125f, 0.185f - index / 2 * 0.09f, 0),
                new(-20, 25, 0)
            );
        }
    }

    /// <summary>
    /// The camera is orthographic, so halfHeight alone sets how large the models look; its distance
    /// of 5 only keeps it in front of them.
    /// </summary>
    static Node Stage(float halfHeight)
    {
        var stage = new Node("Stage");
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = halfHeight,
            Background = Color.Hex(0x8DB8D8),
        };
        new Node("Camera", stage) { LocalPosition = new(0, 0, -5) }.Attach(camera);
        new Node("Sun", stage) { LocalEuler = new(40, -25, 0) }.Add<Light>();
        return stage;
    }
}
