namespace Ostrova.Game;

public partial class SaveData_User
{
    JSONObject _currIn = new();
    JSONObject _currOut = new();

    /// <summary>Writes the short-key form that the local backup stores.</summary>
    public override void DataToJsonNew(JSONObject json)
    {
        _currOut = json;
        json.SetField("t1", m_nLevel);
        json.SetField("t2", m_iExp);
        json.SetField("t3", m_nCash);
        json.SetField("t4", m_nGold);
        json.SetField("t5", m_nEnergy);
        json.SetField("t6", m_nBagSlot);
        json.SetField("t9", m_iBoxKey_King);
        json.SetField("t10", m_dateLastTime);
        json.SetField("t12", m_iSignKeeypDay);
        json.SetField("tsign", m_TodaySign);
        json.SetField("t13", m_strLastSignDate);
        json.SetField("t14", m_bFirstChestBuy);
        json.SetField("t15", m_bGiftBuy_GameFail_1);
        json.SetField("t16", m_bGiftBuy_GameFail_16);
        json.SetField("t17", m_bFirstStagePresent);
        json.SetField("t20", m_GiftBuy_tyrantGift_6);
        json.SetField("t21", m_GiftBuy_JewelGift);
        json.SetField("t22", m_bFirstShowGuideInGame);
        json.SetField("t23", m_fPointCount1);
        json.SetField("t24", m_fPointCount2);
        json.SetField("t25", m_GiftBuy_FristGift);
        json.SetField("t26", m_GiftComponAtion);
        json.SetField("t27", m_bCanRewardComponAtion);
        json.SetField("t28", m_iActivityVersion);
        json.SetField("t29", m_bGiftCheap);
        json.SetField("t30", m_bGiftUnionMonth);
        json.SetField("t31", m_bGiftBuy_GameFail_31);
        json.SetField("t32", m_iUpGradeCount);
        json.SetField("t33", m_strUpGradeId);
        json.SetField("t34", m_strBuyId);
        json.SetField("t35", m_bChestGuide);
        json.SetField("t36", m_strOpenChestId);
        json.SetField("t37", m_strComeAquaTime);
        json.SetField("t38", _GetFirstPayState);
        json.SetField("t39", m_bTengLongGift);
        json.SetField("t50", JSONObject.MakeNull());
        ValueArrOut("t57", m_listHandBook);
        ValueArrOut("t58", m_listAchvDone);
        ValueArrOut("t59", m_listFirstEnter);
        ValueArrOut("t60", m_listEventComplete);
        ValueArrOut("t62", m_listCollectReward);
        json.SetField("t63", m_fExpPercent);
        json.SetField("t64", m_bNewPlayerTag);
        json.SetField("t65", m_strLastPlayAdDate);
        json.SetField("t66", m_iPlayedAdAmount);
        json.SetField("t67", m_iEvaluateState);
        json.SetField("t68", m_strLastGuideEvaluateDate);
        json.SetField("EnAdCnt", m_iPlayedEnergyAdAmount);
        json.SetField("t70", m_strChallengeResetDate);
        ValueArrOut("t71", m_listChallengeCtrl);
        json.SetField("t73", m_iKingChestNum);
        json.SetField("t74", m_GiftBuy_ExperienceGift);
        json.SetField("t75", m_iSpecialRepairsTime);
        json.SetField("t77", m_strExperiencePoppingDate);
        json.SetField("t78", m_CanOpenTenglGift);
        json.SetField("t79", m_bTengLongTwoGift);
        ValueArrOut("t80", m_listCouponData);
        json.SetField("t81", RewardFirstGift);
        json.SetField("t82", m_nCastingCnt);
        json.SetField("t83", m_nCatchCnt);
        json.SetField("t84", m_nCatchCntSTwo);
        json.SetField("t85", m_bdailyVitRewardMor);
        json.SetField("t86", m_bdailyVitRewardEve);
        json.SetField("t87", m_dateDailyVitRewardTime);
        json.SetField("t93", m_dateDailyLoginBgTime);
        json.SetField("t94", m_nextDailyLoginBg);
        json.SetField("t95", m_endDateDailyLoginBgTime);
    }

    /// <summary>Reads the short-key form. Lists are appended to, and experience is rebuilt from the bar's fill.</summary>
    public override void DataSetFromJson(JSONObject json)
    {
        _currIn = json;
        m_nLevel = json["t1"].i;
        m_iExp = json["t2"].i;
        m_nCash = json["t3"].i;
        m_nGold = json["t4"].i;
        m_nEnergy = json["t5"].i;
        m_nBagSlot = json["t6"].i;
        m_iBoxKey_King = json["t9"].i;
        m_dateLastTime = json["t10"].str;
        m_iSignKeeypDay = json["t12"].i;
        m_TodaySign = json["tsign"].b;
        m_strLastSignDate = json["t13"].str;
        m_bFirstChestBuy = json["t14"].b;
        m_bGiftBuy_GameFail_1 = json["t15"].b;
        m_bGiftBuy_GameFail_16 = json["t16"].b;
        m_GiftBuy_tyrantGift_6 = json["t20"].b;
        m_GiftBuy_JewelGift = json["t21"].b;
        m_bFirstShowGuideInGame = json["t22"].b;
        m_fPointCount1 = json["t23"].f;
        m_fPointCount2 = json["t24"].f;
        m_GiftBuy_FristGift = json["t25"].b;
        m_GiftComponAtion = json["t26"].b;
        m_bCanRewardComponAtion = json["t27"].b;
        m_iActivityVersion = json["t28"].i;
        m_bGiftCheap = json["t29"].b;
        m_bGiftUnionMonth = json["t30"].b;
        m_bGiftBuy_GameFail_31 = json["t31"].b;
        m_iUpGradeCount = json["t32"].i;
        m_strUpGradeId = json["t33"].str;
        m_strBuyId = json["t34"].str;
        m_bChestGuide = json["t35"].b;
        m_strOpenChestId = json["t36"].str;
        m_strComeAquaTime = json["t37"].str;
        _GetFirstPayState = json["t38"].i;
        m_bTengLongGift = json["t39"].b;
        ReadList("t57", m_listHandBook);
        ReadList("t58", m_listAchvDone);
        ReadList("t62", m_listCollectReward);
        m_fExpPercent = json["t63"].f;
        m_bNewPlayerTag = json["t64"].b;
        m_strLastPlayAdDate = json["t65"].str;
        m_iPlayedAdAmount = json["t66"].i;
        m_iEvaluateState = json["t67"].i;
        m_strLastGuideEvaluateDate = json["t68"].str;
        m_iPlayedEnergyAdAmount = json["EnAdCnt"].i;
        m_strChallengeResetDate = json["t70"].str;
        ReadList("t71", m_listChallengeCtrl);
        m_iKingChestNum = json["t73"].i is var countdown and not 0 ? countdown : KingChestCycle;
        m_GiftBuy_ExperienceGift = json["t74"].b;
        m_iSpecialRepairsTime = json["t75"].i;
        m_strExperiencePoppingDate = json["t77"].str;
        m_CanOpenTenglGift = json["t78"].b;
        m_bTengLongTwoGift = json["t79"].b;
        ReadList("t80", m_listCouponData);
        RewardFirstGift = json["t81"].b;
        m_nCastingCnt = json["t82"].i;
        m_nCatchCnt = json["t83"].i;
        m_nCatchCntSTwo = json["t84"].i;
        m_bdailyVitRewardMor = json["t85"].b;
        m_bdailyVitRewardEve = json["t86"].b;
        m_dateDailyVitRewardTime = json["t87"].str;
        m_dateDailyLoginBgTime = json["t93"].str;
        m_nextDailyLoginBg = json["t94"].str;
        m_endDateDailyLoginBgTime = json["t95"].str;
        if (m_nLevel > 0)
            m_iExp = ka_GameData.GetExpBasePercent(m_nLevel, m_fExpPercent);
    }

    public void ValueArrOut(string key, IEnumerable<StandardDataBase> records) =>
        _currOut.SetField(key, JsonRecords.ToArray(records));

    public void ValueArrIn(string key, Action<JSONObject> read)
    {
        if (_currIn[key].type == JSONObject.Type.ARRAY)
            _currIn[key].list.ForEach(read);
        else if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log("SaveData_UserInfo.->ParseJsonArr... error. key:" + key);
    }

    void ReadList<T>(string key, List<T> list)
        where T : StandardDataBase, new() => ValueArrIn(key, element => list.Add(JsonRecords.Read<T>(element)));
}
