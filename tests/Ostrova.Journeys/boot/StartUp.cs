/*
 * Boots the game under different conditions and checks where it arrives: registration and login,
 * the first scene, language, failures on the way, leaving, and a few services that run afterwards.
 * Journeys with several launches keep their data between them; Remember stores a value in one
 * launch that Recall compares in a later one. Host.Boot only begins the start, so a journey can
 * step in before FinishBoot, whereas BootWithoutScene and BootToHandOver go through it in one
 * call. Faults are arranged before the step they are meant to hit.
 */
namespace Ostrova.Journeys;

/// <summary>The boot, from an empty data folder and on later starts.</summary>
static class StartUp
{
    /// <summary>
    /// The first launch starts with no account and must register one; the second must find the same
    /// account with its gold and cash.
    /// </summary>
    [Journey("en", "zh")]
    static void RegistersAndIsFoundAgain(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Boot();
            Host.Step(2);
            // Checked after two steps, while the boot is still under way.
            Assert.True(new Player().SeesText(journey.Language == "en" ? "Loading" : "游戏加载中"));
            Host.FinishBoot(openScene: false);

            Assert.True(ka_UserInfo.IS_NEW_PLAYER && Tut_Switch.sm_bFirstInGame);
            Assert.Equal(1, PreStart.GameLoadPercent, precision: 3);
            // Granted on the server only. The client has not stepped since, so its gold still
            // lacks the 70, which is added by hand to what the next launch must find.
            Host.Server.Run(AccountX.UID, context => context.Inventory.Grant("Ie_gold_01", 70));
            journey.Remember(
                "player",
                new[] { AccountX.UID, ka_UserInfo.UserData.m_nGold + 70, ka_UserInfo.UserData.m_nCash }
            );
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.False(ka_UserInfo.IS_NEW_PLAYER);
            Assert.Equal(
                journey.Recall<int[]>("player"),
                new[] { AccountX.UID, ka_UserInfo.UserData.m_nGold, ka_UserInfo.UserData.m_nCash }
            );
            Host.Wait(65);
        });
    }

    /// <summary>
    /// Without a prepared save the player is new and must land on the water, not at home.
    /// </summary>
    [Journey("en")]
    static void SendsABeginnerFishing(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            Assert.Equal(SCENEType.UI_InGame, UISceneManager.Instance.m_CurrSceneType);
            Assert.True(PreStart.FirstInGame);
        });

    /// <summary>
    /// With a save at level 20, neither beginner flag may be set and the target must be the home
    /// scene.
    /// </summary>
    [Journey("en")]
    static void SendsAVeteranHome(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20, Gold = 12345 });
            Assert.Equal((20, 12345), (ka_UserInfo.UserData.m_nLevel, ka_UserInfo.UserData.m_nGold));
            Assert.False(Tut_Switch.sm_bFirstInGame || Tut_Switch.sm_bNovice);
            Assert.Equal(ESceneType.UIMain, GlobeBundle.ETargetScene);
        });

    [Journey("zh")]
    static void LogsInThroughAChannelAccount(Journey journey)
    {
        // Two launches per channel: the first stores the user ID, the second must log in to the
        // same one.
        foreach (string channel in (string[])["huawei", "oppo", "samsung"])
        {
            journey.Launch(() => journey.Remember(channel, LogIn()), options => options with { Channel = channel });
            journey.Launch(
                () => Assert.Equal(journey.Recall<int>(channel), LogIn()),
                options => options with { Channel = channel }
            );
        }

        // Run by both launches, so the checks on the account hold for the first login and for the
        // return. The channel's account name must be filled, and be the one the game holds as
        // CUID.
        static int LogIn()
        {
            Host.BootWithoutScene();
            var account = (IChannelLogin)SDK.Android.ChannelPlugin!;
            Assert.True(ka_UserInfo.Instance.AccountLogin);
            Assert.NotEqual("", account.LoginAccount);
            Assert.Equal(account.LoginAccount, AccountX.CUID);
            return AccountX.UID;
        }
    }

    [Journey("en", "zh")]
    static void FindsTheSameGuestOnChannelsWithoutAccounts(Journey journey)
    {
        journey.Launch(() => journey.Remember("uid", LogIn()), options => options with { Channel = "demo" });
        // The guest is made on "demo". Coming back there and coming from "google" must both give
        // the same user ID, so the guest does not hang on the channel.
        foreach (string channel in (string[])["demo", "google"])
            journey.Launch(
                () => Assert.Equal(journey.Recall<int>("uid"), LogIn()),
                options => options with { Channel = channel }
            );

        static int LogIn()
        {
            Host.BootWithoutScene();
            Assert.False(ka_UserInfo.Instance.AccountLogin);
            return AccountX.UID;
        }
    }

    [Journey("en", "zh")]
    static void OffersARetryWhenTheServerIsUnreachable(Journey journey) =>
        journey.Launch(() =>
        {
            var player = new Player();
            // Read while the server still runs, because the restarted one must listen on the same
            // port for the retry to reach it.
            var (address, port) = (Host.Server.Options.Address, Host.Server.Port);
            Host.Boot();
            Host.Session.StopServer();
            // Lasts while the server is down and ends before it starts again on that port.
            using (new HeldPorts(address, port))
            {
                player.WaitUntil(() => ViewTiny_CommonPrompt.Instance != null, seconds: 60);
                player.Wait(1);
                // Text keys such as "_SelLanguage" begin with an underscore, so a text that does
                // would be a key shown without its translation.
                Assert.DoesNotContain(player.Texts(), text => text.StartsWith('_'));
            }

            Host.Session.StartServer(options => options with { Port = port });
            player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
            Host.FinishBoot(openScene: false);
        });

    [Journey("en", "zh")]
    static void OffersOnlyToQuitWhenTheTablesCannotBeRead(Journey journey) =>
        journey.Launch(() =>
        {
            var player = new Player();
            Host.Boot();
            // Waits for the moment when the tables are loaded but not yet read. Cutting them to
            // the first 1000 then makes the reading fail; earlier there would be nothing to cut.
            Host.StepUntil(() => LoadConfig.Instance != null && LoadConfig.Instance.Config.Data != null);
            LoadConfig.Instance.Config.Data = LoadConfig.Instance.Config.Data![..1000];
            // Announced before the fault happens, as it is part of this journey.
            Host.ExpectFault("reading the game data");
            player.WaitUntil(() =>
                player.SeesText(journey.Language == "en" ? "The game data could not be read." : "游戏数据读取失败")
            );
            player.Wait(3);
            // After three more seconds the game must still not have handed over; Quit is the way
            // out that is pressed.
            Assert.False(PreStart.HasHandedOver);
            player.Click(journey.Language == "en" ? "Quit" : "退出");
            player.WaitUntil(() => App.QuitRequested);
        });

    /// <summary>
    /// Choosing a language ends the game, so the choice can be seen only in a second launch.
    /// </summary>
    [Journey("en")]
    static void KeepsTheChosenLanguage(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = new Player();
            Host.BootWithoutScene();
            ViewTiny_Language.Instance.In();
            // The two languages that the game has, and no other.
            player.WaitFor("_Language_Simplified");
            Assert.True(player.Sees("_Language_English"));
            Assert.False(player.Sees("_Language_Traditional"));
            player.Click("_Language_Simplified");
            player.Click("_SaveChanges");
            player.Click("_Confirm");
            Assert.True(App.QuitRequested);
        });
        // Language is null here, so that the launch does not dictate one and the text must come
        // from the saved choice.
        journey.Launch(
            () =>
            {
                Host.BootWithoutScene();
                Assert.Equal("选择语言", LocalizationFishS.Get("_SelLanguage"));
            },
            options => options with { Language = null }
        );
    }

    // A store with a dialog of its own asks through it, and may want a moment before the game goes.
    [Journey("en")]
    static void AsksBeforeLeaving(Journey journey)
    {
        // Null stands for a launch without a channel of its own.
        foreach (string? channel in (string?[])[null, "qihoo"])
            journey.Launch(
                () =>
                {
                    var player = new Player();
                    Host.BootWithoutScene();
                    foreach (
                        var (answer, quits) in new[] { ("Cancel", false), (LocalizationFishS.Get("_Btn_Exit"), true) }
                    )
                    {
                        SDK.Instace.Exit();
                        player.Click(answer);
                        player.Wait(0.1f);
                        // Cancel must never quit. After Exit, the plain launch has asked to quit
                        // by 0.1 seconds, while "qihoo" must not have done so yet; one second
                        // later both have.
                        Assert.Equal(quits && channel == null, App.QuitRequested);
                        player.Wait(1);
                        Assert.Equal(quits, App.QuitRequested);
                    }
                },
                options => channel == null ? options : options with { Channel = channel }
            );
    }

    [Journey("en")]
    static void ReportsItsLaunchToTheSecondAddressWhenTheFirstFails(Journey journey) =>
        journey.Launch(() =>
        {
            (PreStart.IsDcLaunch, PreStart.URL_Launch) = (true, "http://127.0.0.1:1/launch");
            Host.BootWithoutScene();
            // Read from the server, where the reports must have arrived although the first address
            // leads nowhere. The steps are dictionary keys, so a report sent twice would not show
            // here.
            var steps = Host.Server.Run(context =>
                context.World<Server.LaunchReports>().TimesByStep.Keys.Order().ToArray()
            );
            Assert.Equal([200, 210, 220, 230], steps);
        });

    [Journey("en")]
    static void BindsOnlyAnAccountThatIsFree(Journey journey) =>
        journey.Launch(() =>
        {
            var taken = new RegInfo { RegistType = (int)RegistType.Account, Account = "taken" };
            // Registered on the server before the boot, so that the name already belongs to
            // another player.
            Host.Server.Run(context => Server.Login.Register(context, new() { RegInfo = taken }));
            Host.BootWithoutScene();
            // A number that the device has not proven by its code is not bound; the channel's account of this device is.
            const int Unproven = 4;
            string own = $"desktop-{RegistOl.UNIQUE_ID}";
            // The order matters: the two refusals must leave CUID empty, and only the last case,
            // the device's own account, fills it.
            foreach (
                var (account, expected, cuid) in new[]
                {
                    ("taken", AccountX.BoundElsewhere, ""),
                    ("13900139000", Unproven, ""),
                    (own, AccountX.Bound, own),
                }
            )
            {
                // The answer comes through a callback, hence the wait. Zero remains if none
                // arrives.
                int state = 0;
                AccountX.Bind(account, answer => state = answer);
                Host.Wait(0.5f);
                Assert.Equal((expected, cuid), (state, AccountX.CUID));
            }
        });

    [Journey("en")]
    static void RegainsEnergyWhilePlaying(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                new()
                {
                    Also = context =>
                        context.Inventory.TrySpend(ItemIds.Energy, context.Inventory.Count(ItemIds.Energy)),
                }
            );
            PreStart.FirstInGame = true;
            Host.Wait(2);
            // Two seconds of play must not bring any energy, so that the later gain can be put
            // down to the hour that has passed.
            Assert.Equal(0, ka_UserInfo.UserData.m_nEnergy);
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            // The clock has jumped, but the client need not notice at once; it has up to 65
            // seconds.
            Assert.True(Host.StepUntil(() => ka_UserInfo.UserData.m_nEnergy > 0, seconds: 65));
        });

    [Journey("en")]
    static void LoadsFishModelsAndReusesIdleOnes(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // This node stays active, so the second load must build another one, although the fish
            // is the same.
            var first = Load(FishShaderMode.translucence);
            Assert.Equal(Shader.Named("Unlit/FishTou"), first.GetInChildren<Renderer>()!.Material.Shader);
            Assert.NotSame(first, Load(FishShaderMode.normal));

            // Made idle, the node must be handed out again. The look must then be set anew, or it
            // would keep the shader of its first use.
            first.Active = false;
            Assert.Same(first, Load(FishShaderMode.normal));
            Assert.Equal(Shader.Named("Unlit/FishBt"), first.GetInChildren<Renderer>()!.Material.Shader);

            // Becomes true only if the callback comes with null; a callback that never comes fails
            // the check too.
            bool isAnswered = false;
            // A different fish gets the missing model, so the copies loaded above cannot answer
            // for it.
            ka_GameData.GetFish("Fish_01_01_02")!.m_strModel = "no_such_model";
            Host.ExpectFault("no_such_model");
            PreStart.GoCoroutine(
                CreateFishing.Instance.LoadFish(
                    "Fish_01_01_02",
                    FishShaderMode.normal,
                    model => isAnswered = model == null
                )
            );
            Host.Step(3);
            Assert.True(isAnswered);

            // Loading runs as a coroutine, so the host is stepped three times before the result is
            // read. A load that has not finished by then returns null despite the type.
            static Node Load(FishShaderMode look)
            {
                Node? model = null;
                PreStart.GoCoroutine(CreateFishing.Instance.LoadFish("Fish_01_01_01", look, loaded => model = loaded));
                Host.Step(3);
                return model!;
            }
        });
}
