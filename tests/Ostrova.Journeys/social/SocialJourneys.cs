using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Names, mails and notices, between the client and the real server.</summary>
static class SocialJourneys
{
    [Journey("en", "zh")]
    static void NamingAcceptsAGoodNameAndRefusesAProhibitedOne(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = SettingsStage.Open();
            player.Click("btnRename");
            Propose(player, "Sea_Dog");
            Dismiss(player, "_ExistChar");
            Propose(player, "TheAdmin");
            Dismiss(player, "_Friend_Message_16");

            Propose(player, "SaltyOtter");
            player.Click("btnSure");
            player.WaitUntilGone("btnSure");
            Assert.False(player.Sees("btnOK"));
            Assert.True(player.SeesText("SaltyOtter"));
        });
        journey.Launch(() => Assert.True(SettingsStage.Open().SeesText("SaltyOtter")));
    }

    [Journey]
    static void ALaterNameCostsJewelsAndATakenOneNothing(Journey journey) =>
        journey.Launch(() =>
        {
            var player = SettingsStage.Open(new()
            {
                Also = context =>
                {
                    context.Player.Save.SettingInfo.NameTimes = NameRules.FreeChanges;
                    context.Player.Save.Base.Jewel = Names.Price + 5;
                },
            });
            Host.Server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "rival" } }).Save.SettingInfo.Name = "Rival");

            player.Click("btnRename");
            Propose(player, "Rival");
            player.Click("btnSure");
            Dismiss(player, "_NameInputError");

            player.Click("btnDice");
            player.Click("btnOK");
            player.WaitUntil(() => player.SeesText($"{Names.Price} jewels"));
            player.Click("btnSure");
            player.WaitUntilGone("btnSure");
            Assert.Equal(5, ka_UserInfo.UserData.m_nCash);
        });

    [Journey]
    static void AMailIsPushedClaimedOnceAndLoadedAgain(Journey journey)
    {
        const string Text = "A \"gift\"\n给你";
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var player = new Player();
            string id = SendGold(days: 30);
            SendGold(days: 1);
            player.WaitUntil(() => Mail.UnreadCount == 2);

            Assert.Equal(NewPlayers.StartGold + 300, Assert.Single(Claim(id).TotalEquips).Count);
            Assert.Equal(0, Claim(id).State);
            Host.Calendar.Jump(TimeSpan.FromDays(2));
            Assert.Equal(0, Claim("2").State);

            ResReceiveMailItem Claim(string mailId)
            {
                ResReceiveMailItem? reply = null;
                NetLogin.Send<ResReceiveMailItem>(new proto.ReqReceiveMailItem(new() { ["MailID"] = mailId }), answer => reply = answer);
                player.WaitUntil(() => reply != null);
                return reply!;
            }
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var mail = Mail.IsExistMailData("1")!;
            Assert.Equal((Text, 300, 1), (mail.Content, mail.Item1Count, ka_UserInfo.m_dicMailInfo["1"].Receive));
        });

        static string SendGold(int days) =>
            Host.Server.Run(AccountX.UID, context => Mailbox.Send(context, new() { Content = Text, Item1Id = ItemIds.Gold, Item1Count = 300 }, days));
    }

    [Journey]
    static void ARaisedNoticeSlidesIn(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            MessageCenter.SendMessage(MsgType.Bulletin, new(KeyType.Race, "The race begins"));
            var player = new Player();
            player.WaitUntil(() => player.SeesText("The race begins"));
        });

    static void Propose(Player player, string name)
    {
        player.Type("ViewTiny_ModifyName/Name", name);
        player.Click("btnOK");
    }

    static void Dismiss(Player player, string objection)
    {
        string text = LocalizationFishS.Get(objection);
        player.WaitUntil(() => player.SeesText(text));
        player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
        player.WaitUntil(() => !player.SeesText(text));
    }
}
