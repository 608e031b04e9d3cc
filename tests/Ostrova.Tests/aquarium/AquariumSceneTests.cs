/*
 * Checks the aquarium from its pure rules, such as size classes, speeds and tank numbers, up to
 * whole scenes with cameras, fish and flying coins. The constructor registers the game's assets
 * and gives the profile three empty tanks, which the scene tests load and switch between. Scene
 * tests build the few nodes they need by hand, then call Steps to run game frames until a movement
 * or clip has had time to finish. The current tank, the scene manager and the graphics device are
 * static, so a test that depends on them sets them itself.
 */
namespace Ostrova.Tests;

/// <summary>The aquarium scene: how fish are sized and swim, how tanks follow each other, and what each tank shows.</summary>
public sealed class AquariumSceneTests : ProfileTest
{
    const string First = TankIds.Starter;
    const string Second = "Aqua_02_01";
    const string Third = "Aqua_03_01";
    const string Species = "Fish_01_01_01";

    /// <summary>
    /// Assets are registered first because templates and textures are later looked up by path. The
    /// current tank's id is a separate static from the profile's own id, so both are set to the
    /// starter tank.
    /// </summary>
    public AquariumSceneTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        ka_UserInfo.AquaData.TestParse(
            new()
            {
                Aqua = new()
                {
                    id = First,
                    a = [First, Second, Third],
                    p =
                    {
                        [First] = [],
                        [Second] = [],
                        [Third] = [],
                    },
                },
            }
        );
        Data_AquaCurS.m_strCurAquaID = First;
    }

    /// <summary>
    /// Both limits belong to the larger class: 0.15 is already Normal and 1.0 is already Big.
    /// </summary>
    [Theory]
    [InlineData(0.1f, FISH_SWIM.Small)]
    [InlineData(0.15f, FISH_SWIM.Normal)]
    [InlineData(0.99f, FISH_SWIM.Normal)]
    [InlineData(1.0f, FISH_SWIM.Big)]
    public void LengthGivesTheSizeClass(float length, FISH_SWIM swim) =>
        Assert.Equal(swim, AquaCore.SwimClassOf(length));

    /// <summary>
    /// Compared to three decimals. The speed at length 3 is a little under 0.385, the halfway point
    /// of the other two rows, so it is not a straight line between them.
    /// </summary>
    [Theory]
    [InlineData(0, 0.49f)]
    [InlineData(6, 0.28f)]
    [InlineData(3, 0.3822f)]
    public void LargerFishSwimSlowerWithinLimits(float length, float speed) =>
        Assert.Equal(speed, AquaCore.DefaultSpeedOf(length), 3);

    /// <summary>
    /// With isLast true the step goes back, and the first tank wraps to the last; with false it
    /// goes forward, and the last wraps to the first. A tank that is not owned has no place in the
    /// list, so going forward from it starts at the first.
    /// </summary>
    [Theory]
    [InlineData(First, true, Third)]
    [InlineData(Third, false, First)]
    [InlineData(Second, true, First)]
    [InlineData("Aqua_05_01", false, First)]
    // An expanded tank has a new id: the tank before it is the one before its kind, else the last.
    [InlineData("Aqua_02_02", true, First)]
    [InlineData("Aqua_05_01", true, Third)]
    public void TanksFollowEachOtherAndWrap(string current, bool isLast, string expected)
    {
        // NeighbourOf returns a position in this list, not an id, so the order of the three tanks
        // decides each expected answer.
        var owned = new[] { First, Second, Third }.Select(id => ka_GameData.GetAquarium(id)!).ToList();
        Assert.Equal(expected, owned[AquaCore.NeighbourOf(owned, current, isLast)].m_strAquaID);
    }

    /// <summary>
    /// The picture is not simply the tank's number: kinds 01 and 05 share picture 1, and 06 uses
    /// picture 2. A kind that is not a number falls to picture 0.
    /// </summary>
    [Theory]
    [InlineData("Aqua_01_01", "1")]
    [InlineData("Aqua_05_03", "1")]
    [InlineData("Aqua_06_01", "2")]
    [InlineData("Aqua_07_01", "3")]
    [InlineData("Aqua_04_01", "4")]
    [InlineData("Aqua_08_01", "8")]
    [InlineData("Aqua_0X_01", "0")]
    public void EachKindHasItsBackground(string tankId, string picture) =>
        Assert.Equal("ScaleTexture/Aquarium/AquariumBk_" + picture, AquaCamera.GetAquaBgName(tankId));

    /// <summary>
    /// The index is the kind less one, whatever the expansion: Aqua_05_01 gives 4. Kinds without a
    /// place of their own give 6, which lies beyond the five entries of Rig, so a caller must check
    /// before indexing with it.
    /// </summary>
    [Theory]
    [InlineData("Aqua_01_06", 0)]
    [InlineData("Aqua_02_01", 1)]
    [InlineData("Aqua_05_01", 4)]
    [InlineData("Aqua_09_01", 6)]
    [InlineData("Aq_0001_01", 6)]
    public void TheRigKnowsEachKind(string tankId, int index) =>
        Assert.Equal(index, MainCameraMotion._GetAquaIdx(tankId));

    [Fact]
    public void EveryKindOfTankHasARigPlaceAndAScenery()
    {
        // Rig places and sceneries must stay equal in number. Scenery names carry two digits, so
        // kind 1 loads Scenery_01, and there is no sixth.
        Assert.Equal(5, MainCameraMotion.Rig.Length);
        for (int kind = 1; kind <= 5; kind++)
            Assert.NotNull(Resources.TryLoad<Template>($"Aquarium/Scenery_{kind:00}"));
        Assert.Null(Resources.TryLoad<Template>("Aquarium/Scenery_06"));
    }

    [Fact]
    public void EveryPsionicFishHasAModelAndTheMermaidSwimsAndFeedsByHerClips()
    {
        // Guards the loop below, which would pass without checking anything if the table were
        // empty.
        Assert.NotEmpty(ka_GameData.m_DicPsionicFish);
        foreach (string id in ka_GameData.m_DicPsionicFish.Keys)
            Assert.NotNull(Resources.TryLoad<Template>(AquaCore.PsionicTemplatePrefix + id));
        var mermaid = Resources
            .Load<Template>(AquaCore.PsionicTemplatePrefix + "Ie_Mermaid")!
            .Build("Ie_Mermaid", null);
        var animator = mermaid.Get<AquaMermaidFishManager>()!;
        // Her skin is painted as she is first drawn, from every marking of her description.
        var skin = mermaid.GetInChildren<SkinnedMeshRenderer>()!.SharedMaterial.MainTexture!;
        // Render is called so that the painting really runs; its picture must be as wide as the
        // texture declares.
        Assert.Equal(skin.Width, skin.Render().Width);
        foreach (
            string state in new[] { AquaPsFishAniManager.Swim, AquaPsFishAniManager.Feed, AquaPsFishAniManager.UpStar }
        )
        {
            animator.SetPlayAni(state, false);
            // The state is read only after 30 frames, which gives the animator time to reach the
            // clip it was asked for.
            Steps(30);
            Assert.Equal(state, animator.m_FishAni!.State);
        }

        // The young sea monster swims by one of its three clips, and rolls for a new star.
        var kun = Resources.Load<Template>(AquaCore.PsionicTemplatePrefix + "Ie_Kun_BB")!.Build("Ie_Kun_BB", null);
        var kunAnimator = kun.Get<AquaKunFishManager>()!;
        kunAnimator.StartPlayAni(null);
        Steps(30);
        // Which of the three clips plays is not fixed, so any of them is accepted.
        Assert.Contains(kunAnimator.m_FishAni!.State, new[] { "Swim1", "Swim2", "Swim3" });
        kunAnimator.SetPlayAni(AquaPsFishAniManager.UpStar, true);
        Steps(30);
        Assert.Equal(AquaPsFishAniManager.UpStar, kunAnimator.m_FishAni.State);
    }

    [Fact]
    public void APsionicModelOnItsCardIsDrawnByTheCloseUpCameraAndGoesBackToTheTankOrAway()
    {
        var sub = new Node(AquaFishCamera.SubCameraName);
        var camera = new Node("CloseUpCamera", sub).Attach(new Camera());
        // The close-up camera must be created from its nodes before the manager shows a model on a
        // card.
        AquaFishCamera.Create(sub, camera, new Node("Main Camera"));
        var manager = AquaUISceneManager.Instance;
        var model = manager.LoadPsionicModel("Ie_Mermaid")!;
        Assert.Same(model, manager.FindPsionicModel("Ie_Mermaid"));

        manager.PlayPsionicAnimation(model, AquaPsFishAniManager.Idle, withEffect: true);
        // The whole subtree has to change layer, since a child left on its old layer would not be
        // drawn with the rest of the model.
        Assert.All(model.SelfAndDescendants(), node => Assert.Equal(AquaFishCamera.CloseUpLayer, node.Layer));

        // A model that belongs to a tank stays active and returns to the default layer.
        manager.RestorePsionicModel(model, new() { FId = "Ie_Mermaid", AquaId = First });
        Assert.Equal((true, Layers.Default), (model.Active, model.Layer));
        // Puts the model back on the card first, so that the second restore again has a layer to
        // undo. With the Idle place instead of a tank, the model is switched off as well.
        manager.PlayPsionicAnimation(model, AquaPsFishAniManager.Idle, withEffect: true);
        manager.RestorePsionicModel(model, new() { FId = "Ie_Mermaid", AquaId = PsionicKinds.Idle });
        Assert.Equal((false, Layers.Default), (model.Active, model.Layer));
    }

    [Fact]
    public void TheRigSettlesAtTheTankItWasSentToWithItsScenery()
    {
        var rig = new Node("CameraRig").Add<MainCameraMotion>();
        // One scenery per kind, in order, because the rig switches them by position. The second
        // tank therefore shows entry 1 here and settles at Rig[1].
        rig.m_objSceneList = [.. Enumerable.Range(1, 5).Select(kind => new Node($"Scenery_{kind}"))];
        rig.ChangeAquarium(Second);
        Steps(90);
        Assert.Equal(MainCameraMotion.Rig[1].Upright, rig.Node.LocalPosition);
        Assert.Equal([false, true, false, false, false], rig.m_objSceneList.Select(scenery => scenery.Active));
    }

    [Fact]
    public void TurnedSidewaysTheCameraKeepsItsPlaceAndRolls()
    {
        foreach (var (upright, sideways, _) in MainCameraMotion.Rig)
        {
            // Rolling the rig by 90 degrees also swings the camera's offset around it. The
            // sideways place has to make up for that swing, so that offset and place together put
            // the camera where it stood upright. Changing CameraOnRig means changing the sideways
            // places too.
            var rolled = sideways + Maths.Euler(0, 0, 90).Rotate(AquariumScene.CameraOnRig);
            Assert.True(Vector3.Distance(upright + AquariumScene.CameraOnRig, rolled) < 0.01f);
        }
    }

    /// <summary>
    /// The text between the underscores is read as a number, so "03" gives 3. Text that is no
    /// number, or an id without underscores, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("Aqua_03_02", 3)]
    [InlineData("Aqua_01_01", 1)]
    [InlineData("Aqua_xx_01", 0)]
    [InlineData("Aqua", 0)]
    public void ATanksNumberStandsBetweenItsFirstTwoUnderscores(string tankId, int number) =>
        Assert.Equal(number, AquaUISceneManager.TankNumber(tankId));

    [Fact]
    public void TheCamerasRollWhereTheyStandAndATankWithoutAPlaceLeavesThemAsTheyAre()
    {
        var manager = AquaUISceneManager.Instance;
        var (main, closeUp) = (new Node("Main Camera") { LocalPosition = AquariumScene.CameraOnRig }, new Node("Eye"));
        (manager.MainCameTF, manager.FishInfoCamerTF) = (main, closeUp);
        // Called once both cameras are assigned and before the first tween.
        manager.InitCamerVectors();
        Data_AquaCurS.m_strCurAquaID = Third;
        manager.IsCrosswise = true;
        manager.TweenCamer(true);
        Steps(90);
        // Only the roll changes for the main camera, while the close-up camera also goes to its
        // listed place. The angle is given a small range because it comes back from a rotation.
        Assert.Equal(AquariumScene.CameraOnRig, main.LocalPosition);
        Assert.InRange(main.LocalEuler.Z, 89.99f, 90.01f);
        Assert.Equal(manager.FishInforCamerVector3s[0], closeUp.LocalPosition);
        Assert.InRange(closeUp.LocalEuler.Z, 89.99f, 90.01f);

        // Kind 9 has no camera place. Although IsCrosswise is now false, both cameras must keep
        // the 90 degree roll and position of the earlier tween.
        Data_AquaCurS.m_strCurAquaID = "Aqua_09_01";
        manager.IsCrosswise = false;
        manager.TweenCamer(false);
        Steps(90);
        Assert.InRange(main.LocalEuler.Z, 89.99f, 90.01f);
        Assert.Equal(manager.FishInforCamerVector3s[0], closeUp.LocalPosition);
    }

    [Fact]
    public void TheLookTableHasSevenRowsHoweverOftenItIsBuilt()
    {
        // Building twice must neither fail on keys already present nor add rows, as the table is
        // static and outlives a scene.
        Manager_AquaScene.Init();
        Manager_AquaScene.Init();
        Assert.Equal(7, Manager_AquaScene.DicAquaEffect.Count);
        Assert.Equal(new Vector3(-1.02f, -3.23f, 5), Manager_AquaScene.DicAquaEffect["Aq_0002_01"].m_arrPaoMoUpPos[0]);
    }

    /// <summary>
    /// Only the time within each ten minutes counts: 12:34:59 is 4:59 into the cycle and still
    /// baitian, 5:00 begins bangwan, 6:00 begins wanshang, and 12:40:00 starts over.
    /// </summary>
    [Theory]
    [InlineData(12, 34, 59, DayState.baitian)]
    [InlineData(12, 35, 0, DayState.bangwan)]
    [InlineData(12, 36, 0, DayState.wanshang)]
    [InlineData(12, 40, 0, DayState.baitian)]
    public void TheDisplayTankKeepsATenMinuteDay(int hour, int minute, int second, DayState state) =>
        Assert.Equal(state, FishingTank.DayStateAt(new DateTime(2030, 5, 6, hour, minute, second)));

    /// <summary>
    /// Angles run from 0 to 360, so 270 is the steep pitch opposite to 90 and is brought back to
    /// between 300 and 320. A gentle pitch of 30 passes unchanged. The yaw of 20 makes the input a
    /// turned fish, not one facing straight ahead.
    /// </summary>
    [Theory]
    [InlineData(90, 40, 60)]
    [InlineData(270, 300, 320)]
    [InlineData(30, 30, 30)]
    public void FishNeverPointSteeplyUpOrDown(float pitch, float low, float high)
    {
        float limited = AquaFObject.LimitPitch(Maths.Euler(pitch, 20, 0)).ToEuler().X;
        Assert.InRange(limited, low - 0.01f, high + 0.01f);
    }

    [Fact]
    public void AFishInsideTheViewSwimsOnAndOneOutsideTurnsBack()
    {
        MainCamera();
        var inside = Fish(new(0, 0, 10));
        // At 40 across and 10 deep the fish is about 76 degrees off the axis, far outside a field
        // of view of 45. Neither fish moves forward, so the difference comes from where they were
        // placed.
        var outside = Fish(new(40, 0, 10));
        Steps(300);
        Assert.Equal(FISH_ROTATE.Go, inside.m_eFishState);
        Assert.NotEqual(FISH_ROTATE.Go, outside.m_eFishState);
    }

    [Fact]
    public void ADisplayFishKeepsToWhereTheMainCameraDrewWhenItFirstSwam()
    {
        MainCamera();
        var fish = new Node("Display fish") { LocalPosition = new(0, 0, 10) }.Add<TigerAquaFish>();
        fish.Init(1);
        // Init leaves the camera's rectangle empty; the first frame fills it in. The main camera
        // must therefore exist before that frame, and the bounds check is meaningful only after
        // it.
        Assert.Equal(default, fish.m_cameraPixelRect);
        Steps(1);
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height), fish.m_cameraPixelRect);
        Assert.False(fish.CheckOutOfCameraNew(1));
        fish.Node.LocalPosition = new(40, 0, 10);
        Assert.True(fish.CheckOutOfCameraNew(1));
    }

    [Fact]
    public void APokeScaresOnlyAFreeFishThatItMeets()
    {
        MainCamera();
        var fish = Fish(new(0, 0, 10));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // This ray runs along X and misses the fish. The next one hits it, so that refusal comes
        // from the Show state alone.
        Assert.False(fish.EscAction(new Ray(Vector3.Zero, Vector3.UnitX)));
        fish.m_enFishState = AquaFishState.Show;
        Assert.False(fish.EscAction(ray));
        fish.m_enFishState = AquaFishState.MoveFree;
        Assert.True(fish.EscAction(ray));
        Assert.Equal(FISH_SPEED.Escape, fish.m_eFishSpeedState);
    }

    [Fact]
    public void APokeReachesAFishBehindAnother()
    {
        MainCamera();
        // Each body is 2 long along the ray, so these two are clear of each other. A poke that
        // stopped at the nearest body would fail on the second fish.
        var front = Fish(new(0, 0, 8));
        var behind = Fish(new(0, 0, 12));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(front.EscAction(ray));
        Assert.True(behind.EscAction(ray));
        Assert.Equal(FISH_SPEED.Escape, behind.m_eFishSpeedState);
    }

    [Fact]
    public void ACoinClaimNamesTheFishItselfEvenAfterTheTankChanged()
    {
        var fish = Fish(new(0, 0, 10));
        var sold = new FishingAqua { m_strStartDate = "100", m_strFishID = Species };
        var own = new FishingAqua { m_strStartDate = "200", m_strFishID = Species };
        // Loaded second, the fish is now first: a sale took the one before it.
        (fish.m_listFish, fish.m_idx, fish.m_faAqua) = ([own, sold], 1, own);
        Assert.Equal("200", fish.ClaimArguments(130)["date"]);
    }

    [Fact]
    public void ATankShowsItsOwnBackgroundAndItsFishAreViewedEvenWhenFilledSinceTheViewsWereMade()
    {
        // The screens start their first one on a long-lived host.
        new Node("Effects").Add<ViewEffectCtrl>();
        var backdrop = new Node("AquaBackgroundCamera");
        var card = MeshRenderer.Create("GUIBk", backdrop, new MeshBuilder().Card(1, 1).Build(), new Material("unlit"));
        card.Node.Attach(new AquaBackdrop { Card = card, Roll = backdrop });
        var core = new Node("AquaCore").Add<AquaCore>();
        core.M_Start();
        // The views are made while the second tank is still empty, and the fish is added only
        // afterwards. Swapping these two steps would leave the late arrival untested.
        AquaUISceneManager.UpdateDic();
        ka_UserInfo.AquaData.AddFish(
            Second,
            new()
            {
                m_strAquaID = Second,
                m_strStartDate = "300",
                m_strFishID = "Fish_00",
            }
        );

        core.ChangeAquarium(Second, null, isRecord: false);

        Assert.Same(Resources.TryLoad<Texture>("ScaleTexture/Aquarium/AquariumBk_2"), core.BackgroundPicture);
        // Needed beside the check above, which would also pass if the texture failed to load and
        // both sides were null.
        Assert.NotNull(core.BackgroundPicture);
        Assert.Single(core.m_listFeedFish);
    }

    [Theory]
    [InlineData(AquaGoldPos.Gold, true, false, 1f)]
    [InlineData(AquaGoldPos.Jewel, false, true, 1f)]
    [InlineData(AquaGoldPos.ActivityCoin, false, false, 0.5f)]
    public void ACoinFliesIntoItsCounterOfTheScreenOnTopAndMakesItPop(
        int kind,
        bool goldAnimates,
        bool jewelsAnimate,
        float flyingScale
    )
    {
        UiStage.SetUp();
        new Node("Effects").Add<ViewEffectCtrl>();
        // Screens and the two animation flags are shared statics, so they are cleared here to keep
        // an earlier test from deciding the result.
        AquaUISceneManager.Instance.ClearScreens();
        (ka_UserInfo.UserData.m_bPlayGoldAnim, ka_UserInfo.UserData.m_bPlayJewelAnim) = (false, false);
        var list = AquariuListUI.Instance;
        AquaUISceneManager.Instance.ShowUI(AquaUIInterface.AquariuListUI);
        var counter = kind switch
        {
            AquaGoldPos.Gold => list.MLblGold.Node,
            AquaGoldPos.Jewel => list.MLblJewel.Node,
            _ => list.MLblActivityCoin.Node,
        };
        // The activity coins' counter shows while an activity runs.
        for (var shown = counter; shown != list.Node; shown = shown.Parent!)
            shown.Active = true;
        var coin = Resources.Instantiate(AquaGoldPos.SaleCoinPath, list.Node);
        coin.Get<AquaGoldPos>()!.Init(kind);

        // After 80 frames the coin hangs under its counter at its flying size; 40 more frames
        // finish the flight and destroy it.
        Steps(80);
        Assert.Same(counter, coin.Parent);
        Assert.Equal(flyingScale, coin.LocalScale.X, 2);
        Steps(40);
        // The variable still holds the node. Comparing with == relies on the node type's own
        // operator, which treats a destroyed node as null.
        Assert.True(coin == null);
        // Gold and jewels each raise only their own flag, and activity coins raise neither. The
        // counter must also be back at its normal scale once the pop is over.
        Assert.Equal(
            (goldAnimates, jewelsAnimate),
            (ka_UserInfo.UserData.m_bPlayGoldAnim, ka_UserInfo.UserData.m_bPlayJewelAnim)
        );
        Assert.Equal(1, counter.LocalScale.X, 2);
    }

    [Fact]
    public void TheTanksBackgroundLeavesTheGraphicsCardWithTheScene()
    {
        var card = new ReleasesSeen();
        // The device is static, so the finally block has to clear it even when an assertion fails;
        // otherwise later tests would draw to this recorder.
        Gpu.Device = card;
        try
        {
            new Node("Effects").Add<ViewEffectCtrl>();
            var backdrop = new Node("AquaBackgroundCamera");
            var bk = MeshRenderer.Create(
                "GUIBk",
                backdrop,
                new MeshBuilder().Card(1, 1).Build(),
                new Material("unlit")
            );
            bk.Node.Attach(new AquaBackdrop { Card = bk, Roll = backdrop });
            var core = new Node("AquaCore").Add<AquaCore>();
            core.M_Start();
            // The card draws its own copy of the background, and that is what must leave the card.
            Texture shown = bk.Material.MainTexture!;
            Assert.NotNull(core.BackgroundPicture);
            // Shows that the texture is still held while the scene lives, so its release can be
            // put down to the two nodes destroyed next.
            Assert.DoesNotContain(shown, card.Released);
            core.Node.DestroyNow();
            backdrop.DestroyNow();
            Assert.Contains(shown, card.Released);
        }
        finally
        {
            Gpu.Device = null;
        }
    }

    /// <summary>
    /// Found by its tag. Tests that need a view call this before they make their fish.
    /// </summary>
    static void MainCamera() =>
        new Node("Main Camera") { Tag = Camera.MainTag }.Attach(new Camera { FieldOfView = 45 });

    /// <summary>
    /// Makes a fish that turns but does not advance, so a test's chosen place stays valid for
    /// hundreds of frames.
    /// </summary>
    static AquaFObject Fish(Vector3 place)
    {
        var holder = new Node("Fish") { LocalPosition = place };
        var model = new Node("Model", holder);
        // This body is what a poke's ray meets. It lies along Z, the direction in which the tests
        // poke.
        model.Attach(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 2,
                Axis = Vector3.UnitZ,
            }
        );
        var fish = holder.Add<AquaFObject>();
        // The size is set before Init runs, and the place is set again after it, so the fish
        // starts exactly where the test asked whatever Init does to its position.
        fish.m_fishModelSize = 1;
        fish.Init();
        fish.Node.LocalPosition = place;
        // Still in the water: only the turns run.
        fish.Speed.m_eFishSpeedState = FISH_SPEED.InvalidState;
        return fish;
    }

    /// <summary>
    /// Runs the frames at once in a plain loop, so waits are counted in frames and not in real
    /// time.
    /// </summary>
    static void Steps(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            GameLoop.Step();
    }
}
