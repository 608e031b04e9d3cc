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
    public void ADisposedPictureRefusesItsBytesRatherThanReadFreedMemory()
    {
        var pixels = new Pixels(4, 4);
        pixels.Dispose();
        pixels.Dispose();
        Assert.Throws<ObjectDisposedException>(() => pixels.Rgba.Length);
        Assert.Throws<ObjectDisposedException>(() => pixels.EncodePng());
    }
}
