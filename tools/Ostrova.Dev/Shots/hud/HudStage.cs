using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>Takes a prepared player straight to the water.</summary>
public static class HudStage
{
    public static Player GoFishing(PreparedSave save)
    {
        Host.BootWithoutScene(save);
        var player = new Player();
        KaUtil.GoFishing(questMap: 1);
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.Wait(2);
        return player;
    }

    public static void FightFor(this Player player, float seconds, Angling? angling = null)
    {
        var end = Time.Now + seconds;
        player.Fight(angling ?? new(), until: () => Time.Now > end);
    }
}
