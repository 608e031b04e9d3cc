using Ostrova.Platform;

namespace Ostrova.Tests;

public sealed class PlatformTests : EngineTest
{
    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void TheGameTicksSixtyTimesASecondOnAnyDisplay(int refreshRate)
    {
        var pacer = new TickPacer();
        Assert.Equal(
            600,
            Enumerable.Range(0, refreshRate * 10).Sum(_ => pacer.TicksAfter(TimeSpan.FromSeconds(1.0 / refreshRate)))
        );
    }

    [Theory, InlineData(1, 1, 1, 4), InlineData(3, 2, 2, 28), InlineData(4, 4, 3, 84), InlineData(8, 2, 4, 92)]
    public void MipmapsHalveDownToOnePixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, Mipmaps.LevelsOf(width, height));
        Assert.Equal(bytes, Mipmaps.BytesOf(width, height, levels));
    }

    [Fact]
    public void EachMipmapPixelIsTheMeanOfTheFourBeneathIt()
    {
        // 4 x 4, with every channel of a pixel at ten times its index.
        var chain = new byte[Mipmaps.BytesOf(4, 4, 3)];
        for (int pixel = 0; pixel < 16; pixel++)
            chain.AsSpan(pixel * 4, 4).Fill((byte)(pixel * 10));
        Mipmaps.Shrink(chain, 4, 4, 3);
        Assert.Equal([25, 45, 105, 125], new[] { 64, 68, 72, 76 }.Select(at => (int)chain[at]));
        Assert.Equal(75, chain[80]);
        Assert.Equal(chain[80], chain[83]);
    }

    // Sizes with odd sides, whose last row or column is read twice, and a picture of one pixel's width.
    [Theory, InlineData(5, 3), InlineData(7, 6), InlineData(1, 5), InlineData(64, 300)]
    public void TheFirstCopyOfAPictureTopRowFirstIsTheOneItsTurnedChainGives(int width, int height)
    {
        var random = new Random(width * 1000 + height);
        var picture = new byte[width * height * 4];
        random.NextBytes(picture);
        int levels = Mipmaps.LevelsOf(width, height);
        var chain = new byte[Mipmaps.BytesOf(width, height, levels)];
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            picture.AsSpan(row * stride, stride).CopyTo(chain.AsSpan((height - 1 - row) * stride));
        Mipmaps.Shrink(chain, width, height, levels);

        var copies = new byte[chain.Length - picture.Length];
        Mipmaps.ShrinkTurned(picture, width, height, copies);
        var (smallWidth, smallHeight) = Mipmaps.HalfOf(width, height);
        Mipmaps.Shrink(copies, smallWidth, smallHeight, levels - 1);
        Assert.Equal(chain.AsSpan(picture.Length).ToArray(), copies);
    }

    // A frame of 4 x 3 cells of 16 pixels, in which opaque paint holds two columns and a row wholly, and a third row in
    // part, and a widget's bounds reach into one cell.
    [Fact]
    public void OnlyCellsWhollyUnderOpaquePaintAreLeftOutAndEveryCellAWidgetTouchesIsLaid()
    {
        var cells = new WidgetCells();
        var frame = new Vector2(64, 48);
        cells.Begin(frame, 16);
        cells.Hide(new Area(new Vector2(10, 0), new Vector2(48, 33)));
        cells.Reach(new Vector2(50, 40), new Vector2(52, 41));
        Assert.True(cells.HidesAny);

        Assert.Equal(
            ["0,0 16,16", "48,0 64,16", "0,16 16,32", "48,16 64,32", "0,32 64,48"],
            Runs(marks => (marks & WidgetCells.Hidden) == 0)
        );
        Assert.Equal(["16,0 48,16", "16,16 48,32", "48,32 64,48"], Runs(marks => marks != 0));

        cells.Begin(frame, 16);
        cells.Hide(new Area(new Vector2(1, 1), new Vector2(31, 47)));
        Assert.False(cells.HidesAny);

        List<string> Runs(Func<int, bool> wanted)
        {
            var boxes = new List<Area>();
            cells.AddRuns(boxes, wanted);
            return [.. boxes.Select(box => $"{Pixels(box.Min)} {Pixels(box.Max)}")];
        }

        string Pixels(Vector2 clip)
        {
            Vector2 at = Vector2.Round((clip + Vector2.One) / 2 * frame);
            return $"{at.X},{at.Y}";
        }
    }

    [Theory]
    [InlineData(10, 20, 30, 40)] // within
    [InlineData(0, 20, 30, 40)] // on the left edge
    [InlineData(10, 0, 64, 40)] // in the bottom right corner
    [InlineData(0, 0, 64, 48)] // the whole box
    public void WhatLiesBesideAPartTilesTheBoxWithIt(float left, float bottom, float right, float top)
    {
        var box = new Area(0, 0, 64, 48);
        var part = new Area(left, bottom, right, top);
        var (below, above, leftOf, rightOf) = box.Beside(part);
        Area[] tiles = [part, below, above, leftOf, rightOf];
        for (var x = 0.5f; x < 64; x++)
        for (var y = 0.5f; y < 48; y++)
        {
            var point = new Vector2(x, y);
            Assert.Equal(1, tiles.Count(tile => !tile.IsEmpty && InsideHalfOpen(tile, point)));
        }

        static bool InsideHalfOpen(Area tile, Vector2 point) =>
            point.X >= tile.Min.X && point.X < tile.Max.X && point.Y >= tile.Min.Y && point.Y < tile.Max.Y;
    }

    [Fact]
    public void TheLargestBoxOfHiddenCellsIsFoundWithinTheFrameAndTheBoxAskedAbout()
    {
        // An L of hidden cells: a column 2 cells wide and 4 high, and a row 5 wide and 1 high at its foot, in a frame
        // whose last column of cells reaches past its edge.
        var cells = new WidgetCells();
        var frame = new Vector2(100, 80);
        cells.Begin(frame, 16);
        Assert.Null(cells.LargestHidden(Vector2.Zero, frame));
        cells.Hide(new Area(new Vector2(16, 16), new Vector2(48, 80)));
        cells.Hide(new Area(new Vector2(16, 16), new Vector2(112, 32)));

        Assert.Equal((new Vector2(16, 16), new Vector2(48, 80)), cells.LargestHidden(Vector2.Zero, frame));
        // Within a box that holds only the foot's row, the row is larger; the cell past the frame's edge counts only
        // as far as the frame.
        Assert.Equal(
            (new Vector2(16, 16), new Vector2(100, 32)),
            cells.LargestHidden(new Vector2(0, 0), new Vector2(100, 40))
        );
        Assert.Equal(
            (new Vector2(20, 40), new Vector2(30, 50)),
            cells.LargestHidden(new Vector2(20, 40), new Vector2(30, 50))
        );
        Assert.Null(cells.LargestHidden(new Vector2(60, 40), new Vector2(100, 80)));
    }

    public static TheoryData<string, bool> CoverCases =>
        new()
        {
            { "an opaque picture", true },
            { "a larger one", true },
            { "a plain box", true },
            { "a picture with clear pixels", false },
            { "a picture not yet made", false },
            { "a faded panel", false },
            { "a translucent colour", false },
            { "a picture a little short", false },
            { "a turned picture", false },
            { "a panel that clips it", false },
        };

    [Theory, MemberData(nameof(CoverCases))]
    public void OnlyOpaquePaintOverTheWholeScreenHidesWhatLiesUnderIt(string what, bool covers)
    {
        var panel = new Node("Window").Add<Panel>();
        var sprite = new Node("Ground", panel.Node).Add<Sprite>();
        sprite.Texture = new Texture("ground", 64, 64) { IsOpaque = what != "a picture with clear pixels" };
        sprite.Size = Screen.Size;
        switch (what)
        {
            case "a faded panel":
                panel.Alpha = 0.95f;
                break;
            case "a larger one":
                sprite.Size = Screen.Size * 1.2f;
                break;
            case "a plain box":
                (sprite.Texture, sprite.Solid) = (null, true);
                break;
            case "a picture not yet made":
                sprite.Texture.IsOpaque = null;
                break;
            case "a translucent colour":
                sprite.Color = Color.White with { A = 0.9f };
                break;
            case "a picture a little short":
                sprite.Size = Screen.Size - new Vector2(0, 4);
                break;
            case "a turned picture":
                sprite.Node.LocalEuler = new(0, 0, 1);
                break;
            case "a panel that clips it":
                panel.ClipSize = Screen.Size / 2;
                break;
        }
        Assert.Equal(covers, new CoverProbe().Covers(sprite, panel, sprite.FinalAlpha));
    }

    public static TheoryData<string, string, bool> ReachCases =>
        new()
        {
            { "a box ahead", "lit", false },
            { "a box ahead", "unlit", false },
            { "a box ahead", "additive", false },
            { "a box ahead", "line", false },
            { "a box ahead", "particle", false },
            { "a box half out of sight", "lit", false },
            { "a box around the eye", "lit", true },
            { "a box ahead, under water", "water", true },
        };

    [Theory, MemberData(nameof(ReachCases))]
    public void AModelDrawsOnlyWithinItsBoundsOnThePicture(string what, string shader, bool everywhere)
    {
        Camera camera = new Node("Eye") { LocalEuler = new(10, 20, 0) }.Attach(new Camera());
        Vector3 place = what switch
        {
            "a box half out of sight" => camera.Node.ToWorld(new(2.8f, 0, 5)),
            "a box around the eye" => camera.Node.Position,
            _ => camera.Node.ToWorld(new(1, -0.5f, 8)),
        };
        Mesh box = new MeshBuilder().Box(default, new(1, 2, 1)).Build();
        Matrix4x4 toWorld = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(place);

        Area reach = ModelReach.Of(box, new Material(shader), toWorld, camera.View * camera.Projection);

        if (everywhere)
        {
            Assert.Equal(ModelReach.Whole, reach);
            return;
        }
        Area expected = Area.None;
        foreach (Vector3 vertex in box.Vertices)
        {
            Vector3 onScreen = camera.WorldToScreen(Vector3.Transform(vertex, toWorld));
            Vector2 inClipSpace = onScreen.XY() / Screen.Size * 2 - Vector2.One;
            expected = expected.Union(new Area(inClipSpace, inClipSpace));
        }
        expected = expected.Intersection(ModelReach.Whole);
        Assert.True(expected.Size.X * expected.Size.Y < 0.5f, "the box is small on the picture");
        Assert.Equal(what == "a box half out of sight", expected.Max.X == 1);
        Assert.True(Vector2.Distance(expected.Min, reach.Min) < 1e-3f, $"{reach} holds {expected}");
        Assert.True(Vector2.Distance(expected.Max, reach.Max) < 1e-3f, $"{reach} holds {expected}");
    }

    // A fish seen from the side, its tail bent up: slices along it hold it more closely than its bounds' box, and every
    // corner of every triangle lies within one of them.
    [Fact]
    public void ABentFishIsHeldByBoxesAlongItWithinItsBoundsBox()
    {
        Camera camera = new Node("Eye") { LocalEuler = new(10, 20, 0) }.Attach(new Camera());
        Vector3[] spine = [.. Enumerable.Range(0, 9).Select(i => new Vector3(0, i * i / 16f * 0.25f, i * 0.25f))];
        Mesh fish = new MeshBuilder().Tube(spine, 0.12f).Build();
        Matrix4x4 toWorld =
            Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(camera.Node.ToWorld(new(0, 0, 6)));
        Matrix4x4 toClip = camera.View * camera.Projection;
        Span<Area> parts = stackalloc Area[Mesh.PartCount];

        int count = ModelReach.PartsOf(fish, new Material("lit"), toWorld, toClip, parts);

        Assert.Equal(Mesh.PartCount, count);
        Area whole = ModelReach.Of(fish, new Material("lit"), toWorld, toClip);
        float held = 0;
        foreach (Area part in parts[..count])
        {
            Assert.True(
                whole.Grown(new Vector2(1e-4f)).Contains(part.Min) && whole.Grown(new Vector2(1e-4f)).Contains(part.Max)
            );
            held += part.Width * part.Height;
        }
        Assert.True(
            held < 0.75f * whole.Width * whole.Height,
            $"the slices hold {held}, the box {whole.Width * whole.Height}"
        );
        foreach (Vector3 vertex in fish.Vertices)
        {
            Vector4 point = Vector4.Transform(Vector3.Transform(vertex, toWorld), toClip);
            Vector2 place = new Vector2(point.X, point.Y) / point.W;
            bool inOne = false;
            foreach (Area part in parts[..count])
                inOne |= part.Grown(new Vector2(1e-4f)).Contains(place);
            Assert.True(inOne, $"{place} lies within a slice");
        }
        Assert.Equal(1, ModelReach.PartsOf(fish, new Material("water"), toWorld, toClip, parts));
        Assert.Equal(ModelReach.Whole, parts[0]);
    }

    [Fact]
    public void AModelThatReachesBehindTheEyeDrawsOnlyWhereItsPartInFrontShows()
    {
        Camera camera = new Node("Eye") { LocalEuler = new(10, 20, 0) }.Attach(new Camera());
        // A boat that the eye stands in: low, and as long behind the eye as before it.
        Mesh boat = new MeshBuilder().Box(default, new(3, 1, 8)).Build();
        Matrix4x4 toWorld = Matrix4x4.CreateTranslation(camera.Node.Position - new Vector3(0, 1.5f, 0));
        Matrix4x4 toClip = camera.View * camera.Projection;

        Area reach = ModelReach.Of(boat, new Material("lit"), toWorld, toClip);

        Assert.True(reach.Max.Y < 0, $"{reach} lies in the picture's lower half");
        int seen = 0;
        for (float x = -1.5f; x <= 1.5f; x += 0.25f)
        for (float y = -0.5f; y <= 0.5f; y += 0.25f)
        for (float z = -4; z <= 4; z += 0.25f)
        {
            Vector4 point = Vector4.Transform(Vector3.Transform(new(x, y, z), toWorld), toClip);
            Vector2 place = new Vector2(point.X, point.Y) / point.W;
            if (point.Z < -point.W || MathF.Abs(place.X) > 1 || MathF.Abs(place.Y) > 1)
                continue;
            seen++;
            Assert.True(reach.Grown(new Vector2(1e-4f)).Contains(place), $"{reach} holds {place}");
        }
        Assert.True(seen > 100, "much of the boat is in sight");
    }

    // A doorway at z 5 and the end of a floor beyond it at z 8: from the room the view shows within the doorway and
    // over the floor's edge, from the floor over its edge alone, and from beyond both anywhere.
    [Theory, InlineData(0, "both"), InlineData(6, "the floor's edge"), InlineData(9, "neither")]
    public void AViewSeenThroughADoorwayAndOverAFloorBeyondItShowsOnlyWhereBothLetItThrough(float eyeZ, string limits)
    {
        var wall = new Node("Wall");
        var floorsEdge = new Opening(wall, new Bounds(new(-20, -1, 8), new(20, 20, 8)));
        var doorway = new Opening(wall, new Bounds(new(-1, -1, 5), new(1, 2, 5)), floorsEdge);
        Camera camera = new Node("Eye") { LocalPosition = new(0, 0.5f, eyeZ), LocalEuler = new(25, 0, 0) }.Attach(
            new Camera()
        );
        Matrix4x4 toClip = camera.View * camera.Projection;
        Area door = ModelReach.OfBounds(doorway.Box, toClip);
        Area edge = ModelReach.OfBounds(floorsEdge.Box, toClip);

        Area through = ModelReach.Through(doorway, camera.ViewpointOn(Screen.Height), toClip);

        Area expected = limits switch
        {
            "both" => door.Intersection(edge),
            "the floor's edge" => edge,
            _ => ModelReach.Whole,
        };
        Assert.Equal(expected, through);
        if (limits == "both")
            Assert.True(edge.Min.Y > door.Min.Y, $"{edge} leaves out the foot of {door}");
    }

    [Theory, InlineData(10, true), InlineData(40, false)]
    public void ABoatThatTheEyeStandsInIsNotDrawnWhileNoneOfItsPartsIsInSight(float pitch, bool outOfSight)
    {
        Camera camera = new Node("Eye") { LocalPosition = new(0, 4, 0), LocalEuler = new(pitch, 0, 0) }.Attach(
            new Camera()
        );
        // A low deck that runs on behind the eye, and a mast at its stern that stands behind the eye too.
        Mesh boat = new MeshBuilder()
            .Box(new(0, 2, -0.6f), new(2, 0.2f, 4.6f))
            .Box(new(0, 3, -2.7f), new(0.2f, 2, 0.2f))
            .Build();
        Matrix4x4 toClip = camera.View * camera.Projection;
        var material = new Material("lit");

        Assert.Equal(outOfSight, ModelReach.IsOutOfSight(boat, material, Matrix4x4.Identity, toClip));
        var reach = AreaSet.None;
        ModelReach.AddTo(ref reach, boat, material, Matrix4x4.Identity, toClip);
        Area bounds = ModelReach.Of(boat, material, Matrix4x4.Identity, toClip);
        Assert.True(
            reach.IsEmpty == outOfSight && reach.Bounds.Width * reach.Bounds.Height <= bounds.Width * bounds.Height
        );
        foreach (Vector3 vertex in boat.Vertices)
            Assert.Contains(boat.Parts.ToArray(), part => Vector3.Clamp(vertex, part.Min, part.Max) == vertex);
    }

    [Fact]
    public void ModelsFarApartOnThePictureKeepBoxesApartAndNearOnesShareOne()
    {
        var boat = new Area(-0.8f, -1, 0.9f, -0.3f);
        var fish = new Area(0.1f, 0.6f, 0.2f, 0.7f);
        var set = AreaSet.Of(boat);
        set.Add(fish);
        Assert.Equal([boat, fish], Boxes());

        // The angler stands on the boat, and a splash beside the fish: each joins the box that it overlaps or nears.
        set.Add(new Area(-0.2f, -0.6f, 0.1f, -0.25f));
        set.Add(new Area(0.21f, 0.6f, 0.25f, 0.7f));
        Assert.Equal(
            [new Area(0.1f, 0.6f, 0.25f, 0.7f), new Area(-0.8f, -1, 0.9f, -0.25f)],
            Boxes().OrderByDescending(box => box.Bottom)
        );

        // Past the most it holds, the two that one box holds with the least waste become one.
        set.Add(new Area(-1, 0.8f, -0.8f, 1));
        set.Add(new Area(0.8f, 0.8f, 1, 1));
        set.Add(new Area(-1, 0, -0.8f, 0.2f));
        Assert.Equal(AreaSet.Most, set.Count);
        Assert.Contains(new Area(-1, 0, -0.8f, 1), Boxes());
        Assert.Equal(ModelReach.Whole, set.Bounds);

        List<Area> Boxes() => [.. Enumerable.Range(0, set.Count).Select(i => set[i])];
    }

    [Theory]
    // Beside a box's pixels, drawing it costs a little, so only the two side by side are joined; or much, so all are.
    [InlineData(50, new[] { 0, 0, 20, 10, 60, 60, 70, 70 })]
    [InlineData(10_000, new[] { 0, 0, 70, 70 })]
    public void BoxesAreJoinedWhereOneAroundThemCostsNoMore(float eachBox, int[] joined)
    {
        var boxes = new PixelBoxes(margin: 0);
        boxes.Clear(new Vector2(80, 80));
        // Two boxes of ten pixels side by side, and one far from them.
        boxes.Add(new Area(-1, -1, -0.75f, -0.75f));
        boxes.Add(new Area(-0.75f, -1, -0.5f, -0.75f));
        boxes.Add(new Area(0.5f, 0.5f, 0.75f, 0.75f));

        boxes.Join(box => PixelBoxes.PixelCount(box) + eachBox);

        Assert.Equal(
            joined.Chunk(4).Select(box => (new Vector2(box[0], box[1]), new Vector2(box[2], box[3]))),
            boxes.Boxes.OrderBy(box => box.Low.X).Select(box => (box.Low, box.High))
        );
    }

    [Theory]
    // The frame's few boxes around its edges, within the part of it that a blending picture was drawn into, and the
    // tank's many, overlapping, over the whole of it.
    [InlineData(3, 300, 4, 40, 8, 4, 72, 52)]
    [InlineData(5, 100, 30, 30, 0, 0, 80, 56)]
    [InlineData(7, 30, 90, 12, 0, 0, 80, 56)]
    public void APictureIsLaidOnceOnEveryPixelAndSmoothedWithinItsBoxesAlone(
        int seed,
        int trials,
        int mostBoxes,
        int largest,
        int left,
        int bottom,
        int right,
        int top
    )
    {
        var random = new Random(seed);
        var whole = (Low: new Vector2(left, bottom), High: new Vector2(right, top));
        var pieces = new List<PixelBands.Piece>();
        for (int trial = 0; trial < trials; trial++)
        {
            var boxes = new (Vector2 Low, Vector2 High)[random.Next(mostBoxes + 1)];
            for (int i = 0; i < boxes.Length; i++)
            {
                // Some reach past the whole.
                var low = new Vector2(random.Next(-4, 78), random.Next(-4, 54));
                boxes[i] = (low, low + new Vector2(random.Next(1, largest), random.Next(1, largest)));
            }

            float within = PixelBands.Cut(boxes, whole, pieces);

            var laid = new int[80, 56];
            int smoothed = 0;
            foreach (var piece in pieces)
            {
                Assert.True(piece.High.X > piece.Low.X && piece.High.Y > piece.Low.Y, $"{piece} is empty");
                for (int x = (int)piece.Low.X; x < piece.High.X; x++)
                for (int y = (int)piece.Low.Y; y < piece.High.Y; y++)
                {
                    laid[x, y]++;
                    var centre = new Vector2(x + 0.5f, y + 0.5f);
                    bool inBox = boxes.Any(box => Vector2.Clamp(centre, box.Low, box.High) == centre);
                    Assert.True(piece.Smooths == inBox, $"{piece} at {centre} among {string.Join(", ", boxes)}");
                    smoothed += inBox ? 1 : 0;
                }
            }
            for (int x = 0; x < 80; x++)
            for (int y = 0; y < 56; y++)
            {
                bool inWhole = x >= whole.Low.X && x < whole.High.X && y >= whole.Low.Y && y < whole.High.Y;
                Assert.Equal(inWhole ? 1 : 0, laid[x, y]);
            }
            Assert.Equal(smoothed, within);
            // A band cut as the one below it goes on as the same pieces: one box within the whole makes at most five.
            if (boxes.Length == 1)
                Assert.InRange(pieces.Count, 1, 5);
        }
    }

    // A picture 64 texels square, shown as a quad from a corner at (x, y) pixels, so many pixels wide and high, and
    // turned by a quarter or not; what of the picture it shows, from 0 to 1, is from (u0, v0) to (u1, v1).
    [Theory]
    [InlineData(100, 200, 64, 64, 0, 0, 1, 1, false, 64, true)] // on the grid
    [InlineData(100, 200, 32, 64, 0.25f, 0, 0.75f, 1, false, 64, true)] // a part of it, as a cut piece is
    [InlineData(100, 200, 64, 64, 1, 0, 0, 1, false, 64, true)] // mirrored
    [InlineData(100.5f, 200, 64, 64, 0, 0, 1, 1, false, 64, false)] // half a pixel off the grid
    [InlineData(100.0002f, 200, 64, 64, 0, 0, 1, 1, false, 64, true)] // what rounding leaves
    [InlineData(100, 200, 67.2f, 67.2f, 0, 0, 1, 1, false, 64, false)] // stretched, as a picture made a little small is
    [InlineData(100, 200, 64, 64, 0, 0, 1, 1, true, 64, false)] // turned
    [InlineData(100, 200, 64, 64, -0.5f, 0, 0.5f, 1, false, 64, false)] // past the picture's edge
    [InlineData(100, 200, 64, 64, 0, 0, 1, 1, false, 0, false)] // a picture that is always read filtered
    public void APolygonReadsItsPictureTexelForPixelOnlyUnscaledUnturnedAndOnTheGrid(
        float x,
        float y,
        float width,
        float height,
        float u0,
        float v0,
        float u1,
        float v1,
        bool turned,
        float texels,
        bool readsTexels
    )
    {
        Vector4[] quad = new Vector4[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 fraction = new(i is 1 or 2 ? 1 : 0, i / 2);
            Vector2 along = turned ? new(fraction.Y, 1 - fraction.X) : fraction;
            quad[i] = new(
                x + along.X * width,
                y + along.Y * height,
                float.Lerp(u0, u1, fraction.X),
                float.Lerp(v0, v1, fraction.Y)
            );
        }
        Assert.Equal(readsTexels, TexelGrid.ReadsTexelForPixel(quad, new Vector2(texels)));

        // A panel's edge that cuts a corner off keeps what the quad reads.
        Vector4 cut = Vector4.Lerp(quad[2], quad[3], 0.5f);
        Vector4[] pentagon = [quad[0], quad[1], quad[2], cut, Vector4.Lerp(quad[3], quad[0], 0.5f)];
        Assert.Equal(readsTexels, TexelGrid.ReadsTexelForPixel(pentagon, new Vector2(texels)));
    }

    [Fact]
    public void ACellOfAPictureIsClearOnlyWhereItAndThePixelsThatFilteringReadsAroundItAreClear()
    {
        // A ring, 128 pixels across, in cells of 16: clear in its middle and its corners.
        using Pixels ring = Pixels.Fill(
            128,
            128,
            (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(64)) is > 30 and < 62 ? Color.White : Color.Clear
        );
        ClearCells cells = ClearCells.Find(ring)!;
        Assert.Equal((8, 8, 16), (cells.Columns, cells.Rows, cells.CellWidth));
        Assert.True(cells.IsMarked(0, 0) && cells.IsMarked(7, 7), "the corners");
        Assert.True(cells.IsMarked(3, 3) && cells.IsMarked(4, 4), "the middle");
        Assert.False(cells.IsMarked(3, 0) || cells.IsMarked(0, 3) || cells.IsMarked(2, 2), "the ring");
        for (int column = 0; column < 8; column++)
        for (int row = 0; row < 8; row++)
        {
            bool anyNear = false;
            for (int x = Math.Max(0, column * 16 - 2); x < Math.Min(128, column * 16 + 18); x++)
            for (int y = Math.Max(0, row * 16 - 2); y < Math.Min(128, row * 16 + 18); y++)
                anyNear |= ring[x, y].A > 0;
            Assert.Equal(!anyNear, cells.IsMarked(column, row));
        }

        // Light without cover is not clear, and a picture with nothing clear has no cells.
        using Pixels glow = Pixels.Fill(64, 64, (x, _) => x < 32 ? Color.White : Color.Clear);
        glow.Rgba[(10 * 64 + 50) * 4] = 200;
        Assert.False(ClearCells.Find(glow)!.IsMarked(3, 0));
        Assert.True(ClearCells.Find(glow)!.IsMarked(3, 1));
        Assert.Null(ClearCells.Find(Pixels.Fill(64, 64, (_, _) => Color.White with { A = 0.5f })));
    }

    [Fact]
    public void ACellOfAPictureIsOpaqueOnlyWhereItAndThePixelsThatFilteringReadsAroundItAreOpaque()
    {
        // A dial, 128 pixels across, whose rim fades out: opaque in its middle, with a pixel short of it inside.
        using Pixels dial = Pixels.Fill(
            128,
            128,
            (x, y) =>
                Color.White with
                {
                    A = Math.Clamp((60 - Vector2.Distance(new(x + 0.5f, y + 0.5f), new(64))) / 8, 0, 1),
                }
        );
        dial.Rgba[(70 * 128 + 70) * 4 + 3] = 254;
        OpaqueCells cells = OpaqueCells.Find(dial)!;
        Assert.Equal((8, 8, 16), (cells.Columns, cells.Rows, cells.CellWidth));
        for (int column = 0; column < 8; column++)
        for (int row = 0; row < 8; row++)
        {
            bool allNear = true;
            for (int x = Math.Max(0, column * 16 - 2); x < Math.Min(128, column * 16 + 18); x++)
            for (int y = Math.Max(0, row * 16 - 2); y < Math.Min(128, row * 16 + 18); y++)
                allNear &= dial.Rgba[(y * 128 + x) * 4 + 3] == 255;
            Assert.Equal(allNear, cells.IsMarked(column, row));
        }
        Assert.True(cells.IsMarked(3, 3), "the middle");
        Assert.False(cells.IsMarked(4, 4), "the cell of the pixel short of opaque");
        Assert.Null(OpaqueCells.Find(Pixels.Fill(64, 64, (_, _) => Color.White with { A = 0.99f })));
    }

    public static TheoryData<string, bool, float[], bool> WalkCases =>
        new()
        {
            { "the cells shown of a whole ring", false, [0, 0, 1, 1], true },
            { "its clear cells", true, [0, 0, 1, 1], true },
            { "the cells shown of its left part, cut within a cell", false, [0, 0.1f, 0.45f, 0.95f], true },
            { "the cells shown of it mirrored", false, [1, 0, 0, 1], true },
            { "its clear cells upside down, in part", true, [0.2f, 0.9f, 0.8f, 0.3f], true },
            { "a ring that tiles", false, [0, 0, 2, 1], false },
        };

    // Each cell in sight lies in a piece if and only if the walk follows it, and the pieces do not overlap.
    [Theory, MemberData(nameof(WalkCases))]
    public void AWalkOverAPicturesCellsGivesEachRunOfTheCellsItFollowsOnce(
        string what,
        bool marked,
        float[] window,
        bool walks
    )
    {
        using Pixels ring = Pixels.Fill(
            128,
            128,
            (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(64)) is > 30 and < 62 ? Color.White : Color.Clear
        );
        ClearCells cells = ClearCells.Find(ring)!;
        var uv = new Area(new Vector2(window[0], window[1]), new Vector2(window[2], window[3]));
        Assert.False(cells.TryWalk(uv, new Vector2(20), marked, out _), "drawn at less than half its size");
        Assert.Equal(walks, cells.TryWalk(uv, new Vector2(128), marked, out CellPieces pieces));
        if (!walks)
            return;

        var found = new List<Area>();
        foreach (Area piece in pieces)
            found.Add(piece);
        Assert.Equal(found.Count, pieces.Count(out bool all));
        Assert.False(all, what);
        Assert.All(found, piece => Assert.True(piece.Min.X < piece.Max.X && piece.Min.Y < piece.Max.Y, what));
        float inPieces = found.Sum(piece => piece.Width * piece.Height);
        float followed = 0;
        var (low, high) = (Vector2.Min(uv.Min, uv.Max), Vector2.Max(uv.Min, uv.Max));
        for (int row = 0; row < 8; row++)
        for (int column = 0; column < 8; column++)
        {
            // The cell's part in sight, in the picture's texture space with v up, then as fractions of the area.
            var cell = new Area(new Vector2(column, 7 - row) / 8, new Vector2(column + 1, 8 - row) / 8).Intersection(
                new Area(low, high)
            );
            if (cell.IsEmpty)
                continue;
            var (first, second) = ((cell.Min - uv.Min) / (uv.Max - uv.Min), (cell.Max - uv.Min) / (uv.Max - uv.Min));
            var fractions = new Area(Vector2.Min(first, second), Vector2.Max(first, second));
            bool follows = cells.IsMarked(column, row) == marked;
            followed += follows ? fractions.Width * fractions.Height : 0;
            Assert.True(
                follows == found.Any(piece => piece.Contains(fractions.Center)),
                $"{what}: cell {column}, {row}"
            );
        }
        Assert.Equal(followed, inPieces, 3);
    }

    [Fact]
    public void AreasHideACellOfTheFrameTogetherOnlyWhereTheyHoldItAndTheMarginAroundIt()
    {
        var cells = new WidgetCells();
        cells.Begin(new Vector2(96, 64), 16);
        // Two areas that meet at a pixel's edge hold the cell from 16 to 32 and the 4 pixels around it, which neither
        // holds alone; one that stops a pixel short, or whose edge runs through the middle of pixels, holds less.
        cells.HideCovered([new Area(new(10, 10), new(24, 40)), new Area(new(24, 10), new(38, 40))], margin: 4);
        Assert.True(cells.IsHidden(1, 1));
        Assert.Equal(1, Enumerable.Range(0, 6 * 4).Count(i => cells.IsHidden(i % 6, i / 6)));
        foreach (Area short_ in (Area[])[new(new(12.6f, 12), new(36, 36)), new(new(12, 12), new(35.4f, 36))])
        {
            cells.Begin(new Vector2(96, 64), 16);
            cells.HideCovered([short_], margin: 4);
            Assert.False(cells.HidesAny, $"{short_}");
        }
        // A pixel whose centre lies on an area's left edge is in it.
        cells.HideCovered([new Area(new(11.5f, 12), new(36, 36))], margin: 4);
        Assert.True(cells.HidesAny);

        // A frame that hides more hides all that another did.
        var before = new WidgetCells();
        before.Begin(new Vector2(96, 64), 16);
        before.HideCovered([new Area(new(12, 12), new(52, 36))], margin: 4);
        var now = new WidgetCells();
        now.CopyFrom(before);
        Assert.True(now.HidesAllOf(before) && before.HidesAllOf(cells));
        Assert.False(cells.HidesAllOf(before), "one cell more");

        // Only what the frames before hid too, for so many in a row, stays hidden; the count starts again where a cell
        // shows, and for a frame of another size.
        var counts = new WidgetCells.HiddenFrames();
        (Area, Vector2, int, bool[])[] frames =
        [
            (new(new(12, 12), new(52, 36)), new(96, 64), 2, [false, false, false, false]),
            (new(new(28, 12), new(68, 36)), new(96, 64), 2, [false, false, true, false]),
            (new(new(28, 12), new(68, 36)), new(96, 64), 3, [false, false, true, false]),
            (new(new(28, 12), new(68, 36)), new(96, 64), 5, [false, false, false, false]),
            (new(new(12, 12), new(68, 36)), new(96, 64), 3, [false, false, true, true]),
            (new(new(12, 12), new(68, 36)), new(96, 64), 2, [false, true, true, true]),
            (new(new(12, 12), new(68, 36)), new(112, 64), 2, [false, false, false, false]),
        ];
        foreach (var (area, size, inARow, hidden) in frames)
        {
            now.Begin(size, 16);
            now.HideCovered([area], margin: 4);
            now.HideOnlyWhereHiddenFor(counts, inARow);
            Assert.Equal(hidden, Enumerable.Range(0, 4).Select(column => now.IsHidden(column, 1)));
            Assert.Equal(hidden.Any(cell => cell), now.HidesAny);
        }
        now.Clear();
        Assert.True(now.HidesAllOf(new WidgetCells()) && !now.HidesAny && cells.HidesAllOf(now));
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        Assert.Equal((5, 0), (pacer.TicksAfter(TimeSpan.FromSeconds(3)), pacer.TicksAfter(TimeSpan.Zero)));
    }

    [Fact]
    public void TheMixerLoopsAndLimitsVoicesAndFadesThemOutWhenStopped()
    {
        var mixer = new Mixer();
        var hum = new Sound("hum", 1, () => [0.7f, 0.7f, 0.7f]);
        Assert.NotEmpty(hum.Samples);
        SoundSource source = new Node("Speaker").Attach(new SoundSource { Sound = hum, Loop = true });
        Audio.VoiceStarted += mixer.Add;
        source.Play();
        source.PlayOneShot(hum);
        Audio.VoiceStarted -= mixer.Add;

        var output = new float[512];
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
        Assert.Equal(0.7f, output[^1]);

        source.Stop();
        mixer.Update(silent: false);
        mixer.Mix(output);
        Assert.InRange(output[0], 0.6f, 0.7f);
        Assert.Equal(0, output[^1]);
    }

    // Glyphs and pictures of mixed sizes, as a scene's widgets make them, in no particular order.
    [Fact]
    public void TheAtlasPacksImagesOfMixedSizesCloselyAndApart()
    {
        const int Side = 512;
        var skyline = new Skyline(Side);
        var random = new Random(7);
        List<(int X, int Y, int Width, int Height)> placed = [];
        for (int image = 0; image < 3000; image++)
        {
            int width = random.Next(5) == 0 ? random.Next(40, 140) : random.Next(6, 32);
            int height = Math.Max(4, width * random.Next(4, 18) / 10);
            if (skyline.Reserve(width, height) is var (x, y))
                placed.Add((x, y, width, height));
        }

        Assert.All(
            placed,
            box => Assert.True(box is { X: >= 0, Y: >= 0 } && box.X + box.Width <= Side && box.Y + box.Height <= Side)
        );
        for (int a = 0; a < placed.Count; a++)
        {
            for (int b = a + 1; b < placed.Count; b++)
            {
                var (one, other) = (placed[a], placed[b]);
                bool overlap =
                    one.X < other.X + other.Width
                    && other.X < one.X + one.Width
                    && one.Y < other.Y + other.Height
                    && other.Y < one.Y + one.Height;
                Assert.False(overlap, $"{one} overlaps {other}");
            }
        }
        Assert.InRange(placed.Sum(box => box.Width * box.Height) / (double)(Side * Side), 0.85, 1);
    }

    [Fact]
    public void AFullAtlasPageHasNoRoomLeft()
    {
        var skyline = new Skyline(64);
        Assert.Equal([(0, 0), (32, 0), (0, 32), (32, 32)], Enumerable.Range(0, 4).Select(_ => skyline.Reserve(32, 32)));
        Assert.Null(skyline.Reserve(1, 1));
        Assert.Null(new Skyline(64).Reserve(65, 1));
    }
}
