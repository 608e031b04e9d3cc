/*
 * Plays naming, mails and notices with a running client, and checks both what the player sees and
 * what the server holds. The naming journeys reach the same window from the settings, with a free
 * or a paid change, or from the new player's tour; Propose enters a name, and Dismiss answers the
 * objection that leaves the window open for another. The mail journeys put mails into the server's
 * mailbox and then use the client's own requests. Where a second launch follows, it shows that the
 * result was stored. A rival has to be registered before a name can be refused as taken.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Names, mails and notices, between the client and the real server.</summary>
static class SocialJourneys
{
    /// <summary>
    /// The refusals come first, in one window that stays open, and the good name last, since that
    /// one closes it.
    /// </summary>
    [Journey("en", "zh")]
    static void NamingAcceptsAGoodNameAndRefusesAProhibitedOne(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("btnRename");
            Propose(player, "Sea_Dog");
            Dismiss(player, "_ExistChar", "“_”");
            Propose(player, "Sea Dog");
            Dismiss(player, "_ExistChar", LocalizationFishS.Get("_ExistChar_Space"), picture: "name-with-a-space");
            player.Type("ViewTiny_ModifyName/Name", "SaltyOtterOfTheSea");
            // The field keeps the first 12 of the 19 letters typed, so an overlong name is cut and
            // not refused.
            Assert.Equal("SaltyOtterOf", player.TextOf("ViewTiny_ModifyName/Name"));
            Propose(player, "TheAdmin");
            Dismiss(player, "_Friend_Message_16");

            Propose(player, "SaltyOtter");
            // From the settings a good name is confirmed in a further prompt; the tour's window
            // takes it without one.
            player.Click("btnSure");
            player.WaitUntilGone("btnSure");
            Assert.False(player.Sees("btnOK"));
            Assert.True(player.SeesText("SaltyOtter"));
        });
        journey.Launch(() => Assert.True(SettingsStage.Open().SeesText("SaltyOtter")));
    }

    [Journey("en", "zh")]
    static void TheNamingTourRefusesAProhibitedNameAndGreetsAGoodOne(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ReachTheNamingWindow();
            Propose(player, "TheAdmin");
            Dismiss(player, "_Friend_Message_16");
            Propose(player, "SaltyOtter");
            HearTheGreeting(player, "SaltyOtter");
        });

    [Journey]
    static void TheNamingTourGreetsByTheOldNameWhenTheNewOneIsTaken(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ReachTheNamingWindow();
            // Read before the proposal, as this is the name that the greeting should use after the
            // refusal.
            string held = ka_UserInfo.SetData.m_strName;
            RegisterRival();
            Propose(player, "Rival");
            Dismiss(player, "_NameInputError");
            // A taken name does not keep the tour waiting: once the objection is dismissed the
            // window closes, and the old name stands.
            HearTheGreeting(player, held);
        });

    [Journey]
    static void ALaterNameCostsJewelsAndATakenOneNothing(Journey journey) => BuyAName(journey, bySocket: true);

    [Journey]
    static void ANameCanBeBoughtAtTheGateway(Journey journey) => BuyAName(journey, bySocket: false);

    /// <summary>
    /// Buys a name over the socket or the gateway. The free changes are already used up, and the
    /// player has five jewels more than one name costs.
    /// </summary>
    static void BuyAName(Journey journey, bool bySocket) =>
        journey.Launch(() =>
        {
            var player = SettingsStage.Open(
                new()
                {
                    Also = context =>
                    {
                        context.Player.Save.SettingInfo.NameTimes = NameRules.FreeChanges;
                        context.Player.Save.Base.Jewel = Names.Price + 5;
                    },
                }
            );
            RegisterRival();
            // Set before the first proposal, so that both the refused and the accepted name go the
            // chosen way.
            NetLogin.IsTcp = bySocket;

            player.Click("btnRename");
            Propose(player, "Rival");
            // A taken name is found out only after the price has been confirmed, so this refusal
            // comes at the point where jewels could be lost.
            player.Click("btnSure");
            Dismiss(player, "_NameInputError");

            player.Click("btnDice");
            player.Click("btnOK");
            player.WaitUntil(() => player.SeesText($"{Names.Price} jewels"));
            player.Click("btnSure");
            player.WaitUntilGone("btnSure");
            // Five left means that one name was paid for. Had the refused one been charged as
            // well, the jewels could not have covered the second.
            Assert.Equal(5, ka_UserInfo.UserData.m_nCash);
        });

    [Journey]
    static void AMailIsPushedClaimedOnceAndLoadedAgain(Journey journey)
    {
        // Quotes, a line break and Chinese characters, which have to come back unchanged after the
        // restart.
        const string Text = "A \"gift\"\n给你";
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var player = new Player();
            // The mails are numbered in the order of sending: this is "1" and lasts a month, and
            // the next is "2" and lasts a day.
            string id = SendGold(days: 30);
            SendGold(days: 1);
            player.WaitUntil(() => Mail.UnreadCount == 2);

            // The reply carries the player's new total of gold and not the gain, hence the
            // starting gold plus 300.
            Assert.Equal(NewPlayers.StartGold + 300, Assert.Single(Claim(id).TotalEquips).Count);
            Assert.Equal(0, Claim(id).State);
            // Two days are past the second mail's single day but well within the first one's
            // thirty, so the claim that follows is refused for its age.
            Host.Calendar.Jump(TimeSpan.FromDays(2));
            Assert.Equal(0, Claim("2").State);

            // Sends the claim and waits for the answer, so a refusal is read from the reply's
            // state and not from silence.
            ResReceiveMailItem Claim(string mailId)
            {
                ResReceiveMailItem? reply = null;
                NetLogin.Send<ResReceiveMailItem>(
                    new proto.ReqReceiveMailItem(new() { ["MailID"] = mailId }),
                    answer => reply = answer
                );
                player.WaitUntil(() => reply != null);
                return reply!;
            }
        });
        // The claimed mail is still there with its text and gold, and its mark shows that it was
        // received.
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var mail = Mail.IsExistMailData("1")!;
            Assert.Equal((Text, 300, 1), (mail.Content, mail.Item1Count, ka_UserInfo.m_dicMailInfo["1"].Receive));
        });

        static string SendGold(int days) =>
            Host.Server.Run(
                AccountX.UID,
                context =>
                    Mailbox.Send(
                        context,
                        new()
                        {
                            Content = Text,
                            Item1Id = ItemIds.Gold,
                            Item1Count = 300,
                        },
                        days
                    )
            );
    }

    [Journey]
    static void MailsAreFetchedReadAndDeleted(Journey journey)
    {
        journey.Launch(() =>
        {
            // The first mail is in the box before the client starts and is loaded with it; the
            // three sent below arrive while it runs.
            Host.BootWithoutScene(
                new() { Also = context => Mailbox.Send(context, new() { Item1Id = ItemIds.Gold, Item1Count = 300 }) }
            );
            var player = new Player();
            Host.Server.Run(
                AccountX.UID,
                context => (Mailbox.Send(context, new()), Mailbox.Send(context, new()), Mailbox.Send(context, new()))
            );
            player.WaitUntil(() => Mail.UnreadCount == 4);

            // Makes the client forget one mail, as if its push had been missed, while the server
            // still has it.
            ka_GameData.m_dicMailData.Remove("4");
            // The request names the mails already held, and the answer must contain just the
            // missing one.
            Assert.Equal(
                "4",
                Assert
                    .Single(
                        Ask<ResMailInfo>(
                            new proto.ReqUpdateMailInfo2(
                                new()
                                {
                                    ["1"] = 1,
                                    ["2"] = 2,
                                    ["3"] = 3,
                                }
                            )
                        ).MailData
                    )
                    .MailID
            );
            // The same gap is now closed by the client itself: the top bar's update has to fetch
            // mail "4" again.
            ViewInner_CommTops.Instance.UpdateMailInfo();
            player.WaitUntil(() => Mail.IsExistMailData("4") != null);

            Read("1");
            Read("2");
            // Deleted by name without having been read, so that the sweep below has one mail
            // already gone.
            var deleted = Ask<ResMyMail>(new proto.ReqDeleteMail(new() { ["MailID"] = "3" }));
            Assert.Equal(("3", 1), (deleted.MailID, deleted.MailInfo.Delete));

            // The first mail is spared for its gold, and the last for being unread.
            var states = Ask<ResDeleteReadMail>(new proto.ReqDeleteReadMail()).MailInfo;
            // Mail "2" goes because it was read and holds nothing; "3" was deleted before.
            Assert.Equal(["2", "3"], states.Keys.Where(id => states[id].Delete == 1));

            // Opens the mail as the client does and waits for the server's yes, since the sweep
            // depends on the server knowing what was read.
            void Read(string id)
            {
                RespCom? answer = null;
                Mail.OpenMail(new(Mail.IsExistMailData(id)!, ka_UserInfo.m_dicMailInfo[id]), reply => answer = reply);
                player.WaitUntil(() => answer?.t1 == 1);
            }

            T Ask<T>(proto.SPBase request)
                where T : class
            {
                T? reply = null;
                NetLogin.Send<T>(request, answer => reply = answer);
                player.WaitUntil(() => reply != null);
                return reply!;
            }
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // Of the four, two are deleted and "1" is read, which leaves "4" as the one unread.
            Assert.Equal((1, 1), (Mail.UnreadCount, ka_UserInfo.m_dicMailInfo["1"].Read));
        });
    }

    [Journey]
    static void ARaisedNoticeSlidesIn(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // Raised inside the client through its message centre, with no server call made here.
            MessageCenter.SendMessage(MsgType.Bulletin, new(KeyType.Race, "The race begins"));
            var player = new Player();
            player.WaitUntil(() => player.SeesText("The race begins"));
        });

    [Journey("en", "zh")]
    static void TheScrollingNoticeTellsWhatOtherAnglersLanded(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 9 });
            var player = new Player();
            player.ArriveHome();
            // The expected lines are taken from the server in the client's language, and put into
            // a list while its context is open.
            var told = Host.Server.Run(
                AccountX.UID,
                context => Bulletins.AnglerLines(context, LangS.WireName).ToList()
            );
            // Without any line the wait below could only run out; this names the cause at once.
            Assert.NotEmpty(told);
            player.WaitUntil(() => told.Exists(line => player.SeesText(line.N)), 30);
        });

    /// <summary>
    /// A device id of its own makes this a second account. The name is written straight into its
    /// save, past the naming rules.
    /// </summary>
    static void RegisterRival() =>
        Host.Server.Run(context =>
            Login.Register(context, new() { RegInfo = new() { IMEI = "rival" } }).Save.SettingInfo.Name = "Rival"
        );

    // A quick player types as soon as the naming window shows, while it still comes in and holds off the clicks:
    // every letter lands in the field, in place of the name that it offered.
    [Journey("en", "zh")]
    static void TheNamingWindowKeepsTheFirstLettersOfAQuickPlayer(Journey journey) =>
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("btnRename");
            var window = SingleView<ViewTiny_ModifyName>.Instance;
            // The letters must meet the offered name, so typing waits until the field has been
            // filled.
            player.WaitUntil(() => window.m_strInput.Text != "");
            foreach (char letter in "Skipper")
            {
                // Fed in as raw input, one letter to a step, because Player.Type is given the
                // field and would not show where loose keys land.
                InputFeed.Type($"{letter}");
                player.Step();
            }
            player.Wait(1);
            Assert.Equal("Skipper", window.m_strInput.Text);
        });

    /// <summary>Plays a new account up to level 3, which begins the tour.</summary>
    static Player ReachTheNamingWindow()
    {
        Host.BootToHandOver();
        var newcomer = new Newcomer { GlanceSeconds = 0.1f };
        // The newcomer plays on until the naming window is alive; the second after it lets the
        // window settle before a name is typed.
        newcomer.PlayUntil(() => SingleView<ViewTiny_ModifyName>.IsLifeOn());
        newcomer.Player.Wait(1);
        Assert.True(Tut_Switch.sm_bTutToName);
        return newcomer.Player;
    }

    /// <summary>
    /// Plays the rest of the tour and then expects the name in two places, the tour's own text and
    /// the server's save.
    /// </summary>
    static void HearTheGreeting(Player player, string name)
    {
        player.WaitUntilGone("btnOK");
        player.WaitUntil(() => player.SeesText(name));
        new Newcomer(player).PlayUntil(() => !Tut_Switch.sm_bTutToName);
        Assert.Equal(
            (name, name),
            (Tut_Switch.strNameToTut, Host.Server.Run(AccountX.UID, context => context.Player.Save.SettingInfo.Name))
        );
    }

    /// <summary>
    /// Replaces the field's text and presses OK, without waiting: the callers differ in what should
    /// follow.
    /// </summary>
    static void Propose(Player player, string name)
    {
        player.Type("ViewTiny_ModifyName/Name", name);
        player.Click("btnOK");
    }

    /// <param name="shown">What the objection names after its text.</param>
    static void Dismiss(Player player, string objection, string shown = "", string? picture = null)
    {
        string text = LocalizationFishS.Get(objection) + shown;
        player.WaitUntil(() => player.SeesText(text));
        if (picture != null)
            Pictures.Save($"{picture}-{LangS.eLan}");
        player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
        // Waits until the text is gone, so that a later objection with the same words is not
        // mistaken for this one.
        player.WaitUntil(() => !player.SeesText(text));
    }
}
