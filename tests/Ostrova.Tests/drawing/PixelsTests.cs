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

    [Fact]
    public void ADisposedPictureRefusesItsBytesRatherThanReadFreedMemory()
    {
        var pixels = new Pixels(4, 4);
        pixels.Dispose();
        pixels.Dispose();
        Assert.Throws<ObjectDisposedException>(() => pixels.Rgba.Length);
        Assert.Throws<ObjectDisposedException>(() => pixels.EncodePng());
    }
}
