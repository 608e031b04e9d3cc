/*
 * Builds the whole save of a newly created player and refreshes the profile's part of each login.
 * On PlayerCreated, CreateSave fills the save in four steps: profile, tackle, tank and feature
 * blocks. On LoggingIn, Greet stamps the landing time and sends the values that depend on the day
 * or the tables. Both run at order -100; FreeGifts, for one, writes into a dictionary made here
 * when it handles the same PlayerCreated.
 */
namespace Ostrova.Server;

/// <summary>The save that a player starts with, and the profile's share of each login.</summary>
public static class NewPlayers
{
    public const int StartGold = 500;
    public const int StartJewels = 20;

    /// <summary>The tank id under which psionic fish wait for a tank.</summary>
    public const string IdlePool = "IdleAqua";

    const int BagSlots = 50;
    const int NewcomerDays = 7;
    const int FullTankHints = 3;
    const string FirstQuest = "Q01001";

    // Runs first, so that every feature finds its block and has only to fill it.
    [On(Order = -100)]
    static void CreateSave(Context context, PlayerCreated created)
    {
        var save = context.Player.Save;
        // Needs the UID and the Box to be in the save already: the default name is made from the
        // UID, and the Box gets only a date.
        CreateProfile(context, save, Speech.Of(created.Registration));
        GiveStarterTackle(save);
        GiveStarterTank(context.Tables, save);
        CreateFeatureBlocks(save);
    }

    [On(Order = -100)]
    static void Greet(Context context, LoggingIn login)
    {
        var play = login.Save.PlayData;
        play.LandTime = context.NowText;
        // Set again at each login, so that a save made under older tables takes over their present
        // level cap.
        login.Save.OtherConst.LvMax = Levels.Cap(context.Tables);
        // Counts calendar days, not spans of 24 hours: a player created at 23:59 who logs in at
        // 00:01 has played one day.
        int daysPlayed = (context.Now.Date - DateText.Read(play.CreateTime).Date).Days;
        // The days left as a newcomer: 7 on the day of creation, 4 three days later, and 0 from
        // the seventh day on, never below.
        login.Reply.Netres.IsSixDayNew = Math.Max(NewcomerDays - daysPlayed, 0);
        login.Constants.AquaFHMax = FullTankHints;
    }

    static void CreateProfile(Context context, SaveData save, string language)
    {
        // The starting amounts are written straight into the save, not granted through the
        // Inventory. Base and HaveItems are both replaced whole during creation, so anything
        // granted before these steps would be lost.
        save.Base = new()
        {
            Level = 1,
            Gold = StartGold,
            Jewel = StartJewels,
            Energy = Energy.Max,
            EnergyTime = context.NowText,
        };
        save.OtherConst = new() { BagSlot = BagSlots, LvMax = Levels.Cap(context.Tables) };
        save.PlayData = new()
        {
            MaxPlaceIdx = 1,
            CreateTime = context.NowText,
            LandTime = context.NowText,
        };
        save.SettingInfo = new()
        {
            Head = 1,
            Name = Names.DefaultOf(save.UID, language),
            Music = 1,
            SoundEffect = 1,
            Vibration = 1,
            CameraShoot = 1,
        };
        save.Box.Date = context.NowText;
    }

    static void GiveStarterTackle(SaveData save)
    {
        // A rod's or reel's count is its fragments; a line's or lure's is the stock that a cast needs.
        save.HaveItems =
        [
            Inventory.NewRecord(ItemIds.StarterRod, level: 1, count: 0),
            Inventory.NewRecord(ItemIds.StarterReel, level: 1, count: 0),
            Inventory.NewRecord(ItemIds.StarterLine, level: 1, count: 1),
            Inventory.NewRecord(ItemIds.StarterLure, level: 1, count: 1),
        ];
        // Each id worn here must have its record in HaveItems above; change the two together.
        save.EquipOn = new()
        {
            RodID = ItemIds.StarterRod,
            ReelID = ItemIds.StarterReel,
            LineID = ItemIds.StarterLine,
            LureID = ItemIds.StarterLure,
        };
    }

    // The tanks still to be bought are listed too, each kind in its smallest size.
    static void GiveStarterTank(GameTables tables, SaveData save)
    {
        save.Aqua = new()
        {
            id = TankIds.Starter,
            a = [TankIds.Starter],
            p = { [TankIds.Starter] = [] },
        };
        // TryAdd keeps the entry that a tank already has, so the starter tank may be among these
        // without being reset.
        foreach (string tankId in tables.dicAquarium.Keys.Where(id => TankIds.Size(id) == 1))
            save.Aqua.p.TryAdd(tankId, []);
        save.Psionic = new() { PsionicAqua = { [IdlePool] = [] } };
    }

    /// <summary>
    /// Gives each feature an empty or first-state block. The assignments replace what is there, so
    /// this may run only while the save is being created.
    /// </summary>
    static void CreateFeatureBlocks(SaveData save)
    {
        save.Quest = new() { ID = FirstQuest };
        save.Achv = [];
        save.Live = new();
        save.LiveWeek = new();
        save.SeasonTheory = new() { Lv = 1 };
        save.AHTime = new();
        save.FishBook = new();
        save.HandbookInfo = [];
        save.LastRankData = new() { t1 = "Empty" };
        save.Race = [];
        save.EquipSkin = [];
        save.EquipEffect = [];
        save.Coupons = [];
        save.SmallGiftSave = new();
        save.TrialGiftSave = new();
        save.GiftInfo = [];
        // Must exist before FreeGifts handles PlayerCreated, which puts the open first-purchase
        // gift into it.
        save.FreeGiftInfo = [];
        save.MapGiftInfo = [];
        save.SurpriseGiftInfo = [];
        save.ActivityCanSave = new();
        save.MailInfo = [];
        save.FriendShip = [];
        save.FriendWait = [];
        save.FriendApply = [];
        save.FriendEnergy = [];
        save.EnergySend = [];
    }
}
