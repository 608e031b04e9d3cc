using System.Diagnostics;
using Ostrova.Assets;
using Ostrova.Game;
using SkiaSharp;

namespace Ostrova.Tests;

public class SceneryTests : EngineTest
{
    readonly TimeProvider realCalendar = Time.Calendar;
    readonly Node root;

    public SceneryTests()
    {
        Resources.Register(typeof(PlaceAssets).Assembly);
        root = new Node("Scene");
    }

    public static TheoryData<string> Places => [.. PlaceDescription.Ids];

    public override void Dispose()
    {
        Time.Calendar = realCalendar;
        base.Dispose();
    }

    [Theory]
    [InlineData("12:07:40", 11.5f, "1")]
    [InlineData("12:07:40", 12.5f, "12")]
    [InlineData("12:07:40", 43, "120")]
    [InlineData("10:00:00", 31, "001")]
    [InlineData("10:01:40", 1, "11")]
    [InlineData("10:04:59", 1, "20")]
    public void TheClockStartsFromTheDeviceAndAnnouncesEachPhase(string deviceTime, float seconds, string expected)
    {
        SetDeviceTime(deviceTime);
        Listener heard = new Node("Heard", root).Add<Listener>();
        Listener hidden = new Node("Hidden", root) { Active = false }.Add<Listener>();
        root.Add<SceneEnvCtrl>();
        Run(seconds);
        Assert.Equal((expected, ""), (heard.States, hidden.States));
        Assert.Equal(expected[^1] - '0', (int)SceneEnvCtrl.Instance.m_eCurrDayState);
    }

    [Fact]
    public void TheClockTellsOfEachPhaseBeforeItBegins()
    {
        SetDeviceTime("10:01:30");
        Listener listener = new Node("Heard", root).Add<Listener>();
        root.Add<SceneEnvCtrl>();
        Run(5);
        Assert.Equal("0(1)1", listener.Heard);
    }

    // From this start the clock passes second 0 and second 3 of its cycle, and so announces the day twice in mid-fade.
    [Theory]
    [MemberData(nameof(Places))]
    public void EveryPlaceShowsTheRightPicturesThroughTwoDays(string place)
    {
        SetDeviceTime("10:01:42");
        Scenery scenery = Scenery.Build(root, place);
        Run(15);
        foreach (string time in (string[])["dusk", "night", "day", "dusk", "night", "day"])
        {
            foreach (string layer in (string[])["Shore", "Sky"])
            {
                Assert.EndsWith(time, ShownPicture(layer));
                Material material = root.FindDeep(layer)!.Get<Renderer>()!.SharedMaterial;
                Assert.Same(material.MainTexture, material.GetTexture(LayerEffects.SecondPicture));
            }
            Node stars = root.FindDeep("Stars")!;
            Assert.Equal(
                time == "night",
                stars.Active && stars.Get<Renderer>()!.SharedMaterial.GetFloat(LayerEffects.Fade) == 0
            );
            Assert.True(scenery.Sun.m_Material.Color.A > 0.99f);
            Run(30);
        }
        Assert.NotEqual(scenery.Water.Node.Active, scenery.Ocean.Node.Active);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryShorePaintsAndIsDarkerAtNight(string id)
    {
        PlaceDescription place = PlaceDescription.Read(id)!;
        Pixels[] shores = PlacePainting
            .Paint(place, place.Times, Vista.Sky with { Density = 2 }, Vista.Shore with { Density = 6 })
            .Shores;
        long Green(Pixels shore) => shore.Rgba.ToArray().Where((_, index) => index % 4 == 1).Sum(value => (long)value);
        Assert.True(Green(shores[0]) > Green(shores[2]));
    }

    // A plane is laid on a shore over the rows that it shows alone; under every time's grade, which adds haze to what it
    // keeps, the shore must come out as if the whole plane were laid on it.
    [Fact]
    public void APlaneLaidOverTheRowsItShowsGivesTheShoreThatTheWholePlaneGives()
    {
        using Pixels plane = Pixels.Paint(
            200,
            120,
            canvas =>
                canvas.DrawOval(100, 70, 60, 20, new SKPaint { Color = new SKColor(0xC0507A3C), IsAntialias = true })
        );
        Pixels Shore() =>
            Pixels.Paint(
                200,
                120,
                canvas => canvas.DrawRect(0, 80, 200, 40, new SKPaint { Color = new SKColor(0xFF3C5A78) })
            );
        foreach (TimeOfDay time in PlaceDescription.Read("Map_0001_01")!.Times)
        {
            using SKPaint grade = time.Grade(0.4f);
            using Pixels whole = Shore().Paint(canvas => canvas.Draw(plane, plane.Bounds(), grade));
            using Pixels banded = Shore().Paint(canvas => canvas.Draw(plane, plane.RowsShown(), grade));
            Assert.Equal(whole.Rgba.ToArray(), banded.Rgba.ToArray());
        }
    }

    // The glow is blurred within a band around the lamps: it must be what a blur of the whole picture gives, lamps at
    // the picture's edges and far apart included.
    [Theory]
    [InlineData(new[] { 60 })]
    [InlineData(new[] { 0, 3 })]
    [InlineData(new[] { 236, 239 })]
    [InlineData(new[] { 5, 120, 234 })]
    [InlineData(new int[0])]
    public void ALampsGlowIsWhatABlurOfTheWholePictureGives(int[] rows)
    {
        const float Sigma = 10.2f;
        Pixels Lamps()
        {
            var lamps = new Pixels(300, 240);
            foreach (int row in rows)
                lamps.Paint(canvas =>
                    canvas.DrawCircle(40 + row, row + 0.5f, 2.5f, new SKPaint { Color = new SKColor(0xFFFFD27A) })
                );
            return lamps;
        }
        using Pixels banded = Lamps();
        Pigment.AddGlow(banded, Sigma);

        using Pixels whole = Lamps();
        using var blur = SKImageFilter.CreateBlur(Sigma, Sigma);
        using var paint = new SKPaint { ImageFilter = blur };
        using Pixels glow = new Pixels(whole.Width, whole.Height).Paint(canvas =>
            canvas.Draw(whole, whole.Bounds(), paint)
        );
        whole.Paint(canvas =>
        {
            canvas.Draw(glow, glow.Bounds());
            canvas.Draw(glow, glow.Bounds());
        });

        Assert.Equal(whole.Rgba.ToArray(), banded.Rgba.ToArray());
    }

    // A line that cannot be read, after the plane has painted its land and a cabin with its lamps: in a plane alone,
    // among a place's planes painted two at once, and in a sky's clouds; and a place's sky that cannot be painted once
    // its shores are.
    [Theory, InlineData("a plane"), InlineData("a shore"), InlineData("a sky"), InlineData("a place's sky")]
    public void APaintingThatFailsPartWayFreesThePicturesItMadeOnItsWay(string what)
    {
        PlaceDescription place = PlaceDescription.Read("Map_0001_03")!;
        (Vista sky, Vista shore) = (Vista.Sky with { Density = 2 }, Vista.Shore with { Density = 6 });
        List<Trait> failing =
        [
            new("plane"),
            new("land -31 2 31 3 #8C8884"),
            new("Cabin 8.6 size=3 y=-1.05"),
            new("bush count=many"),
        ];
        if (what == "a shore")
            place.Planes.Insert(2, failing);
        Action paint = what switch
        {
            "a plane" => () => new ShorePlane(failing, shore),
            "a shore" => () => PlacePainting.Paint(place, place.Times, sky, shore),
            "a place's sky" => () => PlacePainting.Paint(place, place.Times, sky with { Density = -1 }, shore),
            _ => () => new SkyPainter(new Trait("clouds count=many"), sky).Paint(place.Times),
        };
        using (NativeBytes.Tally made = NativeBytes.Count())
        {
            Assert.ThrowsAny<Exception>(paint);
            Assert.Equal(0, made.Held);
        }
    }

    // The sky, the shore and the stages of the card that it is painted from go as soon as the card is made, and the
    // card itself once it is freed and on the disk.
    [Fact]
    public async Task APlacesCardHoldsOnlyItsOwnPictureOnceItIsPainted()
    {
        using var cache = new TemporaryCache();
        PlaceDescription place = PlaceDescription.Read("Map_0001_03")!;
        Texture card = PlaceCard.Of("a small card", place, 60, 40, span: 40, corner: 6);
        using NativeBytes.Tally made = NativeBytes.Count();
        using (Pixels painted = card.Render())
            Assert.Equal(painted.Width * painted.Height * 4, made.Held);
        for (var waited = Stopwatch.StartNew(); made.Held != 0 && waited.Elapsed.TotalMinutes < 1; )
            await Task.Delay(20);
        Assert.Equal(0, made.Held);
    }

    [Fact]
    public void TheShoreBandKeepsEveryTriangleThatShowsAPaintedPixelAndNoClearOne()
    {
        const int Block = PlacePainting.CoverBlock;
        Vista vista = Vista.Shore;
        var cover = new Pixels((vista.Width + Block - 1) / Block, (vista.Height + Block - 1) / Block);
        Mesh clear = Dome.Band(vista, vista.Top, mirrors: true);
        Dome.Trim(clear, vista, cover, Block);
        Assert.Empty(clear.Triangles);

        (int column, int row) = (100, 40);
        cover.Rgba.Slice((row * cover.Width + column) * 4, 4).Fill(byte.MaxValue);
        Vector2 painted = new((column + 0.5f) * Block / vista.Width, 1 - (row + 0.5f) * Block / vista.Height);
        Mesh band = Dome.Band(vista, vista.Top, mirrors: true);
        int[] all = band.Triangles;
        Dome.Trim(band, vista, cover, Block);

        HashSet<(int, int, int)> kept = [.. band.Triangles.Chunk(3).Select(t => (t[0], t[1], t[2]))];
        int[][] showing = [.. all.Chunk(3).Where(t => Inside(painted, band.Uvs[t[0]], band.Uvs[t[1]], band.Uvs[t[2]]))];
        Assert.NotEmpty(showing);
        Assert.All(showing, t => Assert.Contains((t[0], t[1], t[2]), kept));
        Assert.InRange(kept.Count, showing.Length, 4 * showing.Length);

        static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
        {
            static float Side(Vector2 p, Vector2 from, Vector2 to) =>
                (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
            (float ab, float bc, float ca) = (Side(point, a, b), Side(point, b, c), Side(point, c, a));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }
    }

    [Fact]
    public void TheHalosCardLeavesOutOnlyCornersWhereItsPictureIsClear()
    {
        using Pixels halo = SkyLights.Halo();
        Mesh card = Dome.RoundCard(20, 17, halo.Width, SkyLights.HaloReach);
        Vector2[] outline = card.Uvs;
        Vector2 size = new(halo.Width, halo.Height);
        int painted = 0;
        for (int y = 0; y < halo.Height; y++)
        for (int x = 0; x < halo.Width; x++)
        {
            if (halo.Rgba[(y * halo.Width + x) * 4 + 3] == 0)
                continue;
            painted++;
            // Filtering mixes a pixel into the picture up to one pixel beyond it, all round.
            foreach (Vector2 corner in (Vector2[])[new(-1, -1), new(-1, 2), new(2, -1), new(2, 2)])
                Assert.True(Inside(outline, (new Vector2(x, y) + corner) / size), $"pixel {x}, {y}");
        }
        Assert.True(painted > halo.Width * halo.Height / 2);
        Assert.InRange(Area(outline), 0.74f, 0.78f);
        Assert.All(card.Vertices, v => Assert.True(MathF.Abs(v.X) <= 10 && MathF.Abs(v.Y) <= 8.5f && v.Z == 0));

        static bool Inside(Vector2[] polygon, Vector2 point)
        {
            int sides = 0;
            for (int i = 0; i < polygon.Length; i++)
            {
                (Vector2 from, Vector2 to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                float side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                sides += Math.Sign(side);
            }
            return Math.Abs(sides) == polygon.Length;
        }

        static float Area(Vector2[] polygon)
        {
            float twice = 0;
            for (int i = 0; i < polygon.Length; i++)
            {
                (Vector2 from, Vector2 to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                twice += from.X * to.Y - to.X * from.Y;
            }
            return MathF.Abs(twice) / 2;
        }
    }

    // A place painted ahead while the driver compiles holds no picture until its compiler has been idle a while, and
    // is painted once it is; a visit meanwhile hurries it. Here the compiler is held for as long as the test likes, and
    // a painting ahead waits for it without end, so that only a hurry can start the second one.
    [Fact]
    public async Task APlacePaintedAheadWaitsWhileTheDriverCompiles()
    {
        using var cache = new TemporaryCache();
        IdleCode? before = Gpu.Compiler;
        TimeSpan longest = PlacePainting.LongestWaitForTheCompiler;
        var compiler = new IdleCode("a compiler that is never mapped");
        Gpu.Compiler = compiler;
        PlacePainting.LongestWaitForTheCompiler = TimeSpan.MaxValue;
        try
        {
            Task painting;
            using (NativeBytes.Tally made = NativeBytes.Count())
            {
                compiler.Ran();
                painting = PlacePainting.PaintAhead("Map_0003_03");
                for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 1.5; await Task.Delay(20))
                    Assert.Equal(0, made.Held);
                Assert.False(painting.IsCompleted);
            }
            Gpu.Compiler = null;
            await painting.WaitAsync(TimeSpan.FromMinutes(1));
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(cache.Path, "art"), "*.png"));

            Gpu.Compiler = compiler;
            compiler.Ran();
            Task hurried = PlacePainting.PaintAhead("Map_0003_02", after: TimeSpan.FromHours(1));
            await Task.Run(() => PlacePainting.Of(PlaceDescription.Read("Map_0003_02")!).Shores[0].Render())
                .WaitAsync(TimeSpan.FromMinutes(1));
            await hurried.WaitAsync(TimeSpan.FromMinutes(1));
            Assert.True(Gpu.CompilerIsHeld(1));
        }
        finally
        {
            Gpu.Compiler = before;
            PlacePainting.LongestWaitForTheCompiler = longest;
        }
    }

    // The last place is painted ahead whole, holding nothing once all is on the disk, and its visit shows what lies
    // there. The one before is visited while its painting ahead still waits, which the visit hurries.
    [Fact]
    public async Task PlacesPaintedAheadAreReadOnTheirVisit()
    {
        using var cache = new TemporaryCache();
        using (NativeBytes.Tally made = NativeBytes.Count())
        {
            await PlacePainting.PaintAhead("Map_0003_03");
            Assert.Equal(0, made.Held);
        }
        string[] Kept(Vista vista) =>
            Directory.GetFiles(Path.Combine(cache.Path, "art"), $"*-{vista.Width}x{vista.Height}.png");
        Assert.Equal((3, 3), (Kept(Vista.Sky).Length, Kept(Vista.Shore).Length));
        Pixels red = Pixels.Fill(Vista.Sky.Width, Vista.Sky.Height, (_, _) => Color.Red);
        foreach (string sky in Kept(Vista.Sky))
            File.WriteAllBytes(sky, red.EncodePng());
        Assert.Equal(red.Rgba.ToArray(), Visit("Map_0003_03").Skies[1].Render().Rgba.ToArray());

        Task waiting = PlacePainting.PaintAhead("Map_0003_02", after: TimeSpan.FromHours(1));
        await Task.Run(() => Visit("Map_0003_02").Shores[2].Render()).WaitAsync(TimeSpan.FromMinutes(1));
        await waiting.WaitAsync(TimeSpan.FromMinutes(1));

        static PlacePainting Visit(string id) => PlacePainting.Of(PlaceDescription.Read(id)!);
    }

    // A painting ahead writes the skies to the disk a band of rows at a time; what it writes must read back as the whole
    // skies that a visit paints, across the seam between bands and in the short band at the foot.
    [Fact]
    public void SkiesWrittenABandAtATimeReadBackAsTheWholeSkies()
    {
        using var cache = new TemporaryCache();
        PlaceDescription place = PlaceDescription.Read("Map_0002_01")!;
        Vista vista = Vista.Sky with { Density = 2 };
        string[] sources = [.. place.Times.Select((_, time) => $"banded sky {time}")];
        PictureCache.PutInBands(
            sources,
            vista.Width,
            vista.Height,
            take => new SkyPainter(place["clouds"], vista).Paint(place.Times, take)
        );
        Pixels[] whole = new SkyPainter(place["clouds"], vista).Paint(place.Times);
        for (int time = 0; time < whole.Length; time++)
        {
            using Pixels? kept = PictureCache.Read(sources[time], vista.Width, vista.Height);
            Assert.Equal(whole[time].Rgba.ToArray(), kept?.Rgba.ToArray());
            whole[time].Dispose();
        }
        Assert.All(Directory.GetFiles(Path.Combine(cache.Path, "art")), file => Assert.EndsWith(".png", file));
    }

    // A picture that the disk lost after a visit painted it is shown again alike. The last place has no next one, which
    // would be painted ahead into the cache folder of whatever test runs then.
    [Fact]
    public async Task APictureThatTheDiskLostIsPaintedAgainAlike()
    {
        using var cache = new TemporaryCache();
        PlacePainting painting = PlacePainting.Of(PlaceDescription.Read("Map_0003_03")!);
        Assert.Contains(painting.ShoreCover.Rgba.ToArray(), channel => channel != 0);
        byte[] shown = painting.Shores[1].Render().Rgba.ToArray();
        string[] Kept() =>
            Directory.GetFiles(Path.Combine(cache.Path, "art"), $"*-{Vista.Shore.Width}x{Vista.Shore.Height}.png");
        await Written(3);
        Array.ForEach(Kept(), File.Delete);
        Assert.Equal(shown, painting.Shores[1].Render().Rgba.ToArray());
        await Written(3);

        async Task Written(int pictures)
        {
            for (var waited = Stopwatch.StartNew(); Kept().Length < pictures && waited.Elapsed.TotalMinutes < 1; )
                await Task.Delay(50);
        }
    }

    [Theory]
    [InlineData(3, 3, "120120")]
    [InlineData(48, 2, "101010")]
    [InlineData(2, 5, "101010")]
    public void WaterCyclesThroughTheFramesThatThereAre(int expectedFrames, int givenFrames, string shown)
    {
        MeshRenderer surface = SeaAndSky.AddSea(root);
        var water = surface.Node.Attach(new WaterAWaterS { m_iTexNum = expectedFrames, m_iAniFramePerSec = 240 });
        water.LoadOn([.. Enumerable.Range(0, givenFrames).Select(frame => new Texture($"{frame}", 1, 1))]);
        water.LoadOn(null);
        Assert.Equal(shown, string.Concat(shown.Select(_ => NextFrame())));

        string NextFrame()
        {
            GameLoop.Step();
            return surface.Material.MainTexture!.Name;
        }
    }

    [Fact]
    public void WaterShowsTheTopLeftOfLargeFrames()
    {
        MeshRenderer surface = SeaAndSky.AddSea(root);
        surface.Node.Attach(new WaterAWaterS { m_fUnitTexSize = 512, m_fTotTexSize = 2048 });
        GameLoop.Step();
        Assert.Equal((new Vector2(0, 0.75f), new Vector2(0.25f, 1)), (surface.Mesh.Uvs[0], surface.Mesh.Uvs[^1]));
    }

    [Fact]
    public void LeavesRestAfterALostFightUntilTheNextAttempt()
    {
        Node leaf = new("Leaf", root);
        root.Attach(new SceneLeafCtr02 { leaf1 = leaf, leaf2 = new Node("Other", root) });
        SceneAni.instance.isPlayAni = false;
        SceneAni.instance.isPlayAni2 = true;
        Assert.Equal(5, SecondsShown(100), tolerance: 0.2);
        SceneAni.instance.isPlayAni = true;
        Assert.True(SecondsShown(100) > 14);

        double SecondsShown(int seconds) => Enumerable.Range(0, seconds * 10).Count(_ => IsShownAfter(0.1f)) / 10.0;

        bool IsShownAfter(float seconds)
        {
            Run(seconds);
            return leaf.Active;
        }
    }

    // The stars twinkle through three pictures at night, which are small on the graphics card and stay there through
    // the day, rather than being painted again ahead of each night.
    [Fact]
    public void TheStarsStayOnTheGraphicsCardThroughTheNightAndTheDayAfterIt()
    {
        var card = new ReleasesSeen();
        Gpu.Device = card;
        try
        {
            SetDeviceTime("10:01:42");
            Scenery.Build(root, PlaceDescription.Ids.First());
            Run(15 + 30);
            var stars = root.FindDeep("Stars")!.Get<SpriteMeshInstance>()!;
            Texture[] twinkles = [.. stars.ArrSpriteMesh.Skip(1).Select(entry => entry.Texture)];
            card.Released.Clear();
            var observer = stars.Node.Get<SceneObserverSky2_06>()!;
            Assert.Equal(DayState.wanshang, observer.dayState);
            for (int second = 0; second < 30 && observer.dayState == DayState.wanshang; second++)
            {
                Assert.Empty(card.Released.Intersect(twinkles));
                Run(1);
            }
            Assert.Equal(DayState.baitian, observer.dayState);
            Run(30);
            Assert.Empty(card.Released.Intersect(twinkles));
        }
        finally
        {
            Gpu.Device = null;
        }
    }

    // The dusk's sky and shore are read ahead a few seconds before it comes; the angler sails home first.
    [Fact]
    public void PicturesReadAheadForATimeThatDidNotComeAreLetGoWithTheScene()
    {
        Gpu.Device = new ReleasesSeen();
        try
        {
            SetDeviceTime("10:01:30");
            Scenery.Build(root, PlaceDescription.Ids.First());
            Run(3);
            Texture[] ahead =
            [
                .. root.GetAllInChildren<SpriteMeshInstance>()
                    .SelectMany(layer => layer.ArrSpriteMesh)
                    .Select(entry => entry.Texture)
                    .Where(picture => picture.IsReadFromDisk),
            ];
            Assert.True(SpinWait.SpinUntil(() => ahead.Count(picture => picture.IsPaintedAhead()) == 2, 10_000));
            root.Destroy();
            GameLoop.Step();
            Assert.DoesNotContain(ahead, picture => picture.IsPaintedAhead());
        }
        finally
        {
            Gpu.Device = null;
        }
    }

    static void SetDeviceTime(string time) =>
        Time.Calendar = new FixedCalendar(DateTimeOffset.Parse($"2024-01-01T{time}Z"));

    static void Run(float seconds)
    {
        for (int tick = 0; tick < MathF.Round(seconds * Time.TicksPerSecond); tick++)
            GameLoop.Step();
    }

    string ShownPicture(string layer)
    {
        Material material = root.FindDeep(layer)!.Get<Renderer>()!.SharedMaterial;
        return material.GetFloat(LayerEffects.Blend) switch
        {
            0 => material.MainTexture!.Name,
            1 => material.GetTexture(LayerEffects.SecondPicture)!.Name,
            _ => "stuck in a fade",
        };
    }

    sealed class Listener : Component, IObserver
    {
        public string States = "";

        public string Heard = "";

        public void Behavior(DayState state) => (States, Heard) = (States + (int)state, Heard + (int)state);

        public void Coming(DayState state) => Heard += $"({(int)state})";
    }

    sealed class FixedCalendar(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
