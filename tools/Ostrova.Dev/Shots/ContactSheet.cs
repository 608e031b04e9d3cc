/*
 * Computes the sheet's size from the number of tiles, then paints each tile into its cell, row by
 * row, with the caption above the picture.
 */
using SkiaSharp;

namespace Ostrova.Dev;

/// <summary>Lays captioned pictures out in a grid, small enough to take in at a glance.</summary>
public static class ContactSheet
{
    public const int PicturesToSheet = 10;
    const int Columns = 5;
    const int TileWidth = 384;
    /// <summary>
    /// Multiplied before it is divided, since whole-number division of the screen's height by its
    /// width would drop the fraction.
    /// </summary>
    const int TileHeight = TileWidth * Screen.Height / Screen.Width;
    const int Gap = 8;
    const int CaptionHeight = 26;

    public static Pixels Of(IReadOnlyList<(string Caption, Pixels Picture)> tiles)
    {
        var cell = new SKSizeI(TileWidth + Gap, TileHeight + CaptionHeight);
        // Rounds up, so 11 tiles take (11 + 4) / 5 = 3 rows and 10 take 2.
        int rows = (tiles.Count + Columns - 1) / Columns;
        return Pixels.Paint(
            Math.Min(tiles.Count, Columns) * cell.Width + Gap,
            rows * cell.Height + Gap,
            canvas =>
            {
                canvas.Clear(new SKColor(0x20, 0x24, 0x2A));
                // Tile 7 goes to column 2 of row 1, counted from 0, so its x is 8 + 2 * 392 = 792.
                for (int i = 0; i < tiles.Count; i++)
                    DrawTile(
                        canvas,
                        new SKPoint(Gap + i % Columns * cell.Width, i / Columns * cell.Height),
                        tiles[i].Caption,
                        tiles[i].Picture
                    );
            }
        );
    }

    static void DrawTile(SKCanvas canvas, SKPoint corner, string caption, Pixels picture)
    {
        using var font = new SKFont(SKTypeface.Default, 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKImage image = picture.ToImage();
        // Text is placed by its baseline, so 7 pixels stay below it for descending letters.
        canvas.DrawText(caption, corner.X, corner.Y + CaptionHeight - 7, SKTextAlign.Left, font, white);
        SKRect room = SKRect.Create(corner.X, corner.Y + CaptionHeight, TileWidth, TileHeight);
        canvas.DrawImage(
            image,
            room.AspectFit(image.Info.Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }
}
