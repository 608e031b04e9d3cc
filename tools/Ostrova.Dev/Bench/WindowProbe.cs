using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// How long windows take to open for the first time in a returning player's session: those behind the home screen's
/// buttons, the tabs of the reward, welfare and activity hubs with the wheels among them, those of a catch and a loss,
/// and the offer of room that a cast into full tanks brings.
/// </summary>
sealed class WindowProbe
{
    const int Level = 20;
    const int Place = 3;
    const int MostTriesToLeave = 9;
    const int SlowestNamed = 5;
    const int RoomInTheTank = 3;
    const int MostDragsToATab = 12;
    static readonly Vector2 AlongTheStrip = new(-180, 0);

    /// <summary>The buttons that lead to another scene, whose windows come with it: the water, the globe, the tank.</summary>
    static readonly string[] SceneChanges = ["btnDoor", "btnTank"];

    // Marks the fish that fill the tanks for a while.
    const string Filler = "bench";

    /// <summary>A window is built, filled by a reply and first drawn in different frames, all within so many of its showing.</summary>
    const int OpeningFrames = 10;

    static readonly Vector2 BesideWindows = new(-315, 0);

    readonly HashSet<Type> known = [];
    readonly List<Opening> openings = [];
    readonly Queue<(double Ms, double CpuMs)> recentLogic = [];
    readonly FrameLog log = new();
    readonly Player player;
    string? opening;

    WindowProbe() => player = new(Step);

    [Probe]
    public static void Windows(LaunchOptions options, int seed, int session)
    {
        Launcher.CompileAhead();
        Host.Start(options, seed);
        Pictures.Open(options.DataFolder);
        var angler = BenchStage.Angler(Level);
        Host.BootToHandOver(
            angler with
            {
                Also = context =>
                {
                    angler.Also?.Invoke(context);
                    AquariumProbe.Stock(context, RoomInTheTank);
                },
            }
        );
        var openings = new WindowProbe().Tour().OrderByDescending(opening => opening.Milliseconds).ToList();
        string slowest = string.Join(
            ", ",
            openings.Take(SlowestNamed).Select(opening => $"{opening.Name} {opening.Milliseconds:0}")
        );
        if (session == BenchSession.First)
            Figures.Remark($"a first session's slowest: {slowest}");
        else
        {
            Figures.Print("popup_open_ms_max", openings[0].Milliseconds);
            Figures.Remark($"the slowest of {openings.Count} openings: {slowest}");
            foreach (var opening in openings)
                Figures.Remark(
                    $"  {opening.Milliseconds:0.0} ms {opening.Name}: logic {opening.LogicMs:0.0}, "
                        + $"drawing {opening.DrawingMs:0.0} (its median frame's {opening.UsualDrawingMs:0.0}); "
                        + $"the game's thread's processor time {opening.LogicCpuMs:0.0} and {opening.DrawingCpuMs:0.0}"
                );
        }
        Host.Stop();
    }

    static IEnumerable<Type> ShownWindows() =>
        from root in Node.Roots
        from window in root.GetAllInChildren<IView>()
        where window.Running
        select window.GetType();

    List<Opening> Tour()
    {
        Arrive(robot =>
        {
            robot.ArriveHome();
            robot.WaitUntil(() => robot.CanPress("btnGoFishing"));
        });
        foreach (
            var button in player
                .Pressables()
                .Where(button => button.Node.Get<ClickDad>() != null && !SceneChanges.Contains(button.Name))
                .ToList()
        )
            OpenAndClose(button);
        LookIntoTheAquarium();

        var rewards = ViewTiny_RewardMainUImanager.Instance;
        ChooseEveryTab(rewards, () => rewards.Show(WelfareRewardUIType.NULL), () => rewards.Close(null));
        var welfare = ViewTiny_WelfareMainUImanager.Instance;
        ChooseEveryTab(welfare, () => welfare.Show(WelfareRewardUIType.NULL), () => welfare.Close(null));
        var activities = ViewTiny_ActivityMainUImanager.Instance;
        ChooseEveryTab(activities, () => activities.Show(ActivityUIType.NULL), () => activities.Close(null));

        Arrive(robot => robot.SailTo(Place));
        foreach (var angling in new[] { new Angling(), Angling.Idle })
        {
            player.Cast();
            player.Fight(angling);
            player.WaitUntilReadyToCast();
            if (angling != Angling.Idle)
                OpenTheOfferOfRoom();
        }
        return openings;
    }

    /// <summary>In the tank's scene: the fish list, a fish's card and the window to move it, the sale of all, the tank list.</summary>
    void LookIntoTheAquarium()
    {
        Arrive(robot =>
        {
            robot.Click("btnTank");
            robot.WaitUntil(() => UISceneManager.IsInAqua && AquaCore.Instance?.m_dicLoadOverFish.Count > 0, 20);
            robot.Wait(2);
        });
        Press(AquaMainUI.Instance.GoNorFish);
        Press($"{AquaNormalFishMainUI.Instance.GetType().Name}/Grid/00/Group");
        Press(AquaNormalFishInfoUI.Instance.Btn_Move);
        Press(ViewTiny_MoveGoOther.Instance.m_btnClose);
        BackTo(AquaUIInterface.NormalFishMainUI);
        Press(AquaNormalFishMainUI.Instance.MBtnSellAllFish);
        Press(ViewTiny_SaleFishing.Instance.m_btnClose);
        BackTo(AquaUIInterface.AquaMainUI);
        Press(AquaMainUI.Instance.GoAquarium);
        BackTo(AquaUIInterface.AquaMainUI);
        Arrive(robot =>
        {
            robot.Back();
            robot.ArriveHome();
            robot.WaitUntil(() => robot.CanPress("btnGoFishing"));
        });
    }

    void BackTo(AquaUIInterface screen)
    {
        for (int tries = 0; AquaUISceneManager.Instance.CurrUI != screen; tries++)
        {
            if (tries == MostTriesToLeave)
                throw player.Failure($"There is no way back to the aquarium's {screen}.");
            player.Back();
            player.Wait(1);
        }
    }

    void Press(Target button)
    {
        player.WaitUntil(() => player.CanPress(button));
        player.Click(button);
        player.Wait(2);
    }

    void OpenTheOfferOfRoom()
    {
        FillTheTanks(full: true);
        player.FlickToCast();
        player.WaitUntil(
            () =>
            {
                if (SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true))
                    player.ClickAt(default);
                return ViewTiny_CommonPrompt.Instance != null
                    && player.CanPress(ViewTiny_CommonPrompt.Instance.m_btnAquaA);
            },
            20
        );
        player.Click(ViewTiny_CommonPrompt.Instance!.m_btnAquaA);
        player.WaitUntil(() => player.CanPress(ViewTiny_BuyofAqua.Instance.btnClose));
        player.Wait(1);
        player.Click(ViewTiny_BuyofAqua.Instance.btnClose);
        player.Wait(2);
        FillTheTanks(full: false);
        player.WaitUntilReadyToCast();
    }

    /// <summary>Fills every owned tank on both sides, as if the player had kept that many fish, or takes them out again.</summary>
    static void FillTheTanks(bool full)
    {
        var tanks = ka_UserInfo.AquaData;
        var species = ka_GameData.Tables.ListFish[0];
        foreach (string tankId in tanks.GetUserAqua())
        {
            var kept = tanks.GetAquaData(tankId);
            if (!full)
                kept.RemoveAll(fish => fish.m_strStartDate == "");
            for (int i = kept.Count; full && i < tanks.GetAquaMaxSize(tankId); i++)
                kept.Add(FishingAqua.Of(species, grade: 0));
            Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    var stocked = context.FishIn(tankId);
                    stocked.RemoveAll(fish => fish.t7 == Filler);
                    for (int i = stocked.Count; full && i < context.Capacity(tankId); i++)
                        stocked.Add(
                            new()
                            {
                                t1 = species.m_strID,
                                t3 = tankId,
                                t6 = context.FreeStart(),
                                t7 = Filler,
                            }
                        );
                }
            );
        }
    }

    // What a scene brings with it is made behind the loading screen.
    void Arrive(Action<Player> travel)
    {
        travel(new Player());
        Pictures.Window!.DrawFrame();
        known.UnionWith(ShownWindows());
    }

    void OpenAndClose(HitArea button)
    {
        if (button == null || !player.CanPress(button))
            return;
        player.Click(button);
        player.Wait(3);
        ReturnHome();
    }

    /// <summary>Opens a hub and presses each of its listed tabs in the strip's order, sliding the strip to reach it.</summary>
    void ChooseEveryTab(ActivityHub hub, Action show, Action close)
    {
        show();
        player.Wait(2);
        var tabs = hub.Icon.Where(tab => tab.Node.Active).OrderBy(tab => hub.list.IndexOf(tab.Node)).ToList();
        foreach (var tab in tabs)
        {
            for (int drags = 0; drags < MostDragsToATab && !player.CanPress(tab.m_Btn); drags++)
                player.Drag(hub.m_BtnGrid.Node, AlongTheStrip);
            if (!player.CanPress(tab.m_Btn))
                continue;
            player.Click(tab.m_Btn);
            player.Wait(2);
        }
        if (hub.Running)
            close();
        player.Wait(2);
        ReturnHome();
    }

    void ReturnHome()
    {
        for (int tries = 0; !player.CanPress("btnGoFishing"); tries++)
        {
            if (tries == MostTriesToLeave)
                throw player.Failure("There is no way back to the home screen.");
            if (tries % 3 == 0)
                player.Back();
            else if (tries % 3 == 1 && player.CanPress("WithBack/Back"))
                player.Click("WithBack/Back");
            else
                player.ClickAt(BesideWindows);
            player.Wait(2);
        }
    }

    // Only openings are drawn in full, or the tour would take minutes.
    void Step()
    {
        if (opening != null)
        {
            log.Step();
            if (log.Frames.Count == OpeningFrames)
                EndOpening(opening);
            return;
        }

        double started = Figures.ThreadMilliseconds();
        double logic = Figures.MillisecondsOf(GameLoop.Step);
        recentLogic.Enqueue((logic, Figures.ThreadMilliseconds() - started));
        if (recentLogic.Count > OpeningFrames)
            recentLogic.Dequeue();
        Host.EndFrame();
        if (ShownWindows().Where(known.Add).Select(type => type.Name).ToList() is [_, ..] shown)
            opening = string.Join('+', shown);
        else if (Time.Frame % Time.TicksPerSecond == 0)
            Pictures.Window!.DrawFrame();
    }

    /// <summary>An opening takes the slowest logic around it plus its slowest drawing, as if both fell into one frame.</summary>
    void EndOpening(string name)
    {
        var logic = recentLogic
            .Concat(log.Frames.Select(frame => (Ms: frame.LogicMs, CpuMs: frame.LogicCpuMs)))
            .ToList();
        var drawing = log.Frames.Select(frame => frame.WholeMs - frame.LogicMs).ToList();
        openings.Add(
            new(
                name,
                logic.Max(frame => frame.Ms),
                drawing.Max(),
                drawing.Median(),
                logic.Max(frame => frame.CpuMs),
                log.Frames.Max(frame => frame.DrawingCpuMs)
            )
        );
        opening = null;
        recentLogic.Clear();
        log.Frames.Clear();
    }

    /// <param name="UsualDrawingMs">The median drawing of its frames, against which the first drawing can be read.</param>
    /// <param name="LogicCpuMs">The most processor time of the game's thread in the logic of one frame around it.</param>
    /// <param name="DrawingCpuMs">The same in the drawing of one of its frames.</param>
    readonly record struct Opening(
        string Name,
        double LogicMs,
        double DrawingMs,
        double UsualDrawingMs,
        double LogicCpuMs,
        double DrawingCpuMs
    )
    {
        public double Milliseconds => LogicMs + DrawingMs;
    }
}
