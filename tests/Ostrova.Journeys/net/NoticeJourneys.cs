/*
 * Checks what the client keeps of the news it is sent. The first journey hands made-up notices and
 * activities straight to the client's receiver and looks at the lists that come out. The second
 * goes through the server: the player and a second client each post a bulletin, and the feed is
 * then fetched and searched. The helpers at the end build entries whose dates are counted from the
 * game's server time.
 */
namespace Ostrova.Journeys;

/// <summary>The notice board, the activity list and the bulletins, as the client takes them in.</summary>
static class NoticeJourneys
{
    const int PlainNotice = 2;
    const int LoginBackground = 11;
    /// <summary>
    /// A notice limited this way shows only when the build's inner version is among the
    /// comma-separated ones in apkVersion; an unlimited one needs no such list.
    /// </summary>
    const int Listed = 1;
    const int Unlimited = 3;

    [Journey]
    static void OnlyWhatIsMeantForThisBuildAndThisDayIsListed(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            int version = BuildManagerS.GetInnerVersion();
            // Two of the four should reach the board. "for|all" comes out with a space for its
            // bar, "listed" names this version after another, "other version" names only the next
            // one, and the background is no board entry but sets the login picture.
            List<Border> notices =
            [
                Notice("for|all", PlainNotice, new() { type = Unlimited }),
                Notice("listed", PlainNotice, new() { type = Listed, apkVersion = $"x,{version}" }),
                Notice("other version", PlainNotice, new() { type = Listed, apkVersion = $"{version + 1}" }),
                Notice("background", LoginBackground, new() { type = Unlimited }),
            ];
            NetRec.Instance.Receive_CallBoardList("", new() { newannouncements = notices });
            Assert.Equal(["for all", "listed"], CallBorad_QueueData.CallBoardDatas.Select(item => item.text_content));
            Assert.Equal("background", ka_UserInfo.UserData.m_nextDailyLoginBg);

            ka_UserInfo.DicNewPlayerActs.Clear();
            // Only the middle one spans today: the first ended yesterday and the last starts
            // tomorrow.
            List<Activity> activities =
            [
                Activity("over", -2, -1),
                Activity("running", -1, 1),
                Activity("coming", 1, 2),
            ];
            NetRec.Instance.Refresh_ActivityList("", new() { activitys = activities }, NetRec.OtherReturn);
            Assert.Equal("running", Assert.Single(Commondata_Act.NewActivityData).title);
        });

    [Journey]
    static void TheFeedBringsTheBulletinsOfOtherPlayersOnly(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            var player = new Player();
            // The player's own news, which the feed must leave out at the end.
            GoNot.SendAllEvent("_Play_Bulletin04", ItemIds.Gold, kind: 0, action: 0, value: 0, bulletinType: 1);
            player.Wait(0.5f);
            // Another player, online on a socket of its own: the server takes news only from a player who is there, posted
            // with the key of that player's own session.
            using var another = new BareClient(Host.Server.Port);
            var other = another.Register("another phone", language: LangS.WireName);
            GoNot.TrySend(
                new()
                {
                    UID = other.UID,
                    N = "Someone else's news",
                    BulletinType = 1,
                    WebKey = other.WebKey,
                }
            );
            player.Wait(0.5f);

            var feed = new MermailBulletin();
            HttpNot.Instance.TryNotice(feed);
            player.Wait(0.5f);
            Assert.True(GoNot.NETOK);
            // Finding the other player's line shows that the feed did arrive, so the missing line
            // below is not just an empty queue.
            Assert.Contains("Someone else's news", feed.Bulletins.QueueBulletins);
            Assert.DoesNotContain(feed.Bulletins.QueueBulletins, line => line.Contains("has landed a giant"));
        });

    static string InDays(int days) => DateText.Write(ToolTime.SerTimeNewest.AddDays(days));

    /// <summary>
    /// The dates run from yesterday to tomorrow and the channel is unlimited, which leaves the kind
    /// and the version limit to decide. The text doubles as the texture name, so a background can
    /// be recognised by it too.
    /// </summary>
    static Border Notice(string text, int kind, VersionLimit versions) =>
        new()
        {
            type = kind,
            content = text,
            texturename = text,
            versionLimit = versions,
            channelLimit = new() { type = Unlimited },
            LimitTime = new() { StartTime = InDays(-1), EndTime = InDays(1) },
        };

    static Activity Activity(string title, int firstDay, int lastDay) =>
        new()
        {
            title = title,
            startTime = InDays(firstDay),
            endTime = InDays(lastDay),
        };
}
