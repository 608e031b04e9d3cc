/*
 * Checks how worn items become fight figures, and how kinds, trials, attribute changes and upgrade
 * counts are read from the profile. The figures land in static fields, so a test must call
 * SetEquipInfo or ResetEquipAttrSet before reading them. The formula tests feed hand-built sets
 * from SampleSet, while the others edit the profile that ProfileTest supplies and rebuild from it.
 */
using static Ostrova.Game.ka_EquipInfo;

namespace Ostrova.Tests;

public class EquippedSetTests : ProfileTest
{
    static Equip OwnedRod => Owned(ka_PropType.PT_Rod)!;

    [Theory]
    [InlineData("Rod_0001_01", ka_PropType.PT_Rod, true)]
    [InlineData("Bait_0001_01", ka_PropType.PT_Lure, true)]
    [InlineData("Ie_gold_01", ka_PropType.PT_ETC, true)]
    [InlineData("D_Sr_0004_01", ka_PropType.PT_DebrisReel, true)]
    [InlineData("S_Rod_0001_01", ka_PropType.PT_Skin, false)]
    [InlineData("T_Rod_0005_01", ka_PropType.PT_Trial, false)]
    [InlineData("Coupons_A:50", ka_PropType.PT_Coupons, false)]
    [InlineData("Nothing", ka_PropType.PT_Rod, false)]
    public void AnIdHasAKind(string id, ka_PropType kind, bool isShopItem)
    {
        // An unknown id still comes back as PT_Rod, so the kind alone does not prove that a shop
        // item exists. IsExistProp and a star of 0 or more do, and the two must agree.
        Assert.Equal(kind, ka_PropCommon.TryType(id));
        Assert.Equal(isShopItem, ka_PropCommon.IsExistProp(kind, id));
        Assert.Equal(isShopItem, ka_PropCommon.GetPropStar(id) >= 0);
    }

    [Theory]
    [InlineData(WaterTypes.Ocean, 0.98f, 0.1666f, 1.1f + 3, 0.05f)]
    [InlineData(WaterTypes.Lake, 0.665f, 0.11305f, 1f + 1.5f, 0.025f)]
    public void OtherWaterWeakensTheSet(string water, float tension, float power, float angerSpeed, float critical)
    {
        // Item damage is 102.5 + 23.5 = 126 in matching water and half that, 63, elsewhere; the
        // person's 70 is not halved. Tension is then 196 × 0.005 = 0.98 or 133 × 0.005 = 0.665,
        // and power 196 × 0.00085 = 0.1666 or 133 × 0.00085 = 0.11305.
        EquipUtilInfo.SetEquipInfo(SampleSet(rodDamage: 102.5f), new(water, PersonDamage: 70, FishLength: 1));

        Assert.Equal(tension, m_fTensCount, 0.00001f);
        Assert.Equal(tension / 2, m_fCurTensCalc, 0.00001f);
        Assert.Equal(power, m_fPower, 0.00001f);
        Assert.Equal(angerSpeed, m_fAngerSpeed, 0.00001f);
        Assert.Equal(critical, m_fCrl, 0.00001f);
    }

    [Theory]
    [InlineData(0.6f, 0.18f)]
    [InlineData(0.61f, 0.13f)]
    public void ASizeBonusRaisesPowerButNotTension(float fishLength, float unratedPower)
    {
        var set = SampleSet(rodDamage: 106);
        // Set after wearing, so SetEquipInfo has to read it from the row. 106 + 23.5 counts as
        // 130, giving tension 0.65 and unrated power 0.13; a fish of 0.6 brings the 50 into power
        // alone, 180 × 0.001 = 0.18, and one of 0.61 does not.
        set.Rod.LittleDmg = 50;
        EquipUtilInfo.SetEquipInfo(set, new(WaterTypes.Ocean, 0, fishLength));

        Assert.Equal(unratedPower * 0.85f, m_fPower, 0.00001f);
        Assert.Equal(0.65f, m_fTensCount, 0.00001f);
    }

    [Fact]
    public void AnEmptySetHasTheLeastPowerAndTheFirstCatchAFixedLine()
    {
        EquipUtilInfo.SetEquipInfo(new(), new(WaterTypes.Ocean, 0, 1, IsFirstCatch: true, AdvertLine: 5));
        Assert.Equal((0.0198f, 0.001f, 0.1f, 35f), (m_fPower, m_fShouXianArg, m_fTaoPaoArg, m_fLineTotalLen));
    }

    [Fact]
    public void ExtraAttributesScaleTheDamageWithoutTheSkin()
    {
        var set = new ka_EquipAbilityInfo();
        var attributes = new Dictionary<string, string> { ["DB"] = "LV2", ["db"] = "LV1" };
        set.EquipProp(
            new ka_PropData_Rod { m_fDMG = 100 },
            ka_PropType.PT_Rod,
            attributes,
            null,
            1,
            new() { m_fDMG = 40 }
        );

        // The base is the row's own 100, not 140 with the skin's 40. The two keys differ only in
        // case and must stay separate entries.
        Assert.Equal(100 * ka_GameData.GetOption("DB", "LV2"), set.RodDmgBonus);
        Assert.Equal(["DB", "db"], set.listArr);
    }

    [Fact]
    public void ATrialLendsItsLevelUntilItsEndTime()
    {
        OwnedRod.Trials = [new() { Upglv = 8, EndT = DateText.Write(Now.AddSeconds(1)) }];
        OwnedRod.Trial = 1;
        ResetEquipAttrSet();
        Assert.Equal((8, 1), (GetCurEquip.RodUpg, GetCurEquipUPG(ka_PropType.PT_Rod)));
        Assert.False(ka_PropCommon.EquipedTrialIsExpire());

        // The end time itself already counts as expired: the clock is moved exactly onto it, not
        // past it.
        ToolTime.SerTimeNewest = Now.AddSeconds(1);
        Assert.True(ka_PropCommon.EquipedTrialIsExpire());
        Assert.Null(ka_PropCommon.GetUserTrial(OwnedRod));
    }

    [Fact]
    public void TheTrackerListsAChangeOnce()
    {
        var tracker = Profile.changeEquipAttribute = new();
        var line = ka_PropCommon.m_listPropLine.First(row => row.m_strID != ItemIds.StarterLine);
        Profile.m_listProp.Add(new() { ID = line.m_strID });
        Profile.m_EquipOn.LineID = line.m_strID;
        OwnedRod.UpgLv = 4;

        // The tracker has to be in place before this rebuild, which is what fills it.
        ResetEquipAttrSet();
        Assert.Equal(
            ["_LevelUp_Dmg", "_CrlMultiple", "_AngerSpeed", "_AngerDamage", "LINE"],
            tracker.AttributeNum.Keys
        );
        Assert.True(tracker.AttributeNum["_LevelUp_Dmg"] > 0);

        tracker.ChangeEquip();
        Assert.Empty(tracker.AttributeNum);
    }

    [Fact]
    public void TheBadgeCountsWhatFragmentsAndLevelAllow()
    {
        OwnedRod.Count = 9999;
        Profile.m_listProp.Add(new() { ID = "Sr_0002_01", Count = 9999 });
        Profile.m_listProp.Add(
            new()
            {
                ID = "Rod_0002_01",
                Count = 9999,
                UpgLv = Profile.m_nLevel,
            }
        );

        // The second rod already stands at the player's level, so its 9999 fragments do not make
        // it count.
        Assert.Equal([1, 1, 0], BagDataTool.GetCanLvUpItem());
        Assert.False(BagDataTool.EquipCanUpgrade("Rod_0002_01"));
    }

    static ka_EquipAbilityInfo SampleSet(float rodDamage)
    {
        var set = new ka_EquipAbilityInfo();
        Wear(
            new ka_PropData_Rod
            {
                m_fDMG = rodDamage,
                m_nStar = 2,
                angerspeed = 20,
            },
            ka_PropType.PT_Rod
        );
        Wear(
            new ka_PropData_Reel
            {
                m_fDMG = 23.5f,
                angerspeed = 30,
                crl = 500,
            },
            ka_PropType.PT_Reel
        );
        return set;

        // Both rows get the same water, so a change of spot halves the whole set and not one item.
        void Wear(ka_PropData row, ka_PropType kind)
        {
            (row.m_strWaterType, row.m_fMate, row.m_fMisMate) = (WaterTypes.Ocean, 1, 0.5f);
            set.EquipProp(row, kind, null, null, 1, null);
        }
    }
}
