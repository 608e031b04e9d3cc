#if DEV_TOOLS
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The development build's command panel and each test room it opens, as a tester goes through them.</summary>
static class DevRoomShots
{
    [Shot("devtests/rooms", Alone = true)]
    static void Rooms()
    {
        var player = AtHome();
        while (!EnableCMD.Instance!.m_bShowUICMD || EnableCMD.Instance.m_objUICMD == null)
            player.Click("TestLevel");
        Look(player, "commands");
        string[] rooms = ["requests", "carousel", "sounds", "switches", "rendering", "fishanimation", "files"];
        for (int i = 0; i < rooms.Length; i++)
        {
            if (EnableCMD.Instance != null && !EnableCMD.Instance.m_bShowUICMD)
                player.Click("TestLevel");
            player.Wait(0.5f);
            player.Click(Node.FindAny<DevCommandPanel>()!.Node.GetAllInChildren<OnclickEnhance>()[i]);
            Look(player, rooms[i], seconds: 1.5f);
            if (rooms[i] == "rendering")
                Rendering(player);
            if (rooms[i] == "carousel")
            {
                player.DragFrom(new(120, 60), new(-260, 0));
                Look(player, "carousel-dragged", seconds: 1.5f);
            }
            if (Node.FindAny<DevRoom>() is { } room)
                room.Node.Destroy();
            else if (Node.FindAny<EnableFishAnim>() is { } fishButton)
                FishAnimation(player, fishButton);
        }
    }

    /// <summary>The fishing scene's test area: the test fish panel with its lists, a picker and the fight's attributes.</summary>
    [Shot("devtests/test-area", Alone = true)]
    static void TestArea()
    {
        DevTools.TryOpen();
        var player = WaterStage.AtPlace(1);
        player.WaitUntil(() => TestFishForTop.m_Instance != null, 10);
        Look(player, "test-area", seconds: 2);
        player.Click("_Dev_FishAndStars");
        Look(player, "test-area-lists");
        player.Click("_Dev_FishAndStars");
        player.Click("_Dev_Weather");
        Look(player, "test-area-picker");
        player.Click("_Dev_Weather");
        player.Click("_Dev_FightInfo");
        Look(player, "test-area-fight-info");
    }

    static void Rendering(Player player)
    {
        player.DragFrom(new(-140, -60), new(120, 0), 0.3f);
        player.Click(Node.FindAny<TestRenderingRoom>()!.Node.GetAllInChildren<Toggle>()[0]);
        player.Click("_Dev_Render_Join");
        Look(player, "rendering-used", seconds: 1.5f);
        player.Click(Node.FindAny<TestRenderingRoom>()!.Node.GetAllInChildren<Toggle>()[2]);
    }

    static void FishAnimation(Player player, EnableFishAnim button)
    {
        Look(player, "fishanimation-button");
        player.Click("TestAniamte");
        player.WaitUntil(() => Node.FindAny<TestFishAnimate>() != null, 20);
        Look(player, "fishanimation-scene", seconds: 3);
        button.Node.Destroy();
    }

    static Player AtHome()
    {
        Host.BootToHandOver(new() { Level = 18, StoryFinished = true });
        DevTools.TryOpen();
        PreStart.Instance.Node.Add<EnableCMD>();
        var player = new Player();
        player.Wait(1);
        return player;
    }

    static void Look(Player player, string name, float seconds = 1)
    {
        player.Wait(seconds);
        Pictures.Save("devtests/" + name);
    }
}
#endif
