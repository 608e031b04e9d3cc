/*
 * Takes five pictures in one run: the empty mailbox, the full one and three opened mails. The
 * empty one has to come first, because SendAll then puts four mails in through the server and
 * returns their ids, which the later steps use by position. Each window is closed and given time
 * to go before the next one opens.
 */
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The mailbox, empty and full, and a mail of each kind opened.</summary>
static class MailShots
{
    [Shot("social/mailbox", Alone = true)]
    static void Mailbox()
    {
        Host.BootWithoutScene(new() { Level = 20 });
        SingleView<ViewTiny_Mail>.Instance.Show();
        Host.Wait(0.8f);
        Pictures.Save("social/mailbox-empty");
        ViewTiny_Mail.Instance.Close();
        Host.Wait(0.5f);

        var ids = SendAll();
        // The mails reach the client some steps after the server has sent them. The test is for
        // equality, so it relies on no other unread mail being there.
        Host.StepUntil(() => Game.Mail.UnreadCount == ids.Length);
        // The third mail is marked as read in the server's save and in the client's copy, so that
        // both sides agree. This follows the wait, which counts all four as unread.
        Host.Server.Run(AccountX.UID, context => context.Player.Save.MailInfo[ids[2]].Read = 1);
        ka_UserInfo.m_dicMailInfo[ids[2]].Read = 1;
        SingleView<ViewTiny_Mail>.Instance.Show();
        Host.Wait(0.8f);
        Pictures.Save("social/mailbox");

        // The third mail, ids[2], is left out: it has no content and only serves as the read row
        // in the list.
        foreach (var (name, id) in new[] { ("mail-gifts", ids[0]), ("mail-text", ids[1]), ("mail-feedback", ids[3]) })
        {
            // Finding the row by mail id makes the order of the list irrelevant.
            var row = ViewTiny_Mail.Instance.Rows.First(row => row.Entry.MailID == id);
            SingleView<ViewTiny_MailContent>.Instance.Init(row.Data, ka_UserInfo.m_dicMailInfo[id]);
            Host.Wait(0.8f);
            Pictures.Save("social/" + name);
            ViewTiny_MailContent.Instance.Close();
            Host.Wait(0.5f);
        }
    }

    /// <summary>
    /// The array fixes what each id means: 0 has gifts, 1 has text only, 2 has no content and 3
    /// answers feedback. Reordering the sends changes which mail each picture shows.
    /// </summary>
    static string[] SendAll() =>
        Host.Server.Run(
            AccountX.UID,
            context =>
                new[]
                {
                    Server.Mailbox.Send(
                        context,
                        new()
                        {
                            From = "_RaceMailFrom",
                            Title = "_RaceMailTitle",
                            Content = "_RaceMailContent",
                            BaseItem1Id = ItemIds.Gold,
                            BaseItem1Count = 500,
                            BaseItem2Id = ItemIds.Jewel,
                            BaseItem2Count = 20,
                            Item1Id = "Bait_0001_01",
                            Item1Count = 10,
                        }
                    ),
                    Server.Mailbox.Send(
                        context,
                        new()
                        {
                            From = "_studio",
                            Title = "_FeedbackMailTitle",
                            Content = "Welcome aboard!\nThe harbour master {sends} his greetings: tight lines.",
                        },
                        days: 2
                    ),
                    Server.Mailbox.Send(context, new() { From = "_studio", Title = "_FeedbackMailTitle" }, days: 6),
                    Feedback.Answer(context, "The lake at dusk is lovely, but could the line be a little longer?"),
                }
        );
}
