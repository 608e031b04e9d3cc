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

    /// <summary>Casts, and makes the fish one that neither tires nor comes in.</summary>
    public static void HookAStrongFish(this Player player)
    {
        player.Cast();
        player.StrengthenTheBite();
    }

    public static void StrengthenTheBite(this Player player)
    {
        player.WaitForBite();
        player.WaitUntil(() => TargetFishing.m_iVirDist);
        TargetFishing.m_fCurHP = TargetFishing.m_fHP *= 100;
        (TargetFishing.m_fVirDist, TargetFishing.m_fMaxDist) = (2000, 100000);
    }

    /// <summary>Holds the line over the top for as long as it bears, or until the fight stops.</summary>
    public static void OverstrainTheLine(this Player player)
    {
        var end = Time.Now + ka_InGameData.fLineBreakTime + 1;
        while (Ctrl.Session.GetCtrl_R() == FSMRule.GameFighting_R && Time.Now < end)
        {
            ka_EquipInfo.m_fCurTensCalc = ka_EquipInfo.m_fTensCount * 3;
            player.Step();
        }
    }

    public static void FightFor(this Player player, float seconds, Angling? angling = null)
    {
        var end = Time.Now + seconds;
        player.Fight(angling ?? new(), until: () => Time.Now > end);
    }
}
