/*
 * Works in two roles, told apart by the hidden --group option. Without it, TakeAll sorts the
 * matching shots into groups and starts this assembly again for each one; with it, TakeGroup
 * starts the host in that child and takes the group's shots one after another. An Order carries
 * the choices: the parent turns it into arguments and the child parses them back. The child's
 * printed lines and exit code are what the parent works from when it makes contact sheets,
 * compares pictures and picks its own exit code.
 */
using System.CommandLine;
using System.Reflection;

namespace Ostrova.Dev;

/// <summary><c>./dev shots</c>: takes the chosen shots, a process for each class of them, and makes contact sheets.</summary>
static class ShotsVerb
{
    const int ProcessesAtOnce = 3;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    [Verb]
    static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("names")
        {
            Description = "Areas, or parts of shots' names; all when none is given.",
        };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(
            "en",
            "zh"
        );
        var measure = new Option<bool>("--measure") { Description = "Also print what each frame takes to draw." };
        var like = new Option<string>("--like")
        {
            Description =
                "Also compare each picture with the one of the same name in this folder, within the tolerance "
                + "between a graphics card's way of drawing and the software driver's.",
        };
        var group = new Option<string>("--group") { Hidden = true };
        var command = new Command("shots", "Save pictures of windows and scenes.")
        {
            folder,
            names,
            language,
            measure,
            like,
            group,
        };
        command.SetAction(result =>
        {
            var order = new Order(
                result.GetRequiredValue(folder),
                result.GetValue(names) ?? [],
                result.GetRequiredValue(language),
                result.GetValue(measure),
                result.GetValue(like)
            );
            return result.GetValue(group) is { } only ? TakeGroup(order, only) : TakeAll(order);
        });
        return command;
    }

    static int TakeAll(Order order)
    {
        string[] groups = [.. order.Shots.Select(shot => shot.Group).Distinct()];
        if (groups.Length == 0)
        {
            // With Names emptied the filter lets every shot through, so the message lists all that
            // could have been asked for.
            Console.Error.WriteLine(
                $"No shot matches. There are: {string.Join(", ", (order with { Names = [] }).Shots.Select(shot => shot.Name))}"
            );
            return 1;
        }

        // Each group has its own slot, so the parallel runs need no lock, and the pictures are
        // read in the groups' order whichever child ends first.
        var runs = new (int ExitCode, string Output)[groups.Length];
        Parallel.For(
            0,
            groups.Length,
            new ParallelOptions { MaxDegreeOfParallelism = ProcessesAtOnce },
            i =>
            {
                runs[i] = ChildProcess.Run(DevAssembly.Value, order.Arguments(groups[i]), Limit);
                // Printed in one piece once the child has ended, so that lines of children running
                // at once are not mixed.
                Console.Write(runs[i].Output);
            }
        );
        IEnumerable<string> lines = runs.SelectMany(run => run.Output.Split('\n', StringSplitOptions.TrimEntries));
        // The output also holds measures and faults, so a line counts as a picture only if it ends
        // in .png and names a file that exists.
        string[] taken = [.. lines.Where(line => line.EndsWith(".png") && File.Exists(line))];
        // A failed child does not stop the sheets or the comparison; its exit code is weighed only
        // in the result.
        WriteSheets(taken, order);
        bool alike = order.Like == null || Likeness.Check(taken, Path.GetFullPath(order.Folder), order.Like);
        return runs.All(run => run.ExitCode == 0) && alike ? 0 : 1;
    }

    static int TakeGroup(Order order, string group)
    {
        using var data = new TemporaryFolder();
        Environment.SetEnvironmentVariable(Pictures.FolderVariable, order.Folder);
        Host.Start(new LaunchOptions(data.Path) { Language = order.Language });

        // A picture with a missing piece still shows what is wrong, so faults are told after it is taken.
        Host.FailsOnFault = false;
        // Count calls Take for each shot in turn, so one with faults does not keep the later ones
        // from being taken.
        int failed = order.Shots.Where(shot => shot.Group == group).Count(shot => !Take(shot, order.Measures));
        Host.Stop();
        return failed == 0 ? 0 : 1;
    }

    static bool Take(Shot shot, bool measures)
    {
        int savedBefore = Pictures.SavedCount;
        Log.Guard(shot.Method.CreateDelegate<Action>(), shot.Name);
        // A shot that saved pictures of its own has raised the count and gets no other:
        // activities/next-function-card saves two and leaves it at that.
        if (Pictures.SavedCount == savedBefore)
        {
            Host.Step();
            Pictures.Save(shot.Name);
        }
        if (measures)
        {
            Console.WriteLine($"{shot.Name}: {Pictures.Measure()}");
            foreach (string line in DrawProfile.Lines("its draw calls"))
                Console.WriteLine(line);
        }
        if (!Host.HasBooted)
            GameLoop.Reset();

        List<string> faults = Host.TakeFaults();
        foreach (string fault in faults.Distinct())
            Console.WriteLine($"FAULT in {shot.Name}: {fault}");
        return faults.Count == 0;
    }

    static void WriteSheets(IEnumerable<string> files, Order order)
    {
        // The area is the name of the folder a picture lies in: account/phone.png goes to the area
        // "account", whose first English sheet is account-en-1.png, beside the area's folder and
        // not in it.
        foreach (
            IGrouping<string, string> area in files.GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file))!)
        )
        foreach ((int index, string[] page) in area.Chunk(ContactSheet.PicturesToSheet).Index())
        {
            Pixels sheet = ContactSheet.Of([
                .. page.Select(file =>
                    (Path.GetFileNameWithoutExtension(file), Pixels.Decode(File.ReadAllBytes(file))!)
                ),
            ]);
            string name = Path.GetFullPath(Path.Combine(order.Folder, $"{area.Key}-{order.Language}-{index + 1}.png"));
            SafeFile.Write(name, sheet.EncodePng());
            Console.WriteLine($"Contact sheet: {name}");
        }
    }

    sealed record Shot(string Name, MethodInfo Method)
    {
        /// <summary>
        /// A lone shot is grouped under its own name, the others under their class, so the parent's
        /// Distinct yields one process for each.
        /// </summary>
        public string Group =>
            Method.GetCustomAttribute<ShotAttribute>()!.Alone ? Name : Method.DeclaringType!.FullName!;
    }

    sealed record Order(string Folder, string[] Names, string Language, bool Measures, string? Like = null)
    {
        /// <summary>
        /// A name matches anywhere and in any case: "account/phone" also chooses
        /// account/phone-login.
        /// </summary>
        public IEnumerable<Shot> Shots =>
            from marked in Marked.Methods<ShotAttribute>(DevAssembly.Value)
            where
                Names.Length == 0
                || Names.Any(name => marked.Mark.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            select new Shot(marked.Mark.Name, marked.Method);

        /// <summary>
        /// Names go along so that the child filters as the parent did before it narrows to the
        /// group. Like stays behind, since the parent compares the pictures after all children have
        /// ended.
        /// </summary>
        public string[] Arguments(string group) =>
            ["shots", Folder, .. Names, "--language", Language, $"--measure={Measures}", "--group", group];
    }
}
