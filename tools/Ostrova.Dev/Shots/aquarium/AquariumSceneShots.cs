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
        Host.BootWithoutScene(new() { Level = 12, Also = context => Fill(context, TankIds.Starter, 6) });
        Enter(TankIds.Starter);
        Host.Wait(6);
        Pictures.Save("aquarium/scene-few");
        AquaFishCamera.Instance!.ShowFishInfo(AquaCore.Instance.m_listFish[0].m_strStartDate, Species[0]);
        Host.Wait(1);
        Pictures.Save("aquarium/scene-close-up");
        AquaFishCamera.Instance.EndAnimation(true);

        // Held sideways, the cameras roll a quarter turn where they stand.
        AquaOrientation.Hold(sideways: true);
        Host.Wait(4);
        Pictures.Save("aquarium/scene-crosswise");
        AquaOrientation.Hold(sideways: false);
    }

    // No control shows the psionic fish in the tank: they are put there as the psionic screens leave them.
    [Shot("aquarium/psionic", Alone = true)]
    static void Psionic()
    {
        Host.BootWithoutScene(new() { Level = 12, Also = context => Fill(context, TankIds.Starter, 4) });
        ka_UserInfo.m_dicPsionicFish[TankIds.Starter] = new()
        {
            _PsionicFishInfo =
            {
                ["Ie_Kun_BB"] = new() { FId = "Ie_Kun_BB", AquaId = TankIds.Starter },
                ["Ie_Mermaid"] = new() { FId = "Ie_Mermaid", AquaId = TankIds.Starter },
            },
        };
        Enter(TankIds.Starter);
        Host.Wait(3);
        AquaCore.Instance.StartRoutine(AquaCore.Instance.LoadPsioncFish());
        Host.Wait(3);
        Pictures.Save("aquarium/psionic");
    }

    // Each kind of tank in its largest size, full of fish.
    [Shot("aquarium/kinds", Alone = true)]
    static void Kinds()
    {
        string[] tanks = [.. Enumerable.Range(1, 5).Select(kind => $"Aqua_{kind:00}_06")];
        Host.BootWithoutScene(new() { Level = 30, Also = context => Own(context, tanks) });
        Enter(tanks[0]);
        Host.Wait(6);
        // Every tank is full, so the guided sale opens the fish screens; they are closed to show the tanks themselves.
        var manager = AquaUISceneManager.Instance;
        while (manager.CurrUI is not (AquaUIInterface.AquaMainUI or AquaUIInterface.Null))
        {
            manager.Return(null);
            Host.Wait(1);
        }
        // The main screen's arrow steps through the owned tanks, as a player would.
        var player = new Player();
        foreach (string tank in tanks)
        {
            if (tank != tanks[0])
                player.Click(AquaMainUI.Instance.GoNextAqua);
            Host.Wait(8);
            Pictures.Save($"aquarium/scene-{AquaCore.Instance.m_strCurrAquaID}");
        }
    }

    // The display tank takes its time of day from the server's clock, and cross-fades when asked to.
    [Shot("aquarium/display-tank", Alone = true)]
    static void DisplayTank()
    {
        Host.BootWithoutScene(new() { Level = 12 });
        var tank = Resources.Instantiate(DisplayTanks.DisplayTankPath).Get<FishingTank>()!;
        tank.Init([.. Species.Take(6)]);
        tank.StartLoadFish(null);
        foreach (var state in new[] { DayState.baitian, DayState.bangwan, DayState.wanshang })
        {
            tank.m_UpdateDay(state);
            Host.Wait(7);
            Pictures.Save($"aquarium/display-tank-{state}");
        }
        tank.Node.Destroy();

        var preview = new CreateAqua();
        preview.Show([.. Species.Skip(2).Take(5)]);
        for (int fish = 1; fish < 5; fish++)
        {
            Host.Wait(0.5f);
            preview.m_AquaRenderCamera!.LoadFishAchieve(0, 0, 0);
        }
        Host.Wait(3);
        Pictures.Save("aquarium/preview-tank");
    }

    static void Own(Context context, string[] tanks)
    {
        var aqua = context.Player.Save.Aqua;
        aqua.p = tanks.ToDictionary(tank => tank, _ => new List<AquaInfo.AquaFish>());
        (aqua.id, aqua.a) = (tanks[0], [.. tanks]);
        foreach (string tank in tanks)
            Fill(context, tank, context.Capacity(tank));
    }

    static void Enter(string tankId)
    {
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        ka_UserInfo.AquaData.m_strMainAquaID = tankId;
        Data_AquaCurS.m_strCurAquaID = tankId;
        Scenes.Load(nameof(ESceneType.Aquarium));
    }

    static void Fill(Context context, string tankId, int count)
    {
        var fish = context.Player.Save.Aqua.p[tankId];
        for (int i = 0; fish.Count < count; i++)
            fish.Add(
                new()
                {
                    t1 = Species[i % Species.Length],
                    t2 = 0.8f + i % 7 * 0.45f,
                    t3 = tankId,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 40,
                }
            );
    }
}
