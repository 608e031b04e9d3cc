using System.Reflection;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>Takes a prepared player straight to the water.</summary>
public static class HudStage
{
    /// <param name="isActHero">To a hero fight's or the world boss's scene, which <paramref name="sceneName"/> names.</param>
    public static Player GoFishing(PreparedSave save, int questMap = 1, bool isActHero = false, string sceneName = "")
    {
        Host.BootWithoutScene(save);
        var player = new Player();
        ka_ActHeroFishing.isWorldBoss = sceneName.StartsWith("WorldBoss", StringComparison.Ordinal);
        KaUtil.GoFishing(questMap, isActHero, sceneName: sceneName);
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.Wait(2);
        return player;
    }

    /// <summary>Puts the player in a race of five at the place, with its scoreboard over the HUD.</summary>
    public static void EnterARace(Player player)
    {
        string[] names = ["Marlin Mo", "Isolde", "You", "Old Salt", "Kai"];
        var racers = names
            .Select(
                (name, i) =>
                    new UserRace
                    {
                        Name = name,
                        Rank = i,
                        Avatar = i + 1,
                        Weight = 60 - 9.3f * i,
                    }
            )
            .ToArray();
        racers[2].UID = ka_UserInfo.UserData.m_iUID;
        (Race.Type, Race.ID, Race.LastRank) = (RaceType.AllWeight, 2, new() { State = 1, Players = racers });
        Race.DateTimeMyEnd = Race.DateTimeRaceEnd = Race.DateTimeCur.AddMinutes(12);
        Scenes.Load("Race", additive: true);
        player.Wait(0.2f);
        ViewInner_InGameRaces.Instance!.BoardAction(true);
        player.Wait(1);
    }

    /// <summary>Lights every activity icon of the HUD, and the next function's tip, as a busy day can.</summary>
    public static void ShowEveryIcon(Player player) =>
        ShowEveryIcon(player, ViewInner_InGame.Instance.Node.FindDeep("Icons")!);

    /// <summary>The Kun's wheel, which runs on the evenings that the world boss comes.</summary>
    public const int KunWheel = 139;

    /// <summary>
    /// Takes a prepared player home at half past seven on an evening of the world boss, which is announced to a player
    /// of the boss's level.
    /// </summary>
    public static Player ArriveHomeAsTheBossIsAnnounced(PreparedSave save)
    {
        Host.Calendar.Origin = CalendarDays.Date(CalendarDays.When(KunWheel)).Date.AddHours(19.5);
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
            player.Click("ViewTiny_RaceInfos/Close");
        if (ka_GameData.CanOpenFun("Boss"))
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        return player;
    }

    /// <summary>
    /// Lights every button of the home's edges that an edition of the game can show, and every activity icon, as the
    /// busiest evening can.
    /// </summary>
    public static void ShowEveryIconOfTheHome(Player player)
    {
        var menu = UI_HouseMenu.Instance.Node;
        foreach (var grid in menu.GetAllInChildren<Grid>())
        {
            // The advert's button comes only where adverts are mounted, which no edition of the game is.
            foreach (var holder in grid.Node.Children.Where(holder => holder.Name != "Ads" || AdTransfer.isMount))
                holder.Active = true;
            grid.Reposition();
        }
        ShowEveryIcon(player, menu.FindDeep("Icons")!);
    }

    /// <summary>
    /// Lights every activity icon below the node, the place's offers with their longest names and two hours to run,
    /// and the next function's tip with a function that a later level opens. Nothing moves on until the next frame.
    /// </summary>
    public static void ShowEveryIcon(Player player, Node icons)
    {
        var open = typeof(CountdownGiftIcon).GetProperty("Open", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var end = typeof(CountdownGiftIcon).GetField("end", BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (var icon in icons.GetAllInChildren<IBaseIcon>(includeInactive: true))
        {
            icon.Node.Active = true;
            if (icon is CountdownGiftIcon offer)
            {
                open.SetValue(offer, true);
                end.SetValue(offer, ToolTime.SerTimeNewest.AddHours(2));
                offer.lbl_Name.Text = LongestName(offer);
            }
            if (icon is OpenFuncTip tip)
                tip.Init(icons.GetInParent<UI_HouseMenu>() != null);
            icon.Show();
        }
        player.Wait(0.5f);
        // Some look again at what they offer as they come: lit once more, they stay so until the next frame.
        foreach (var icon in icons.GetAllInChildren<IBaseIcon>())
            icon.Show();
    }

    static string LongestName(CountdownGiftIcon offer) =>
        ka_GameData
            .m_ListRewardsData.Where(row => row.m_ID.Contains(offer is IconMapGift ? "mapgift" : "surprise"))
            .Select(row => LocalizationFishS.Get(row.m_ID))
            .DefaultIfEmpty("")
            .MaxBy(name => name.Length)!;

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
