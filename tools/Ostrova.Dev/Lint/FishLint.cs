/*
 * Instantiates each fish, boss and shark model, plays its clips by sampling them, and reports
 * missing nodes, clips and transitions, broken meshes and mouth paths that would leave a fight
 * waiting. FishModels hands each path to Inspect with the checks for its sort of model, and
 * Inspect adds the mesh checks common to them. The checks share one live model and change its
 * pose, place and scale, so their order matters, and their results must be read before the model
 * is destroyed.
 */
using Ostrova.Assets;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>Checks that every fish and boss model has the nodes and clips that the fight looks for and waits on.</summary>
static class FishLint
{
    /// <summary>
    /// A height, thus negative, while SharkDepth below is positive and negated where it is used.
    /// </summary>
    const float SwimmingDepth = -0.35f;
    const float FightScale = 1.5f;
    const float SmallestGrade = 1;
    const float LargestGrade = 1.6f;
    const float SharkScale = 5;
    const float SharkDepth = 5.2f;

    /// <summary>
    /// FishProblems requires all four; ty01 is the jump, whose path JumpProblems follows.
    /// </summary>
    static readonly string[] FishClips = ["yd01", "ty01", "cs01", "dd01"];

    /// <summary>
    /// Keyed by the model's name under BossModel/, with the nodes that must exist at any depth.
    /// </summary>
    static readonly Dictionary<string, string[]> BossNodes = new()
    {
        ["HaiLong"] = ["yachi01", "bone_18", "bone_05"],
        ["JiJuXie"] = ["yachi01", "d01", "d02"],
        ["Kun"] = ["yachi01", "EatFX", "JumpFX", "Standby"],
    };

    /// <summary>
    /// Fish come from the game's table, so a new row is checked without a change here, while a new
    /// boss needs an entry in BossNodes.
    /// </summary>
    [LintCheck]
    static void FishModels(LintReport report)
    {
        if (!report.Covers("fish", nameof(FishModels)))
            return;
        foreach (ka_FishData row in GameTables.FromContent(ContentFolder.Root).ListFish)
        {
            report.Inspect(row.m_strID, () => Resources.Picture(row.m_strID)?.Render(0.2f));
            Inspect(
                report,
                FishAssets.ModelFolder + row.m_strModel.ToLowerInvariant(),
                model => FishProblems(model, row)
            );
        }
        foreach ((string boss, string[] nodes) in BossNodes)
            Inspect(report, "BossModel/" + boss, model => MissingNodes(model, nodes).Concat(BossProblems(model)));
        Inspect(report, "FishPrefab/shark", SharkProblems);
    }

    static void Inspect(LintReport report, string path, Func<Node, IEnumerable<string>> problemsOf) =>
        report.Inspect(
            path,
            () =>
            {
                // FishProblems samples its clips at once, so SkinProblems then bakes the pose of
                // the last one. JumpProblems and BossProblems are iterators and run only as this
                // loop asks for them, which must be before DestroyNow.
                Node model = Resources.Instantiate(path);
                foreach (string problem in problemsOf(model).Concat(SkinProblems(model)))
                    report.Add(path, problem);
                model.DestroyNow();
            }
        );

    static IEnumerable<string> MissingNodes(Node model, params string[] names) =>
        names.Where(name => model.FindDeep(name) == null).Select(name => $"has no node {name}");

    static IEnumerable<string> SkinProblems(Node model)
    {
        if (model.GetInChildren<SkinnedMeshRenderer>() is not { } skin)
            return ["has no skinned mesh"];
        // Bakes the mesh in the model's present pose. One NaN or infinite part makes a vector's
        // length not finite, so testing the length covers all three parts.
        var posed = new Mesh();
        skin.Bake(posed);
        return posed.Vertices.Concat(posed.Normals).All(vector => float.IsFinite(vector.Length()))
            ? SimplerProblems(skin)
            : ["has a vertex that is not a number"];
    }

    // A model drawn small takes a simpler mesh, which must move with the same bones and fill the same space.
    static IEnumerable<string> SimplerProblems(SkinnedMeshRenderer skin)
    {
        Mesh finer = skin.SharedMesh!;
        Bounds whole = finer.Bounds;
        // A twentieth of the diagonal: a mesh of size 3 by 4 by 0 has a diagonal of 5 and may
        // stray by 0.25 at either corner.
        float tolerance = whole.Size.Length() * 0.05f;
        // Walks the chain of ever simpler meshes. Index counts and sections are compared with the
        // mesh just before, but bounds with the finest, so that small shifts cannot add up.
        for (Mesh? simpler = finer.Simpler; simpler != null; (finer, simpler) = (simpler, simpler.Simpler))
        {
            if (simpler.IndexCount >= finer.IndexCount)
                yield return $"its mesh {simpler.Name} is no simpler than the one before it";
            // Needs one weight entry for each vertex and one bind pose for each bone of the
            // renderer.
            if (simpler.Weights.Length != simpler.VertexCount || simpler.BindPoses.Length != skin.Bones.Length)
                yield return $"its mesh {simpler.Name} does not hang on the same bones";
            if (simpler.SectionStarts.Length != finer.SectionStarts.Length)
                yield return $"its mesh {simpler.Name} has other sections";
            Bounds bounds = simpler.Bounds;
            if (
                Vector3.Distance(bounds.Min, whole.Min) > tolerance
                || Vector3.Distance(bounds.Max, whole.Max) > tolerance
            )
                yield return $"its mesh {simpler.Name} spans {bounds.Min} to {bounds.Max}, the whole {whole.Min} to {whole.Max}";
        }
    }

    static IEnumerable<string> FishProblems(Node model, ka_FishData row)
    {
        // Dummy01 must lie directly under the first child, which also carries the clip player.
        if (model.Children[0].Get<ClipPlayer>() is not { } player || player.Node.Find("Dummy01") == null)
            return ["its first child needs a clip player and a child Dummy01"];
        string[] missing =
        [
            .. MissingNodes(model, "yachi01"),
            .. FishClips.Where(clip => player[clip] == null).Select(clip => $"has no clip {clip}"),
        ];
        // The steps below use the mouth node and the clips without a null check, so they run only
        // when none is missing.
        if (missing.Length > 0)
            return missing;
        // Yields no problem itself, but a clip that cannot be sampled throws here. The last clip
        // leaves its pose for the mesh check.
        foreach (string clip in FishClips)
            player.Sample(clip, 0.5f);
        // Tries both ends of the range of grades, since the scale moves the mouth's path and the
        // surface line alike.
        return new[] { SmallestGrade, LargestGrade }.SelectMany(grade =>
            JumpProblems(model, player, row.m_fModelScale, grade)
        );
    }

    // The fight goes on only when the mouth has risen over the surface line, sunk under it, and the clip has ended.
    static IEnumerable<string> JumpProblems(Node model, ClipPlayer player, float modelScale, float grade)
    {
        float scale = modelScale * grade * FightScale;
        (model.Position, model.LocalScale) = (new Vector3(0, SwimmingDepth, 0), new Vector3(scale));
        // The model's scale counts twice, as it is already within scale. At a model scale of 2 and
        // grade 1, scale is 3 and the line lies at -2.1.
        float surfaceLine = SwimmingDepth * scale * modelScale;
        // Kept in an array because it is read more than once, and each pass over MouthPath would
        // sample the clip anew.
        float[] heights = [.. MouthPath(model, player, "ty01").Select(place => place.Y)];
        // Only the first stretch over the line counts: with the line at -0.525, heights of -0.8,
        // -0.4, 0.3, -0.6 and 0.1 give -0.4 and 0.3.
        float[] flight =
        [
            .. heights.SkipWhile(height => height <= surfaceLine).TakeWhile(height => height >= surfaceLine),
        ];

        if (player["ty01"]!.Clip.Wrap != WrapMode.Once)
            yield return "its jump does not end";
        // The water's surface is at height 0. An empty flight, from a mouth that never passes the
        // line, is reported here too.
        if (!flight.Any(height => height > 0))
            yield return $"its jump does not leave the water at scale {scale}";
        // Looks at the last sample, so a mouth that dips under and ends above the line still
        // fails.
        if (heights[^1] >= surfaceLine)
            yield return $"its jump does not dive under {surfaceLine} at scale {scale}";
    }

    static IEnumerable<string> BossProblems(Node model)
    {
        // Sampling each state halfway yields nothing, but shows a clip that throws.
        var machine = model.Get<ClipMachine>() ?? throw new InvalidOperationException("The model has no clip machine.");
        foreach (ClipState state in machine.States)
            machine.Sample(state.Name, state.Length / 2);
        // Each trigger needs a state of its own name and a transition that it fires into that
        // state.
        foreach (string trigger in new[] { "Chuchang", "ShouJi", "M_siwang" })
        {
            if (
                machine[trigger] == null
                || !machine.Transitions.Any(way => way.Trigger == trigger && way.To == trigger)
            )
                yield return $"has no state for the trigger {trigger}";
        }
        // The first state and M_siwang may last. Any other needs a way out without a trigger, or
        // the boss would stay in it until one came.
        foreach (ClipState state in machine.States.Skip(1).Where(state => state.Name != "M_siwang"))
        {
            if (!machine.Transitions.Any(way => way.From == state.Name && way.Trigger == null))
                yield return $"never leaves the state {state.Name}";
        }
    }

    static IEnumerable<string> SharkProblems(Node model)
    {
        var player = model.Get<ClipPlayer>()!;
        (model.Position, model.LocalScale) = (new Vector3(0, -SharkDepth, 0), new Vector3(SharkScale));
        // Measured from the origin: one sample of the first clip within a distance of 1 is enough.
        if (!MouthPath(model, player, player.States[0].Name).Any(place => place.Length() <= 1))
            yield return "its jaws never come within reach of the fish";
    }

    /// <summary>
    /// The node yachi01 and the clip must exist; FishProblems makes sure of both before a jump is
    /// followed. Each step poses the model anew, so whoever reads the path also moves the model.
    /// </summary>
    static IEnumerable<Vector3> MouthPath(Node model, ClipPlayer player, string clip)
    {
        Node mouth = model.FindDeep("yachi01")!;
        float length = player[clip]!.Length;
        // Takes about one sample for each tick of the clip's length, with the fraction cut off.
        foreach (float time in Steps.Over((int)(length * Time.TicksPerSecond), 0, length))
        {
            player.Sample(clip, time);
            yield return mouth.Position;
        }
    }
}
