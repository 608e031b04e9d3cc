/*
 * Turns the server's save into the live profile. LoadWithNet takes the energy caps, has
 * LoadRecords and LoadFeatureStates fill the profile objects and static collections, prepares pay
 * signs and equipment, and ends in _Load_End. Later steps read through UserData what earlier ones
 * stored, so their order matters. Mail templates travel separately: LoadMailData sends a request
 * and OnMailData rebuilds the dictionary from the reply.
 */
namespace Ostrova.Game;

public partial class ka_UserInfo
{
    const int ChristmasEnergyCap = 7;

    /// <summary>True once the server's save has become the profile.</summary>
    public static bool LoadEnd;

    /// <summary>The kinds of the starter items, in the order of their ids.</summary>
    public readonly ka_PropType[] m_arrDefaultPropType =
    [
        ka_PropType.PT_Rod,
        ka_PropType.PT_Line,
        ka_PropType.PT_Lure,
        ka_PropType.PT_Reel,
    ];

    bool _bOnLoading;

    /// <summary>Turns the server's save into the profile. The server's constants must have arrived.</summary>
    public void LoadWithNet(SaveData data)
    {
        // Cleared before the repeat check, so LoadEnd stays false until a running load reaches the
        // end of _Load_End.
        LoadEnd = false;
        if (_bOnLoading)
        {
            ExEvt("Load Repeat");
            return;
        }
        _bOnLoading = true;
        // If a step throws, the finally block still releases the guard, so a later load can run,
        // while LoadEnd remains false.
        try
        {
            DefaultEnergy = m_MainTen.EnergyMax;
            DefaultChristmasEnergy = ChristmasEnergyCap;
            LoadRecords(data);
            LoadFeatureStates(data);
            InitLocalPaySign();
            InitEquipSetting_Net(data);
            _Load_End();
        }
        finally
        {
            _bOnLoading = false;
        }
    }

    public void InitEquipSetting_Net(SaveData data)
    {
        UserData.m_EquipOn.EquipSelf(data.EquipOn);
        UserData.changeEquipAttribute = new ChangeEquipAttribute();
    }

    /// <summary>Gives a player without the starter rod the starter items, and reports slots that hold nothing usable.</summary>
    public void InitEquipSetting()
    {
        // The rod alone decides: a player who has it gets none of the four items, even if another
        // is missing.
        if (!IsExistsProp(ItemIds.StarterRod))
        {
            foreach (var (kind, id) in m_arrDefaultPropType.Zip(ka_PropCommon.m_arrDefaultProp))
                InitDefaultProp(kind, 0, id);
        }
        var worn = UserData.m_EquipOn;
        CheckSlot("Rod", ka_PropType.PT_Rod, worn.RodID);
        CheckSlot("Reel", ka_PropType.PT_Reel, worn.ReelID);
        CheckSlot("Lure", ka_PropType.PT_Lure, worn.LureID);
        CheckSlot("Line", ka_PropType.PT_Line, worn.LineID);
    }

    /// <summary>Asks the server for the mail templates.</summary>
    public void LoadMailData() => NetLogin.Send(new proto.ReqLoadMailData(), results => OnMailData((string)results[0]));

    static void OnMailData(string reply)
    {
        // Emptied first, so templates absent from the new reply disappear. If a MailID repeats,
        // TryAdd keeps the first row.
        ka_GameData.m_dicMailData.Clear();
        foreach (var row in new JSONObject(reply).GetList("MailData"))
        {
            var mail = new ka_MailData(row);
            if (!ka_GameData.GetIsRewardWorldBoosOrRaceMail(mail))
                ka_GameData.m_dicMailData.TryAdd(mail.MailID, mail);
        }
    }

    void LoadRecords(SaveData data)
    {
        // Must come first: UserData reads this field, and the date lines below go through
        // UserData.
        _FishingUserInfo = new SaveData_User();
        _FishingUserInfo.Parse(data);
        // Builds new records, leaving those in data untouched, so loading the same save twice adds
        // 1 only once: a saved count of 4 becomes 5 each time.
        _FishingUserInfo.m_listRecord = [.. data.Record.Select(CountFirstCatch)];
        m_dateLast = ToolTime.StringToDate(UserData.m_dateLastTime);
        m_dateChristmasLast = ToolTime.StringToDate(UserData.m_dateChristmasLastTime);

        _FishingPlayData = new ka_FishingPlayData();
        _FishingPlayData.TestParse(data);
        _AquaData = new UAquaData();
        _AquaData.TestParse(data);
    }

    // The save counts only the catches after the first.
    static FishingRec CountFirstCatch(FishingRec saved) =>
        new()
        {
            ID = saved.ID,
            Grade = saved.Grade,
            Length = saved.Length,
            Weight = saved.Weight,
            Date = saved.Date,
            RewardGrade = saved.RewardGrade,
            Catches = saved.Catches + 1,
        };

    static void LoadFeatureStates(SaveData data)
    {
        if (data.Psionic?.PsionicAqua is { } psionicFish)
            TestPsionicFish(psionicFish);
        AchieveInfo.AchvInfo = data.Achv ?? [];
        if (data.SettingInfo != null)
        {
            SetData = new ka_SettingData();
            SetData.InitSettingData(data.SettingInfo);
        }
        FishRankData = new FishRankData();
        // A section missing from the save keeps the value already in memory, which is null for
        // these dictionaries if nothing set them before. Achievements differ: they fall back to an
        // empty collection.
        m_dicGiftInfo = data.GiftInfo ?? m_dicGiftInfo;
        m_dicMailInfo = data.MailInfo ?? m_dicMailInfo;
        m_dicHandbookInfo = data.HandbookInfo ?? m_dicHandbookInfo;
        m_dicFreeSpaGift = data.FreeGiftInfo ?? m_dicFreeSpaGift;
        m_dicMapSpaGift = data.MapGiftInfo ?? m_dicMapSpaGift;
        Dic_SurpriseSpaGift = data.SurpriseGiftInfo ?? Dic_SurpriseSpaGift;
        m_dicEquipSkin = data.EquipSkin ?? m_dicEquipSkin;
        m_dicEquipEffect = data.EquipEffect ?? m_dicEquipEffect;
        m_listCoupons = data.Coupons ?? m_listCoupons;
    }

    void CheckSlot(string slot, ka_PropType kind, string id)
    {
        // Reports only; the slot keeps its id. The item must be found both by GetProp and under
        // the slot's kind.
        if (GetProp(id) == null || !ka_PropCommon.IsExistProp(kind, id))
            ka_Debugger.LogError($"SafeEquipSetting: {slot} Fail not exist  {id}");
    }

    void _Load_End()
    {
        InitEquipSetting();
        HandBookSInfo.Instance.Init();
        RemoveDuplicateData();
        // The level is derived from experience, not taken from the save, and must be set before
        // LevelUpBonus.Reset reads it.
        SetLevel(ka_GameData.GetLevelByExp(UserData.m_iExp));
        LevelUpBonus.Reset(UserData.m_nLevel);
        m_iStartExp = UserData.m_iExp;
        // Set last, so that code seeing true finds every step above done.
        LoadEnd = true;
    }
}
