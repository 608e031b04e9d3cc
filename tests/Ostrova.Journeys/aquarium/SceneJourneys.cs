namespace Ostrova.Journeys;

/// <summary>A visit to the aquarium: the fish swim in their tank, one is watched close up, and the player goes home.</summary>
static class SceneJourneys
{
    static readonly string[] Species =
    [
        "Fish_01_01_01",
        "Fish_01_02_06",
        "Fish_01_03_10",
        "Fish_02_01_06",
        "Fish_02_02_10",
    ];

    // The aquarium lays its top bar out a moment after it comes in; until then the bar still belongs to the water, and
    // the back key and the aquarium's own back button must wait rather than leave a fishing session that is gone.
    [Journey]
    static void TheWaysBackWaitForTheAquariumsTopBar(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 20,
                    StoryFinished = true,
                    Also = Stock,
                }
            );
            foreach (var back in new Action[] { player.Back, () => player.Click("Turn/Back") })
            {
                player.Click(ViewInner_InGame.Instance.m_btnShowFunctionList);
                player.Wait(1);
                player.Click("FunctionList/GroupY/_MenuAquarium");
                player.WaitUntil(
                    () => UISceneManager.IsInAqua && !View_Masks.IsLock && player.CanPress("Turn/Back"),
                    20
                );
                Assert.Equal(CurrUIView.InGame, ViewInner_CommTops.Instance.m_eCurrUI);
                back();
                player.Wait(2);
                Assert.True(UISceneManager.IsInAqua);
                back();
                player.WaitUntil(() => UISceneManager.IsInGame, 20);
                player.WaitUntilReadyToCast();
            }
        });

    // A touch's bubbles and stars, and the glitter of a ripe fish, may first show many visits after the tank did, when
    // the driver would make their code for them alone; so the tank draws each of their materials once out of sight, in
    // its own air, whose fog decides the code, once it has stood a second. In a real window they then show in the tank
    // without a program built for them.
    [Journey]
    static void TheTankMakesItsParticlesReadyInItsOwnAir(Journey journey) =>
        journey.Launch(() =>
        {
            if (Pictures.Window == null)
                Pictures.Open(Path.Combine(journey.DataFolder, "pictures"));
            var window = Pictures.Window!;
            Host.BootToHandOver(new() { Level = 20, Also = Stock });
            var player = new Player();
            player.ArriveHome();
            window.DrawFrame(anew: true);
            player.Click("Tank");
            player.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance != null, 20);
            var core = AquaCore.Instance;
            player.WaitUntil(() => core.m_dicLoadOverFish.Count == Species.Length, 10);
            // The tank's first frame, as a player sees it before the particles are made ready.
            window.DrawFrame(anew: true);
            player.Wait(2);
            window.DrawFrame(anew: true);
            Assert.NotEqual(0, Atmosphere.Current.FogDensity);
            int built = window.Device.ProgramsBuilt;

            // A fish ripens, and a touch makes it dart away under bubbles and stars.
            var fish = core.m_dicLoadOverFish.Values.Select(node => node.Get<AquaFObject>()!).ToList();
            var touched = WaitForOneInView(player, fish);
            touched.m_faAqua!.m_bIsRipe = true;
            touched.m_faAqua.m_getActivityReward = 0;
            player.WaitUntil(() => touched.ObjStarModel != null, 5);
            player.ClickAt(Camera.Main!.WorldToWidgets(touched.m_tmAniFish.Position));
            player.Wait(0.3f);
            var shown = core
                .Node.Root.GetAllInChildren<ParticleEmitter>()
                .Where(emitter => emitter.IsRunning && emitter.Particles.Length > 0)
                .ToList();
            Assert.Contains(shown, emitter => emitter.Node.IsWithin(touched.ObjStarModel!));
            Assert.Contains(shown, emitter => emitter == core.m_particlePaoMo);
            Assert.Contains(shown, emitter => emitter == core.m_particleTwinkle);
            Assert.Contains(shown.SelectMany(emitter => emitter.SharedMaterials), m => m.Shader.Name == "additive");
            window.DrawFrame(anew: true);
            Assert.Equal(built, window.Device.ProgramsBuilt);
        });

    [Journey("en", "zh")]
    static void AVisitorWatchesAFishCloseUpAndGoesHome(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20, Also = Stock });
            var player = new Player();
            player.ArriveHome();
            player.Click("Tank");
            player.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance != null, 20);
            var core = AquaCore.Instance;
            player.WaitUntil(() => core.m_dicLoadOverFish.Count == Species.Length, 10);
            Assert.Equal(ka_UserInfo.AquaData.m_strMainAquaID, core.m_strCurrAquaID);
            Assert.NotNull(core.BackgroundPicture);
            // The tank's name titles the upright main screen, unless an aquarium coin activity takes its place.
            player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI, 5);
            var title = SingleView<ViewInner_AquaMainVertical>.Instance.m_DesName.Node;
            Assert.Equal(AquaUISceneManager.Instance.CoinActivity == 0, title.Active);

            // The fish swim: none stands where it was put.
            var fish = core.m_dicLoadOverFish.Values.Select(node => node.Get<AquaFObject>()!).ToList();
            var before = fish.Select(one => one.Node.LocalPosition).ToList();
            player.Wait(2);
            Assert.All(fish.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Node.LocalPosition));

            // A tap on a fish in view makes it dart away.
            var seen = WaitForOneInView(player, fish);
            player.ClickAt(Camera.Main!.WorldToWidgets(seen.m_tmAniFish.Position));
            Assert.True(seen.m_eFishSpeedState == FISH_SPEED.Escape || seen.m_enFishState != AquaFishState.MoveFree);

            // Shown close up as the fish info screen asks, it spins under a finger and goes back among the others.
            var camera = AquaFishCamera.Instance!;
            Assert.True(camera.ShowFishInfo(seen.m_faAqua!.m_strStartDate, seen.fishStringID));
            player.WaitUntil(camera.IsShowFish, 2);
            Assert.Equal((AquaFishState.Show, AquaFishCamera.CloseUpLayer), (seen.m_enFishState, seen.Node.Layer));
            float yaw = seen.Node.LocalEuler.Y;
            player.DragFrom(new(0, 400), new(160, 0), 0.3f);
            player.Wait(0.2f);
            Assert.NotEqual(yaw, seen.Node.LocalEuler.Y);
            camera.EndAnimation(true);
            Assert.Equal((AquaFishState.MoveFree, Layers.Default), (seen.m_enFishState, seen.Node.Layer));

            // Held sideways, the main camera rolls where it stands, so the fish stay in view, and the close-up camera
            // takes its sideways place.
            var eye = Camera.Main!.Node.Position;
            player.PressKey(AquaOrientation.TurnKey);
            player.Wait(1.5f);
            Assert.True(Vector3.Distance(eye, Camera.Main!.Node.Position) < 0.01f);
            Assert.InRange(Camera.Main.Node.LocalEuler.Z, 89.99f, 90.01f);
            var manager = AquaUISceneManager.Instance;
            Assert.Equal(manager.FishInforCamerVector3s[0], manager.FishInfoCamerTF!.LocalPosition);
            WaitForOneInView(player, fish);
            player.PressKey(AquaOrientation.TurnKey);
            player.Wait(1.5f);

            player.Back();
            player.ArriveHome();
            Assert.True(player.CanPress("Tank"));
            // The aquarium's sell popup went with it.
            Assert.False(SingleView<ViewTiny_SaleFishing>.IsLifeOn());
        });

    // A fish whose model does not load is passed over: the fish after it still come, and the chain ends.
    [Journey]
    static void ATankLoadsTheFishAfterOneWhoseModelIsMissing(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20, Also = Stock });
            var player = new Player();
            player.ArriveHome();
            Host.ExpectFault("no_such_model");
            ka_GameData.GetFish(Species[0])!.m_strModel = "no_such_model";
            player.Click("Tank");
            player.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance != null, 20);
            var core = AquaCore.Instance;
            player.WaitUntil(() => core.m_dicLoadOverFish.Count == Species.Length - 1, 10);
            Assert.Equal((Species.Length, Species.Length), (core.m_iLoadFishCount, core.m_nLoadCurCount));
        });

    static AquaFObject WaitForOneInView(Player player, List<AquaFObject> fish)
    {
        AquaFObject? inView = null;
        player.WaitUntil(
            () =>
                (inView = fish.FirstOrDefault(one => InMiddle(Camera.Main!.WorldToViewport(one.m_tmAniFish.Position))))
                != null,
            30
        );
        return inView!;
    }

    static bool InMiddle(Vector3 seen) => seen is { X: > 0.15f and < 0.85f, Y: > 0.25f and < 0.85f };

    static void Stock(Server.Context context)
    {
        context.Player.Save.PlayData.CatchCnt = 40;
        // The angler has had the races shown, so no tour's hand covers the room.
        context.Player.Save.PlayData.TutRace = context.NowText;
        string tank = context.Player.Save.Aqua.id;
        foreach (string species in Species)
            context
                .Player.Save.Aqua.p[tank]
                .Add(
                    new()
                    {
                        t1 = species,
                        t3 = tank,
                        t6 = Server.TankRules.FreeStart(context),
                        t7 = context.NowText,
                        t8 = 40,
                    }
                );
    }
}
