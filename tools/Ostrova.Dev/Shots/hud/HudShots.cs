/*
 * Boots a prepared save straight into the fishing scene for each shot, drives the HUD from one
 * state to the next and saves them on the way. Some states come from the player's own clicks and
 * fighting, others are forced by writing game state or calling the UI directly. State builds up
 * within a shot, so its steps depend on their order.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The fishing scene's HUD, over the real scene.</summary>
static class HudShots
{
    static ViewInner_InGame Hud => ViewInner_InGame.Instance;

    [Shot("hud/ready", Alone = true)]
    static void Ready()
    {
        var player = HudStage.GoFishing(
            new()
            {
                Level = 6,
                Items = [("Rod_0003_01", 4), ("D_Rod_0001_01", 200)],
                // The daily quests' icon comes with the level that opens them, once a fish is landed at the second place.
                Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
            }
        );
        Pictures.Save("hud/entered");
        // The streak is stored before the help is asked for, and the 9 of 12 below before the
        // badge is made, so that both values are in place by then.
        Prefs.SetInt(BaitWindowCtr.Losses.StreakKey, 3);
        Hud.CommonHelpAppear();
        (HandBookSInfo.CompleteNum, HandBookSInfo.TotalNum) = (9, 12);
        Resources.Instantiate(IGA_Handbook.TemplatePath, Hud.Node.FindDeep("BookBadge"));
        player.Wait(1);
        Pictures.Save("hud/help");
        player.Click("Menu");
        player.Wait(1);
        Pictures.Save("hud/function-list");
        player.Click("Menu");
        // From here on the state for the warnings is set: no energy, a place on a lake, level 20.
        // Hud.In comes after it, so that the HUD enters with all of this in place. First throws if
        // the table has no lake.
        ka_UserInfo.Instance.SetTotal(ItemIds.Energy, 0, "shot");
        MapSInfo.SetPlaceDataByID = ka_GameData
            .Tables.m_listPlace.First(place => place.m_strWaterType == WaterTypes.Lake)
            .m_strID;
        ka_UserInfo.UserData.m_nLevel = 20;
        ka_UserInfo.SetData.m_iLCID = 1;
        Hud.In();
        SingleView<ViewInner_QuestAnim>.Instance.Go(true, LocalizationFishS.Get("Achv_101_04", 3), null);
        SingleView<ViewInner_Bubbles>.Instance.ShowIt();
        player.Wait(1.1f);
        Pictures.Save("hud/banner");
        player.Wait(3);
        Pictures.Save("hud/warnings");
    }

    [Shot("hud/fight", Alone = true)]
    static void Fight()
    {
        var player = HudStage.GoFishing(new() { Level = 6 });
        // Multiplies the fish's strength by 100 and puts it far out, so that the fight can last
        // through the pictures below.
        player.HookAStrongFish();
        player.FightFor(4);
        Pictures.Save("hud/fighting");
        SceneEnvCtrl.Instance.Notify(DayState.wanshang);
        player.FightFor(3);
        Pictures.Save("hud/fighting-at-night");
        // Skills are held back so that the angling does not answer the prompt before its picture
        // is taken.
        player.Fight(new(UsesSkills: false), until: () => Ctrl.Reel.bReelJerkLROpen);
        player.Wait(0.3f);
        Pictures.Save("hud/drag-prompt");
        player.FlickAside();
        player.FightFor(0.3f);
        Pictures.Save("hud/drag");
        player.Fight(new(UsesSkills: false), until: () => Ctrl.Reel.bReelJerkUpOpen && !TargetFishing.m_bJump);
        player.FightFor(0.5f, new(UsesSkills: false));
        Pictures.Save("hud/stun-prompt");
        // Fights with the default angling again, no longer the one without skills, so that the
        // open prompt can be answered.
        player.FightFor(0.6f);
        Pictures.Save("hud/stun");
        player.Click("Pause");
        player.Wait(1);
        Pictures.Save("hud/pause");
        player.Click("GiveUp");
        player.Wait(1);
        Pictures.Save("hud/give-up");
    }

    [Shot("hud/effects", Alone = true)]
    static void Effects()
    {
        var player = HudStage.GoFishing(new() { Level = 6 });
        var effects = InGameUICtrlS.GetCtrl_SomeEffect;
        Hud.Active(false);
        InGameUICtrlS.GetCtrl_CountDown.StartCountingNew();
        player.Wait(1.2f);
        TargetFishing.m_bJumpShowTime = false;
        effects.Action_SkillPowerOpen();
        effects.Action_SkillSpeedUp(true);
        player.Wait(0.2f);
        Pictures.Save("hud/swipe-up");
        effects.Action_SkillLose();
        effects.Action_SkillDragOpen(isLeft: true);
        UI_InGame.Instance.PlayerBeat();
        UI_InGame.Instance.OpenActHeroDefeat(null, 1);
        player.Wait(0.35f);
        Pictures.Save("hud/defeat");
        player.Wait(1);
        // The defeat is ended before the rating comes in, so that the two do not share a picture.
        UI_InGame.Instance.EndActHeroDefeat();
        SingleView<ViewInner_GoodPing>.Instance.In();
        player.Wait(3);
        Pictures.Save("hud/rating");
    }

    [Shot("hud/notice", Alone = true)]
    static void Notice()
    {
        var player = HudStage.GoFishing(new() { Level = 6 });
        ka_UserInfo.SetData.m_strName = "Anglerfisher";
        GoNot.SendAllEvent("_Play_Bulletin04", "Fish_01_01_01", 4, 0, 0, 0);
        player.Wait(8);
        Pictures.Save("hud/notice");
    }

    [Shot("hud/race", Alone = true)]
    static void Scoreboard()
    {
        var player = HudStage.GoFishing(new() { Level = 6 });
        // Returns with the board opened and a second already waited, so the first picture needs no
        // wait of its own. The player is third of the five racers, with a weight of 60 - 9.3 * 2 =
        // 41.4.
        HudStage.EnterARace(player);
        Pictures.Save("hud/race-tab");
        player.Click("Standings");
        player.Wait(1);
        Pictures.Save("hud/scoreboard");
    }
}
