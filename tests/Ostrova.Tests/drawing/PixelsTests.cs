using System.Diagnostics;
using Ostrova.Assets;
using SkiaSharp;

namespace Ostrova.Tests;

public sealed class PixelsTests
{
    [Fact]
    public void APictureKeepsItsBytesThroughPaintingAndAPngAndStartsClear()
    {
        using var blank = new Pixels(3, 2);
        Assert.False(blank.Rgba.ContainsAnyExcept((byte)0));

        using Pixels painted = Pixels.Paint(
            5,
            4,
            canvas =>
            {
                canvas.Clear(new SKColor(200, 40, 10, 128));
                canvas.DrawPoint(1, 2, SKColors.Blue);
            }
        );
        using Pixels decoded = Pixels.Decode(painted.EncodePng())!;
        Assert.Equal((5, 4), (decoded.Width, decoded.Height));
        Assert.Equal(painted.Rgba.ToArray(), decoded.Rgba.ToArray());
        Assert.Equal(painted.Rgba.ToArray(), new Pixels(5, 4, painted.Rgba).Rgba.ToArray());
    }

    // Only white paint of any opacity, over clear, leaves a pixel's four bytes all its opacity, which one byte can hold.
    [Theory]
    [InlineData("soft white dots over clear", true)]
    [InlineData("a faint grey over clear", false)]
    [InlineData("an opaque grey", false)]
    [InlineData("one tinted dot among white ones", false)]
    public void APictureIsWhiteOnlyWhereEveryPixelIsWhiteOfSomeOpacityOrClear(string what, bool isWhite)
    {
        using Pixels pixels = Pixels.Paint(
            9,
            7,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
                if (what == "an opaque grey")
                    canvas.Clear(new SKColor(128, 128, 128));
                if (what == "a faint grey over clear")
                    canvas.Clear(new SKColor(128, 128, 128, 60));
                canvas.DrawCircle(3.3f, 3.6f, 2.2f, paint);
                canvas.DrawCircle(5.1f, 3.9f, 1.7f, paint);
                if (what == "one tinted dot among white ones")
                    canvas.DrawPoint(7, 1, new SKColor(255, 250, 255, 200));
            }
        );
        Assert.Equal(isWhite, pixels.IsWhite());
    }

    // Bytes made by work that the counted work starts count; those made by work begun before it, and freed while it
    // runs, do not; and bytes that are shared leave the count only with their last holder.
    [Fact]
    public async Task ATallyCountsOnlyTheBytesItsOwnWorkMadeAndHasNotFreed()
    {
        var before = new NativeBytes(1000);
        using var go = new ManualResetEventSlim();
        Task<NativeBytes> beside = Task.Run(() =>
        {
            go.Wait();
            return new NativeBytes(1000);
        });
        using NativeBytes.Tally made = NativeBytes.Count();
        go.Set();
        using (await beside)
            before.Dispose();
        Assert.Equal(0, made.Held);

        NativeBytes own = await Task.Run(() => new NativeBytes(100));
        NativeBytes sharing = own.Share();
        own.Dispose();
        Assert.Equal(100, made.Held);
        sharing.Dispose();
        Assert.Equal(0, made.Held);
    }

    [Fact]
    public void AFileIsDecodedAsItsBytesAreAndOneThatHoldsNoPictureGivesNone()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            using Pixels painted = Pixels.Paint(6, 3, canvas => canvas.DrawPoint(2, 1, SKColors.Red));
            string file = Path.Combine(folder, "picture.png");
            File.WriteAllBytes(file, painted.EncodePng());
            using Pixels decoded = Pixels.DecodeFile(file)!;
            Assert.Equal(painted.Rgba.ToArray(), decoded.Rgba.ToArray());

            // The quickly compressed copy that the picture cache keeps reads back the same.
            string quick = Path.Combine(folder, "quick.png");
            using (var stream = File.Create(quick))
                painted.WritePngQuickly(stream);
            using Pixels quickly = Pixels.DecodeFile(quick)!;
            Assert.Equal(painted.Rgba.ToArray(), quickly.Rgba.ToArray());

            File.WriteAllBytes(Path.Combine(folder, "empty.png"), []);
            File.WriteAllText(Path.Combine(folder, "text.png"), "not a picture");
            Assert.Null(Pixels.DecodeFile(Path.Combine(folder, "empty.png")));
            Assert.Null(Pixels.DecodeFile(Path.Combine(folder, "text.png")));
            Assert.Null(Pixels.DecodeFile(Path.Combine(folder, "missing.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A picture of 2 x 4 whose rows are red, green, blue and white, shown whole, by a band or by none.
    [Theory]
    [InlineData(0, 4, "FF0000 00FF00 0000FF FFFFFF")]
    [InlineData(1, 3, "00FF00 0000FF")]
    [InlineData(3, 4, "FFFFFF")]
    [InlineData(2, 2, null)]
    public void ABandOfRowsShowsAsAnImageOfThoseRowsAlone(int from, int to, string? shown)
    {
        uint[] rows = [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFFF];
        using Pixels picture = Pixels.Fill(2, 4, (_, y) => Color.Hex(rows[y]));
        var seen = new List<string>();
        void Read(SKImage image)
        {
            using SKBitmap bitmap = SKBitmap.FromImage(image);
            Assert.Equal(2, image.Width);
            for (int y = 0; y < image.Height; y++)
                seen.Add($"{(uint)bitmap.GetPixel(1, y) & 0xFFFFFF:X6}");
        }

        picture.AsImage(from..to, Read);
        Assert.Equal(shown?.Split(' ') ?? [], seen);
        if (from == 0 && to == 4)
        {
            seen.Clear();
            picture.AsImage(Read);
            Assert.Equal(shown!.Split(' '), seen);
        }
    }

    [Fact]
    public void ADisposedPictureRefusesItsBytesRatherThanReadFreedMemory()
    {
        var pixels = new Pixels(4, 4);
        pixels.Dispose();
        pixels.Dispose();
        Assert.Throws<ObjectDisposedException>(() => pixels.Rgba.Length);
        Assert.Throws<ObjectDisposedException>(() => pixels.EncodePng());
    }

    // A shared picture's bytes stay for the holder left when the other lets go, even twice, and go with the last.
    [Fact]
    public void ASharedPictureKeepsItsBytesUntilItsLastHolderLetsGo()
    {
        var painted = new Pixels(4, 4);
        painted.Rgba[5] = 200;
        Pixels kept = painted.Share();
        painted.Dispose();
        painted.Dispose();
        Assert.Throws<ObjectDisposedException>(() => painted.Rgba.Length);
        Assert.Equal(200, kept.Rgba[5]);
        Assert.Equal(painted.Width, kept.Width);
        Pixels third = kept.Share();
        kept.Dispose();
        Assert.Equal(200, third.Rgba[5]);
        third.Dispose();
        Assert.Throws<ObjectDisposedException>(() => third.Rgba.Length);
        Assert.Throws<ObjectDisposedException>(() => third.Share());
    }

    // Pixels at (x, y) with an alpha of 1 in 255, on a picture of 3 x 5; no end when no row shows anything.
    [Theory]
    [InlineData("", 0)]
    [InlineData("0,0", 0, 1)]
    [InlineData("2,4", 4, 5)]
    [InlineData("1,1 0,3", 1, 4)]
    [InlineData("0,0 2,4", 0, 5)]
    public void TheRowsShownRunFromTheFirstToTheLastThatHoldsAnythingNotClear(string dots, int first, int end = -1)
    {
        using var picture = new Pixels(3, 5);
        foreach (string dot in dots.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] at = [.. dot.Split(',').Select(int.Parse)];
            picture.Rgba[(at[1] * 3 + at[0]) * 4 + 3] = 1;
        }
        (int top, int rows) = picture.RowsShown().GetOffsetAndLength(picture.Height);
        Assert.Equal(end < 0 ? 0 : end - first, rows);
        if (end >= 0)
            Assert.Equal(first, top);
    }

    // A picture painted for the cache is freed by whoever asked for it as soon as it is on the card, while the disk is
    // still being written; the next session reads it as it was painted.
    [Fact]
    public async Task APaintedPictureMayBeFreedAtOnceAndTheDiskStillKeepsIt()
    {
        using var cache = new TemporaryCache();
        const int Size = 512;
        Pixels Paint() => Pixels.Fill(Size, Size, (x, y) => new Color(x / (float)Size, y / (float)Size, 0.5f, 1));
        using Pixels expected = Paint();
        PictureCache.Get("freed at once", Size, Size, Paint).Dispose();
        Pixels? kept = null;
        for (var waited = Stopwatch.StartNew(); kept == null && waited.Elapsed.TotalMinutes < 1; )
        {
            await Task.Delay(20);
            kept = PictureCache.Read("freed at once", Size, Size);
        }
        using (kept)
            Assert.Equal(expected.Rgba.ToArray(), kept?.Rgba.ToArray());
    }

    // A picture written a band at a time is opaque and of one size: a see-through band, a band of another width, rows
    // beyond the picture's or a file ended before its last row are refused, rather than written as a broken picture.
    [Fact]
    public void AWriterOfBandsRefusesWhatWouldNotReadBackAsThePicture()
    {
        Pixels Band(int width, int rows, float alpha = 1) =>
            Pixels.Fill(width, rows, (x, y) => new Color(x / (float)width, y / (float)rows, 0.5f, alpha));
        Action<PngRows>[] refused =
        [
            rows => rows.Write(Band(8, 2, alpha: 0.5f)),
            rows => rows.Write(Band(9, 2)),
            rows => rows.Write(Band(8, 5)),
        ];
        foreach (Action<PngRows> write in refused)
        {
            using var rows = new PngRows(new MemoryStream(), 8, 4);
            Assert.Throws<ArgumentException>(() => write(rows));
        }
        using var unfinished = new PngRows(new MemoryStream(), 8, 4);
        unfinished.Write(Band(8, 3));
        Assert.Throws<InvalidOperationException>(unfinished.Finish);
    }
}
