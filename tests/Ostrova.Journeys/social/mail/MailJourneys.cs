/*
 * Plays the mailbox by clicking through the game's windows, with mail put in directly on the
 * server. Each journey places a mail there, waits for the client to show it, then reads or claims
 * it and compares the client's view with the server's. ClaimTheOnlyMail carries the full round for
 * mail with items and ends by deleting it, which leaves the box empty for the next one. That order
 * matters, because the waits expect exactly one unread mail and the clicks look for a button
 * simply called Open. A second launch within a journey continues from what the first one left.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// The mailbox through the home menu: a gift is read and claimed once, and stays claimed after a restart; every kind
/// of mail that the server sends opens as its kind does, is read, and gives what it holds.
/// </summary>
static class MailJourneys
{
    const string BossMailKey = "boss mail";
    /// <summary>
    /// The starting gold and the mail's gold: 1000 + 300 must show as 1300 after the claim, and
    /// still as 1300 after the second opening and the restart.
    /// </summary>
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
            // The mail was sent on the server, so the client needs time to learn of it before the
            // mailbox is opened.
            player.WaitUntil(() => Mail.UnreadCount == 1);

            player.Click("Mail");
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.True(player.SeesText(LocalizationFishS.Get("_RaceMailContent")));
            // The bottom button's label tells the mail's state: this text while there is something
            // to claim, the _CloseFailed text once nothing is left.
            Assert.Equal(LocalizationFishS.Get("_Mailbox_message_05"), player.TextOf("btnBottom"));
            player.WaitUntil(() => UISceneManager.TakesBack);
            Pictures.Save("mail/gift");
            player.Click("btnBottom");
            // The gold is awaited first and the window second: the claim closes the window by
            // itself, and the next click on Open needs it gone.
            player.WaitUntil(() => ka_UserInfo.UserData.m_nGold == Gold + Gift);
            player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());

            // Opening the claimed mail again must offer only closing, and pressing the button must
            // leave the gold as it was.
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.Equal(LocalizationFishS.Get("_CloseFailed"), player.TextOf("btnBottom"));
            player.Click("btnBottom");
            player.WaitUntilGone("btnBottom");
            Assert.Equal(Gold + Gift, ka_UserInfo.UserData.m_nGold);
        });
        // Booted without a prepared save, so the gold and the claimed mail must come from what the
        // first launch stored.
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
            // This mail has no attachment; the journey only covers the way from the fishing screen
            // through the menu to an opened mail.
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
            // Pressed through the in-game view's own button field, unlike the home menu's, which
            // is found by name.
            player.Click(ViewInner_InGame.Instance.m_btnMailBox);
            player.WaitUntil(() => player.Sees("Open"));
            player.Wait(1);
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
        });

    /// <summary>
    /// A race's reward and the world boss's, as the server settles them, each give their items when claimed; the
    /// support's answer opens with the letter and its reply box.
    /// </summary>
    [Journey("en", "zh")]
    static void EveryKindOfMailTheServerSendsIsOpenedReadAndClaimed(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20 });
            var player = new Player();
            player.ArriveHome();

            Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    // Uses the first reward band of the game's own tables, so the expected items
                    // are read back from the mail that was sent and not written down here.
                    var (band, reward) = context.Tables.dicRaceRewards.First();
                    RaceSettlement.Mail(context, RaceDay.FirstIdOn(context.Now.Date), band, reward.Reward);
                }
            );
            var race = Host.Server.Run(AccountX.UID, LastMail);
            ClaimTheOnlyMail(player, race);

            // The player's letter is written in the journey's language, and the answer window must
            // show it word for word.
            string letter = journey.Language == "zh" ? "渔轮转起来有杂音。" : "The reel squeaks.";
            Host.Server.Run(AccountX.UID, context => Feedback.Answer(context, letter));
            // A count of one holds only because ClaimTheOnlyMail has already read and deleted the
            // race's mail.
            player.WaitUntil(() => Mail.UnreadCount == 1);
            OpenTheMailbox(player);
            player.Click("Open");
            player.WaitUntil(() => player.Sees("btnBottom"));
            Assert.Equal(LocalizationFishS.Get("_OfficialReply"), player.TextOf("btnBottom"));
            Assert.True(player.SeesText(letter), "The answer shows the letter that it answers.");
            // The window takes the back key once it has come in.
            player.WaitUntil(() => UISceneManager.TakesBack);
            Pictures.Save("mail/answer");
            player.Back();
            player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());
            // Read, with nothing to claim, it can be deleted.
            player.WaitUntil(() => player.CanPress("Delete"));
            player.Click("Delete");
            player.WaitUntilGone("Open");
            player.Back();
            player.WaitUntil(() => !SingleView<ViewTiny_Mail>.IsLifeOn());

            // Yesterday evening's fight is settled at the next login.
            Host.Server.Run(
                AccountX.UID,
                context =>
                    context.Player.State<BossEntry>().Unsettled[BossSlot.On(context.Now.AddDays(-1)).Key] = 1_000_000
            );
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => Mail.UnreadCount == 1);
            var boss = Host.Server.Run(AccountX.UID, LastMail);
            Assert.True(boss.WorldBossID > 0, "The boss's mail names the evening that it pays.");
            ClaimTheOnlyMail(player, boss);
        });
    }

    /// <summary>
    /// The newest mail is the one with the highest number. The ids are text and are parsed for the
    /// comparison, because as text "9" would come after "10". An empty mailbox gives null, so call
    /// this only after a mail has been sent.
    /// </summary>
    static ka_MailData LastMail(Context context) =>
        context.Player.State<Mailbox>().Templates.Values.MaxBy(mail => int.Parse(mail.MailID))!;

    /// <summary>Opens the one unread mail, reads it, claims what it holds and deletes it.</summary>
    static void ClaimTheOnlyMail(Player player, ka_MailData sent)
    {
        // Only filled slots count: an item with a count of 0 is dropped. The base items are not
        // looked at, so a mail that holds nothing else fails the next assertion.
        var items = new[] { (sent.Item1Id, sent.Item1Count), (sent.Item2Id, sent.Item2Count) }
            .Where(item => item.Item2 > 0)
            .ToList();
        Assert.NotEmpty(items);
        // Counted on the server before the claim, in the same order as the items, so that index i
        // below compares like with like. Two slots with the same item would break the sums, as
        // each adds only its own count.
        int[] before =
        [
            .. items.Select(item => Host.Server.Run(AccountX.UID, context => context.Inventory.Count(item.Item1))),
        ];

        player.WaitUntil(() => Mail.UnreadCount == 1);
        OpenTheMailbox(player);
        player.Click("Open");
        player.WaitUntil(() => player.Sees("btnBottom"));
        Assert.True(player.SeesText(LocalizationFishS.Get(sent.Title)));
        Assert.Equal(LocalizationFishS.Get("_Mailbox_message_05"), player.TextOf("btnBottom"));
        // Localization keys begin with an underscore, so a text that starts with one is a key
        // shown without its translation.
        Assert.DoesNotContain(player.Texts(), text => text.StartsWith('_'));
        // The attachments' names stand on the window's navy frame, and must read there.
        var names = ViewTiny_MailContent
            .Instance.Node.GetAllInChildren<ItemPrefab>()
            .Select(icon => icon.lbl_Name)
            .Where(name => name.Node.ActiveInHierarchy && name.Text != "")
            .ToList();
        // Each filled slot must have one visible, named icon; without this check the assertions
        // over the names would pass on an empty list.
        Assert.Equal(items.Count, names.Count);
        Assert.All(
            names,
            name => Assert.True(Contrast(name.Color, Palette.Navy) >= 4.5f, $"\"{name.Text}\" is lost on the frame.")
        );
        // Nor do they run under the claim button, in two lines.
        var button = ViewTiny_MailContent.Instance.Node.FindDeep("btnBottom")!.Get<Widget>()!.ScreenArea;
        // Screen heights grow upwards here, so a name is clear of the button when its bottom edge
        // is at or above the button's top.
        Assert.All(
            names,
            name => Assert.True(name.ScreenArea.Bottom >= button.Top, $"\"{name.Text}\" runs under {button}.")
        );
        // Pictured as the player reads it, once the window has come in.
        player.WaitUntil(() => UISceneManager.TakesBack);
        // The check on the gap applies only when the base row is empty, since a filled row rightly
        // stands between heading and icons.
        if (ViewTiny_MailContent.Instance.m_listBaseItem.Count == 0)
            ItemsStandUnderTheirHeading();
        Pictures.Save($"mail/{(sent.WorldBossID > 0 ? "boss" : "race")}");
        player.Click("btnBottom");
        player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());
        // The server's inventory is asked, not the client's display, so the claim must really have
        // been booked there.
        for (int i = 0; i < items.Count; i++)
            Assert.Equal(
                before[i] + items[i].Item2,
                Host.Server.Run(AccountX.UID, context => context.Inventory.Count(items[i].Item1))
            );

        // Deleting becomes possible only after the claim has been taken in; once Open has gone,
        // the mailbox is empty and can be closed for the next caller.
        player.WaitUntil(() => player.CanPress("Delete"));
        player.Click("Delete");
        player.WaitUntilGone("Open");
        player.Back();
        player.WaitUntil(() => !SingleView<ViewTiny_Mail>.IsLifeOn());
    }

    /// <summary>With no base attachments, no empty row stands between the heading and the item icons.</summary>
    static void ItemsStandUnderTheirHeading()
    {
        var window = ViewTiny_MailContent.Instance.Node;
        string[] headings = [LocalizationFishS.Get("Mail_Annex"), LocalizationFishS.Get("Mail_Attachments")];
        // Exactly one of the two headings may be visible; none or both makes Single throw.
        var heading = window
            .GetAllInChildren<Label>()
            .Single(label => label.Node.ActiveInHierarchy && headings.Contains(label.Text))
            .ScreenArea;
        var icon = window.GetAllInChildren<ItemPrefab>().First(item => item.Node.ActiveInHierarchy).spr_Bg.ScreenArea;
        // The gap from the heading's lower edge down to the icon's top: a heading ending at 500
        // over an icon starting at 480 gives 20 and passes. A negative gap means that they
        // overlap, and more than 48 that something stands between them.
        Assert.InRange(heading.Bottom - icon.Top, 0, 48);
    }

    /// <summary>
    /// The contrast ratio of the web accessibility guidelines, from 1 for equal colours to 21 for
    /// black on white: (1 + 0.05) / (0 + 0.05). The order of the arguments does not matter, and
    /// transparency is ignored.
    /// </summary>
    static float Contrast(Color a, Color b)
    {
        static float Luminance(Color c)
        {
            // Undoes the sRGB curve for a channel between 0 and 1, so 0.5 becomes about 0.21; the
            // weights below apply only to linear light.
            static float Linear(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        }
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05f) / (dark + 0.05f);
    }

    static void OpenTheMailbox(Player player)
    {
        player.Click("Mail");
        // Waits for a mail that can be opened, so calling this on an empty mailbox fails.
        player.WaitUntil(() => player.CanPress("Open"));
    }
}
