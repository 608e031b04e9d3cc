using Ostrova.Assets;
using SkiaSharp;

namespace Ostrova.Tests;

public sealed class InkTests
{
    // Strokes share a path, a paint and a buffer of points on each thread: a stroke must take nothing from the one
    // before it on its thread, nor from those on other threads, so a picture comes out the same however it is painted.
    [Fact]
    public void APictureIsTheSameAfterOtherStrokesAndWhilePaintedOnManyThreads()
    {
        string[] kinds = [.. Plants.Kinds.Keys];
        byte[] Paint(string kind, bool afterOthers)
        {
            using Pixels picture = Pixels.Paint(
                96,
                96,
                canvas =>
                {
                    if (afterOthers)
                    {
                        canvas.Stroke([new(0, 0), new(90, 90)], SKColors.Red, 30, blur: 6);
                        canvas.Dot(new(20, 70), 15, SKColors.Blue, blur: 4);
                        canvas.Clear();
                    }
                    canvas.Translate(48, 90);
                    canvas.Scale(80, -80);
                    Plants.Kinds[kind](new Plants(canvas, new Random(7), new SKColor(0xFF4C8A3A)));
                    canvas.Stroke([new(-0.4f, 0.1f), new(0.4f, 0.2f)], SKColors.Brown, 0.03f);
                }
            );
            return picture.Rgba.ToArray();
        }

        byte[][] alone = [.. kinds.Select(kind => Paint(kind, afterOthers: false))];
        Assert.All(alone, picture => Assert.True(picture.AsSpan().ContainsAnyExcept((byte)0)));

        var together = new byte[kinds.Length * 4][];
        Parallel.For(
            0,
            together.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i => together[i] = Paint(kinds[i % kinds.Length], afterOthers: i % 2 == 1)
        );
        for (int i = 0; i < together.Length; i++)
            Assert.True(alone[i % kinds.Length].AsSpan().SequenceEqual(together[i]), kinds[i % kinds.Length]);
    }
}
