/*
 * Works out the numbers a fight uses from the equipped rod and reel and the fight's conditions,
 * and writes them to the static fields of ka_EquipInfo. The parameterless SetEquipInfo takes the
 * current set and conditions and hands them to the overload, which totals the damage and lets
 * SetTension, SetPower, SetStrikes and SetReeling each fill their own group of fields. If the test
 * switch is on, UseTestValues then overwrites many of the results, so it has to come last. Nothing
 * is returned: the static fields are the output, and a later call replaces them.
 */
using static Ostrova.Game.ka_EquipInfo;
using static Ostrova.Rules.ka_EquipData;

namespace Ostrova.Game;

/// <summary>Turns the equipped set into the live values of <see cref="ka_EquipInfo"/> that the fight reads.</summary>
public static class EquipUtilInfo
{
    const float FirstCatchLineLength = 30;

    /// <summary>Needs a current place.</summary>
    public static void SetEquipInfo()
    {
        SetEquipInfo(GetCurEquip, FightConditions.Current);
        // Has to follow the calculation, which would otherwise overwrite the test values.
        if (NewPersonData.Instance.OpenEquipUtil)
            UseTestValues(NewPersonData.Instance);
    }

    /// <summary>
    /// Takes its inputs as arguments but still writes the shared static fields, so calling it for
    /// another set replaces the values of the running fight.
    /// </summary>
    public static void SetEquipInfo(ka_EquipAbilityInfo set, FightConditions fight)
    {
        // The advert's part is added after the water factor and the rounding, so it counts in full
        // on any water.
        int rodDamage = set.Rod.DamageOn(fight.Water) + fight.AdvertDamage;
        int reelDamage = set.Reel.DamageOn(fight.Water);
        float damage = fight.PersonDamage + rodDamage + reelDamage;

        SetTension(set.Rod, set.Reel, damage);
        SetPower(set.Rod, set.Reel, damage, fight);
        SetStrikes(set, fight.Water);
        SetReeling(set, fight);
        (listArr, listSkill) = (set.listArr, set.listSkill);

        if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log(
                $"Damage: person {fight.PersonDamage}, rod {rodDamage}, reel {reelDamage}; tension {m_fTensCount}"
            );
    }

    static void SetTension(TackleAttributes rod, TackleAttributes reel, float damage)
    {
        // Each call also clears this time, so whatever had built up in it is lost.
        m_fOverTensTime = 0;
        SetTensionCapacity(damage);
        // The four drag and put rates are a tenth of the row's figure: 25 becomes 2.5. The sum in
        // m_fDragTensionSpeed comes from extra attributes and is not divided.
        m_fRodDragTensionSpeed = rod.DragTension / 10;
        m_fRodPutTensionSpeed = rod.PutTension / 10;
        m_fReelDragTensionSpeed = reel.DragTension / 10;
        m_fReelPutTensionSpeed = reel.PutTension / 10;
        m_fDragTensionSpeed = rod.DragTensionSpeed + reel.DragTensionSpeed;
    }

    static void SetTensionCapacity(float damage)
    {
        m_fTensCount = damage * fTensionConst * ka_SpecialData.fLineRatio;
        // The current tension starts in the middle of the range: a capacity of 200 gives 100.
        m_fCurTensCalc = m_fTensCount * 0.5f;
    }

    static void SetPower(TackleAttributes rod, TackleAttributes reel, float damage, FightConditions fight)
    {
        bool isLittleFish = fight.FishLength <= ka_FishDefData.fLittleFishLen;
        // The parameter is a copy, so the bonuses added from here on raise the power but not the
        // tension capacity, which was set from the plain damage.
        damage += rod.DmgBonus + reel.DmgBonus;
        damage += rod.BonusOn(fight.Water) + reel.BonusOn(fight.Water);
        // A fish exactly at the limit still counts as little. One of the two bonus pairs applies,
        // never both.
        damage += isLittleFish ? rod.LittleDmg + reel.LittleDmg : rod.BigDmg + reel.BigDmg;

        // The floor applies before the star factor, so a very weak one-star rod ends at 0.8 of
        // fSecPowerMin.
        m_fPower = m_fPower_Original = Math.Max(ToPower(damage), fSecPowerMin) * StarFactor(rod.Star);
        // The three time-of-day bonuses are kept apart from m_fPower, with neither floor nor star
        // factor, and are 0 without such an attribute.
        m_fPower_Night = ToPower(rod.NightDmg + reel.NightDmg);
        m_fPower_NightFall = ToPower(rod.NightFallDmg + reel.NightFallDmg);
        m_fPower_Light = ToPower(rod.LightDmg + reel.LightDmg);

        // Where the power lies between the two limits, after the star factor; both gear arguments
        // below are read off at this same point.
        float strength = Maths.InverseLerp(fSecPowerMin, fSecPowerMax, m_fPower);
        m_fShouXianArg = Maths.Lerp(fGearRatioMin, fGearRatioMax, strength);
        m_fTaoPaoArg = Maths.Lerp(fInvGearRatioMin, fInvGearRatioMax, strength);
    }

    static float ToPower(float damage) => damage * ka_SpecialData.fLineRatio;

    /// <summary>
    /// Weakens rods of one to three stars: a power of 200 becomes 170 with two stars. Any other
    /// count, 0 included, leaves it whole.
    /// </summary>
    static float StarFactor(int rodStar) =>
        rodStar switch
        {
            1 => 0.8f,
            2 => 0.85f,
            3 => 0.95f,
            _ => 1,
        };

    static void SetStrikes(ka_EquipAbilityInfo set, string water)
    {
        var (rod, reel) = (set.Rod, set.Reel);
        // Rod and reel each apply their own water factor before the sum, so one can match the
        // water while the other does not.
        m_fRofi = rod.ControlOn(water) + reel.ControlOn(water);
        m_fCrl = rod.CriticalChanceOn(water) + reel.CriticalChanceOn(water);
        // The row's own multiple: a skin's part is shown in the bag but does not count here.
        m_fCrlmultiple = (set.rodData?.m_fCrlmultiple ?? 0) * 0.1f * rod.FactorOn(water);
        m_fCrlMulAdd = rod.CrlMulAdd + reel.CrlMulAdd;
        // The live value and its _Original start out equal, as with the drag damage below.
        m_fAngerDamage = m_fAngerDamage_Original = rod.AngerDamageOn(water) + reel.AngerDamageOn(water);
        m_fdragdamage = m_fdragdamage_Original = rod.DragDamageOn(water) + reel.DragDamageOn(water);
        m_fAngerPostion = rod.AngerPostion + reel.AngerPostion;

        // Only a rod on its own water charges on the flatter curve.
        float rodCharge = water == rod.WaterType ? (rod.BaseAngerSpeed + 90) / 100 : rod.BaseAngerSpeed / 10;
        float reelCharge = reel.BaseAngerSpeed / 10;
        // With a base speed of 30 the rod's charge is (30 + 90) / 100 = 1.2 on its own water and
        // 30 / 10 = 3 elsewhere, before the water factor. The reel has just the second form.
        m_fAngerSpeed =
            rodCharge * rod.FactorOn(water) * (1 + rod.StunSpeed)
            + reelCharge * reel.FactorOn(water) * (1 + reel.StunSpeed);
    }

    static void SetReeling(ka_EquipAbilityInfo set, FightConditions fight)
    {
        var (rod, reel) = (set.Rod, set.Reel);
        m_fReelSpeed = rod.CircleSpeed + reel.CircleSpeed;
        m_fReelTakeUpSpeed = set.ReelTakeUpSpeed * 0.01f * reel.FactorOn(fight.Water);
        m_fTakeUpSpeedRatio = (rod.TakeUpSpeedRatio + reel.TakeUpSpeedRatio) * 0.01f;
        m_fTakeUpspeed = rod.TakeUpspeed + reel.TakeUpspeed;
        m_fAddTakeUpSpeedRatio = rod.AddTakeUpSpeedRatio + reel.AddTakeUpSpeedRatio;
        m_fRodCastDist = set.RodLen;
        // Until the first catch the fixed length replaces the rod, reel and base lengths together.
        // The advert's length comes on top in both cases: 30 with an advert of 5 gives 35.
        m_fLineTotalLen = fight.IsFirstCatch ? FirstCatchLineLength : rod.Line + set.LineBaseLen + reel.Line;
        m_fLineTotalLen += fight.AdvertLine;
    }

    /// <summary>Lets a test scene dictate the values.</summary>
    static void UseTestValues(NewPersonData test)
    {
        // The tension capacity follows the test's m_fPower, while the live power below follows its
        // m_fPower_Original. Fields not assigned in this method, such as m_fShouXianArg, keep what
        // the equipped set gave them.
        SetTensionCapacity(test.m_fPower);
        m_fPower = m_fPower_Original = ToPower(test.m_fPower_Original);
        // From here on the test's figures are copied as they are, without the line ratio.
        m_fPower_Night = test.m_fPower_Night;
        m_fPower_NightFall = test.m_fPower_NightFall;
        m_fPower_Light = test.m_fPower_Light;
        m_fReelSpeed = test.m_fReelSpeed;
        m_fReelTakeUpSpeed = test.m_fReelTakeUpSpeed;
        m_fTakeUpspeed = test.m_fTakeUpspeed;
        m_fAddTakeUpSpeedRatio = test.m_fTakeUpspeedRatio;
        m_fRodDragTensionSpeed = test.m_fRodDragTensionSpeed;
        m_fRodPutTensionSpeed = test.m_fRodPutTensionSpeed;
        m_fReelDragTensionSpeed = test.m_fReelDragTensionSpeed;
        m_fReelPutTensionSpeed = test.m_fReelPutTensionSpeed;
        m_fDragTensionSpeed = test.m_fDragTensionSpeed;
        m_fRofi = test.m_fRofi;
        m_fCrl = test.m_fCrl;
        m_fCrlmultiple = test.m_fCrlmultiple;
        m_fCrlMulAdd = test.m_fCrlMulAdd;
        m_fAngerPostion = test.m_fAngerPostion;
        m_fAngerSpeed = test.m_fAngerSpeed;
        m_fAngerDamage = test.m_fAngerDamage;
        m_fdragdamage = test.m_fdragdamage;
        m_fRodCastDist = test.m_fRodCastDist;
        m_fLineTotalLen = test.m_fLineTotalLen;
    }
}
