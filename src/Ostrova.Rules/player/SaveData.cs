namespace Ostrova.Rules;

/// <summary>The whole of a player's save, as the server keeps it and sends it at login.</summary>
/// <remarks>A block that the sender leaves out stays null; the local server sends all but the money card.</remarks>
public class SaveData
{
    public int UID;
    public UserBase Base = new();
    public ActHero AHTime = null!;
    public DecompositionEquipSave DecomBuyEquip = null!;
    public SmallGiftSave SmallGiftSave = null!;
    public TrialGiftSave TrialGiftSave = null!;
    public MoneycardSave? MoneyCardSave;
    public EquipChallenge EqpCha = null!;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public UserConst OtherConst = new();
    public EquipOn EquipOn = new();
    public List<Equip> HaveItems = [];
    public QuestInfo Quest = null!;
    public DailyInfo DailyQuest = new();
    public FishBookInfo FishBook = null!;
    public Sign Sign = new();
    public Dictionary<string, AchvInfo> Achv = null!;
    public AquaInfo Aqua = new();
    public Psionic Psionic = null!;
    public List<FishingRec> Record = [];
    public PlayData PlayData = new();
    public LastRankData LastRankData = new();
    public bool RewardFirstGift;
    public List<GeneralKVS> EventDone = [];
    public List<GeneralKVS> FirstEnter = [];
    public SettingInfo SettingInfo = null!;
    public BoxInfo Box = new();
    public Dictionary<string, GiftInfo> GiftInfo = null!;
    public Dictionary<string, MailInfo> MailInfo = null!;
    public Dictionary<string, HandbookInfo> HandbookInfo = null!;
    public Dictionary<string, FreeGift> FreeGiftInfo = null!;
    public Dictionary<string, MapGifts> MapGiftInfo = null!;
    public Dictionary<string, MapGifts> SurpriseGiftInfo = null!;
    public Dictionary<string, RaceInfo> Race = null!;
    public Dictionary<string, FriendShip> FriendShip = null!;
    public Dictionary<string, FriendWA> FriendWait = null!;
    public Dictionary<string, FriendWA> FriendApply = null!;

    /// <summary>By day (yyyyMMdd), the friends who were sent energy.</summary>
    public Dictionary<string, List<int>> EnergySend = null!;
    public Dictionary<string, List<EquipSkins>> EquipSkin = null!;
    public Dictionary<string, List<EquipEffects>> EquipEffect = null!;

    /// <summary>By day and then by sender, the energy gifts received.</summary>
    public Dictionary<string, Dictionary<string, FriendEnergy>> FriendEnergy = null!;
    public SpecialEventData SpeEvData = new();
    public CoinActivity CoinActivity = new();
    public List<DiscountCoupons> Coupons = null!;
    public SeasonTheory SeasonTheory = null!;
    public ActivityCanSave ActivityCanSave = null!;
}
