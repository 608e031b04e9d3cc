using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>How long a species list and a rename take once ten thousand players have registered.</summary>
static class PlayersProbe
{
    const int Level = 20;
    const int Players = 10_000;
    const int PlayersPerRequest = 500;
    const int Requests = 100;
    const string Species = "Fish_01_01_13";

    [Probe]
    public static void Crowded(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Host.BootWithoutScene(BenchStage.Angler(Level));
        Register(seed);
        double[] times =
        [
            .. Enumerable.Range(0, Requests).Select(request => Figures.MillisecondsOf(() => Ask(request))),
        ];
        Figures.Print("server_players_ms_p99", times.Percentile(99));
        Figures.Remark(
            $"with {Players:N0} players the median of {Requests} ranks and renames takes {times.Median():0.0} ms"
        );
        Host.Stop();
    }

    // Half of them in one city, all with a record of the species that is asked for.
    static void Register(int seed)
    {
        var random = new Random(seed);
        int city = Regions.CityCode(0, 0);
        for (int first = 0; first < Players; first += PlayersPerRequest)
        {
            Host.Server.Run(anyone =>
            {
                for (int i = first; i < first + PlayersPerRequest; i++)
                {
                    var login = Login.Register(anyone, new() { RegInfo = new() { IMEI = $"bench-crowd-{i}" } });
                    var save = anyone.For(login.Reply.UID).Player.Save;
                    save.SettingInfo.LCID = (i % 2 == 0 ? city : city + 1) * Regions.LcidFactor;
                    save.Record.Add(new() { ID = Species, Weight = random.NextSingle() * 10 });
                }
                return 0;
            });
        }
    }

    static void Ask(int request)
    {
        if (request % 2 == 0)
            Rank();
        else
            Rename(request);
    }

    static void Rank()
    {
        FishRkInfo? lists = null;
        NetLogin.Send<FishRkInfo>(new proto.ReqGetFishRank(Species), reply => lists = reply);
        if (!Host.StepUntil(() => lists != null))
            throw new FaultException("A species list did not arrive.");
    }

    // Two names in turn, so that each request changes the name; the jewels for it are plenty at this level or not,
    // and either answer looks the name up.
    static void Rename(int request)
    {
        ResNameSure? answer = null;
        var ask = new proto.ReqNameModify(new() { ["name"] = $"Bench{request % 4 / 2}x" });
        NetLogin.Send<ResNameSure>(ask, reply => answer = reply);
        if (!Host.StepUntil(() => answer != null))
            throw new FaultException("A rename got no answer.");
    }
}
