/*
 * Photographs the home screen and what opens from it. Shots that start with AtHome boot the game
 * only if it is not running yet, so what one shot changes can still be there for the next; several
 * therefore close their popup or put the room back. EveryIcon boots its own save through HudStage
 * instead. Some shots end with a last state on screen that they do not save themselves.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

static class HomeShots
{
    [Shot("home/room")]
    static void Room()
    {
        var player = AtHome();
        player.Wait(4);
        Pictures.Save("home/room");
        foreach (var target in new[] { ka_GoSceneType.HandBook, ka_GoSceneType.Achieve, ka_GoSceneType.GoFishing })
        {
            UI_HouseMenu.Instance.GoScene(target, null);
            UI_HouseMenu.Instance.Node.Find("Gifts")!.Active = false;
            // Short enough to catch the flight under way; PutRoomBack then undoes it, so that each
            // target starts from the room.
            player.Wait(1.55f);
            Pictures.Save($"home/flight-{target}");
            UI_HouseMenu.Instance.PutRoomBack();
        }
        UI_HouseMenu.Instance.OpenFunc();
        player.Wait(1);
    }

    [Shot("home/evening")]
    static void DuskAndNight()
    {
        var player = AtHome();
        foreach (var (name, minute) in new[] { ("dusk", 5), ("night", 6) })
        {
            var now = ToolTime.SerTimeNewest;
            // Moves the clock so that its minute ends in the wanted digit, at zero seconds. From
            // 12:37:20, dusk gives 5 - 7 = -2 minutes and so 12:35:00. The step can go backwards,
            // but stays within the same ten minutes.
            ToolTime.SerTimeNewest = now.AddMinutes(minute - now.Minute % 10).AddSeconds(-now.Second);
            player.Wait(10);
            Pictures.Save("home/" + name);
        }
    }

    [Shot("home/menu")]
    static void EveryButton()
    {
        var player = AtHome();
        var menu = UI_HouseMenu.Instance;
        foreach (var grid in menu.Node.GetAllInChildren<Grid>())
        {
            foreach (var holder in grid.Node.Children.Where(holder => !holder.Name.StartsWith("Gift")))
                holder.Active = true;
            // Done after the holders are switched on, so that the newly shown ones get places too.
            grid.Reposition();
        }
        menu.IsShowBagNew([0, 2, 1]);
        player.Wait(0.2f);
        Pictures.Save("home/menu");
        // Every activity icon lit at once, as a busy season lays them out in two columns.
        foreach (var icon in menu.Node.FindDeep("ActivityIcons")!.GetAllInChildren<IBaseIcon>(includeInactive: true))
            icon.Show();
        // Saved with no Wait after the icons are lit, because some look again at what they offer
        // and may go out on the next frame.
        Pictures.Save("home/menu-icons");
        menu.BtnClickCtrl();
    }

    [Shot("home/every-icon", Alone = true)]
    static void EveryIcon()
    {
        var player = HudStage.ArriveHomeAsTheBossIsAnnounced(
            new()
            {
                Level = 30,
                StoryFinished = true,
                Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
            }
        );
        HudStage.ShowEveryIconOfTheHome(player);
        Pictures.Save("home/every-icon");
    }

    [Shot("home/globe")]
    static void Globe()
    {
        var player = AtHome();
        var globe = player.OpenGlobe();
        Pictures.Save("home/globe");
        globe._DownClick();
        player.Wait(1.2f);
        Pictures.Save("home/globe-locked");
        player.Back();
        player.Wait(1.5f);
    }

    [Shot("home/globe-opening")]
    static void GlobeOpening()
    {
        var player = AtHome();
        var film = new Film();
        player.Click("btnGoFishing");
        for (int frame = 0; frame < 16; frame++)
        {
            player.Wait(0.25f);
            // The wait comes first, so frame 0 is labelled 0.25 s and frame 15, the last, 4.00 s.
            film.Take($"{(frame + 1) * 0.25f:0.00} s");
        }
        film.Save("home/globe-opening");
    }

    [Shot("home/unlock")]
    static void Unlocks()
    {
        var player = AtHome();
        var popup = ViewTiny_OpenFunction.Instance;
        popup.ShowUI([new() { level = 2, ID = "aqua" }, new() { level = 6, ID = MapSInfo.Place1_2 }]);
        player.Wait(1.2f);
        Pictures.Save("home/unlock-function");
        popup.SkipAni();
        player.Wait(2.5f);
        Pictures.Save("home/unlock-place");
        popup.Out();
        player.Wait(0.5f);
    }

    [Shot("home/stage")]
    static void Stage()
    {
        var player = AtHome();
        KaUtil.SetGLPlaceIdx(0);
        SingleView<ViewTiny_PassStart>.Instance.FirstShow(0);
        player.Wait(1);
        Pictures.Save("home/stage");
        ViewTiny_PassStart.Instance.Close();
    }

    [Shot("home/pictures")]
    static void StillPictures()
    {
        var player = AtHome();
        Picture(
            "home/title",
            Kit.Picture("loading_picture").Size(Screen.Width, Screen.Height),
            Kit.Picture("logo").At(0, 320)
        );
        // The width fits five icons and the four gaps between them: 5 * 116 + 4 * 8 = 612. The
        // icons' names run from 001 to 025, since i starts at zero.
        Picture(
            "home/avatars",
            Kit.Picture("globe_space").Size(Screen.Width, Screen.Height),
            Kit.Tiles(5, 8, Kit.Repeat(25, i => Kit.Icon($"ScaleTexture/Head/{i + 1:000}", 116))).Width(612)
        );

        void Picture(string name, params Piece[] pieces)
        {
            var root = new Node(name);
            Kit.Overlay(root, 400, pieces);
            player.Step();
            Pictures.Save(name);
            // Removed at once, or these pieces would still be in the scene for the next picture.
            root.DestroyNow();
        }
    }

    [Shot("home/loading")]
    static void Loading()
    {
        var player = AtHome();

        // Without a target the loading scene stays.
        GlobeBundle.ETargetScene = (ESceneType)(-1);
        Scenes.Load(GlobeBundle.LOADING);
        player.Wait(0.5f);
    }

    /// <summary>
    /// The save given here counts only when this call boots the game. Otherwise the player arrives
    /// home with the save that the running game was booted with.
    /// </summary>
    static Player AtHome()
    {
        var player = new Player();
        if (!Host.HasBooted)
            Host.BootToHandOver(new() { Level = 14, Also = context => context.Player.Save.PlayData.CatchCnt = 40 });
        player.ArriveHome();
        return player;
    }
}
