using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The fishing HUD with every activity icon that can show at once.</summary>
static class HudIconShots
{
    [Shot("hud/every-icon", Alone = true)]
    static void EveryIcon()
    {
        var player = HudStage.GoFishing(
            new()
            {
                Level = 30,
                StoryFinished = true,
                Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
            }
        );
        HudStage.ShowEveryIcon(player);
        Pictures.Save("hud/every-icon");
    }
}
