using Ostrova.Game;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>Puts a seasoned player at a place's water or in a boss's arena, ready to cast.</summary>
public static class WaterStage
{
    public const int Jewels = 50;

    /// <summary>Without one, the Chinese edition asks for it first.</summary>
    const int Region = 110100;

    /// <param name="fightingStyle">The low deck, from which the fish is seen all the time.</param>
    public static Player AtPlace(int place, Action<Context>? also = null, bool fightingStyle = false)
    {
        Boot(also);
        ka_UserInfo.m_MainTen.FightingStyle = fightingStyle ? 1 : 0;
        KaUtil.GoFishing(place);
        var player = OnDeck();
        // The Chinese edition greets a first arrival at a later place with its gift, which a player closes first.
        if (place > 1)
        {
            player.Wait(1.5f);
            if (SingleView<ViewTiny_MapGift>.IsLifeOn())
            {
                player.Click(
                    SingleView<ViewTiny_MapGift>
                        .Instance.Node.GetAllInChildren<ClickDad>()
                        .Find(button => button.Name.Contains("Close"))!
                );
                player.WaitUntil(() => !SingleView<ViewTiny_MapGift>.IsLifeOn(), 5);
            }
        }
        return player;
    }

    /// <param name="monster">1 for the sea dragon, 2 for the mecha crab.</param>
    public static Player AtHero(int monster, int difficulty, Action<Context>? also = null)
    {
        Boot(context =>
        {
            (context.Player.Save.PlayData.ActHeroType, context.Player.Save.AHTime.AHLevel) = (monster, difficulty);
            context.Player.State<HeroEntry>().Admitted = difficulty;
            also?.Invoke(context);
        });
        KaUtil.GoFishing(questMap: 7 + monster, isActHero: true, sceneName: $"ActHero_0{monster}");
        return OnDeck();
    }

    public static Player AtWorldBoss(long hitPoints, Action<Context>? also = null)
    {
        Boot(context =>
        {
            BossFights.EnterForTrial(context);
            also?.Invoke(context);
        });
        WorldBossActivity.CurrActivity = new(new(), ActivityState.Activiting, ActivityType.WorldBoss)
        {
            HPBoss = hitPoints,
            BossTotalHP = 2 * hitPoints,
        };
        ka_ActHeroFishing.isWorldBoss = true;
        KaUtil.GoFishing(questMap: 10, isActHero: true, sceneName: "WorldBoss_01");
        return OnDeck();
    }

    /// <summary>Leaves the server only this species to draw from in its place.</summary>
    public static void StockOnly(string fishId) =>
        Host.Server.Run(context =>
            context
                .Tables.m_dicPlace[context.Tables.m_dicFish[fishId].m_strHabitat]
                .m_fishes.RemoveAll(row => row.m_strFishID != fishId)
        );

    /// <summary>Fights a fish that neither tires nor comes in until the condition holds.</summary>
    public static void FightFreshFish(this Player player, Func<bool> until) =>
        player.Fight(
            new(),
            () =>
            {
                TargetFishing.m_fCurHP = TargetFishing.m_fHP;
                TargetFishing.m_fVirDist = Maths.Clamp(
                    TargetFishing.m_fVirDist,
                    2 * GameFishCtrl.NearZoneEdge,
                    TargetFishing.m_fMaxDist / 2
                );
                return until();
            }
        );

    public static void FightUntilItJumps(this Player player) =>
        player.FightFreshFish(until: () =>
        {
            TargetFishing.m_nJumpOdds = FishSetUp.CertainJump;
            return Ctrl.Fish.GetCtrl_R() == FSMRule.FishJumping_R;
        });

    /// <summary>Hands the player the rod and reel that a place is balanced for.</summary>
    public static Action<Context> TackleFor(int place) =>
        context =>
        {
            var suited = context.Tables.m_RobotList.Values.First(row => row.Map == place);
            context.Player.Save.Base.Level = Math.Max(context.Player.Save.Base.Level, suited.Lv);
            context.Inventory.Grant([(suited.RodID, 1), (suited.SrID, 1)]);
            (context.Player.Save.EquipOn.RodID, context.Player.Save.EquipOn.ReelID) = (suited.RodID, suited.SrID);
            (context.Inventory.Find(suited.RodID)!.UpgLv, context.Inventory.Find(suited.SrID)!.UpgLv) = (
                suited.RodLv,
                suited.SrLv
            );
        };

    static void Boot(Action<Context>? also) =>
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Jewels = Jewels,
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.PlayData.MaxPlaceIdx) = (30, 9);
                    (save.Quest.ID, save.SettingInfo.LCID) = ("Q01012", Region);
                    also?.Invoke(context);
                },
            }
        );

    static Player OnDeck()
    {
        var player = new Player();
        player.WaitUntil(() => GameMainCtrl.IsReady && player.CanPress(Ctrl.Reel.sprReelIcon), 30);
        return player;
    }
}
