/*
 * Checks the drawing layer's data without looking at a drawn picture: mesh building and culling
 * parts, skinning and simpler meshes, materials and shader sources, camera projection and
 * particles. The mesh tests run over one table of named shapes, and the others build small nodes
 * by hand so that the expected numbers can be worked out. Vectors that come from matrix work are
 * compared through AssertNear, since rotations leave rounding errors.
 */
namespace Ostrova.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Four points of the unit circle at height zero, which Ring lifts to make loft sections.
    /// </summary>
    static readonly Vector3[] Square = [new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1)];

    /// <summary>
    /// The shapes surround the origin, so that "outward" can be tested as "away from the origin"; a
    /// shape placed elsewhere would break that test. The mirrored box has a negative scale, which
    /// reverses triangle winding, and the backward loft gets its rings from top to bottom. The
    /// lathe repeats a profile point, so it also covers a step of no length.
    /// </summary>
    static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> ShapesAroundTheOrigin = new()
    {
        ["box"] = builder => builder.Box(default, new(1, 2, 3)),
        ["mirrored box"] = builder => builder.Place(Matrix4x4.CreateScale(-1, 2, 1)).Box(default, Vector3.One),
        ["sphere"] = builder => builder.Sphere(default, 1),
        ["cone"] = builder => builder.Cylinder(-Vector3.One, Vector3.One, 1, 0.3f),
        ["lathe"] = builder => builder.Lathe([new(0, -1), new(1, 0), new(1, 0), new(0, 1)]),
        ["loft"] = builder => builder.Loft([Ring(-1), Ring(1)]),
        ["backward loft"] = builder => builder.Loft([Ring(1), Ring(-1)]),
    };

    public static TheoryData<string> ShapeNames => [.. ShapesAroundTheOrigin.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void FacesAndNormalsPointOutward(string shape)
    {
        Mesh mesh = ShapesAroundTheOrigin[shape](new MeshBuilder()).Build();
        Assert.All(
            mesh.Vertices.Zip(mesh.Normals),
            vertex => Assert.True(Vector3.Dot(vertex.First, vertex.Second) > 0)
        );
        // The cross product of two edges is the normal that the winding gives, and its dot product
        // with a corner is positive when the face looks outward. A triangle of no area gives 0,
        // which the small tolerance lets through.
        Assert.All(
            mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3),
            face => Assert.True(Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), face[0]) > -1e-5f)
        );
    }

    [Theory, MemberData(nameof(ShapeNames))]
    public void EachTriangleLiesWhollyInOneOfItsMeshsPartsAndAPosedMeshIsCutAnew(string shape)
    {
        Mesh mesh = ShapesAroundTheOrigin[shape](new MeshBuilder()).Build();
        AssertPartsHoldEachTriangle(mesh);
        // A long shape bent like a swimming fish, whose vertices are shared by triangles on either side of a cut.
        mesh.Vertices = Array.ConvertAll(
            mesh.Vertices,
            vertex => new Vector3(vertex.X * 6, vertex.Y + MathF.Sin(vertex.X * 3), vertex.Z)
        );
        // Assigning Vertices must renew the parts, since those cut for the old shape would miss
        // the stretched and bent triangles.
        AssertPartsHoldEachTriangle(mesh);
        // A single box around the whole mesh would pass the check above, so more than one part
        // must hold something.
        Assert.True(mesh.Parts.ToArray().Count(part => !part.IsNothing) > 1);
    }

    /// <summary>
    /// Clamping a point to a box leaves it unchanged exactly when it lies inside, edges included.
    /// All three corners must fit in the same part, or a triangle across a cut could vanish when
    /// one part is skipped.
    /// </summary>
    static void AssertPartsHoldEachTriangle(Mesh mesh)
    {
        Bounds[] parts = mesh.Parts.ToArray();
        Assert.All(
            mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3),
            face =>
                Assert.Contains(parts, part => face.All(vertex => Vector3.Clamp(vertex, part.Min, part.Max) == vertex))
        );
        Assert.All(
            parts.Where(part => !part.IsNothing),
            part => Assert.True(Vector3.Clamp(part.Min, mesh.Bounds.Min, mesh.Bounds.Max) == part.Min)
        );
    }

    [Fact]
    public void BakingAppliesShapesThenBonesAndACopyFollowsItsOwnBones()
    {
        var root = new Node("Model") { LocalPosition = new(5, 0, 0), LocalScale = new(2) };
        var bone = new Node("Bone", root) { LocalPosition = Vector3.UnitY };
        var mesh = new Mesh { Vertices = [new(0, 2, 0)], Weights = [BoneWeights.Rigid(0)] };
        mesh.AddBlendShape("longer", [new(0, 4, 0)]);
        SkinnedMeshRenderer skin = root.Add<SkinnedMeshRenderer>().Bind(mesh, [bone]);
        SkinnedMeshRenderer copy = root.Clone().Get<SkinnedMeshRenderer>()!;

        skin.SetBlendShapeWeight(0, 50);
        bone.LocalEuler = new(90, 0, 0);

        var baked = new Mesh();
        skin.Bake(baked);
        // The shape holds target positions, so weight 50 moves the vertex from height 2 halfway to
        // 4, giving 3. That is 2 above the bone at height 1, and the quarter turn lays those 2
        // along Z: (0, 1, 2). The root's position and scale do not enter.
        AssertNear(new(0, 1, 2), baked.Vertices[0]);
        copy.Bake(baked);
        // The copy has its own bone and weights, both untouched, and baking into the same mesh
        // replaces the earlier result.
        AssertNear(new(0, 2, 0), baked.Vertices[0]);
    }

    [Fact]
    public void AStillPoseIsNotPosedAgainAndAnyChangeIs()
    {
        var root = new Node("Model");
        var bone = new Node("Bone", root) { LocalPosition = Vector3.UnitY };
        var mesh = new Mesh { Vertices = [new(0, 2, 0)], Weights = [BoneWeights.Rigid(0)] };
        mesh.AddBlendShape("longer", [new(0, 4, 0)]);
        SkinnedMeshRenderer skin = root.Add<SkinnedMeshRenderer>().Bind(mesh, [bone]);
        Mesh posed = skin.MeshFor(Viewpoint.Widgets)!;
        int version = posed.Version;

        Assert.Same(posed, skin.MeshFor(Viewpoint.Widgets));
        Assert.Equal(version, posed.Version);
        // The changes add up, taking the vertex from (0, 2, 0) to (0, 1, 1), then (0, 1, 2), then
        // (1, 1, 2). The same posed mesh is updated in place, so its version is what tells that it
        // was posed again.
        foreach (
            Action change in (Action[])
                [
                    () => bone.LocalEuler = new(90, 0, 0),
                    () => skin.SetBlendShapeWeight(0, 50),
                    () => bone.LocalPosition = new(1, 1, 0),
                ]
        )
        {
            Vector3 before = posed.Vertices[0];
            change();
            skin.MeshFor(Viewpoint.Widgets);
            Assert.NotEqual(version, posed.Version);
            Assert.NotEqual(before, posed.Vertices[0]);
            version = posed.Version;
        }
    }

    [Theory]
    [InlineData(0, "whole")] // the picture's size is not known, as among the widgets
    [InlineData(340, "whole")]
    [InlineData(300, "simpler")]
    [InlineData(130, "simpler")]
    [InlineData(100, "simplest")]
    [InlineData(10, "simplest")]
    public void AModelThatShowsSmallIsDrawnFromASimplerMeshOnTheSameBones(float pixelsAcross, string expected)
    {
        var root = new Node("Model");
        var bone = new Node("Bone", root);
        Mesh Line(string name, int points)
        {
            // Whatever the number of points, they run from height 0 to 1, so the three meshes have
            // the same size and the same top.
            Vector3[] vertices = [.. Enumerable.Range(0, points).Select(i => new Vector3(0, i / (points - 1f), 0))];
            return new Mesh(name)
            {
                Vertices = vertices,
                Triangles = [.. Enumerable.Range(0, points - 2).SelectMany(i => new[] { 0, i + 1, i + 2 })],
                Weights = [.. vertices.Select(_ => BoneWeights.Rigid(0))],
            };
        }
        Mesh[] meshes = [Line("whole", 9), Line("simpler", 5), Line("simplest", 3)];
        SkinnedMeshRenderer skin = root.Add<SkinnedMeshRenderer>().Bind(meshes[0], [bone]);
        // Links each mesh to the next simpler one. Only the first went through Bind, so the others
        // take its bind poses and the bone moves them alike.
        for (int i = 1; i < meshes.Length; i++)
            (meshes[i - 1].Simpler, meshes[i].BindPoses) = (meshes[i], meshes[0].BindPoses);
        bone.LocalPosition = new(3, 0, 0);

        // The mesh is a unit high, seen from ten units away.
        var eye = new Viewpoint(new(0, 0.5f, -10), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, false)
        {
            PixelsPerUnit = pixelsAcross * 10,
        };
        Mesh posed = skin.MeshFor(eye)!;
        int layout = posed.LayoutVersion;
        Vector3 top = posed.Vertices[^1];
        Assert.Same(posed, skin.MeshFor(eye));

        // The posed mesh shares the triangle array of its source, so comparing references shows
        // which mesh was chosen.
        Assert.Equal(expected, meshes.Single(mesh => mesh.Triangles == posed.Triangles).Name);
        // The bone moved 3 along X after binding, which takes the top from (0, 1, 0) to (3, 1, 0).
        AssertNear(new(3, 1, 0), top);
        Assert.Equal(layout, posed.LayoutVersion);
    }

    [Fact]
    public void ACameraForACloseLookShowsItsModelsWholeAtAnySize()
    {
        Camera camera = new Node("Eye").Attach(new Camera());
        Assert.True(float.IsFinite(camera.ViewpointOn(1136).PixelsAcross(new(0, 0, 10), 0.1f)));

        camera.ShowsModelsWhole = true;
        // An infinite size is above any threshold, so no simpler mesh is chosen however far away
        // the model is.
        Assert.Equal(float.PositiveInfinity, camera.ViewpointOn(1136).PixelsAcross(new(0, 0, 10), 0.1f));
    }

    [Fact]
    public void AMaterialStartsFromItsShaderAndARenderersOwnLeavesTheSharedOneAlone()
    {
        var shared = new Material("Mobile/Diffuse");
        MeshRenderer renderer = MeshRenderer.Create("Thing", null, new Mesh(), shared);
        // Reading Material gives the renderer a copy of its own, which SharedMaterial returns from
        // then on. The changes here must therefore not show in the shared variable, which keeps
        // its shader's defaults.
        renderer.Material.Color = Color.Red;
        renderer.Material.Shader = Shader.Named("lit-transparent");

        Assert.Equal(
            (Color.White, RenderQueue.Opaque, 0.35f),
            (shared.Color, shared.Queue, shared.GetFloat("_Glossiness"))
        );
        Assert.Equal(
            (Color.Red, RenderQueue.Transparent),
            (renderer.SharedMaterial.Color, renderer.SharedMaterial.Queue)
        );
        Assert.Null(Shader.Find("no such shader"));
    }

    // The driver looks at what a call reads only where its material holds a drawn picture, so the count must follow
    // every texture set, replaced, cleared and copied.
    [Fact]
    public void AMaterialKnowsWhetherItHoldsADrawnPicture()
    {
        var mirror = new RenderTexture(4, 4, "mirror");
        var scene = new RenderTexture(4, 4, "scene");
        var water = new Material("water");
        var held = new List<bool>();

        water.MainTexture = Texture.White;
        held.Add(water.HoldsPictures);
        water.SetTexture("_Reflection", mirror);
        held.Add(water.HoldsPictures);
        // Setting the mirror again where it already is must not count it twice, or the count would
        // stay above zero after both pictures are gone.
        water.SetTexture("_Reflection", mirror).SetTexture("_Below", scene);
        // Copied while two pictures are held, so the copy must still report them after the first
        // material has let go of both.
        Material copy = water.Copy();
        water.SetTexture("_Reflection", Texture.White);
        held.Add(water.HoldsPictures);
        water.SetTexture("_Below", null);
        held.Add(water.HoldsPictures);
        held.Add(copy.HoldsPictures);
        copy.SetTexture("_Reflection", null).SetTexture("_Below", null);
        held.Add(copy.HoldsPictures);

        Assert.Equal([false, true, true, false, true, false], held);
    }

    [Fact]
    public void AFixedValueBecomesAConstantAndLeavesTheOtherUniforms()
    {
        Shader layer = Shader.Named("layer");
        string still = layer.FragmentSourceFixedAt(1);

        Assert.Equal("_Blend", layer.FixedProperty);
        Assert.Equal([0f, 1f], layer.FixedValues);
        Assert.Contains("const float _Blend = 1.0;", still);
        Assert.DoesNotContain("uniform float _Blend ", still);
        // The constant replaces the uniform's line without adding or removing any, so line numbers
        // stay the same in both sources.
        Assert.Equal(layer.FragmentSource.Split('\n').Length, still.Split('\n').Length);
        Assert.Contains("uniform sampler2D _Texture2;", still);
    }

    // A fixed value read by the vertex program, or handed on from it, would stay a uniform in every program built.
    [Fact]
    public void EveryShaderWithAFixedValueHasItBuiltIntoItsPixelProgram()
    {
        Shader[] fixing = [.. Shader.All.Where(shader => shader.FixedProperty != null)];
        // Assert.All passes on an empty list, so one shader known to have a fixed value must be
        // there.
        Assert.Contains(fixing, shader => shader.Name == "water");
        Assert.All(
            fixing,
            shader =>
            {
                string property = shader.FixedProperty!;
                Assert.DoesNotMatch($@"(?m)^uniform \w+ {property}\b", shader.VertexSource);
                Assert.Matches($@"(?m)^uniform float {property}\b", shader.FragmentSource);
                foreach (float value in shader.FixedValues)
                {
                    string built = shader.FragmentSourceFixedAt(value);
                    Assert.DoesNotMatch($@"(?m)^uniform \w+ {property}\b", built);
                    Assert.Contains($"const float {property} = ", built);
                }
            }
        );
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ScreenAndWorldPointsAgree(bool orthographic)
    {
        Camera camera = new Node("Eye") { LocalPosition = new(1, 3, -2), LocalEuler = new(20, 35, 5) }.Attach(
            new Camera { Orthographic = orthographic }
        );
        Vector3 point = camera.Node.ToWorld(new(1, 2, 10));

        Vector3 onScreen = camera.WorldToScreen(point);
        // Half the height is 568 pixels. It covers 5 units in the orthographic view, giving 113.6
        // pixels a unit, and 10 * tan 30° or about 5.77 units at depth 10 in perspective, giving
        // about 98.4. The point lies 1 right and 2 up from the centre at (320, 568).
        float pixelsPerUnit = 568 / (orthographic ? 5 : 10 * MathF.Tan(MathF.PI / 6));
        AssertNear(new(320 + pixelsPerUnit, 568 + 2 * pixelsPerUnit, 10), onScreen);
        AssertNear(point, camera.ScreenToWorld(onScreen));
        Ray ray = camera.RayThrough(onScreen.XY());
        // The distance is measured from the ray's own origin, so the check holds for both
        // projections wherever the ray starts.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void ParticlesOutliveTheirEmissionAndStartOverWithTheirNode()
    {
        ParticleEmitter emitter = new Node("Splash").Attach(
            new ParticleEmitter
            {
                Duration = 0.1f,
                Bursts = [new(7)],
                Lifetime = 0.5f,
                InWorldSpace = true,
            }
        );
        GameLoop.Step();
        // Moves one particle by hand. After the node moves too, the particles must stay where they
        // were, one at (1, 1, 1) and the next at the origin, because they live in world space.
        emitter.Particles[0].Position = Vector3.One;
        emitter.Node.Position = new(9, 9, 9);
        GameLoop.Step(20);
        Assert.Equal((false, true, 7), (emitter.IsEmitting, emitter.IsPlaying, emitter.Particles.Length));
        Assert.Equal((Vector3.One, Vector3.Zero), (emitter.Particles[0].Position, emitter.Particles[1].Position));

        // By now the 0.5 second lifetime has passed as well, so the emitter has stopped playing,
        // not just emitting.
        GameLoop.Step(15);
        Assert.False(emitter.IsPlaying);

        // Switching the node off and on restarts the emitter, so the burst of 7 comes again, this
        // time at the node's new place.
        emitter.Node.Active = false;
        emitter.Node.Active = true;
        GameLoop.Step();
        Assert.Equal(7, emitter.Particles.Length);
        Assert.Equal(new Vector3(9), emitter.Particles[0].Position);
    }

    static Vector3[] Ring(float height) => Array.ConvertAll(Square, point => point with { Y = height });

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
