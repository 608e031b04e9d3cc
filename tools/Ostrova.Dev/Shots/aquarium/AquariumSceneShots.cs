using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The aquarium scene itself: a tank of kept fish swimming among its scenery.</summary>
static class AquariumSceneShots
{
    static readonly string[] Species =
    [
        "Fish_01_01_01",
        "Fish_01_01_10",
        "Fish_01_02_06",
        "Fish_01_03_01",
        "Fish_01_03_10",
        "Fish_02_01_06",
        "Fish_02_02_01",
        "Fish_02_02_10",
        "Fish_02_03_06",
        "Fish_03_01_01",
    ];

    [Shot("aquarium/scene", Alone = true)]
    static void Scene()
    {
        Host.BootWithoutScene(new() { Level = 12, Also = context => Fill(context, TankIds.Starter) });
        Enter(TankIds.Starter);
        Host.Wait(6);
        Pictures.Save("aquarium/scene");
    }

    static void Enter(string tankId)
    {
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        ka_UserInfo.AquaData.m_strMainAquaID = tankId;
        Data_AquaCurS.m_strCurAquaID = tankId;
        Scenes.Load(nameof(ESceneType.Aquarium));
    }

    static void Fill(Context context, string tankId)
    {
        var fish = context.Player.Save.Aqua.p[tankId];
        for (int i = 0; fish.Count < context.Capacity(tankId); i++)
            fish.Add(
                new()
                {
                    t1 = Species[i % Species.Length],
                    t3 = tankId,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 40,
                }
            );
    }
}
