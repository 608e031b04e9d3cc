/*
 * Plays quest, daily, achievement and activity rewards through the real screens and checks the
 * exact amounts paid. Save or AtHome prepares a player's state, the journey clicks through the
 * views with a Player, and the results are read from the live profile that Profile and Dailies
 * expose. Journeys about lasting rewards run inside PlayAndRestart, which records Standing at the
 * end of the first launch and compares it after a second one. Others use a single launch to check
 * how cards, popups and talk portraits look and follow one another.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Main, daily and achievement rewards: each is paid once, and is still there after a restart.</summary>
static class QuestJourneys
{
    /// <summary>Without one, the Chinese edition asks for it first.</summary>
    const int Region = 110100;

    /// <summary>
    /// Reads the live profile on each use, so a value needed for a before-and-after comparison has
    /// to be copied into a local first, as the journeys do with gold and jewels.
    /// </summary>
    static SaveData_User Profile => ka_UserInfo.UserData;

    static List<FishQuestParam> Dailies => Profile.m_listQuestDailyParam;

    /// <summary>
    /// Flattens what a reward can change into one string, so that two launches compare with a
    /// single equality and a mismatch shows in the failure text. Achievements and items are sorted
    /// by ID because their order carries no meaning here; daily slots are not sorted, so a slot
    /// that changes places counts as a difference. A new kind of reward needs adding here, or the
    /// restart check will not notice its loss.
    /// </summary>
    static string Standing =>
        $"{Profile.m_nGold} gold, {Profile.m_nCash} jewels, {Profile.m_iExp} exp, {Profile.CurrQuestID} at {Profile.CurrQuestProgress}, {Profile.m_LiveInfo.LiveNum} points, "
        + string.Concat(Dailies.Select(slot => $"{slot.m_strQuestID} {slot.m_iParam}, "))
        + string.Concat(
            AchieveInfo.AchvInfo.Values.OrderBy(entry => entry.ID).Select(entry => $"{entry.ID} {entry.Prog}, ")
        )
        + string.Concat(
            Profile.m_listProp.OrderBy(item => item.ID).Select(item => $"{item.ID} {item.UpgLv} {item.Count}, ")
        );

    [Journey("en", "zh")]
    static void ACatchEndsAMainQuestAndTheNextBegins(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                // The save stands at Q01008 with progress 3, and this one catch has to finish it.
                // Selling also pays, so the sale's RewardGold is added to the expected gold before
                // the quest's own 200.
                var player = HudStage.GoFishing(
                    Save(context => context.Player.Save.Quest = new() { ID = "Q01008", Progress = 3 })
                );
                player.Wait(1);
                Pictures.Save($"quest-running-{LangS.eLan}");
                int gold = Profile.m_nGold;
                player.Cast();
                player.FightUntilLanded();
                player.SellCatch();
                gold += ka_UserInfo.m_latestFishRes.RewardGold;
                player.Wait(4);
                // The closing talk may already be running by now. The panel is pressed only when
                // the quest is complete and no talk has begun; FollowStory then carries on from
                // either state.
                if (MainQuestSystem.MainQuestIsComplete() && !MainQuestSystem.IsQuestTalkMode)
                    player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
                player.FollowStory();

                Assert.Equal(
                    ("Q01010", 0, gold + 200),
                    (Profile.CurrQuestID, Profile.CurrQuestProgress, Profile.m_nGold)
                );
                Assert.True(player.SeesText(LocalizationFishS.Get("Q01010_Title")));
                // The second quest wants a fish that is kept, so this catch is not sold. The story
                // is followed twice with a wait between, because more talk can start after the
                // first has ended.
                player.Cast();
                player.FightUntilLanded();
                player.KeepCatch();
                player.Wait(4);
                if (MainQuestSystem.MainQuestIsComplete() && !MainQuestSystem.IsQuestTalkMode)
                    player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
                player.FollowStory();
                player.Wait(6);
                player.FollowStory();
                Assert.Equal(("Q01012", 1), (Profile.CurrQuestID, ka_UserInfo.Instance.GetProp("Sr_0002_01")!.UpgLv));
            }
        );

    // The hand points at the keep button only in the lessons of the first catches; a quest line held back by a
    // lost reply can ask for a kept fish after them, and then only the quest's mark on the button says so.
    [Journey("zh")]
    static void ANewcomerKeepsAFishForTheQuestThatAsksAfterTheLesson(Journey journey) =>
        journey.Launch(() =>
        {
            HudStage.GoFishing(Save(context => context.Player.Save.Quest = new() { ID = "Q01010", Progress = 0 }));
            int catches = Profile.m_nCatchCnt;
            // Play stops when the quest changes or at the second new catch, whichever comes first:
            // from 5 catches it would end at 7. The limit lets a newcomer who misses the hint fail
            // at the checks below instead of fishing on.
            new Newcomer().PlayUntil(() => Profile.CurrQuestID != "Q01010" || Profile.m_nCatchCnt > catches + 1);
            Assert.Equal(1, ka_UserInfo.AquaData.GetLatestFishInfoList.Count);
            Assert.NotEqual("Q01010", Profile.CurrQuestID);
        });

    [Journey]
    static void TheLastClaimEndsTheLine(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                Save(context => context.Player.Save.Quest = new() { ID = "Q09010", Progress = -1 })
            );
            // The talk gets 3 seconds to begin by itself; if it does not, pressing the panel
            // starts it. Both ways must end with no quest panel and with isPlot cleared.
            if (!player.TryWaitUntil(() => MainQuestSystem.IsQuestTalkMode, 3))
                player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
            player.FollowStory();
            Assert.True(PreStart.Instance.NewMainQuest == null);
            Assert.False(PreStart.Instance.isPlot);
        });

    [Journey("en", "zh")]
    static void ADailyQuestPaysOnceAndRenewsNextDay(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                // The deed is raised while the save is prepared, so the first daily card can be
                // claimed as soon as the list opens and no fishing is needed.
                var player = HudStage.GoFishing(
                    Save(context => context.Raise(new Deed(QuestType.fishall) { Place = 2 }))
                );
                int gold = Profile.m_nGold;
                player.Click(ViewX_QQQuest.Instance!.DailyIcon);
                player.Wait(1);
                var cards = ViewTiny_QuestStatus.Instance.m_listDailyItem;
                player.Click(cards[0].btnReward);
                WatchTheStampBeDrawn(player, cards[0]);
                OpenTheChest(player);
                player.WaitUntil(() => player.CanPress(cards[0].btnRefresh));
                // A claimed slot goes to Daily_Wait and does not take a new quest at once, while
                // the gold must have grown by exactly 275.
                Assert.Equal((gold + 275, RenwuSItem.Daily_Wait), (Profile.m_nGold, Dailies[0].m_iParam));

                // The ID is copied before the press because the slot itself is given another
                // quest, and the change of ID is the only sign waited for.
                string givenUp = Dailies[1].m_strQuestID;
                player.Click(cards[1].btnGiveUp);
                player.WaitUntil(() => Dailies[1].m_strQuestID != givenUp);
                player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
                Assert.Equal(30, Profile.m_LiveInfo.LiveNum);

                // Only the calendar jumps here, and the game is then left running for 62 before
                // the list is opened again. After the renewal every slot is back at 0, the waiting
                // one included, and the activity points have gone from 30 to 20, so the old day's
                // points were not carried over.
                Host.Calendar.Jump(TimeSpan.FromDays(1));
                player.Wait(62);
                player.Click(ViewX_QQQuest.Instance!.DailyIcon);
                player.Wait(2);
                Assert.All(Dailies, slot => Assert.Equal(0, slot.m_iParam));
                Assert.Equal(20, Profile.m_LiveInfo.LiveNum);
            }
        );

    /// <summary>The claim stamp goes on a step a frame: its ring closes before the rewards show, and its tick after.</summary>
    static void WatchTheStampBeDrawn(Player player, NewDailyItem card)
    {
        // The wait's condition doubles as a sampler: each call stores the fill it saw, and the set
        // keeps only distinct values. A ring that jumped from 0 to 1 would leave about two values
        // and fail the check for more than ten.
        var rings = new HashSet<float>();
        player.WaitUntil(() =>
        {
            rings.Add(card.m_sprCom.FillAmount);
            return card.m_sprCom.FillAmount >= 0.999f;
        });
        Assert.True(rings.Count > 10, $"The ring went on in {rings.Count} steps.");
        // Read right after the ring closes, the tick must be at most 7 percent drawn. This proves
        // the order of the two, which the counts of steps alone would not.
        Assert.InRange(card.m_sprRight.FillAmount, 0, 0.07f);
        var ticks = new HashSet<float>();
        player.WaitUntil(
            () =>
            {
                ticks.Add(card.m_sprRight.FillAmount);
                return card.m_sprRight.FillAmount >= 0.999f;
            },
            1
        );
        Assert.True(ticks.Count > 10, $"The tick went on in {ticks.Count} steps.");
        Assert.True(player.Sees("ViewTiny_MainQuestReward"));
        // The caption must first become opaque, and only then may the card's completed layer fade
        // to nothing. Swapping the waits could miss the caption's short time at full strength.
        player.WaitUntil(() => card.m_wlblCom.Alpha >= 0.999f, 0.5f);
        player.WaitUntil(() => card.m_wComplete.Alpha == 0, 1.5f);
    }

    /// <summary>
    /// The chest and the achievement are checked as one sum, 10 jewels and 500 gold, so a second
    /// payment from either breaks the equality. IsShowPoint must also be false, with nothing left
    /// to claim.
    /// </summary>
    [Journey("en", "zh")]
    static void AnAchievementAndAChestPayOnce(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                Host.BootToHandOver(Save(context => context.CountActivity(ActivityTerm.DailyQuest)));
                var player = new Player();
                player.ArriveHome();
                var (jewels, gold) = (Profile.m_nCash, Profile.m_nGold);

                player.Click(UI_HouseMenu.Instance.btn_Liveness);
                player.Wait(1);
                var chest = ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveBox>()[0];
                player.Click(chest);
                player.Wait(3);
                // The same chest is pressed again after its reward. It must answer with the text
                // for a chest already emptied, and the totals below show that it added nothing.
                player.Click(chest);
                player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("Btn_Got")));
                player.Click(ViewTiny_Liveness.Instance.m_BtnClose);
                player.Wait(2);

                player.Click(UI_HouseMenu.Instance.m_btnAchv);
                player.WaitUntil(() => SingleView<ViewTiny_Accomplishment>.IsLifeOn());
                player.Wait(1);
                player.Click(ViewTiny_Accomplishment.Instance.listAchItem[0].m_btnReceive);
                player.Wait(2);
                Assert.Equal(
                    (jewels + 10, gold + 500, false),
                    (Profile.m_nCash, Profile.m_nGold, AchieveInfo.IsShowPoint())
                );
                player.Back();
                // The journey waits for the home screen to answer again, so Standing is recorded
                // after the achievement view has closed.
                player.WaitUntil(() => player.CanPress("btnGoFishing"));
            }
        );

    [Journey]
    static void AWaitingSlotIsRefilledForGoldByItselfAndPastMidnight(Journey journey) =>
        PlayAndRestart(
            journey,
            () =>
            {
                // Three waiting slots are due in 7200, 20 and 60 seconds, one for each way of
                // refilling: by payment, by itself, and after midnight. Zip stops at the shorter
                // list, so a slot beyond the third keeps what it had.
                var player = OpenDailiesAtHome(context =>
                {
                    var day = context.Player.Save.DailyQuest;
                    (day.RefreshTime, context.Player.Save.Base.Gold) = (3, 1000);
                    foreach (var (slot, seconds) in day.DailyItem.Zip([7200, 20, 60]))
                        (slot.Prog, slot.Date) = (
                            RenwuSItem.Daily_Wait,
                            DateText.Write(context.Now.AddSeconds(seconds))
                        );
                });
                Assert.True(player.SeesText("400"));
                // With 3 refreshes already used the price shown is 400, so 1000 gold becomes 600
                // and the count becomes 4. The second slot must still be waiting just after, which
                // shows that the payment refilled only the slot pressed.
                player.Click(ViewTiny_QuestStatus.Instance.m_listDailyItem[0].btnRefresh);
                player.WaitUntil(() => Dailies[0].m_iParam == 0);
                Assert.Equal(RenwuSItem.Daily_Wait, Dailies[1].m_iParam);
                // The 20-second slot has 25 seconds to fill up by itself. Gold is checked after
                // it, so 600 also proves that this refill was free and was not counted as a
                // refresh.
                player.WaitUntil(() => Dailies[1].m_iParam == 0, 25);
                Assert.Equal((600, 4), (Profile.m_nGold, Profile.m_iDailyRefreshTime));

                // The host's calendar and the game's own ToolTime both move by the same day;
                // moving one alone would leave the two apart. The new day must fill the third
                // slot, keep the gold at 600 and set the refresh count back to 0.
                Host.Calendar.Jump(TimeSpan.FromDays(1));
                ToolTime.SerTimeNewest += TimeSpan.FromDays(1);
                player.WaitUntil(() => Dailies[2].m_iParam == 0, 60);
                player.Wait(3);
                Assert.Equal((600, 0), (Profile.m_nGold, Profile.m_iDailyRefreshTime));
                player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
            }
        );

    [Journey]
    static void TwoSlotsOfOneQuestMakeOneCard(Journey journey) =>
        journey.Launch(() =>
        {
            // Giving the second slot this ID makes two slots share a quest. Of the four cards in
            // the list, three must then stay active.
            var player = OpenDailiesAtHome(context => context.Player.Save.DailyQuest.DailyItem[1].ID = "EvdQ0021");
            player.Wait(2);
            Assert.Equal(3, ViewTiny_QuestStatus.Instance.m_listDailyItem.Count(card => card.Node.Active));
        });

    /// <summary>A card frames its icon by the quest's kind, and a fine quest's give-up button shows its held face.</summary>
    [Journey]
    static void ACardFramesItsIconByKindAndAFineQuestTurnsItsGiveUpButton(Journey journey) =>
        journey.Launch(() =>
        {
            // One quest for each slot, in slot order; the expected arrays below follow the same
            // order. A quest inserted here shifts the frames, the button faces and the reward
            // counts together.
            string[] quests = ["EvdQ0023", "EvdQ0028", "EvdQ0025", "EvdQ0027"];
            var player = OpenDailiesAtHome(context =>
            {
                foreach (var (slot, id) in context.Player.Save.DailyQuest.DailyItem.Zip(quests))
                    (slot.ID, slot.Prog) = (id, 0);
            });
            var cards = ViewTiny_QuestStatus.Instance.m_listDailyItem;
            Assert.Equal(
                [new(154, 154), new(154, 144), new(154, 144), new(121, 113)],
                cards.Select(IconFrame).ToArray()
            );
            Assert.Equal(
                ["Daily_Close_N", "Daily_Close_P", "Daily_Close_N", "Daily_Close_N"],
                cards.Select(card => card.btnGiveUp.Sprite.Picture).ToArray()
            );
            // Fragments show their count; experience and currencies show theirs on the colourful frame.
            Assert.Equal(
                [
                    ["x48", "x3"],
                    ["x80", "x15"],
                    ["x32", "x5"],
                    ["x64", "x5"],
                ],
                cards.Select(card => RewardCells(card).Select(cell => cell.Num.Text).ToArray()).ToArray()
            );
            Assert.All(RewardCells(cards[1]), cell => Assert.Equal("equipColorful", cell.ColorIcon.Picture));
            Assert.Equal(["Ie_exp_01", "Ie_jewel_01"], RewardCells(cards[1]).Select(cell => cell.Icon.spriteName));

            // The second card's button rests on Daily_Close_P and must change to Daily_Close_N
            // while held. The release afterwards ends the press before the checks that follow.
            cards[1].btnGiveUp.OnPress(true);
            Assert.Equal("Daily_Close_N", cards[1].btnGiveUp.Sprite.Picture);
            cards[1].btnGiveUp.OnPress(false);

            // A kind that the cards do not know keeps the warning as it was and offers no way there.
            var fishing = ka_GameData.GetQuest(quests[0])!;
            // The warning is checked before the change, so that finding it active afterwards means
            // it was left alone. The quest row comes from the shared game data, and its category
            // is swapped for 99 while the old one is kept in kind.
            Assert.True(cards[0].m_sprWarn.Node.Active);
            (fishing.m_iCategory, int kind) = (99, fishing.m_iCategory);
            Host.ExpectFault("Daily_99");
            ViewTiny_QuestStatus.Instance.m_RefreshDailyItems();
            // The category is put back straight after the redraw, before any check can fail and
            // leave it at 99. The cards still show what was drawn for 99: the first frame has gone
            // from 154 by 154 to 154 by 144.
            fishing.m_iCategory = kind;
            Assert.Equal(new(154, 144), IconFrame(cards[0]));
            Assert.True(cards[0].m_sprWarn.Node.Active);
            Assert.False(cards[0].m_btnGoTO.Node.Active);
            player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
        });

    /// <summary>
    /// Looks only below the card's Rewards node, so other cells on the card cannot slip in; a card
    /// without that node makes the journey fail.
    /// </summary>
    static List<MainQuestItem> RewardCells(NewDailyItem card) =>
        card.Node.FindDeep("Rewards")!.GetAllInChildren<MainQuestItem>();

    static Vector2 IconFrame(NewDailyItem card) => card.Node.GetAllInChildren<IconItem>()[0].m_UISprite.Size;

    /// <summary>
    /// Three launches in a row: the first claims, the second confirms that the claims were kept,
    /// and the third moves a week on and expects no claimed chests and 20 points in place of the
    /// 200.
    /// </summary>
    [Journey]
    static void AWeeklyChestPaysOnceAndClosesAgainNextWeek(Journey journey)
    {
        PlayAndRestart(
            journey,
            () =>
            {
                var player = AtHome(context => context.Player.Save.LiveWeek.LiveNum = 200);
                var (jewels, gold) = (Profile.m_nCash, Profile.m_nGold);
                player.Click(UI_HouseMenu.Instance.btn_Liveness);
                player.Wait(1);
                Pictures.Save("activity-points");
                var terms = ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveTerm>();
                AssertDoneTermsAreGreyedAndLast(terms);
                AssertShadowsRepeatTheirTexts(terms[0].Node, expected: 2);
                var chests = ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveWeekBox>();
                // The first chest is pressed twice and the second once. The sum of 30 jewels and
                // 5000 gold holds only if the repeated press paid nothing.
                foreach (var chest in new[] { chests[0], chests[0], chests[1] })
                {
                    player.Click(chest);
                    player.Wait(3);
                }
                Assert.Equal((jewels + 30, gold + 5000), (Profile.m_nCash, Profile.m_nGold));
            }
        );
        journey.Launch(() =>
        {
            Host.Calendar.Jump(TimeSpan.FromDays(7));
            Host.BootWithoutScene();
            Assert.Equal((20, 0), (Profile.m_LiveWeekInfo.LiveNum, Profile.m_LiveWeekInfo.Reward.Count));
        });
    }

    /// <summary>The darker copies under captions show the same words, and are there to be seen.</summary>
    static void AssertShadowsRepeatTheirTexts(Node root, int expected)
    {
        var pairs = root.GetAllInChildren<Label>()
            .SelectMany(label =>
                label
                    .Node.Children.Select(child => child.Get<Label>())
                    .Where(copy => copy != null && copy.Depth < label.Depth)
                    .Select(copy => (label.Text, Copy: copy!.Text))
            )
            .ToList();
        // The count comes first because a check over an empty list would pass. Only direct child
        // labels at a lower depth are taken as shadows, so a shadow moved elsewhere shows up as a
        // wrong count.
        Assert.Equal(expected, pairs.Count);
        Assert.All(pairs, pair => Assert.Equal((pair.Text, true), (pair.Copy, pair.Text != "")));
    }

    static void AssertDoneTermsAreGreyedAndLast(List<LiveTerm> terms)
    {
        var done = terms.ConvertAll(term => LiveTerm.CountOf(term._liveData!) == term._liveData!.TypeNum);
        var plates = terms.ConvertAll(term =>
            term.Node.GetAllInChildren<Sprite>().Find(sprite => sprite.Node.Name == "bg")!.Color
        );
        // At least one term must be done, or the order and colour checks would prove little. False
        // sorts before true, so false, false, true equals its sorted copy, while true, false does
        // not. A plate must be other than white exactly when its term is done.
        Assert.Contains(true, done);
        Assert.Equal([.. done.Order()], done);
        Assert.All(done.Zip(plates), term => Assert.Equal(term.First, term.Second != Color.White));
    }

    [Journey]
    static void ASecondRewardFinishesTheFirst(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(_ => { });
            var popup = ViewTiny_MainQuestReward.Instance;
            List<string> granted = [];
            // The popup is shown twice without being pressed. Showing the jewel has to run the
            // gold's callback, so only gold is granted after the loop, and the jewel follows once
            // the button is pressed.
            foreach (string item in new[] { ItemIds.Gold, ItemIds.Jewel })
            {
                popup.In();
                popup.Show(
                    [new ka_QuestItem(item, 1)],
                    isType: 0,
                    alpha: false,
                    show: true,
                    isClickClose: true,
                    () => granted.Add(item)
                );
                player.Wait(3);
            }
            Assert.Equal([ItemIds.Gold], granted);
            AssertShadowsRepeatTheirTexts(popup.Node, expected: 2);
            player.Click(popup.m_Receive);
            player.Wait(3);
            Assert.Equal([ItemIds.Gold, ItemIds.Jewel], granted);
            Assert.True(player.CanPress("btnGoFishing"));
        });

    [Journey]
    static void AnAchievementWithoutItsBannerDoesNotHoldUpTheQueue(Journey journey) =>
        journey.Launch(() =>
        {
            const string banner = "View/Aqua/InAquarium/UI_PopupAch";
            // An empty template takes the banner's place, so the popup finds none of its usual
            // parts. The queue is first seen to hold the achievement; otherwise the wait for an
            // empty queue could pass without testing anything.
            var player = AtHome(_ => { });
            ((IDictionary<string, Template>)Resources.Templates)[banner] = new("Empty", _ => { });
            var row = ka_GameData.m_listAchivData[0];
            AchieveInfo.PopAchv(new() { ID = row.m_strCjId, Prog = row.m_nGoalNum });
            Assert.True(ViewQueue.IsHaveQueue(QueueType.PopupAchievement));
            player.WaitUntil(() => !ViewQueue.IsQueue(), 1);
        });

    [Journey]
    static void ASpeakerWhoLeftIsSeenAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(_ => { });
            var quest = ka_GameData.GetMainQuestByID("Q02010")!;
            // The talk's text is replaced in the loaded dictionary, under the key that this quest
            // uses when played as not completed. The same first portrait must be seen, then
            // hidden, then seen again over the three lines.
            LocalizationInEditorMode._dicFont!["talk_Q02010_get"] =
                "1[[NPC01|Goodbye|2|1]]NPC00|Wait|1|0]]NPC01|Back again|2|0]]";
            ViewTiny_MainQuestTalk.Play(quest, completed: false, () => { });
            var portrait = SingleView<ViewTiny_MainQuestTalk>.Instance.m_NPC[0].Node;
            foreach (var (line, isSeen) in new[] { ("Goodbye", true), ("Wait", false), ("Back again", true) })
            {
                player.Wait(2);
                Assert.Equal((true, isSeen), (player.SeesText(line), portrait.Active));
                player.ClickAt(new(0, -400));
            }
        });

    [Journey]
    static void TheSpeakerStepsForwardInTheLightAndTheListenerStandsBackInShadow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(_ => { });
            var quest = ka_GameData.GetMainQuestByID("Q02010")!;
            LocalizationInEditorMode._dicFont!["talk_Q02010_get"] =
                "2[[NPC01|Hello there|2|0]]NPC02|A long answer, typed out letter by letter|3|0]]";
            ViewTiny_MainQuestTalk.Play(quest, completed: false, () => { });
            var talk = SingleView<ViewTiny_MainQuestTalk>.Instance;
            player.Wait(2);
            player.ClickAt(new(0, -400));
            // The end of the line is already in Text while the writer is still typing. Text
            // therefore cannot tell whether a line has been fully shown, and IsTyping has to be
            // asked.
            player.WaitUntil(() => talk.m_talkContent.Text.Contains("letter by letter"));
            Assert.True(talk.m_typeWriter.IsTyping);
            player.Wait(2);

            // Of two, one stands left and one right; the speaker steps 50 towards the middle.
            var (listener, speaker) = (talk.m_NPC[0], talk.m_NPC[1]);
            Assert.Equal(
                (new Vector3(186, -8, 0), new Vector3(588, -8, 0)),
                (listener.Node.LocalPosition, speaker.Node.LocalPosition)
            );
            Assert.Equal((0.9f, 1.1f), (listener.Node.LocalScale.X, speaker.Node.LocalScale.X));
            Assert.Equal(Color.White, speaker.Color);
            // 0x35 is 53, so the listener's red is about 0.208 of full, allowed to differ by
            // 0.001; the speaker stays plain white.
            Assert.Equal(0x35 / 255f, listener.Color.R, 0.001f);
            Assert.False(talk.m_typeWriter.IsTyping);
        });

    /// <summary>
    /// Starts at home with the story finished and waits for the view queue to empty, so no queued
    /// popup covers the buttons that a journey presses next.
    /// </summary>
    static Player AtHome(Action<Context> also)
    {
        Host.BootToHandOver(Save(also) with { StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        player.WaitUntil(() => !ViewQueue.IsQueue());
        return player;
    }

    static Player OpenDailiesAtHome(Action<Context> also)
    {
        var player = AtHome(also);
        player.Click("btnDaily");
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// The shared values are set first and the journey's own action runs last, so a journey can
    /// override any of them. The action runs when the save is prepared, not when Save is called.
    /// </summary>
    static PreparedSave Save(Action<Context> also) =>
        new()
        {
            Level = 11,
            Also = context =>
            {
                var save = context.Player.Save;
                (save.PlayData.CatchCnt, save.PlayData.CatchCntSTwo, save.SettingInfo.LCID) = (30, 5, Region);
                context.Inventory.Find(ItemIds.StarterRod)!.UpgLv = 9;
                also(context);
            },
        };

    /// <summary>
    /// The second launch boots without a scene and plays nothing, so Standing there comes from what
    /// was stored. The text passes through the journey's memory because a local would not link two
    /// launches. Rewards must have settled before play returns.
    /// </summary>
    static void PlayAndRestart(Journey journey, Action play)
    {
        journey.Launch(() =>
        {
            play();
            journey.Remember("standing", Standing);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("standing"), Standing);
        });
    }

    // The reward comes in a chest, which opens card by card.
    static void OpenTheChest(Player player)
    {
        var opening = player.WaitFor("ViewTiny_OpenBoxAnim").Get<ViewTiny_OpenBoxAnim>()!;
        // The variable is never assigned again, so the loop relies on a closed view comparing
        // equal to null; a pattern such as "is not null" would not see that. The view can close
        // during the wait, hence the second test before the click.
        while (opening != null)
        {
            player.WaitUntil(() => opening == null || opening.btn_Click.isEnabled, 20);
            if (opening != null)
                player.Click(opening.btn_Click);
            player.Wait(0.5f);
        }
    }
}
