/*
 * Fills the lobby chat before its window opens, so that each shot starts from the same
 * conversation. Open boots the game, has Talk put the lines in, shows the window and then runs the
 * step that sets the shot apart: nothing, a click on the system channel, or typing with the emoji
 * panel.
 */
using Ostrova.Engine;
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The lobby chat with the server's anglers talking, the player's own line among theirs.</summary>
static class ChatShots
{
    [Shot("social/chat", Alone = true)]
    static void World() => Open(_ => { });

    [Shot("social/chat-system", Alone = true)]
    static void SystemChannel() => Open(window => new Player().Click(window.m_btnSystem));

    [Shot("social/chat-emoji", Alone = true)]
    static void Emoji() =>
        Open(window =>
        {
            // The text is typed but not sent, so it stays in the input field beside the emoji
            // panel.
            var player = new Player();
            player.Type(window.m_input.Node, "Nice one #0_04");
            player.Click(window.m_btnEmoji);
        });

    static void Open(Action<ViewTiny_ChatSystem> then)
    {
        Host.BootWithoutScene(new() { Level = 20 });
        Host.Wait(1);
        Talk();
        ViewTiny_ChatSystem.Instance.Show();
        // The window gets time to come up before the step clicks in it; the wait after the step
        // lets its result settle.
        Host.Wait(0.6f);
        then(ViewTiny_ChatSystem.Instance);
        Host.Wait(1.2f);
    }

    /// <summary>Five anglers' lines, one of the player's own with emoji, and a system notice.</summary>
    static void Talk()
    {
        int uid = ka_UserInfo.UserData.m_iUID;
        Host.Server.Run(
            uid,
            context =>
            {
                // Spans 1 to 5 each give one line, and the line is made per language through the
                // callback.
                for (long span = 1; span <= 5; span++)
                    LobbyChat.BroadcastIn(context, language => AnglerChatter.LineOf(context, span, language));
                var save = context.Player.Save;
                LobbyChat.Broadcast(
                    context,
                    new ka_ChatPushData
                    {
                        UID = uid,
                        Name = save.SettingInfo.Name,
                        Avatar = save.SettingInfo.Head,
                        Lv = save.Base.Level,
                        Word = "Landed a big one #0_02#0_04",
                    }
                );
            }
        );
        // The notice skips the server: its JSON goes straight to the client's push handler.
        new ka_SystemChatPush().DoRes("{\"SysString\":\"The spring festival starts tomorrow at noon.\"}");
        Host.Wait(0.5f);
    }
}
