using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The mailbox through the home menu: a gift is read and claimed once, and stays claimed after a restart.</summary>
static class MailJourneys
{
    const int Gold = 1000;
    const int Gift = 300;

    [Journey("en", "zh")]
    static void AMailWithAGiftIsReadAndClaimedOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 9, Gold = Gold });
            var player = new Player();
            player.ArriveHome();
            Host.Server.Run(
                AccountX.UID,
                context =>
                    Mailbox.Send(
                        context,
                        new()
                        {
                            From = "_RaceMailFrom",
                            Title = "_RaceMailTitle",
                            Content = "_RaceMailContent",
                            BaseItem1Id = ItemIds.Gold,
                            BaseItem1Count = Gift,
                        }
                    )
            );
            player.WaitUntil(() => Mail.UnreadCount == 1);

            player.Click("Mail");
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.True(player.SeesText(LocalizationFishS.Get("_RaceMailContent")));
            Assert.Equal(LocalizationFishS.Get("_Mailbox_message_05"), player.TextOf("btnBottom"));
            player.Click("btnBottom");
            player.WaitUntil(() => ka_UserInfo.UserData.m_nGold == Gold + Gift);
            player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());

            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.Equal(LocalizationFishS.Get("_CloseFailed"), player.TextOf("btnBottom"));
            player.Click("btnBottom");
            player.WaitUntilGone("btnBottom");
            Assert.Equal(Gold + Gift, ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            player.Click("Mail");
            player.WaitUntil(() => player.Sees("Open"));
            Assert.True(player.Sees("Delete"), "A claimed mail can be deleted.");
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.Equal(LocalizationFishS.Get("_CloseFailed"), player.TextOf("btnBottom"));
            Assert.Equal(Gold + Gift, ka_UserInfo.UserData.m_nGold);
        });
    }

    [Journey]
    static void AMailIsReadFromTheWater(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 9, StoryFinished = true });
            Host.Server.Run(
                AccountX.UID,
                context =>
                    Mailbox.Send(
                        context,
                        new()
                        {
                            From = "_RaceMailFrom",
                            Title = "_RaceMailTitle",
                            Content = "_RaceMailContent",
                        }
                    )
            );
            player.Click("Menu");
            player.Wait(1);
            player.Click(ViewInner_InGame.Instance.m_btnMailBox);
            player.WaitUntil(() => player.Sees("Open"));
            player.Wait(1);
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
        });
}
