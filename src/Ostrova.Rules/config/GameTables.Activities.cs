/*
 * Loads the tables of bosses, hero challenges, sign-ins, cards and festivals into the collections
 * declared here. Plain tables go straight through Load, while grouped ones are read with Rows and
 * spread over nested collections. Order matters for the hero challenge: _LoadActHeroDic joins what
 * _LoadActHeroData and _LoadActHeroConfig have filled, so it must run after both.
 */
namespace Ostrova.Rules;

// The world boss, the hero challenge, sign-ins, cards and festivals.
public sealed partial class GameTables
{
    public readonly Dictionary<int, List<WBossRewardData>> m_dicWorldBossData = [];
    public readonly Dictionary<int, List<WBossRewardData>> m_dicWorldBossDataLive = [];
    public readonly Dictionary<string, WBShopData> m_WBShopInfo = [];
    public readonly List<ka_ActHeroConfig> m_listActHeroConfig = [];
    /// <summary>
    /// Maps the English name of a weekday, as DayOfWeek spells it, to the MonsterIndex fought on
    /// that day.
    /// </summary>
    public readonly Dictionary<string, int> _dicActHeroConfig = [];
    public readonly List<ka_ActHeroData> m_listActHeroData = [];
    public readonly Dictionary<string, List<ka_ActHeroData>> _dicActHeroData = [];
    public readonly Dictionary<int, SignConfigTable> m_DicSignConfig = [];
    public readonly List<SignConfigTable> m_ListSignConfig = [];
    public readonly Dictionary<int, Dictionary<int, SignRewardsData>> m_DicSignReward = [];
    public readonly Dictionary<int, SevenDaysSignData> m_dicSevenDData = [];
    public readonly List<ka_SignData> ListSign = [];
    public readonly List<ka_SignJewelData> listSignJewel = [];
    public readonly Dictionary<int, MonthCardData> m_DicMonthCardData = [];
    public readonly List<MonthCardData> m_ListMonthCardData = [];
    public readonly List<ka_XinChunData> m_ListXinChun = [];
    public readonly List<ka_FortuneWheelData> listFortuneWheel = [];
    public readonly List<ActShopData> listActShopData = [];
    /// <summary>
    /// Row order carries meaning: RedPacketCalendar dates the first row with the festival's first
    /// day, the second with the next day, and leaves out rows beyond the festival's length.
    /// </summary>
    public readonly List<ka_RedPackData> m_ListRedPack = [];
    public readonly List<ActivityCalendarRow> m_listActivityCalendar = [];
    public readonly List<ActivityTierRow> m_listActivityTiers = [];

    public void _LoadWoldBossRewardData() => LoadBossRewards("WorldBossData", m_dicWorldBossData);

    public void _LoadWoldBossLiveRewardData() => LoadBossRewards("WorldBossLiveData", m_dicWorldBossDataLive);

    public void _LoadWBossShopData() => Load("ShopsData", m_WBShopInfo, product => product.shopID);

    public void _LoadActHeroData()
    {
        Load("ActHeroData", m_listActHeroData);
        ExpectRows(m_listActHeroData, nameof(m_listActHeroData));
    }

    public void _LoadActHeroConfig()
    {
        var days = Rows<ka_ActHeroConfig>("ActHeroConfig", m_listActHeroConfig);
        foreach (var day in days)
        {
            // Add throws on a repeated key, so a weekday may appear only once in the table.
            _dicActHeroConfig.Add(day.Week, day.Type);
            m_listActHeroConfig.Add(day);
        }
        ExpectRows(days, "listActHeroConfig");
    }

    /// <summary>
    /// Groups the hero levels by weekday. If the configuration maps Monday to 3, the levels whose
    /// MonsterIndex is 3 are listed under "Monday" in table order. Once any levels are loaded, a
    /// weekday absent from the configuration throws KeyNotFoundException. Days with the same type
    /// share the same row objects.
    /// </summary>
    public void _LoadActHeroDic()
    {
        foreach (var day in Enum.GetNames<DayOfWeek>())
        {
            foreach (var level in m_listActHeroData.Where(level => level.MonsterIndex == _dicActHeroConfig[day]))
                Entry(_dicActHeroData, day).Add(level);
        }
    }

    public void _LoadSignLandData()
    {
        Load("SignLandData", m_DicSignConfig, calendar => calendar.Id, m_ListSignConfig);
        ExpectRowsOr(m_DicSignConfig, "m_DicSignConfig.Count == 0  ！！");
    }

    /// <summary>
    /// Nests rewards by SignId and then by Days, so the row with SignId 2 and Days 5 is found at
    /// [2][5]. A second row with the same pair throws.
    /// </summary>
    public void _LoadSignRewardData()
    {
        foreach (var day in Rows<SignRewardsData>("SignReward", m_DicSignReward))
            Entry(m_DicSignReward, day.SignId).Add(day.Days, day);
        ExpectRowsOr(m_DicSignReward, "m_DicSignReward.Count == 0 ！！");
    }

    public void _LoadSevenSignData()
    {
        // Emptied first, so that a day from an earlier load cannot linger when the new rows lack
        // it.
        m_dicSevenDData.Clear();
        Load("SevenDayRewards", m_dicSevenDData, day => day.ID, keep: day => day.Item1 != ka_QuestItem.Empty);
    }

    public void _LoadSignData() => Replace("SignData", ListSign, nameof(ListSign));

    public void _LoadSignJewelData() => Load("SignJewelData", listSignJewel);

    public void _LoadMonthCard()
    {
        Load("MonthCard", m_DicMonthCardData, card => card.Id, m_ListMonthCardData);
        // Negating the id reverses an ascending sort: ids 1, 2 and 3 get the keys -1, -2 and -3,
        // which puts card 3 first.
        Sort(m_ListMonthCardData, card => -card.Id);
    }

    public void _LoadXinChunData() => Load("XinChunData", m_ListXinChun);

    public void _LoadRedPacketData() => Load("RedPackData", m_ListRedPack);

    public void _FortuneWheelData()
    {
        Load("FortuneWheelData", listFortuneWheel);
        ExpectRows(listFortuneWheel, nameof(listFortuneWheel));
    }

    public void _ActShopData()
    {
        Load("ActShopData", listActShopData);
        ExpectRows(listActShopData, nameof(listActShopData));
    }

    public void _LoadActivityCalendar()
    {
        Load("ActivityCalendar", m_listActivityCalendar);
        Load("ActivityTiers", m_listActivityTiers);
    }

    /// <summary>
    /// A boss level can have several reward bands, so each level keeps a list of them in table
    /// order.
    /// </summary>
    void LoadBossRewards(string table, Dictionary<int, List<WBossRewardData>> byBossLevel)
    {
        foreach (var band in Rows<WBossRewardData>(table, byBossLevel))
            Entry(byBossLevel, band.FishLv).Add(band);
    }
}
