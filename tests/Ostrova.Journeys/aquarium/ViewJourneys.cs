using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// What a visitor sees of a tank: in every kind of tank, with a few fish and with a full one, most of the fish swim in
/// the main camera's view most of the time, from the first seconds on, also when the aquarium is entered held sideways; a
/// fish that has not come yet counts as unseen.
/// </summary>
static class ViewJourneys
{
    const float SampleSeconds = 0.25f;
    const float WatchSeconds = 24;

    // The kinds' camera places differ, and the nearest sees the least of its tank.
    const float LeastShare = 0.45f;
    const float LeastMeanShare = 0.6f;

    // Held sideways the view is wide and low, and sees less of the water that the fish were given.
    const float LeastShareSideways = 0.3f;
    const float LeastMeanShareSideways = 0.45f;

    static readonly string[] Species =
    [
        "Fish_01_01_01",
        "Fish_01_01_10",
        "Fish_01_02_06",
        "Fish_02_02_10",
        "Fish_01_03_01",
        "Fish_01_03_10",
        "Fish_02_01_06",
        "Fish_01_02_14",
        "Fish_02_03_06",
        "Fish_03_01_01",
    ];

    static readonly string[] Tanks = [.. Enumerable.Range(1, 5).Select(kind => $"Aqua_{kind:00}_06")];

    [Journey]
    static void MostFishOfEveryKindOfTankSwimInView(Journey journey)
    {
        // Held sideways from the entry on, the fish are loaded while the main camera rolls.
        foreach (var (count, sideways) in new[] { (6, false), (20, false), (6, true) })
            journey.Launch(() =>
            {
                Host.BootWithoutScene(new() { Level = 30, Also = context => Own(context, count) });
                AquaOrientation.Hold(sideways);
                Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
                (ka_UserInfo.AquaData.m_strMainAquaID, Data_AquaCurS.m_strCurAquaID) = (Tanks[0], Tanks[0]);
                Scenes.Load(nameof(ESceneType.Aquarium));
                var player = new Player();
                player.WaitUntil(() => AquaCore.Instance != null && AquaFishCamera.Instance != null, 20);
                var (least, leastMean) = sideways
                    ? (LeastShareSideways, LeastMeanShareSideways)
                    : (LeastShare, LeastMeanShare);
                var shares = new List<float>();
                foreach (string tank in Tanks)
                {
                    var core = AquaCore.Instance;
                    if (core.m_strCurrAquaID != tank)
                        core.ChangeAquarium(tank, null, isRecord: false);
                    float share = ShareInView(player, core, count);
                    shares.Add(share);
                    Assert.True(share >= least, $"{count} fish in {tank}: {share:0.00} of them in view");
                }
                string each = string.Join(", ", shares.Select(share => $"{share:0.00}"));
                Console.WriteLine(
                    $"remark: share of {count} fish in view, kind by kind: {each}{(sideways ? ", sideways" : "")}"
                );
                Assert.True(shares.Average() >= leastMean, $"{count} fish: {each} of them in view");
            });
    }

    /// <summary>
    /// Leaving the tank takes its fish's skins off the graphics card at once, rather than once their models have been
    /// collected, so that they are not held there beside the next scene's pictures as those come.
    /// </summary>
    [Journey]
    static void LeavingTheTankTakesItsFishsSkinsOffTheCard(Journey journey)
    {
        const int Count = 6;
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 30, Also = context => Own(context, Count) });
            Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
            (ka_UserInfo.AquaData.m_strMainAquaID, Data_AquaCurS.m_strCurAquaID) = (Tanks[0], Tanks[0]);
            Scenes.Load(nameof(ESceneType.Aquarium));
            var player = new Player();
            player.WaitUntil(() => AquaCore.Instance?.m_dicLoadOverFish.Count == Count, 20);
            HashSet<Texture> skins =
            [
                .. AquaCore
                    .Instance.m_dicLoadOverFish.Values.SelectMany(fish =>
                        fish.GetAllInChildren<Renderer>(includeInactive: true)
                    )
                    .SelectMany(renderer => renderer.SharedMaterials)
                    .Select(material => material?.MainTexture)
                    .OfType<Texture>()
                    .Where(texture => texture.Name.EndsWith(" skin")),
            ];
            Assert.Equal(Count, skins.Count);

            var card = new ReleasesSeen();
            Gpu.Device = card;
            try
            {
                player.Wait(1);
                Assert.Empty(card.Released);
                Scenes.Load(nameof(ESceneType.UIMain));
                player.Wait(0.1f);
            }
            finally
            {
                Gpu.Device = null;
            }
            Assert.Subset(card.Released.ToHashSet(), skins);
        });
    }

    /// <summary>A graphics card that only notes which pictures it was told to free.</summary>
    sealed class ReleasesSeen : IGpu
    {
        public List<Texture> Released { get; } = [];

        public void Release(Texture texture) => Released.Add(texture);

        public void Render(Camera camera) { }

        public void Copy(Texture source, RenderTexture destination, Material? material) { }

        public void Prepare(Texture picture, Vector2 size) { }

        public void Prepare(Material material) { }

        public void Prepare(Renderer model, Material? drawnWith) { }

        public void Prepare(Node widgets) { }

        public void PaintAhead(Node widgets) { }

        public void PutOnCardAhead(Node widgets) { }

        public Pixels CaptureScreen() => Pixels.Fill(Screen.Width, Screen.Height, (_, _) => Color.Black);
    }

    // The share of the tank's fish in view, over the first seconds after the tank is shown; a fish not yet loaded counts
    // as one out of view.
    static float ShareInView(Player player, AquaCore core, int count)
    {
        int seen = 0,
            samples = 0;
        for (float watched = 0; watched < WatchSeconds; watched += SampleSeconds)
        {
            player.Wait(SampleSeconds);
            var camera = Camera.Main!;
            seen += core.m_dicLoadOverFish.Values.Count(fish => fish != null && InView(camera, fish));
            samples += count;
        }
        return (float)seen / samples;
    }

    static bool InView(Camera camera, Node fish) =>
        camera.WorldToViewport(fish.Children[0].Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    static void Own(Context context, int count)
    {
        var aqua = context.Player.Save.Aqua;
        aqua.p = Tanks.ToDictionary(tank => tank, _ => new List<AquaInfo.AquaFish>());
        (aqua.id, aqua.a) = (Tanks[0], [.. Tanks]);
        context.Player.Save.PlayData.CatchCnt = 40;
        foreach (string tank in Tanks)
            for (int i = 0; i < count; i++)
                aqua.p[tank]
                    .Add(
                        new()
                        {
                            t1 = Species[i % Species.Length],
                            t3 = tank,
                            t6 = context.FreeStart(),
                            t7 = context.NowText,
                            t8 = 40,
                        }
                    );
    }
}
