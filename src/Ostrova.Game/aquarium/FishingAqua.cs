namespace Ostrova.Game;

/// <summary>A fish kept in a tank, with its species' growth figures as they were when it was put in.</summary>
public class FishingAqua : StandardDataBase
{
    // Counted from 1, unlike m_iGradeFish.
    public const int Grade_D = 1;
    public const int Grade_C = 2;
    public const int Grade_B = 3;
    public const int Grade_A = 4;
    public const int Grade_S = 5;
    public const int Grade_SS = 6;
    public const int Grade_SSS = 7;

    /// <summary>Gold that it was worth when caught.</summary>
    public int m_iGoldFish;

    /// <summary>0 (D) to 6 (SSS).</summary>
    public int m_iGradeFish;

    /// <summary>Gold gained with each growth step.</summary>
    public int m_iGoldFishNeedGrow;

    /// <summary>Minutes that a growth step takes.</summary>
    public int m_iTimeFishNeedGrow;

    /// <summary>The number of growth steps.</summary>
    public int m_iGrowMax;

    /// <summary>It pays gold when grown, not jewels.</summary>
    public bool m_bIsGoldBoos;
    public bool m_bIsStampBigFish;
    public bool m_bIsStampBoss;
    public bool m_bIsStampNewFish;
    public bool m_bIsStampNewRecord;
    public bool m_bIsStampSpecial;
    public string m_strAquaID = "";

    /// <summary>The start of its growth, in Unix seconds.</summary>
    public string m_strStartDate = "";
    public string m_strFishID = "";
    public string m_strFishMoveDate = "";
    public string m_strWordMapID = "";
    public float m_fFishWeight;

    /// <summary>The species' rarity, despite the name.</summary>
    public long m_nAquaFishUID;
    public int m_fishlove;
    public int m_getActivityReward;
    public bool m_bIsRipe;

    /// <summary>When its last activity coin was taken.</summary>
    public string m_strUpdateDate = "";

    /// <summary>A fish of this species and grade, with the growth figures of its table row.</summary>
    public static FishingAqua Of(ka_FishData species, int grade) =>
        new()
        {
            m_strFishID = species.m_strID,
            m_iGradeFish = grade,
            m_nAquaFishUID = species.m_iRareRate,
            m_bIsGoldBoos = species.m_iGrowthCompleteCash < 1,
            m_iTimeFishNeedGrow = species.m_iGrowthMinute,
            m_iGrowMax = species.m_iGrowthMax,
            m_iGoldFishNeedGrow = species.GoldPerGrowth[grade],
        };

    /// <summary>The fish of a server record, or null when its species is unknown.</summary>
    public static FishingAqua? From(AquaInfo.AquaFish saved)
    {
        if (ka_GameData.GetFishData(saved.t1) is not { } species)
        {
            Log.Warning($"A kept fish is of the unknown species {saved.t1}.");
            return null;
        }
        var fish = Of(species, saved.t5);
        fish.m_fFishWeight = saved.t2;
        fish.m_strAquaID = saved.t3;
        fish.m_strWordMapID = saved.t4;
        fish.m_strStartDate = saved.t6;
        fish.m_strFishMoveDate = saved.t7;
        fish.m_iGoldFish = saved.t8;
        fish.m_fishlove = saved.t10;
        fish.m_getActivityReward = saved.t11;
        return fish;
    }

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", m_strFishID);
        json.SetField("t2", m_fFishWeight);
        json.SetField("t3", m_strStartDate);
        json.SetField("t8", m_strAquaID);
        json.SetField("t9", m_nAquaFishUID);
        json.SetField("t10", m_fishlove);
        json.SetField("t12", m_strWordMapID);
        json.SetField("t13", m_bIsStampBoss);
        json.SetField("t14", m_bIsStampBigFish);
        json.SetField("t15", m_bIsStampSpecial);
        json.SetField("t16", m_bIsStampNewFish);
        json.SetField("t17", m_bIsStampNewRecord);
        json.SetField("t18", m_bIsGoldBoos);
        json.SetField("t19", m_iGoldFish);
        json.SetField("t20", m_iGradeFish);
        json.SetField("t21", m_strFishMoveDate);
        json.SetField("t22", m_iTimeFishNeedGrow);
        json.SetField("t23", m_iGoldFishNeedGrow);
        json.SetField("t24", m_iGrowMax);
        json.SetField("t25", m_getActivityReward);
        json.SetField("t26", m_strUpdateDate);
    }

    public override void DataSetFromJson(JSONObject json)
    {
        Read(json, "t");
        if (m_strFishID.Split('_') is [var kind, var page, var place, { Length: 1 } number])
            m_strFishID = $"{kind}_{page}_{place}_0{number}";
    }

    public override void CompatibleHistoryJson(JSONObject json) => Read(json, "m");

    void Read(JSONObject json, string prefix)
    {
        JSONObject Field(int number) => json[prefix + number];

        m_strFishID = Field(1).str;
        m_fFishWeight = Field(2).f;
        m_strStartDate = Field(3).str;
        m_strAquaID = Field(8).str;
        m_nAquaFishUID = Field(9).l;
        m_fishlove = Field(10).i;
        m_strWordMapID = Field(12).str;
        m_bIsStampBoss = Field(13).b;
        m_bIsStampBigFish = Field(14).b;
        m_bIsStampSpecial = Field(15).b;
        m_bIsStampNewFish = Field(16).b;
        m_bIsStampNewRecord = Field(17).b;
        m_bIsGoldBoos = Field(18).b;
        m_iGoldFish = Field(19).i;
        m_iGradeFish = Field(20).i;
        m_strFishMoveDate = Field(21).str;
        m_iTimeFishNeedGrow = Field(22).i;
        m_iGoldFishNeedGrow = Field(23).i;
        m_iGrowMax = Field(24).i;
        m_getActivityReward = Field(25).i;
        m_strUpdateDate = Field(26).str;
    }
}
