/*
 * The journeys open popups over the home screen and close them by button, background or back key,
 * checking the stack, the queue and the lock after each step. ArriveHome gives each one a level 5
 * angler at home. Popups are either shown directly or handed to ViewQueue through OpenQueuedDrop,
 * whose popup passes the turn on when it closes.
 */
namespace Ostrova.Journeys;

/// <summary>Popups, their queue and the input lock, over the home screen.</summary>
static class PopupJourneys
{
    /// <summary>
    /// A point 540 below the centre, outside the popups used here, so a press on it meets the
    /// background.
    /// </summary>
    static readonly Vector2 BesideThePopup = new(0, -540);

    // What windows play as they open and close: the settings and the item's details do, the rules stay silent.
    static readonly string OpeningSound = SoundNames.Interface[(int)ka_UI_SOUND.PublicIn];
    static readonly string ClosingSound = SoundNames.Interface[(int)ka_UI_SOUND.PublicOut];

    static ViewTiny_Introduce Rules => SingleView<ViewTiny_Introduce>.Instance;

    [Journey("en", "zh")]
    static void PopupsStackAndCloseByButtonBackgroundAndBackKey(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveHome();
            var heard = new List<string>();
            // Listening starts before the first window opens, so that its sound is counted; voices
            // at zero volume are left out.
            Audio.VoiceStarted += voice =>
            {
                if (voice.Volume > 0)
                    heard.Add(voice.Sound.Name);
            };
            player.Click(ViewInner_CommTops.Instance.m_btnAvatar);
            player.Wait(1);
            var settings = UIManager.GetTopViewTiny()!;
            Rules.Show();
            player.Wait(1);
            var drop = ViewTiny_DropItemShow.Instance;
            drop.Init(ItemIds.Jewel, 5, ItemShow.Bag);
            drop.Show();
            player.Wait(1);
            Assert.Equal([settings, Rules, drop], IView_Tiny.StackUI);
            Assert.False(player.CanPress(Rules.m_btn_close));

            player.Click(drop.m_btn);
            player.Wait(1);
            Assert.Equal([settings, Rules], IView_Tiny.StackUI);

            // A press on the window itself must leave it open, unlike the press beside it that
            // follows.
            player.ClickAt(Vector2.Zero);
            Assert.True(Rules.Running);
            player.ClickAt(BesideThePopup);
            player.Wait(1);
            Assert.Equal([settings], IView_Tiny.StackUI);

            player.Back();
            player.Wait(1.5f);
            // The back key closes the last window without also asking to quit the game.
            Assert.Equal((0, false), (TinyPanelMgr.QueueSize, App.QuitRequested));
            Assert.True(player.CanPress("btnGoFishing"));
            // Three windows opened and closed, but the rules are silent, which leaves two sounds
            // of each kind.
            Assert.Equal(
                (2, 2),
                (heard.Count(name => name == OpeningSound), heard.Count(name => name == ClosingSound))
            );
        });

    [Journey]
    static void QueuedPopupsTakeTurnsHoweverEachIsClosed(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveHome();
            player.Click(UI_HouseMenu.Instance.m_btnAchv);
            player.WaitUntil(() => UISceneManager.IsAchi);
            (QueueType Type, Action Close)[] turns =
            [
                (QueueType.Board, () => player.Click(ViewTiny_DropItemShow.Instance.m_btn)),
                (QueueType.Cheap01, () => player.ClickAt(BesideThePopup)),
                (QueueType.HandBook, player.Back),
            ];
            // Added last to first, yet expected in the order of the list, which shows that the
            // type decides the turn and not the time of arrival.
            foreach (var (type, _) in Enumerable.Reverse(turns))
                ViewQueue.Begin_Add(type, OpenQueuedDrop);

            player.Wait(2);
            Assert.False(
                SingleView<ViewTiny_DropItemShow>.IsLifeOn(),
                "The queue waits for the achievements to close."
            );
            player.Back();

            foreach (var (type, close) in turns)
            {
                player.Wait(2);
                // A size of 1 means that the other popups wait their turn unopened.
                Assert.Equal((type, 1), (ViewQueue.CurrentQueueType, TinyPanelMgr.QueueSize));
                close();
            }
            player.Wait(1);
            Assert.False(ViewQueue.IsQueue());
            Assert.True(player.CanPress("btnGoFishing"));
        });

    [Journey]
    static void ALockStopsEverythingButAnErrorPrompt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = ArriveHome();
            Rules.Show();
            player.Wait(1);
            // Kept as a point, so that the same spot can be pressed under the lock and after it.
            var closeButton = Rules.m_btn_close.Node.Position.XY();
            View_Masks.Instance.Lock(true);
            TryToCloseInVain();

            int answers = 0;
            ViewTiny_CommonPrompt.ShowFishingErr(() => answers++);
            player.Wait(1);
            TryToCloseInVain();
            player.Click(ViewTiny_CommonPrompt.Instance!.m_btnA);
            player.Wait(1);
            // The prompt answered once and closed, and the rules are still open beneath it.
            Assert.Equal((1, 1), (answers, TinyPanelMgr.QueueSize));
            TryToCloseInVain();

            View_Masks.Instance.Lock(false);
            // The press that failed under the lock works now, so it was the lock that stopped it.
            player.ClickAt(closeButton);
            Assert.Equal(0, TinyPanelMgr.QueueSize);

            void TryToCloseInVain()
            {
                // The count is compared with the one on entry, so the check serves with the error
                // prompt open and without it.
                int open = TinyPanelMgr.QueueSize;
                player.ClickAt(closeButton);
                player.ClickAt(BesideThePopup);
                player.Back();
                player.Wait(1);
                Assert.Equal(open, TinyPanelMgr.QueueSize);
            }
        });

    static Player ArriveHome()
    {
        Host.BootToHandOver(BookStage.Angler(level: 5));
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    static void OpenQueuedDrop()
    {
        var drop = ViewTiny_DropItemShow.Instance;
        drop.Init(ItemIds.Gold, 100, ItemShow.Bag);
        // Set before the popup is shown: closing it runs this and lets the queue move on,
        // whichever way it was closed.
        drop.outAct = ViewQueue.End_ChangeExecute;
        drop.Show();
    }
}
