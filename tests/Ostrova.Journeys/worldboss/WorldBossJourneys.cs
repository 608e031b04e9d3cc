using BossEntry = Ostrova.Server.BossEntry;
using BossFights = Ostrova.Server.BossFights;
using BossSlot = Ostrova.Server.BossSlot;
using BossWorld = Ostrova.Server.BossWorld;

namespace Ostrova.Journeys;

/// <summary>The world boss's evening: its lobby, its boosts, its fights beside the rivals, its death and its mail.</summary>
static class WorldBossJourneys
{
    // A Wednesday, half a minute before the boss arrives.
    static readonly DateTimeOffset BeforeTheBoss = new(2027, 3, 10, 19, 59, 30, TimeSpan.Zero);

    static int Uid => AccountX.UID;

    static BossEntry Entry => Host.Server.Run(Uid, context => context.Player.State<BossEntry>());

    static int Mails => Host.Server.Run(Uid, context => context.Player.Save.MailInfo.Count);

    [Journey("en", "zh")]
    static void TheBossIsFoughtFromItsLobbyUntilItIsDrivenOff(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveBeforeTheBoss();
            var bulletins = new List<string>();
            MessageCenter.AddMsgListener(
                MsgType.Bulletin,
                message =>
                {
                    if (message.Key == KeyType.WorldBoss)
                        bulletins.Add($"{message.Values}");
                }
            );

            // The evening's race greets the player first.
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");

            // The home screen's icon opens the lobby, which counts down to the boss.
            OpenLobby(player);
            string waiting = player.TextOf("Time_Wait");
            player.Wait(2);
            Assert.NotEqual(waiting, player.TextOf("Time_Wait"));
            Pictures.Save("worldboss/lobby-countdown");

            var slot = WorldBossActivity.GetCurrWoldBoss!;
            player.WaitUntil(() => slot.MActiveState == ActivityState.Activiting, 60);
            player.WaitUntil(() => player.CanPress("BtnGetDamageUp"));
            // From the boss's first second the way in is open: the button calls to the fight, not to a wait.
            Assert.Contains(
                LocalizationFishS.Get("_GoToChallenge"),
                ViewTiny_WorldBoss
                    .Instance.Node.FindDeep("Go")!
                    .GetAllInChildren<Label>()
                    .Where(label => label.IsVisible)
                    .Select(label => label.PlainText)
            );

            // One boost, confirmed, at its first price.
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click("BtnGetDamageUp");
            player.WaitFor("ViewTiny_DamageLvUp/True");
            player.Click("ViewTiny_DamageLvUp/True");
            player.WaitUntil(() => slot.DamageUpLv == 1);
            Assert.Equal(jewels - 20, ka_UserInfo.UserData.m_nCash);
            Assert.Equal(1, Entry.Boost);

            // The fight is lost, as the boss keeps its last hit point; its damage is counted once, though the upload and
            // the loss report both carry it.
            int dealt = FightAndLose(player, slot);
            ReturnToLobby(player);
            Assert.True(dealt > 0, $"{TargetFishing.m_lastLineBreakWhy} {player.Describe()}");
            Assert.Equal((dealt, 0), (Entry.Damage, slot.CurrDamage));

            // A minute on, the rivals have dealt damage, which the ranking shows beside the player's.
            player.Wait(60);
            ReopenLobby(player);
            player.WaitUntil(() =>
                WorldBossActivity.RankInfos.Any(row => row.Name != WorldBossActivity.MRankInfo.Name)
            );
            Assert.Equal(dealt, WorldBossActivity.MRankInfo.Damage);
            Assert.Contains(WorldBossActivity.RankInfos, row => row.Damage == dealt);
            Pictures.Save("worldboss/lobby-ranking");
            // The lobby has drawn its ranking more than once by now, from rows it reuses: one row shows for each rank.
            var rows = ViewTiny_WorldBoss.Instance.Node.GetAllInChildren<WorldBossRankItem>();
            Assert.Equal(
                WorldBossActivity.RankInfos.Count(),
                rows.Count(row => row.Node.Name.StartsWith("MRankItem", StringComparison.Ordinal))
            );

            // What the player left of the boss, the rivals take within minutes: the lobby says it has been driven off.
            player.Wait(150);
            ReopenLobby(player);
            player.WaitUntil(() => WorldBossActivity.IsDead);
            Assert.Equal(ActivityState.CloseActivity, slot.MActiveState);
            Assert.False(player.CanPress("Go"));
            Pictures.Save("worldboss/lobby-driven-off");

            // A few minutes after the slot the bulletin names the winners: the lobby had closed the slot early, and its
            // end still came, once. The band has been mailed by then.
            int mails = Mails;
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            Host.Calendar.Jump(slot.MActivityDate.EndTime - ToolTime.SerTimeNewest + TimeSpan.FromSeconds(5));
            player.WaitUntil(() => bulletins.Count > 0, 400);
            player.WaitUntil(() => Mails == mails + 1);
            Assert.False(UI_HouseMenu.Instance.icon_WorldBoss.IsShow);
            Assert.Equal(
                LocalizationFishS.Get("_BossWinFirstNotice", WorldBossActivity.RankInfos[0].Name),
                bulletins[0]
            );
            Assert.Equal(WorldBossActivity.RankInfos.Count(row => row.Num <= 10), bulletins.Count);
        });

    /// <summary>
    /// The server holds the player below the boss's level, whatever the game believes: the way in and the boost are
    /// refused with a toast that says so, the lobby stays, and its back button leads home.
    /// </summary>
    [Journey("en", "zh")]
    static void ABossThatTheServerHoldsClosedIsSaidToBeAboveThePlayersLevel(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveBeforeTheBoss();
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");
            Host.Server.Run(Uid, context => context.Player.Save.Base.Level = 1);

            OpenLobby(player);
            var slot = WorldBossActivity.GetCurrWoldBoss!;
            player.WaitUntil(() => slot.MActiveState == ActivityState.Activiting, 60);
            player.WaitUntil(() => player.CanPress("Go"));
            player.Click("Go");
            string refused = LocalizationFishS.Get("_LvNotEnough");
            player.WaitUntil(() => player.Texts().Contains(refused));
            player.Wait(0.5f);
            Pictures.Save("worldboss/lobby-level-refused");
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.WaitUntil(() => !player.Texts().Contains(refused));
            player.Click("BtnGetDamageUp");
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_DamageLvUp/True"), 3))
                player.Click("ViewTiny_DamageLvUp/True");
            player.WaitUntil(() => player.Texts().Contains(refused));
            Assert.True(UISceneManager.IsInMain);
            Assert.Equal((0, 0, jewels), (Entry.Entries, Entry.Boost, ka_UserInfo.UserData.m_nCash));

            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone("ViewTiny_WorldBoss");
            player.WaitUntil(() => UISceneManager.IsInMain && player.CanPress(UI_HouseMenu.Instance.m_btnGoFishing));
        });

    [Journey("en", "zh")]
    static void AKillUploadsItsDamageAtOnceAndLeavesNoneForTheNextFight(Journey journey) =>
        journey.Launch(() =>
        {
            var player = WaterStage.AtWorldBoss(hitPoints: 100_000);
            var slot = WorldBossActivity.CurrActivity;
            int dealt = 0;
            player.Cast();
            player.Fight(
                new(),
                until: () =>
                {
                    if (slot.CurrDamage == 0)
                        return false;
                    // The finishing blow, which only the boss's last hit point keeps from landing in play.
                    dealt = slot.CurrDamage;
                    TargetFishing.m_fCurHP = 0;
                    return true;
                }
            );
            player.WaitUntil(() => Entry.Damage > 0);
            Assert.Equal((dealt, 0), (Entry.Damage, slot.CurrDamage));
        });

    static int FightAndLose(Player player, WorldBossActivity slot)
    {
        player.WaitUntil(() => player.CanPress("Go"));
        player.Click("Go");
        player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
        int dealt = 0;
        player.Fight(
            new(),
            until: () =>
            {
                dealt = Math.Max(dealt, slot.CurrDamage);
                return false;
            }
        );
        return dealt;
    }

    static void ReopenLobby(Player player)
    {
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntilGone("ViewTiny_WorldBoss");
        OpenLobby(player);
    }

    // While the boss is out the open lobby asks for it again, and its ranking stays where the player scrolled it.
    [Journey]
    static void TheLobbyAsksAgainWhileTheBossIsOutAndKeepsTheRankingScrolled(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenTheLobbyWhileTheBossIsOut();
            var ranks = ViewTiny_WorldBoss.Instance.Node.GetInChildren<ScrollView>()!;
            var panel = ranks.Node.Get<Panel>()!;
            player.DragFrom(ranks.Node.Position.XY(), new(0, 2 * WorldBossRankItem.Height), 0.5f);
            player.Wait(1);
            var scrolled = panel.ClipOffset;
            Assert.NotEqual(Vector2.Zero, scrolled);

            var asked = WorldBossActivity.RankInfos;
            player.WaitUntil(() => !ReferenceEquals(asked, WorldBossActivity.RankInfos), 15);
            player.Wait(1);
            Assert.Equal(scrolled, panel.ClipOffset);
        });

    // However an answer ends, the open lobby goes on asking: one that the line lost does not stop it.
    [Journey]
    static void TheLobbyGoesOnAskingWhenAnAnswerIsLost(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenTheLobbyWhileTheBossIsOut();
            var asked = WorldBossActivity.RankInfos;
            NetworkLine.Lose<proto.ReqWBInfo>(Server.FrameFate.ReplyLost);
            // The lost answer is the next one the lobby asks for, within nine seconds; the one after it comes ten
            // seconds later.
            Assert.False(player.TryWaitUntil(() => !ReferenceEquals(asked, WorldBossActivity.RankInfos), 15));
            player.WaitUntil(() => !ReferenceEquals(asked, WorldBossActivity.RankInfos), 20);
            Assert.True(UISceneManager.ISWorldBoss);
        });

    /// <summary>A player of the boss's level opens the lobby ten minutes into the boss's hour, once its ranking is in.</summary>
    static Player OpenTheLobbyWhileTheBossIsOut()
    {
        Host.Calendar.Origin = BeforeTheBoss.AddMinutes(10);
        Host.BootToHandOver(new() { Level = 30, StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        if (!player.TryWaitUntil(() => UISceneManager.ISWorldBoss, 5))
        {
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");
            OpenLobby(player);
        }
        player.WaitUntil(() => WorldBossActivity.RankInfos.Length > 3);
        player.Wait(1);
        return player;
    }

    static void OpenLobby(Player player)
    {
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
    }

    static void ReturnToLobby(Player player)
    {
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 60);
        player.WaitFor("ViewTiny_WorldBoss", 20);
        player.Wait(1);
    }

    /// <summary>A player of the boss's level comes home with jewels to spend, half a minute before the boss comes.</summary>
    static Player ArriveBeforeTheBoss()
    {
        Host.Calendar.Origin = BeforeTheBoss;
        Host.BootToHandOver(
            new()
            {
                Level = 30,
                Jewels = 500,
                StoryFinished = true,
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }
}
