using System.Diagnostics;
using System.Runtime;
using Ostrova.Platform;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The memory of a long session that goes round all places, and home between them, where it looks into the aquarium,
/// the store or a hub in turn; and that of a process that only draws one picture, which the driver's share shows in.
/// </summary>
static class MemoryProbe
{
    const int Level = 69;
    const int Places = 9;
    const int CatchesToPlace = 10;
    const int FirstMark = 20;
    const int LastMark = 200;
    const double Megabyte = 1 << 20;
    const float SecondsToArrive = 20;
    const float SecondsToLook = 3;
    const int RoomInTheTank = 5;

    /// <summary>
    /// Often enough for every fish and result window to reach the graphics driver. Each scene's first frame is drawn
    /// as well, as the game draws every frame, and with it the last scene's pictures go before the next one's come.
    /// </summary>
    const int TicksToDrawnFrame = 300;

    const int TicksBetweenSamples = 10;
    static readonly Peak peak = new();
    static readonly EveryMillisecond closely = new();
    static string doing = "arriving home";

    // Where the angler is, for the most that the card held there.
    static string point = "at home";
    static readonly Dictionary<string, (long Bytes, string Held)> mostOnTheCard = [];

    [Probe]
    public static void LongSession(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        var angler = BenchStage.Angler(Level);
        Host.BootToHandOver(angler with { Also = context => StockTheTank(angler, context) });
        string drawnScene = "";
        Host.Stepped += () =>
        {
            if (Time.Frame % TicksBetweenSamples == 0)
            {
                peak.Sample();
                NoteTheCard();
            }
            if (Time.Frame % TicksToDrawnFrame == 0 || drawnScene != Scenes.Current)
            {
                drawnScene = Scenes.Current;
                EveryMillisecond.IsDrawing = true;
                Pictures.Window!.DrawFrame();
                EveryMillisecond.IsDrawing = false;
            }
        };
        closely.Start();
        var player = new Player();
        player.ArriveHome();

        double early = HeapAfter(player, 0, FirstMark);
        double late = HeapAfter(player, FirstMark, LastMark);
        Figures.Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Figures.Print("heap_growth_pct", 100 * (late / early - 1));
        Figures.Remark(
            $"the heap holds {early / Megabyte:0.0} MB after catch {FirstMark} and {late / Megabyte:0.0} MB after catch {LastMark}"
        );
        Figures.Remark($"at the end it holds {WhatIsHeld()}");
        Figures.Remark(WhatTheCardHolds());
        Figures.Remark(peak.ToString());
        Figures.Remark(closely.Stop());
        foreach ((string where, (long bytes, string held)) in mostOnTheCard)
            Figures.Remark($"{where}, the card held at most {bytes / Megabyte:0} MB: {held}");
        Host.Stop();
    }

    static void NoteTheCard()
    {
        var kinds = GpuHoldings.ByKind();
        long bytes = kinds.Sum(kind => kind.Bytes);
        if (bytes > mostOnTheCard.GetValueOrDefault(point).Bytes)
            mostOnTheCard[point] = (
                bytes,
                string.Join(", ", kinds.Take(8).Select(kind => $"{kind.Kind} {kind.Bytes / Megabyte:0.0}"))
            );
    }

    /// <summary>
    /// What the process holds at the end, as the kernel and the runtime tell it: mapped files (the runtime's, the game's
    /// and the driver's code), the managed heap, and the rest of its own memory, which is the graphics driver's copies of
    /// pictures and meshes, its pictures being drawn into, and the native heaps.
    /// </summary>
    static string WhatIsHeld()
    {
        Dictionary<string, long> status = File.ReadAllLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[1].TrimEnd().EndsWith(" kB"))
            .ToDictionary(parts => parts[0], parts => long.Parse(parts[1].Trim()[..^3]) * 1024);
        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        long anonymous = status.GetValueOrDefault("RssAnon");
        var (inUse, free, apart) = NativeHeap.Held();
        string generations = string.Join(
            ", ",
            heap.GenerationInfo.ToArray().Select(generation => $"{generation.SizeAfterBytes / Megabyte:0}")
        );
        return $"{status.GetValueOrDefault("VmRSS") / Megabyte:0} MB: "
            + $"{status.GetValueOrDefault("RssFile") / Megabyte:0} MB of mapped files (code; the driver's compiler "
            + $"{ShaderCompiler.CodeResident / Megabyte:0} MB of it, the game's own and its libraries' "
            + $"{ShippedCode.Resident / Megabyte:0} MB), "
            + $"{heap.TotalCommittedBytes / Megabyte:0} MB committed to the managed heap "
            + $"({heap.HeapSizeBytes / Megabyte:0} MB in use; after the last collection its generations, the large "
            + $"and the pinned held {generations} MB), {JitInfo.GetCompiledMethodCount() / 1000.0:0.0} thousand "
            + $"methods compiled while it runs, from {JitInfo.GetCompiledILBytes() / Megabyte:0.0} MB of intermediate code, and "
            + $"{(anonymous - heap.TotalCommittedBytes) / Megabyte:0} MB of its other own memory (the driver's pictures, "
            + $"meshes and targets, and the native heaps; the C heap has {inUse / Megabyte:0} MB in use and "
            + $"{free / Megabyte:0} MB free in its arenas, and {apart / Megabyte:0} MB in blocks of their own, of which "
            + $"pictures being made or not yet collected hold {NativeBytes.Held / Megabyte:0} MB), beside "
            + $"{status.GetValueOrDefault("RssShmem") / Megabyte:0} MB shared with other processes";
    }

    /// <summary>What the graphics card holds at the end, by kind, and the largest pictures and targets.</summary>
    static string WhatTheCardHolds()
    {
        (double total, string byKind, string largest) = Card(int.MaxValue, 15, counted: true);
        return $"the card holds {total:0} MB: {byKind}, of whose atlas pages images fill {GpuHoldings.AtlasFilled / Megabyte:0.0} MB; the largest: {largest}";
    }

    // What the card holds in MB, and as a list by kind (with how many of each where counted) and of its largest.
    static (double Total, string ByKind, string Largest) Card(int kindsShown, int largestShown, bool counted)
    {
        var kinds = GpuHoldings.ByKind();
        string byKind = string.Join(
            ", ",
            kinds
                .Take(kindsShown)
                .Select(kind => $"{kind.Kind} {kind.Bytes / Megabyte:0.0}" + (counted ? $" MB ({kind.Count})" : ""))
        );
        string largest = string.Join(
            ", ",
            GpuHoldings.Largest(largestShown).Select(entry => $"{entry.Name} {entry.Bytes / Megabyte:0.0}")
        );
        return (kinds.Sum(kind => kind.Bytes) / Megabyte, byKind, largest);
    }

    /// <summary>The peak of a process that opens the window and draws one full-screen picture, and nothing else.</summary>
    [Probe]
    public static void Floor(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        var root = new Node("Floor");
        Kit.Overlay(root, 0, Kit.Picture("loading_picture").Size(Screen.Width, Screen.Height));
        for (int frame = 0; frame < TicksToDrawnFrame; frame++)
        {
            Host.Step();
            Pictures.Window!.DrawFrame();
        }
        Figures.Print("floor_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Figures.Remark($"the floor: it holds {WhatIsHeld()}");
        Figures.Remark($"the floor: {WhatTheCardHolds()}");
        Host.Stop();
    }

    /// <summary>The highest resident memory seen between samples, when it came and what the card held then.</summary>
    sealed class Peak
    {
        long bytes;
        string when = "";

        public void Sample()
        {
            long resident = long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
            if (resident <= bytes)
                return;
            bytes = resident;
            when = $"{doing}, in {Scenes.Current}, holding {WhatIsHeld()}; {WhatTheCardHolds()}";
        }

        public override string ToString() => $"the highest sample, {bytes / Megabyte:0} MB, came at {when}";
    }

    /// <summary>
    /// The resident memory read every millisecond on a thread of its own, for the moment of the peak, which may come
    /// between the samples: what the session did then, in which scene, whether a frame was being drawn, and what
    /// pictures off the heap and the managed heap held.
    /// </summary>
    sealed class EveryMillisecond
    {
        public static volatile bool IsDrawing;
        const int MomentsShown = 8;

        // The compiler's resident code is read again at a new most only once it stands this much above the last read,
        // as finding it reads the process's mappings.
        const long CompilerReadEvery = 2 << 20;
        long most;
        long mostWithCompiler;
        long compilerAtMost;
        string when = "";

        // The most read at each moment of the session (its trip and what it did, and the scene), with what pictures off
        // the heap, the managed heap and the card held then: where the most stands a few MB above many such moments, no
        // change to one of them lowers it.
        readonly Dictionary<string, (long Bytes, string Held)> byMoment = [];

        // The name of the moment last read, made again only when the trip or the scene changes, so that a read makes
        // nothing on the heap that it measures.
        (string Doing, string Scene, string Name) moment = ("", "", "");
        volatile bool stops;
        Thread? thread;

        public void Start()
        {
            thread = new Thread(Run) { IsBackground = true, Name = "Resident memory" };
            thread.Start();
        }

        public string Stop()
        {
            stops = true;
            thread!.Join();
            string nearest = string.Join(
                "; ",
                byMoment
                    .OrderByDescending(moment => moment.Value.Bytes)
                    .Take(MomentsShown)
                    .Select(moment => $"{moment.Key}, {moment.Value.Bytes / Megabyte:0} MB ({moment.Value.Held})")
            );
            return $"read every millisecond, the resident memory was at most {most / Megabyte:0} MB, {when} (the "
                + $"driver's compiler held {compilerAtMost / Megabyte:0} MB of code at {mostWithCompiler / Megabyte:0} MB); the "
                + $"highest moments, each at its most: {nearest}";
        }

        // Reads the second figure of /proc/self/statm, the resident pages, into a buffer kept for it.
        void Run()
        {
            using var statm = new FileStream("/proc/self/statm", FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            Span<byte> text = stackalloc byte[128];
            while (!stops)
            {
                statm.Position = 0;
                int length = statm.Read(text);
                int at = text[..length].IndexOf((byte)' ') + 1;
                long pages = 0;
                for (; at > 0 && at < length && text[at] is >= (byte)'0' and <= (byte)'9'; at++)
                    pages = pages * 10 + text[at] - '0';
                long resident = pages * Environment.SystemPageSize;
                (string doingNow, string scene) = (doing, Scenes.Current);
                if (!ReferenceEquals(doingNow, moment.Doing) || !ReferenceEquals(scene, moment.Scene))
                    moment = (doingNow, scene, $"{doingNow} in {scene}");
                if (resident > byMoment.GetValueOrDefault(moment.Name).Bytes)
                    byMoment[moment.Name] = (
                        resident,
                        $"{NativeBytes.Held / Megabyte:0} MB of pictures off the heap, "
                            + $"{GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB committed to the managed heap, "
                            + $"the card {GpuHoldings.ByKind().Sum(kind => kind.Bytes) / Megabyte:0} MB"
                    );
                if (resident > most)
                {
                    most = resident;
                    if (resident > mostWithCompiler + CompilerReadEvery)
                        (mostWithCompiler, compilerAtMost) = (resident, ShaderCompiler.CodeResident);
                    when =
                        $"{doing}, in {Scenes.Current}, {(IsDrawing ? "while a frame was drawn" : "between frames")}, "
                        + $"with {NativeBytes.Held / Megabyte:0} MB of pictures off the heap and "
                        + $"{GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB committed to the managed heap, "
                        + $"and {CardNow()}";
                }
                Thread.Sleep(1);
            }
        }
    }

    // What the card holds at a moment, by kind, with the largest pictures and targets.
    static string CardNow()
    {
        (double total, string byKind, string largest) = Card(10, 12, counted: false);
        return $"the card holding {total:0} MB: {byKind}; the largest: {largest}";
    }

    static void StockTheTank(PreparedSave angler, Context context)
    {
        angler.Also?.Invoke(context);
        AquariumProbe.Stock(context, RoomInTheTank);
    }

    static long HeapAfter(Player player, int catchesSoFar, int mark)
    {
        for (int trip = catchesSoFar / CatchesToPlace; trip < mark / CatchesToPlace; trip++)
        {
            doing = $"trip {trip + 1}, sailing to place {trip % Places + 1}";
            point = "sailing";
            player.SailTo(trip % Places + 1);
            doing = $"trip {trip + 1}, fishing at place {trip % Places + 1}";
            point = "fishing at a place";
            for (int catches = 0; catches < CatchesToPlace; )
                catches += player.Fish(new Angling()).IsLanded ? 1 : 0;
            doing = $"trip {trip + 1}, home and looking around";
            point = "sailing";
            player.SailHome();
            point = "at home";
            LookAround(player, trip);
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Between trips the angler looks at the fish kept in the aquarium, then into the store, then a hub.</summary>
    static void LookAround(Player player, int trip)
    {
        switch (trip % 3)
        {
            case 0:
                point = "in the aquarium";
                player.Click("Tank");
                player.WaitUntil(
                    () => UISceneManager.IsInAqua && AquaCore.Instance?.m_dicLoadOverFish.Count > 0,
                    SecondsToArrive
                );
                player.Wait(SecondsToLook);
                player.Back();
                break;
            case 1:
                point = "in the store";
                player.Click(UI_HouseMenu.Instance.btn_LimitStore);
                player.WaitUntil(() => ViewTiny_RandomStore.Existing is { isGetSeverTime: true }, SecondsToArrive);
                player.Wait(SecondsToLook);
                player.Click(ViewInner_CommTops.Instance.m_btnBack);
                break;
            default:
                point = "in the reward hub";
                var rewards = ViewTiny_RewardMainUImanager.Instance;
                rewards.Show(WelfareRewardUIType.NULL);
                player.Wait(SecondsToLook);
                player.Back();
                break;
        }
        player.ArriveHome();
        point = "at home";
    }
}
