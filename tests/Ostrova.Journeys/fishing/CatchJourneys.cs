/*
 * Follows ordinary fish through the stages of a catch: cast, hook, fight, jump, lift, photo,
 * hanging and sale, with losses, retries, a lost reply and an early departure in between. Most
 * journeys start with Hook, which stocks the water with one species and casts, and then let the
 * player fight until the state they test. Catch is the full run, built from Jump, Lift and Hang in
 * that order, since each one expects the state that the one before leaves. The fish, its grade and
 * its hit points are shared game state, so journeys that overwrite them do so at a set moment and
 * restore what later steps need.
 */
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Journeys;

/// <summary>An ordinary fish's way from the cast to the end of the line, or to freedom.</summary>
static class CatchJourneys
{
    const string Clownfish = "Fish_01_01_01";
    const string LagoonBoss = "Fish_01_01_13";
    /// <summary>
    /// The highest grade tried, itself included, so the loop below runs through five grades, 0 to
    /// 4.
    /// </summary>
    const int TopGrade = 4;

    /// <summary>The part of the screen between the success window's ribbon and its card.</summary>
    const float RibbonFoot = 370,
        CardTop = -80;

    /// <summary>
    /// Looked up afresh at each use, so it follows the game when a new scene brings another
    /// controller.
    /// </summary>
    static GameFishCtrl Fish => Ctrl.Fish;

    static bool IsDrawn => Fish.tmFish.GetInChildren<SkinnedMeshRenderer>()!.Enabled;

    [Journey]
    static void ASmallFishJumpsIsLiftedAndHangs(Journey journey) =>
        journey.Launch(() => Catch(Clownfish, opensWithJump: false));

    [Journey]
    static void APlacesBossOpensWithAJumpAndHangs(Journey journey) =>
        journey.Launch(() => Catch(LagoonBoss, opensWithJump: true));

    [Journey]
    static void TheHangingFishAnswersTheMouse(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Hook(Clownfish);
            player.FightUntilLanded();
            player.WaitForChoice();
            var rest = Fish.tmFish.Position;
            // The second round shows that the fish can be touched again once bFishTouch has been
            // cleared.
            for (int touch = 0; touch < 2; touch++)
            {
                player.ClickAt(OnScreen(rest));
                player.Wait(1);
                Assert.True(Vector3.Distance(rest, Fish.tmFish.Position) > 0.01f, "A touch sets it swinging.");
                player.WaitUntil(() => !Fish.bFishTouch, 2);
            }

            player.PressAt(OnScreen(rest));
            // Taken after the press and before the drag, so the angle measures the drag alone and
            // not what is left of the swing.
            var back = Fish.tmFish.Up;
            player.MoveBy(new(200, 0));
            Assert.InRange(Maths.Angle(back, Fish.tmFish.Up), 30, 50);
            player.Release();
            player.SellCatch();
        });

    /// <summary>Each species that bites in a place, at each grade that the server gives, in the pose of the caught one.</summary>
    [Journey]
    static void EverySpeciesHangsBetweenTheRibbonAndTheCard(Journey journey) =>
        journey.Launch(() =>
        {
            // A real catch supplies the scene, the camera and the hanging state. The other species
            // are then put in its place, which spares a fight for each.
            var player = Hook(Clownfish);
            player.FightUntilLanded();
            player.WaitForChoice();
            // The loop overwrites all three, and the sale at the end needs the fish that was
            // really caught.
            var (caught, species, grade) = (Fish.tmFish, Fish.currFish, m_nFishGrade);
            // A species may live in several places, so duplicates are dropped and each is hung
            // once per grade.
            string[] biting =
            [
                .. ka_GameData
                    .m_listPlace.SelectMany(place => place.m_fishes)
                    .Select(row => row.m_strFishID)
                    .Distinct(),
            ];
            foreach (string id in biting)
            {
                Fish.currFish = ka_GameData.GetFish(id)!;
                Fish.tmFish = Resources.Instantiate(
                    Ostrova.Assets.FishAssets.ModelFolder + Fish.currFish.m_strModel.ToLowerInvariant()
                );
                // The game's own field is the loop counter, because Hang takes no arguments and
                // the grade has to be in place before the call. The loop leaves it at 5, one past
                // the top grade.
                for (m_nFishGrade = 0; m_nFishGrade <= TopGrade; m_nFishGrade++)
                {
                    FishHangingState.Hang();
                    AssertHangsInView($"{id} of grade {m_nFishGrade}");
                }
                // Removes this species' model before the next one is made. The caught fish's model
                // is untouched, as it is held in a local meanwhile.
                Fish.tmFish.DestroyNow();
            }

            (Fish.tmFish, Fish.currFish, m_nFishGrade) = (caught, species, grade);
            // Hangs the caught fish again after its fields are restored, so that the sale starts
            // from a proper pose.
            FishHangingState.Hang();
            player.SellCatch();
        });

    [Journey]
    static void AFishLostInMidJumpIsHookedAgainByARetry(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Hook(Clownfish);
            var bite = ka_UserInfo.m_latestFishRes;
            player.FightUntilItJumps();
            // Letting the tension fall to nothing in mid-jump must lose the fish within half a
            // second.
            ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fCurTensRate = 0;
            player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == GameDefeat_R, 0.5f);
            Retry(player);
            // A retry resumes with the fish at about 95% of its hit points, give or take one
            // point, and not at full strength.
            Assert.Equal(0.95, m_fCurHP / m_fHP, 0.01);

            player.FightUntilItJumps();
            player.FightUntilLanded();
            player.SellCatch();
            // The very same object must still be there: the retry fights the bite that was already
            // given and doesn't ask for a new fish. Accordingly, a single retry price is missing
            // from the jewels below.
            Assert.Same(bite, ka_UserInfo.m_latestFishRes);
            Assert.Equal(
                (WaterStage.Jewels - bite.RetryJewel, 31),
                (ka_UserInfo.UserData.m_nCash, ka_UserInfo.UserData.m_nCatchCnt)
            );
        });

    // The largest of a species rises highest and nearest: when its photo is taken, the lift's zoom has left the whole
    // fish inside the picture and below the top bar. The lagoon's boss is long, the snapper tall.
    [Journey("en", "zh")]
    static void TheCatchPhotoFramesTheWholeFish(Journey journey)
    {
        // Each fish gets a launch of its own, so the first one's catch can't influence the second
        // one's photo.
        foreach (string fishId in new[] { "Fish_01_01_02", LagoonBoss })
            journey.Launch(() =>
            {
                var player = WaterStage.AtPlace(1, WaterStage.TackleFor(1));
                WaterStage.StockOnly(fishId);
                player.Cast();
                player.WaitForBite();
                // Picks the last entry of the fish's scale list, so a list of 5 gives grade 4. It
                // is set after the bite, when the fish is known, and before the landing, so that
                // the lift already shows the large fish.
                m_nFishGrade = CurFishData.m_arrLandScale.Count - 1;
                player.FightUntilLanded();
                player.WaitUntil(() => m_bCameraShootTime, 20);
                var area = Ctrl.Camera.ScreenArea(Ctrl.Fish.tmFish);
                // Edges are fractions of the picture with a tolerance of 0.01. A missing area
                // fails too, because the pattern doesn't match null, and the last comparison
                // rejects an area without height.
                Assert.True(
                    area is var (min, max)
                        && max.Y <= GameCameraCtrl.TopEdge + 0.01f
                        && min.X >= GameCameraCtrl.SideEdge - 0.01f
                        && max.X <= 1 - GameCameraCtrl.SideEdge + 0.01f
                        && min.Y < max.Y,
                    $"{fishId} lies at {area} of the photo"
                );
            });
    }

    /// <summary>The server has hooked a fish for the first cast, so the same cast again gets that fish at no cost.</summary>
    [Journey]
    static void ACastWhoseReplyIsLostIsPaidForOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtPlace(1);
            // The scene's clock holds still, so that the second cast asks at the same time of day.
            SceneEnvCtrl.Instance.addSenconds = 0;
            int energy = ka_UserInfo.UserData.m_nEnergy;
            // Arranged before the cast, so that the first request reaches the server and its
            // answer is what goes missing.
            NetworkLine.Lose<proto.ReqFishing>(Server.FrameFate.ReplyLost);
            player.Cast();
            player.WaitUntil(() => View_Masks.IsFishingErr, 30);
            player.Click(LocalizationFishS.Get("_Btn_Sure"));
            player.Wait(2);
            player.Cast();
            player.WaitForBite();

            int cost = MapSInfo.CurPlace.m_iRequiresCastingEnergy;
            // Client and server must both have paid once. With 50 energy and a cost of 5, both
            // should hold 45, while a second charge would show as 40 on at least one side.
            int onServer = Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Energy);
            Assert.Equal((energy - cost, energy - cost), (ka_UserInfo.UserData.m_nEnergy, onServer));
            player.FightUntilLanded();
            player.SellCatch();
        });

    // This boss only ever pulls furiously, so the retry asks for the very cycle that the lost fight ended in.
    [Journey]
    static void ABossThatCannotJumpIsFoughtLostAndRetried(Journey journey) =>
        journey.Launch(() =>
        {
            // The row is changed after the water is stocked and before the cast, so the fish
            // already has these patterns when it bites.
            var player = Hook(
                LagoonBoss,
                beforeCast: () =>
                {
                    var row = ka_GameData.GetFish(LagoonBoss)!;
                    (row.m_iLandingType, row.m_iFightingPattern1, row.m_iFightingPattern2) = (2, 0, 0);
                }
            );
            player.Fight(Angling.Greedy);
            // Reeling greedily has to end in a break from pulling too hard, and the jump count of
            // 0 confirms that the changed row took effect.
            Assert.Equal(
                (GameDefeat_R, LineBreak.PullHigh, 0),
                (Ctrl.Session.GetCtrl_R(), m_lastLineBreakWhy, m_iJumpTime)
            );
            // Puts the cycle into the state that the retry will ask for, which makes the change
            // one from a state to itself.
            Ctrl.Cycle.ChangeRule(Fighting3StepCycle_R);
            Retry(player);
            player.WaitUntil(() => Fish.GetCtrl_R() == FishFighting_R, 5);
            // One more step lets the fight act on its new state before the cycle is compared.
            player.Step();
            Assert.Equal(Fighting3StepCycle_R, TargetFishing.FishState);
            player.FightUntilLanded();
        });

    [Journey]
    static void AFishIsLandedFromTheLowDeck(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtPlace(1, fightingStyle: true);
            player.Cast();
            player.FightUntilItJumps();
            player.FightUntilLanded();
            Hang(player);
            player.SellCatch();
            // A second cast up to the bite shows that the sale has left the deck ready for
            // fishing.
            player.Cast();
            player.WaitForBite();
        });

    // The lift slows the clock nearly to a stop; a player who takes a quest's way to
    // another place meanwhile must find it at its pace there.
    [Journey]
    static void LeavingTheWaterDuringALiftGivesTheClockBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Hook(Clownfish);
            player.FightUntilLanded();
            Assert.Equal(FishLifting_R, Fish.GetCtrl_R());
            // Kept to tell the old scene from the new one during the change below.
            var scene = FSMManager.Instance;
            // Leaving before the clock has slowed would prove nothing, as the scale would still be
            // 1.
            player.WaitUntil(() => Time.Scale < 0.9f);
            // As the main quest's way to a place does, which its panel offers during the lift.
            KaUtil.GoFishing(2);
            // While scenes change, the instance may be missing or still be the old one, so the
            // wait asks for one that exists, differs from the old and is ready.
            player.WaitUntil(() => FSMManager.Instance is { } next && next != scene && next.IsReady(), 60);
            Assert.Equal(1, Time.Scale);
            player.Cast();
            player.WaitForBite();
        });

    /// <summary>
    /// Returns at the hook, before the bite is confirmed, so a caller that reads what the bite
    /// brings must call WaitForBite first. The optional action runs between stocking and casting,
    /// the last chance to alter the fish.
    /// </summary>
    static Player Hook(string fishId, Action? beforeCast = null)
    {
        var player = WaterStage.AtPlace(1);
        WaterStage.StockOnly(fishId);
        beforeCast?.Invoke();
        player.Cast();
        player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == GameHook_R, 15);
        // The lure must land between the fish's jump limits, where there is room for a jump to
        // either side.
        Assert.InRange(Ctrl.Lure.Node.Position.X, Fish.JumpLeftMax, Fish.JumpRightMax);
        return player;
    }

    static void Retry(Player player)
    {
        // The button may be there before it can be pressed, hence the wait. The method returns
        // once the fish is on the line again.
        player.WaitUntil(() => player.CanPress("btnAgain"), 15);
        player.Click("btnAgain");
        player.WaitForBite();
    }

    /// <summary>Films the fight too: the bent rod with the line at the fish, the jump, the lift and the hanging fish.</summary>
    static void Catch(string fishId, bool opensWithJump)
    {
        var film = new Film();
        var player = Hook(fishId);
        player.WaitForBite();
        // Whether a fish opens with a jump shows in its jump count right after the bite, before
        // any fighting can change it.
        Assert.Equal(opensWithJump, m_iJumpTime > 0);
        // All three must hold in the same moment: a strongly bent rod, a fish that is fighting and
        // a straight line. Otherwise the checks and the picture below could catch a passage
        // between two states.
        player.FightFreshFish(until: () =>
            Ctrl.Rod.RodCurveValue > 40 && Fish.GetCtrl_R() == FishFighting_R && Ctrl.Line.GetCtrl_R() == LineStraight_R
        );
        // A fish fighting under water isn't drawn. Jump and Lift check the opposite while it is in
        // the air.
        Assert.False(IsDrawn);
        Assert.InRange(InGameUICtrlS.GetCtrl_HP.m_sprhpLignt.FillAmount, 0.9f, 1);
        // The line has to meet the water within 1.5 units of the fish's mouth point, or it would
        // seem to pull at nothing.
        Assert.InRange(Vector3.Distance(Ctrl.Line.GetIntersectPt(), Fish.GetLureDummyPosition()), 0, 1.5f);
        film.Take("rod bent");

        Jump(player, film);
        Lift(player, film);
        Hang(player);
        film.Take("hanging");
        film.Save($"catch-{fishId}");
        player.SellCatch();
        // The photo is looked for after the next bite, which also proves that fishing goes on
        // after a sale.
        player.Cast();
        player.WaitForBite();
        Assert.True(File.Exists(KaUtil.FishPhotoPathCtrl(fishId)), "The first catch of a species is photographed.");
    }

    static void Jump(Player player, Film film)
    {
        player.FightUntilItJumps();
        // Waits until the fish is clearly above the surface, since the state alone may change
        // before it shows.
        player.FightFreshFish(until: () => Fish.GetLureDummyPosition().Y > 0.3f);
        Assert.True(IsDrawn && Shows(ParticleEffType.Jump));
        film.Take("jump");
        // The end of the jump must hide the fish and start the splash, so both are checked as soon
        // as the state changes.
        player.FightFreshFish(until: () => Fish.GetCtrl_R() == FishPostJump_R);
        Assert.True(!IsDrawn && Shows(ParticleEffType.FallInWater));
        film.Take("back in the water");
    }

    static void Lift(Player player, Film film)
    {
        player.FightUntilLanded();
        Assert.Equal(FishLifting_R, Fish.GetCtrl_R());
        // Also stops when the lift is over, so a fish that never passes 3.5 still gets its picture
        // and is judged by the height check below.
        player.WaitUntil(() => Fish.tmFish.Position.Y > 3.5f || Fish.GetCtrl_R() != FishLifting_R, 5.5f);
        film.Take("lifted");
        player.WaitUntil(() => Fish.GetCtrl_R() == FishWhiteOut_R, 5.5f);
        Assert.True(IsDrawn && Fish.tmFish.Position.Y > 3);
    }

    static void Hang(Player player)
    {
        player.WaitForChoice();
        // The lift slows the clock, so a scale of exactly 1 shows that it was given back by the
        // time the player may choose.
        Assert.Equal((FishPostHang_R, 1), (Fish.GetCtrl_R(), Time.Scale));
        // The line must be drawn and end within 0.05 of the fish's mouth point, so that the fish
        // visibly hangs from it.
        Assert.True(
            Ctrl.Line.bRenderLine && Vector3.Distance(Ctrl.Line.GetEndLinePos(), Fish.GetLureDummyPosition()) < 0.05f
        );

        AssertHangsInView(Fish.currFish.m_strID);
    }

    static void AssertHangsInView(string what)
    {
        var skin = Fish.tmFish.GetInChildren<SkinnedMeshRenderer>()!;
        // Baking gives the vertices as the skeleton poses them now. The mesh at rest would measure
        // a fish that isn't hanging.
        var posed = new Mesh();
        skin.Bake(posed);
        var onScreen = posed.Vertices.Select(vertex => OnScreen(skin.Node.ToWorld(vertex))).ToArray();
        var (lowest, highest) = (onScreen.Min(point => point.Y), onScreen.Max(point => point.Y));
        // The distance from the middle to the farther side, so on a screen 1920 wide it must stay
        // below 960.
        float widest = onScreen.Max(point => MathF.Abs(point.X));
        Assert.True(
            lowest >= CardTop && highest <= RibbonFoot && widest < Screen.Size.X / 2,
            $"{what} hangs from {lowest:0} to {highest:0}, and {widest:0} to the side."
        );
    }

    /// <summary>
    /// An effect without an emitter counts as not showing, because the pattern fails on null.
    /// </summary>
    static bool Shows(ParticleEffType effect) =>
        Ctrl.Particles.M_DicEffect[effect].GetInChildren<ParticleEmitter>() is { IsPlaying: true };

    /// <summary>
    /// Moves the origin to the middle of the screen, which the clicks and the limits above rely on.
    /// On a screen of 1920 by 1080, the point (960, 910) becomes (0, 370), exactly at RibbonFoot.
    /// </summary>
    static Vector2 OnScreen(Vector3 point) => Ctrl.Camera.MainCamera.WorldToScreen(point).XY() - Screen.Size / 2;
}
