/*
 * Presses locked controls as a level 1 player in two launches: the first goes through the home
 * menu, the fish book and the next function's tip, the second through the menu on the fishing HUD.
 * Both launches hand their controls to ExpectPrompt, which presses one and waits until Prompted
 * finds the reminder with the expected level. Most expected levels are read from the game's own
 * data, while the book's are written out here. After the presses, each launch checks that the
 * player is still on the same screen.
 */
namespace Ostrova.Journeys;

/// <summary>
/// Every locked control answers a press with the level that opens it, at home, in the book and on the water, and the
/// tip of the next function previews it.
/// </summary>
static class LockJourneys
{
    const int Level = 1;

    [Journey("en", "zh")]
    static void EveryLockedControlNamesTheLevelThatOpensIt(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level, Also = context => context.Player.Save.PlayData.CatchCnt = 40 });
            var player = new Player();
            player.ArriveHome();
            var menu = UI_HouseMenu.Instance;
            // The controls are read from the live menu, so the list can be built only after the
            // player has arrived home.
            List<(ClickDad Control, int Opens)> locked =
            [
                (menu.m_btnAqua, ka_GameData.AquaOpenLv),
                (menu.m_btnChest, ka_GameData.GachaOpenLv),
                (menu.m_btnFriend, ka_GameData.FriendOpenLv),
                (menu.btn_DecompositionEquip, ka_GameData.DecomLv),
            ];
            // The ranking's button stands only in the Chinese game.
            if (LangS.eLan == Language.Lan_Chinese)
                locked.Add((menu.btnFishRank, ka_GameData.GetOpenFunLevel("fishrank")));
            foreach (var (control, opens) in locked)
            {
                ExpectPrompt(player, control, opens);
                // A player presses a button by its name as often as by its icon.
                if (control.Node.Find("text") is { } name)
                    ExpectPrompt(player, name, opens);
            }

            player.WaitUntil(() => player.CanPress(menu.m_btnBook1) && !View_Masks.IsLock, 10);
            player.Click(menu.m_btnBook1);
            player.WaitUntil(() => SingleView<ViewTiny_FishBook>.IsLifeOn() && !View_Masks.IsLock, 10);
            var cards = ViewTiny_FishBook.Instance.Node.GetAllInChildren<ViewItem_BookMain>().ToList();
            // The first card is skipped, and Zip pairs the second with level 6 and the third with
            // level 12. Zip stops at the shorter sequence, so a later card is not pressed.
            int[] opening = [6, 12];
            foreach (var (card, opens) in cards.Skip(1).Zip(opening))
                ExpectPrompt(player, card, opens);
            // A locked card must only answer with its prompt; the book has to stay open and
            // running.
            Assert.True(SingleView<ViewTiny_FishBook>.IsLifeOn(needRunning: true));
            player.Back();
            player.WaitUntil(() => player.CanPress(menu.m_btnGoFishing1) && ViewInner_CommTops.IsInMain, 10);

            // The next function's tip opens a card that names its level, and the back key closes the card alone.
            player.Click("NextFunctionHolder");
            player.WaitFor(LocalizationFishS.Get("_Level_Open", ka_GameData.AquaOpenLv));
            Assert.True(SingleView<ViewTiny_OpenFunction>.IsLifeOn(needRunning: true));
            player.Wait(1);
            player.Back();
            player.WaitUntil(() => !SingleView<ViewTiny_OpenFunction>.IsLifeOn(), 3);
            Assert.True(UISceneManager.IsInMain);
        });
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = Level, StoryFinished = true });
            var hud = ViewInner_InGame.Instance;
            player.Click("Menu");
            player.WaitUntil(() => player.CanPress(hud.btn_Setting), 3);
            foreach (
                var (control, opens) in new (Target, int)[]
                {
                    (hud.m_btnAqua, ka_GameData.AquaOpenLv),
                    (hud.m_btnChest, ka_GameData.GachaOpenLv),
                    (hud.btn_Frind, ka_GameData.FriendOpenLv),
                    (hud.btn_Decomposition, ka_GameData.DecomLv),
                }
            )
                ExpectPrompt(player, control, opens);
            Assert.True(UISceneManager.IsInGame);
        });
    }

    static void ExpectPrompt(Player player, Target control, int opens)
    {
        string prompt = LocalizationFishS.Get("_Level_Open", opens);
        // A button and its name give the same words, so the earlier reminder must go first, or it
        // would pass for the answer to this press.
        player.WaitUntil(() => !Prompted(player, prompt), 5);
        player.Click(control);
        player.WaitUntil(() => Prompted(player, prompt), 2, $"{control} to say \"{prompt}\"");
    }

    /// <summary>
    /// The whole plain text of a visible label must equal the prompt; a hidden label left in a
    /// reminder does not count.
    /// </summary>
    static bool Prompted(Player player, string prompt) =>
        player
            .FindAll("UIReminder")
            .Any(toast => toast.GetAllInChildren<Label>().Any(label => label.IsVisible && label.PlainText == prompt));
}
