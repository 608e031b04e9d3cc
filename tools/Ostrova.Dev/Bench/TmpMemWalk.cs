/*
 * Prints one line of memory figures at each stop of a long session, so that growth from trip to
 * trip can be read off. A high-level angler makes six trips to the water, and after each one
 * visits the aquarium, the store or the reward hub before coming home. MemWalk drives the player
 * and Report reads the process, the managed heap and the private cache of Resources.
 */
using System.Diagnostics;
using System.Reflection;
using Ostrova.Game;

namespace Ostrova.Dev;

static class TmpMemWalk
{
    [Probe]
    public static void MemWalk(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        var angler = BenchStage.Angler(69);
        // The with expression replaces Also, so the angler's own one is invoked first; otherwise
        // its part of the save would be lost.
        Host.BootToHandOver(angler with { Also = context => { angler.Also?.Invoke(context); AquariumProbe.Stock(context, 5); } });
        // Draws only one frame in thirty, which keeps the drawing's memory in the figures without
        // the time of drawing every frame.
        Host.Stepped += () => { if (Time.Frame % 30 == 0) Pictures.Window!.DrawFrame(); };
        var player = new Player();
        player.ArriveHome();
        Report("home");
        for (int trip = 0; trip < 6; trip++)
        {
            player.SailTo(trip % 9 + 1);
            // Counts landed fish alone, so a lost one costs another cast and each trip ends with
            // three catches.
            for (int c = 0; c < 3;) c += player.Fish(new Angling()).IsLanded ? 1 : 0;
            Report($"fishing {trip}");
            player.SailHome();
            Report($"home {trip}");
            // Trips 0 and 3 visit the aquarium, 1 and 4 the store, 2 and 5 the hub, so each is
            // seen twice and can be compared with itself.
            switch (trip % 3)
            {
                case 0:
                    player.Click("Tank");
                    player.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance?.m_dicLoadOverFish.Count > 0, 20);
                    player.Wait(3);
                    Report("aquarium");
                    player.Back();
                    break;
                case 1:
                    player.Click(UI_HouseMenu.Instance.btn_LimitStore);
                    player.WaitUntil(() => ViewTiny_RandomStore.Existing is { isGetSeverTime: true }, 20);
                    player.Wait(3);
                    Report("store");
                    player.Click(ViewInner_CommTops.Instance.m_btnBack);
                    break;
                default:
                    ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
                    player.Wait(3);
                    Report("hub");
                    player.Back();
                    break;
            }
            player.ArriveHome();
            Report($"back {trip}");
        }
        Host.Stop();
    }

    static void Report(string where)
    {
        var p = Process.GetCurrentProcess();
        // Reads a private static field by name: renaming it or changing its key or value type
        // compiles, but throws at the first report.
        var made = (Dictionary<(Type, string), object?>)typeof(Resources).GetField("made", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        // Estimated at four bytes a pixel, so 1024 by 1024 counts as 4 MB; the cast to long comes
        // first to keep the product from overflowing.
        long texBytes = made.Values.OfType<Texture>().Sum(t => (long)t.Width * t.Height * 4);
        var groups = made.Where(kv => kv.Value is Texture).GroupBy(kv => Prefix(kv.Key.Item2)).Select(g => (g.Key, MB: g.Sum(kv => (long)((Texture)kv.Value!).Width * ((Texture)kv.Value!).Height * 4) / 1048576.0)).OrderByDescending(g => g.MB).Take(8);
        // The heap is read without forcing a collection, so it includes garbage not yet collected.
        Console.WriteLine($"{where}: rss {p.WorkingSet64 / 1048576.0:0} peak {p.PeakWorkingSet64 / 1048576.0:0} heap {GC.GetTotalMemory(false) / 1048576.0:0} made {made.Count} tex {texBytes / 1048576.0:0}MB :: {string.Join(", ", groups.Select(g => $"{g.Key}={g.MB:0.0}"))}");
    }

    static string Prefix(string path) => path.Length > 9 ? path[..9] : path;
}
