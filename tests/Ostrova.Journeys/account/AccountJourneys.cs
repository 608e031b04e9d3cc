/*
 * Plays the settings window, the phone binding and the login's privacy gate in the running game,
 * and checks the result on the screen, in the client's state and on the server. Most journeys
 * begin with SettingsStage.Open, while those about the login boot the game themselves. Where a
 * journey has two launches, each runs in its own process, so the second sees only what the first
 * left in the data folder. The phone binding and the privacy gate are reached through a launch
 * option that sets the channel.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The settings window and what it leads to.</summary>
static class AccountJourneys
{
    /// <summary>
    /// RequestCode types it, and the journeys then expect it as the account's name.
    /// </summary>
    const string Number = "13800138000";

    /// <summary>
    /// Each switch shows a node named after its present state. Music is turned off, while the
    /// photos are turned off and on again, so the second launch must find one changed value and one
    /// that is back where it began.
    /// </summary>
    [Journey("en", "zh")]
    static void AChangedSettingSurvivesARestart(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("Music/On");
            player.Click("Photos/On");
            player.Click("Photos/Off");
            player.Wait(1);
            player.Back();
            player.WaitUntilGone("Music/Off");
        });
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            // The loaded setting is checked as well as the switch, since the switch alone would
            // not show that the game follows it.
            Assert.False(ka_UserInfo.SetData.m_bBgMusic);
            Assert.True(player.Sees("Music/Off") && player.Sees("Photos/On") && !player.Sees("Music/On"));
        });
    }

    /// <summary>
    /// The choice takes effect at the next start: confirming the prompt only asks the game to quit,
    /// and the second launch looks for the Chinese title.
    /// </summary>
    [Journey]
    static void TheChosenLanguageHoldsFromTheNextStart(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("btnLanguage");
            player.Click("_Language_Simplified");
            player.Click("_SaveChanges");
            player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
            Assert.True(App.QuitRequested);
        });
        // The usual options name the journey's language, here "en", on each launch. Null takes
        // that away, so that the saved choice can decide.
        journey.Launch(
            () =>
            {
                var player = SettingsStage.Open();
                Assert.True(player.SeesText("设置"));
                Assert.True(player.CanPress("btnLanguage"));
            },
            options => options with { Language = null }
        );
    }

    /// <summary>The Chinese game, chosen by the option or the system's language, offers its way to English.</summary>
    [Journey("zh")]
    static void AGameStartedInChineseCanChooseEnglish(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("btnLanguage");
            player.Click("_Language_English");
            player.Click("_SaveChanges");
            player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
            Assert.True(App.QuitRequested);
        });
        // Here too the language option is dropped, as "zh" would otherwise be asked for again.
        journey.Launch(
            () =>
            {
                var player = SettingsStage.Open();
                Assert.Equal(Language.Lan_English, LangS.eLan);
                Assert.True(player.CanPress("btnLanguage"));
            },
            options => options with { Language = null }
        );
    }

    [Journey("en", "zh")]
    static void ThePolicyAndTheTermsOpenInTheBrowserWhereTheyAreOffered(Journey journey) =>
        journey.Launch(() =>
        {
            var opened = new List<Uri>();
            // Takes the browser's place before the first click, so that no real one opens and the
            // addresses are kept in the order of the clicks.
            App.Browser = opened.Add;
            var player = SettingsStage.Open();
            // In the Chinese game neither button can be pressed, and the journey ends with that
            // check.
            if (LangS.eLan != Language.Lan_English)
            {
                Assert.False(player.CanPress("_YinSi") || player.CanPress("_FuWu"));
                return;
            }
            // Each opens in the browser, and in the game with its address, whether or not a browser came up.
            foreach (var (button, page) in new[] { ("_YinSi", "privacy.en.txt"), ("_FuWu", "terms.en.txt") })
            {
                player.Click(button);
                player.WaitFor("ViewTiny_LegalPage");
                player.Wait(1);
                Pictures.Save($"account/legal-{button}");
                // Only the first 40 characters are looked for on the screen; the whole text is
                // compared further down, as the server sends it. A legal text shorter than 40
                // characters would make the range throw.
                Assert.True(
                    player.SeesText(File.ReadAllText(Path.Combine(ContentFolder.Root, "legal", page))[..40]),
                    player.Describe()
                );
                // The newest address belongs to the button just clicked.
                Assert.True(player.SeesText(opened[^1].AbsoluteUri), player.Describe());
                player.Click("ViewTiny_LegalPage/btnOk");
                player.WaitUntilGone("ViewTiny_LegalPage");
            }

            using var browser = new HttpClient();
            Assert.Equal(["privacy.en.txt", "terms.en.txt"], opened.Select(address => address.Segments[^1]).ToArray());
            foreach (var address in opened)
            {
                // The pages must come from this machine, so that fetching them needs no outside
                // network.
                Assert.True(address.IsLoopback);
                string page = browser.GetStringAsync(address).Result;
                Assert.Equal(File.ReadAllText(Path.Combine(ContentFolder.Root, "legal", address.Segments[^1])), page);
            }
        });

    /// <summary>
    /// Follows a letter and an error report from the client to the server's records.
    /// </summary>
    [Journey]
    static void FeedbackAndReportsReachTheServer(Journey journey) =>
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("_FeedBack");
            // An empty message is refused with a text, and the form stays open for the typing that
            // follows.
            player.Click("_Submit");
            player.WaitFor(LocalizationFishS.Get("_CommentNull"));
            player.Type("Message", "More sharks please");
            player.Click("_Submit");
            player.WaitUntilGone("_Submit");
            GoUtilS.ExEvent("a test report");
            player.Wait(0.5f);

            // The records belong to the server, so they are read inside its Run, in the context of
            // this player.
            Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    // Exactly one letter also proves that the empty attempt sent nothing. Its
                    // contact is empty because none was typed.
                    var letter = Assert.Single(context.Player.State<Feedback.Letters>().Sent);
                    Assert.Equal(("More sharks please", ""), (letter.Text, letter.Contact));
                    Assert.Equal(1, context.World<Analytics>().PostsByCode["login"]);
                    Assert.Contains(context.World<Analytics>().Errors, report => report.Contains("a test report"));
                    Assert.Contains("GoFishing=9", context.Player.State<Funnel>().TimesByStep.Keys);
                    Assert.Contains("GoFishing=34", context.Player.State<Funnel>().TimesByStep.Keys);
                }
            );
        });

    /// <summary>
    /// Binds a number through a wrong code and then the right one, and follows the pictures of both
    /// buttons on the way, as these tell the player which one can be used.
    /// </summary>
    [Journey("en", "zh")]
    static void APhoneNumberIsBoundByItsCode(Journey journey) =>
        journey.Launch(
            () =>
            {
                var player = SettingsStage.Open();
                player.Click("btnBind");
                Assert.Equal(("btn_buyAgain", "BtnGreenNormal_03"), Faces(player));
                string code = RequestCode(player);
                // Once a code has been asked for, the button must refuse a second request and look
                // the part, while the verify button keeps its face.
                Assert.False(player.CanPress("btnGetCode"));
                Assert.Equal(("BtnChatDefault", "BtnGreenNormal_03"), Faces(player));

                player.Type("Code", "0000");
                player.Click("btnVerify");
                // The button is grey while the answer is awaited, and green again by the time the
                // refusal's prompt is there, so the player can try again.
                Assert.Equal("ButtonAsh_01", Faces(player).Verify);
                player.WaitUntil(() => ViewTiny_CommonPrompt.Instance != null);
                Assert.Equal("BtnGreenNormal_03", Faces(player).Verify);
                player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
                player.Type("Code", code);
                player.Click("btnVerify");

                player.WaitFor("btnBound");
                // The client's view is not enough: the server must hold the number as this
                // account's name.
                Assert.Equal(Number, Host.Server.Run(context => context.Accounts.NameOf(AccountX.UID)));
            },
            OnPhoneChannel
        );

    // In English a new player is found by the device first, and meets no gate.
    [Journey("zh")]
    static void ThePrivacyGateHoldsTheLoginUntilItIsAccepted(Journey journey)
    {
        journey.Launch(
            () =>
            {
                // The boot is taken in two halves, because the login stops at the gate: Boot
                // starts it, and FinishBoot sees it through once the gate is accepted.
                Host.Boot();
                var player = new Player();
                player.WaitUntil(() => player.Sees("btnAgree"), seconds: 30);
                player.Click("btnNoAgree");
                // Gives a login that ignored the refusal time to go on. The stage must still be
                // the gate's, and no player id given out.
                player.Wait(2);
                Assert.Equal((NetConnStage.AgreePrivacy, 0), (NetLogin.EConnStage, AccountX.UID));

                // After a refusal the way back to the gate is a button of its own, and only then
                // can it be accepted.
                player.Click("btnGoAgree");
                player.Click("btnAgree");
                player.WaitUntilGone("btnAgree");
                Host.FinishBoot(openScene: false);
                Assert.Equal((1, AndroidPVivo.VivoAccount), (Prefs.GetInt(Privacy.AgreedKey), AccountX.CUID));
                Assert.NotEqual(0, AccountX.UID);
            },
            OnPrivacyChannel
        );
        journey.Launch(
            () =>
            {
                Host.BootWithoutScene();
                // The acceptance kept by the first launch means that no gate is built at all.
                Assert.Null(Node.FindAny<Privacy>());

                // The terms are asked for through the game's own web request, from the address
                // that its server settings give.
                using var page = WebRequest.Get(
                    ServerSettings.Current.WebAddress(ServerSettings.Current.Port, "legal/terms.en.txt")
                );
                new Player().WaitUntil(() => page.IsDone);
                Assert.StartsWith("Ostrova", page.Text);
            },
            OnPrivacyChannel
        );
    }

    [Journey]
    static void AReturningGuestIsAskedForANumberAtTheStart(Journey journey)
    {
        // The first launch only creates the guest, so that the second finds a returning one.
        journey.Launch(() => Host.BootWithoutScene(), OnPhoneChannel);
        journey.Launch(
            () =>
            {
                Host.Boot();
                var player = new Player();
                // Closing the binding window leads to the guest's window, whose button leads back
                // to the binding. Both ways are walked before a number is given.
                player.Click("ViewTiny_BindPhoneNumber/Close");
                player.Click("ViewTiny_TouristLogin/btnBind");
                player.Wait(0.5f);
                player.Type("Code", RequestCode(player));
                player.Click("btnVerify");
                Host.FinishBoot(openScene: false);
                // The id is still the first one given out: the binding renames the guest's account
                // and does not make a second.
                Assert.Equal((Number, Accounts.FirstId), (AccountX.CUID, AccountX.UID));
            },
            OnPhoneChannel
        );
    }

    /// <summary>
    /// The same player's home is looked at twice, first on the usual channel, where no mark may
    /// show, and then on the one with phone binding.
    /// </summary>
    [Journey("en")]
    static void TheAvatarIsMarkedOnlyWhereAnAccountCanBeLinked(Journey journey)
    {
        journey.Launch(() => Assert.False(IsMarkedAtHome()));
        journey.Launch(
            () =>
            {
                ka_UserInfo.Instance.LoginCount = 0;
                Assert.True(IsMarkedAtHome());
            },
            OnPhoneChannel
        );

        static bool IsMarkedAtHome()
        {
            Host.BootToHandOver(BookStage.Angler(level: 20));
            new Player().ArriveHome();
            return ViewInner_CommTops.Instance.go_RedPoint_Head.Active;
        }
    }

    [Journey("en")]
    static void AWholeHourBeforeTheNextAdvertIsAWait(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var player = new Player();
            var row = Resources
                .Instantiate(AdvertEnergyItem.TemplatePath, UISceneManager.IViewTiny)
                .Get<AdvertEnergyItem>()!;
            // 3602 seconds are an hour and two seconds, so within the three seconds allowed the
            // countdown reaches the whole hour. It must then read as sixty minutes, not as zero
            // minutes or as time run out.
            row.Show(new() { Times = DateText.Write(ToolTime.SerTimeNewest.AddSeconds(3602)) });
            player.WaitUntil(() => player.Texts().Any(text => text.StartsWith("60 m 00 s")), seconds: 3);
        });

    static LaunchOptions OnPhoneChannel(LaunchOptions options) => options with { Channel = "aibei" };

    static LaunchOptions OnPrivacyChannel(LaunchOptions options) => options with { Channel = "vivo" };

    /// <summary>
    /// The pictures now on the two buttons, in a pair that one assertion can compare. Both buttons
    /// must be on the screen.
    /// </summary>
    static (string GetCode, string Verify) Faces(Player player) =>
        (player.Find("btnGetCode")!.Get<Sprite>()!.Picture, player.Find("btnVerify")!.Get<Sprite>()!.Picture);

    /// <summary>
    /// Asks for a code and reads it off the screen, where a simulated message shows it in either
    /// language. The code is the last CodeDigits characters of that text. Single throws when no
    /// such text is there, or more than one, so a leftover message cannot pass for the new one.
    /// </summary>
    static string RequestCode(Player player)
    {
        player.Type("Phone", Number);
        player.Click("btnGetCode");
        player.Wait(0.5f);
        return player.Texts().Single(text => text.Contains("Simulated") || text.Contains("模拟"))[
            ^PhoneCodes.CodeDigits..
        ];
    }
}
