/*
 * Checks pictures whose pixels are painted in the background before a frame draws them. The tests
 * give a Texture a painter that counts, records or holds up its calls, start it with PaintAhead
 * and wait with SpinUntil for a sign of the work. They then check what Render takes, what Release
 * allows again and what LetAheadGo frees. Painters may run on another thread, so what they share
 * with the test is locked, counted with Interlocked or guarded by events.
 */
namespace Ostrova.Tests;

public class PaintAheadTests
{
    [Fact]
    public void TheFirstDrawingTakesThePixelsMadeOnAnotherCore()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var painters = new List<int>();
        var picture = new Texture(
            "skin",
            2,
            2,
            _ =>
            {
                lock (painters)
                    painters.Add(Environment.CurrentManagedThreadId);
                return Pixels.Fill(2, 2, (_, _) => Color.Red);
            }
        );

        picture.PaintAhead();
        // Waits only until the painter has begun, so Render may still have to wait for the pixels;
        // it must not paint its own.
        SpinWait.SpinUntil(() => Painted(painters) == 1, TimeSpan.FromSeconds(5));
        var made = picture.Render();
        // Once the picture has been drawn this starts nothing, so the Render after it paints on
        // the calling thread, which is the second entry.
        picture.PaintAhead();
        picture.Render();

        Assert.Equal(Color.Red, made[0, 0]);
        Assert.Equal(2, painters.Count);
        Assert.NotEqual(mainThread, painters[0]);
        Assert.Equal(mainThread, painters[1]);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void AScalablePictureWantedAtAnotherScaleIsMadeAfresh(float wanted, int paintings)
    {
        var scales = new List<float>();
        var picture = new Texture(
            "frame",
            4,
            4,
            scale =>
            {
                lock (scales)
                    scales.Add(scale);
                return new Pixels((int)(4 * scale), (int)(4 * scale));
            }
        )
        {
            Scalable = true,
        };

        // Painted ahead at scale 2. Wanted at 2, those pixels serve and are 8 wide; wanted at 1,
        // they do not fit and a second painting gives 4.
        picture.PaintAhead(scale: 2);
        SpinWait.SpinUntil(() => Painted(scales) == 1, TimeSpan.FromSeconds(5));
        var made = picture.Render(wanted);

        Assert.Equal((int)(4 * wanted), made.Width);
        Assert.Equal(paintings, Painted(scales));
    }

    [Fact]
    public void APaintingThatFailsIsMadeAgainWhereItIsWanted()
    {
        int tries = 0;
        // The first try throws in the background. Nobody sees that exception: Render simply paints
        // again, and the second try succeeds.
        var picture = new Texture(
            "broken",
            1,
            1,
            _ => Interlocked.Increment(ref tries) == 1 ? throw new InvalidOperationException() : new Pixels(1, 1)
        );

        picture.PaintAhead();
        SpinWait.SpinUntil(() => tries == 1, TimeSpan.FromSeconds(5));

        Assert.Equal(1, picture.Render().Width);
        Assert.Equal(2, tries);
    }

    [Fact]
    public void AReleasedPictureCanBePaintedAheadAgain()
    {
        int paintings = 0;
        // The height tells which painting was taken: 2 for the first, 3 for the second.
        var picture = new Texture("card", 1, 1, _ => new Pixels(1, 1 + Interlocked.Increment(ref paintings)));

        picture.Render();
        picture.PaintAhead();
        // No wait is needed before this check, as a picture that is already made is not painted
        // ahead until it is released.
        Assert.Equal(1, paintings);

        picture.Release();
        picture.PaintAhead();
        SpinWait.SpinUntil(() => paintings == 2, TimeSpan.FromSeconds(5));
        Assert.Equal(3, picture.Render().Height);
        Assert.Equal(2, paintings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PixelsMadeAheadThatNoFrameTakesAreFreedWhenLetGo(bool endsFirst)
    {
        using var begun = new ManualResetEventSlim();
        using var ends = new ManualResetEventSlim();
        Pixels? made = null;
        var picture = new Texture(
            "dusk",
            2,
            2,
            _ =>
            {
                begun.Set();
                ends.Wait(TimeSpan.FromSeconds(5));
                return made = new Pixels(2, 2);
            }
        )
        {
            // Says that the painter hands over pixels that nobody else holds, so the texture may
            // free them. The test with shared pixels leaves this unset, and there they survive.
            RendersOwnPixels = true,
        };

        picture.PaintAhead();
        Assert.True(begun.Wait(TimeSpan.FromSeconds(5)));
        // Either the finished pixels are waiting when they are let go, or the painter is still
        // held at its event and the pixels must be freed once it ends.
        if (endsFirst)
        {
            ends.Set();
            SpinWait.SpinUntil(() => picture.IsPaintedAhead(), TimeSpan.FromSeconds(5));
        }
        picture.LetAheadGo();
        ends.Set();
        // The painter's thread sets the variable, so it is read as volatile lest the loop miss the
        // change.
        SpinWait.SpinUntil(() => Volatile.Read(ref made) is { } pixels && IsFreed(pixels), TimeSpan.FromSeconds(5));

        Assert.True(made != null && IsFreed(made));
        Assert.False(picture.IsPaintedAhead());
    }

    [Fact]
    public void PixelsThatOthersHoldAreNotFreedWhenLetGo()
    {
        var shared = new Pixels(1, 1);
        var picture = new Texture("kept", 1, 1, _ => shared);

        picture.PaintAhead();
        SpinWait.SpinUntil(() => picture.IsPaintedAhead(), TimeSpan.FromSeconds(5));
        picture.LetAheadGo();

        Assert.False(IsFreed(shared));
    }

    /// <summary>
    /// Disposed pixels throw when their data is read, so a harmless read of the length serves as
    /// the test.
    /// </summary>
    static bool IsFreed(Pixels pixels)
    {
        try
        {
            _ = pixels.Rgba.Length;
            return false;
        }
        catch (ObjectDisposedException)
        {
            return true;
        }
    }

    /// <summary>
    /// Takes the same lock as the painters, as a List may not be read while another thread adds to
    /// it.
    /// </summary>
    static int Painted<T>(List<T> log)
    {
        lock (log)
            return log.Count;
    }
}
