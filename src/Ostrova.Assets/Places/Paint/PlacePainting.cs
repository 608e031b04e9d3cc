using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ostrova.Assets;

/// <summary>The sky and shore of a place at each time of day. All are painted together, when the first is drawn.</summary>
public sealed class PlacePainting
{
    /// <summary>Raise it after changing a painter, or pictures from the disk are shown as they were.</summary>
    const int Edition = 1;

    const string FishingPlacePrefix = "Map_000";

    /// <summary>A plane holds a few pictures of the whole shore while it is made, so only so many are made at once.</summary>
    const int PlanesAtOnce = 2;

    /// <summary>
    /// A little over the frames after which the driver's compiler is let go: a painting ahead begins, and lays on its
    /// next plane, only once the compiler has been idle that long and its code is let go, so that its pictures and the
    /// compiler's code are not held at once, as on a first visit, whose programs and their variants the driver compiles
    /// in its first frames and its first fight.
    /// </summary>
    const int FramesTheCompilerIsIdle = 360;

    /// <summary>
    /// The longest that a painting ahead waits for the compiler in all, for a scene that compiles all along; a test may
    /// make it wait for as long as it holds the compiler.
    /// </summary>
    public static TimeSpan LongestWaitForTheCompiler { get; set; } = TimeSpan.FromSeconds(20);

    static readonly TimeSpan LookAtTheCompilerEvery = TimeSpan.FromMilliseconds(100);

    static readonly Lock Guard = new();
    static readonly Dictionary<string, Ahead> PaintingAhead = [];
    static PlacePainting? latest;

    readonly string id;

    PlacePainting(PlaceDescription place)
    {
        id = place.Id;
        var painted = new Painted(place);
        Skies = Textures(place, "Sky", Vista.Sky, painted, repeats: true);
        Shores = Textures(place, "Shore", Vista.Shore, painted, repeats: false);
        cover = new Lazy<Pixels>(() =>
        {
            AwaitPaintingAhead(place.Id);
            string source = CoverSource(place);
            return PictureCache.Read(source, Blocks(Vista.Shore.Width), Blocks(Vista.Shore.Height))
                ?? painted.Share(source);
        });
    }

    /// <summary>The side in pixels of the square blocks of <see cref="ShoreCover"/>.</summary>
    public const int CoverBlock = 8;

    readonly Lazy<Pixels> cover;

    public Texture[] Skies { get; }
    public Texture[] Shores { get; }

    /// <summary>A pixel for each block of the shore's pictures: opaque where any of them shows something, clear elsewhere.</summary>
    public Pixels ShoreCover => cover.Value;

    /// <summary>
    /// The pictures are large, so only those of the place last visited are kept, and those of the one before leave the
    /// graphics card at once rather than when they are collected, before this place's pictures come.
    /// </summary>
    public static PlacePainting Of(PlaceDescription place)
    {
        PlacePainting? before;
        PlacePainting painting;
        lock (Guard)
        {
            if (latest?.id == place.Id)
                return latest;
            (before, painting) = (latest, latest = new PlacePainting(place));
        }
        foreach (Texture picture in before?.Skies.Concat(before.Shores) ?? [])
            picture.Release();
        return painting;
    }

    /// <summary>
    /// Paints a place's pictures onto the disk on other cores, unless they are there already, so that the first visit
    /// only reads them. The first of the fishing places when none is named.
    /// </summary>
    public static Task PaintAhead(string? id = null, TimeSpan after = default)
    {
        id ??= FishingPlaces().FirstOrDefault();
        lock (Guard)
        {
            if (id == null)
                return Task.CompletedTask;
            if (PaintingAhead.TryGetValue(id, out Ahead? running))
                return running.Written;
            var ahead = new Ahead();
            ahead.Written = Task.Run(async () =>
            {
                try
                {
                    if (PlaceDescription.Read(id) is not { } place || IsKept(place))
                        return;
                    try
                    {
                        await Task.Delay(after, ahead.Hurry.Token);
                    }
                    catch (OperationCanceledException) { }
                    PaintOntoDisk(place, ahead.Hurry.Token, new WhileCompiling(ahead.Hurry.Token));
                }
                finally
                {
                    lock (Guard)
                        PaintingAhead.Remove(id);
                }
            });
            return (PaintingAhead[id] = ahead).Written;
        }
    }

    /// <summary>
    /// Hurries every painting ahead that has begun, and waits until all have ended, so that none of them still writes
    /// to the disk after the cache has moved to another folder.
    /// </summary>
    public static void FinishPaintingAhead()
    {
        while (true)
        {
            Ahead[] running;
            lock (Guard)
                running = [.. PaintingAhead.Values];
            if (running.Length == 0)
                return;
            foreach (Ahead ahead in running)
            {
                ahead.Hurry.Cancel();
                try
                {
                    ahead.Written.Wait();
                }
                catch (AggregateException exception)
                {
                    Log.Warning($"Painting a place ahead failed: {exception.InnerException?.Message}");
                }
            }
        }
    }

    static IEnumerable<string> FishingPlaces() => PlaceDescription.Ids.Where(id => id.StartsWith(FishingPlacePrefix));

    /// <summary>
    /// Each picture goes to the disk as soon as its kind is painted, and is let go, so that a painting ahead holds
    /// little beside the scene that plays. The shores go before the sky is begun, and the skies, which are opaque, go a
    /// band of rows at a time as they are painted, so that none is held whole.
    /// </summary>
    static void PaintOntoDisk(PlaceDescription place, CancellationToken waited, WhileCompiling compiling)
    {
        compiling.Wait();
        Pixels[] shores = PaintShores(place, place.Times, Vista.Shore, waited, compiling);
        using (Pixels cover = CoverOf(shores))
            PictureCache.Put(CoverSource(place), cover);
        Keep("Shore", shores, place);
        compiling.Wait();
        PictureCache.PutInBands(
            [.. Enumerable.Range(0, place.Times.Length).Select(time => Source("Sky", time, place))],
            Vista.Sky.Width,
            Vista.Sky.Height,
            take => new SkyPainter(place["clouds"], Vista.Sky).Paint(place.Times, take)
        );
    }

    static void Keep(string name, Pixels[] pictures, PlaceDescription place)
    {
        Parallel.For(
            0,
            pictures.Length,
            time =>
            {
                using Pixels picture = pictures[time];
                PictureCache.Put(Source(name, time, place), picture);
            }
        );
    }

    static bool IsKept(PlaceDescription place) =>
        Enumerable
            .Range(0, place.Times.Length)
            .All(time =>
                PictureCache.Holds(Source("Sky", time, place), Vista.Sky.Width, Vista.Sky.Height)
                && PictureCache.Holds(Source("Shore", time, place), Vista.Shore.Width, Vista.Shore.Height)
            );

    /// <summary>
    /// A painting ahead of the place that still waits is hurried, and its pictures are then read from the disk rather
    /// than painted twice; what one that failed left out is painted by the visit.
    /// </summary>
    static void AwaitPaintingAhead(string id)
    {
        Ahead? ahead;
        lock (Guard)
        {
            if (!PaintingAhead.TryGetValue(id, out ahead))
                return;
        }
        ahead.Hurry.Cancel();
        try
        {
            ahead.Written.Wait();
        }
        catch (AggregateException exception)
        {
            Log.Warning($"Painting {id} ahead failed: {exception.InnerException?.Message}");
        }
    }

    // Players mostly go on to the next place, so it is painted while they fish here, once the arrival has been drawn.
    static void PaintNextAhead(string id)
    {
        if (FishingPlaces().SkipWhile(place => place != id).Skip(1).FirstOrDefault() is { } next)
            PaintAhead(next, TimeSpan.FromSeconds(2));
    }

    public static (Pixels[] Skies, Pixels[] Shores) Paint(
        PlaceDescription place,
        TimeOfDay[] times,
        Vista sky,
        Vista shore
    )
    {
        Pixels[] shores = PaintShores(place, times, shore, waited: default, compiling: null);
        try
        {
            return (new SkyPainter(place["clouds"], sky).Paint(times), shores);
        }
        catch
        {
            foreach (Pixels picture in shores)
                picture.Dispose();
            throw;
        }
    }

    /// <summary>Paints the shore plane by plane, from the back, onto a picture for each time of day.</summary>
    /// <param name="waited">
    /// For a painting ahead: until it is cancelled, nobody waits for the pictures, and the planes are made one at a
    /// time, so that the painting stays small beside the scene that plays. Once it is, or from the start without one,
    /// the planes that are left are made a few at once, and each is laid on and let go as soon as those behind it are.
    /// </param>
    /// <param name="compiling">For a painting ahead, what it waits for before each plane that it makes alone.</param>
    static Pixels[] PaintShores(
        PlaceDescription place,
        TimeOfDay[] times,
        Vista shore,
        CancellationToken waited,
        WhileCompiling? compiling
    )
    {
        Pixels[] shores = [.. times.Select(_ => shore.Blank())];
        var made = new PlanesMade();
        try
        {
            int next = 0;
            for (; next < place.Planes.Count && waited.CanBeCanceled && !waited.IsCancellationRequested; next++)
            {
                compiling?.Wait();
                if (waited.IsCancellationRequested)
                    break;
                LayOn(new ShorePlane(place.Planes[next], shore));
            }

            foreach (
                ShorePlane plane in place
                    .Planes.Skip(next)
                    .AsParallel()
                    .AsOrdered()
                    .WithDegreeOfParallelism(PlanesAtOnce)
                    .Select(lines => made.Add(new ShorePlane(lines, shore)))
            )
                LayOn(made.Take(plane));
            return shores;
        }
        catch
        {
            made.Abandon();
            foreach (Pixels picture in shores)
                picture.Dispose();
            throw;
        }

        void LayOn(ShorePlane plane)
        {
            using (plane)
                Parallel.For(0, times.Length, time => shores[time].Paint(canvas => plane.DrawOn(canvas, times[time])));
        }
    }

    /// <summary>Everything on which a place's pictures depend, as the key under which they are kept on disk.</summary>
    public static string Recipe(PlaceDescription place) =>
        $"{Edition} {place.Source}"
        + string.Concat(
            ArtLibrary.Drawings.Where(entry => entry.Key.StartsWith("Shore_")).Select(entry => entry.Value.Source)
        );

    static Texture[] Textures(PlaceDescription place, string name, Vista vista, Painted painted, bool repeats)
    {
        return
        [
            .. PlaceDescription.TimeNames.Select(
                (time, index) =>
                    new Texture($"{place.Id} {name} {time}", vista.Width, vista.Height, _ => Render(index))
                    {
                        Repeats = repeats,
                        Shrinks = false,
                        IsReadFromDisk = true,
                        RendersOwnPixels = true,
                    }
            ),
        ];

        Pixels Render(int wanted)
        {
            AwaitPaintingAhead(place.Id);
            string source = Source(name, wanted, place);
            Pixels pixels = PictureCache.Read(source, vista.Width, vista.Height) ?? painted.Share(source);
            PaintNextAhead(place.Id);
            return pixels;
        }
    }

    /// <summary>
    /// The pictures of a place that its visit found neither on the disk nor painted ahead. All are painted at once, so
    /// that the day turns without painting, and held only until they are on the disk, from where they are read after.
    /// </summary>
    sealed class Painted(PlaceDescription place)
    {
        readonly Lock guard = new();
        Dictionary<string, Pixels>? held;

        /// <summary>
        /// The picture painted from a source, for whoever asked to free, painted first if none is held: a holder of its
        /// own of the same pixels rather than a copy, since none of them is written once painted.
        /// </summary>
        public Pixels Share(string source)
        {
            lock (guard)
            {
                if (held == null)
                {
                    Dictionary<string, Pixels> painted = held = PaintAll();
                    Task.Run(() => Keep(painted));
                }
                return held[source].Share();
            }
        }

        Dictionary<string, Pixels> PaintAll()
        {
            (Pixels[] skies, Pixels[] shores) = Paint(place, place.Times, Vista.Sky, Vista.Shore);
            Dictionary<string, Pixels> all = new() { [CoverSource(place)] = CoverOf(shores) };
            for (int time = 0; time < place.Times.Length; time++)
                (all[Source("Sky", time, place)], all[Source("Shore", time, place)]) = (skies[time], shores[time]);
            return all;
        }

        // Once all are on the disk, they are let go; a picture that could not be written is painted again if wanted.
        void Keep(Dictionary<string, Pixels> painted)
        {
            try
            {
                Parallel.ForEach(painted, picture => PictureCache.Put(picture.Key, picture.Value));
            }
            finally
            {
                lock (guard)
                {
                    if (held == painted)
                        held = null;
                    foreach (Pixels picture in painted.Values)
                        picture.Dispose();
                }
            }
        }
    }

    /// <summary>
    /// A painting ahead's wait while the driver's compiler runs, which ends when the painting is hurried, and once it has
    /// waited <see cref="LongestWaitForTheCompiler"/> in all.
    /// </summary>
    sealed class WhileCompiling(CancellationToken hurry)
    {
        readonly Stopwatch waited = new();

        public void Wait()
        {
            while (
                Gpu.CompilerIsHeld(FramesTheCompilerIsIdle)
                && !hurry.IsCancellationRequested
                && waited.Elapsed < LongestWaitForTheCompiler
            )
            {
                waited.Start();
                hurry.WaitHandle.WaitOne(LookAtTheCompilerEvery);
                waited.Stop();
            }
        }
    }

    static string Source(string name, int time, PlaceDescription place) => $"{name} {time} {Recipe(place)}";

    static string CoverSource(PlaceDescription place) => Source("Shore cover", 0, place);

    static int Blocks(int pixels) => (pixels + CoverBlock - 1) / CoverBlock;

    static Pixels CoverOf(Pixels[] pictures)
    {
        var cover = new Pixels(Blocks(Vista.Shore.Width), Blocks(Vista.Shore.Height));
        Parallel.For(0, cover.Height, row => CoverRow(pictures, cover, row));
        return cover;
    }

    // It reads every pixel of a place's shores, once or twice a session: made optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void CoverRow(Pixels[] pictures, Pixels cover, int row)
    {
        foreach (Pixels picture in pictures)
        {
            for (int y = row * CoverBlock; y < Math.Min(picture.Height, (row + 1) * CoverBlock); y++)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    if (picture.Rgba[(y * picture.Width + x) * 4 + 3] != 0)
                        cover.Rgba.Slice((row * cover.Width + x / CoverBlock) * 4, 4).Fill(byte.MaxValue);
                }
            }
        }
    }

    /// <summary>
    /// The planes made on other cores and not yet laid on: a painting that fails part way frees them, and any made after
    /// it gave up.
    /// </summary>
    sealed class PlanesMade
    {
        readonly Lock guard = new();
        readonly HashSet<ShorePlane> waiting = [];
        bool abandoned;

        public ShorePlane Add(ShorePlane plane)
        {
            lock (guard)
            {
                if (abandoned)
                    plane.Dispose();
                else
                    waiting.Add(plane);
            }
            return plane;
        }

        public ShorePlane Take(ShorePlane plane)
        {
            lock (guard)
                waiting.Remove(plane);
            return plane;
        }

        public void Abandon()
        {
            lock (guard)
            {
                abandoned = true;
                foreach (ShorePlane plane in waiting)
                    plane.Dispose();
                waiting.Clear();
            }
        }
    }

    sealed class Ahead
    {
        public readonly CancellationTokenSource Hurry = new();
        public Task Written = null!;
    }
}
