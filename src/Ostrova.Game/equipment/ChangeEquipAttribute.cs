/*
 * Keeps a remembered set of equipped items, skins and effects, and compares it with what is
 * equipped now. ChangeSkin, ChangeEffect and ChangeEquip each read the current state, put the
 * differences (new minus old) into AttributeNum, and make the new state the remembered one if any
 * were recorded. The next comparison then starts from there. Each call replaces AttributeNum, so
 * read it before making another comparison.
 */
using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

/// <summary>Remembers the equipped items and their looks, and lists how each attribute has changed since.</summary>
public class ChangeEquipAttribute
{
    // What is remembered.
    public Equip? RodEquip,
        ReelEquip,
        LineEquip,
        LureEquip;
    public EquipSkinData? RodSkin,
        ReelSkin;
    public EquipEffectData? RodEffect,
        ReelEffect;

    // What the last comparison read.
    public Equip? NewRodEquip,
        NewReelEquip,
        NewLineEquip,
        NewLureEquip;
    public EquipSkinData? RodNewSkin,
        ReelNewSkin;
    public EquipEffectData? RodNewEffect,
        ReelNewEffect;

    /// <summary>The differences that the last comparison found, by text key. Each comparison makes a new one.</summary>
    public Dictionary<string, float> AttributeNum = [];

    /// <summary>
    /// The starting point is taken on construction, so create the object before the change that is
    /// to be measured.
    /// </summary>
    public ChangeEquipAttribute() => GetEquipOnEquip();

    /// <summary>
    /// The items must be read before the looks, because LooksOfRodAndReel works from RodEquip and
    /// ReelEquip.
    /// </summary>
    public void GetEquipOnEquip()
    {
        (RodEquip, ReelEquip) = ReadRodAndReel();
        (LineEquip, LureEquip) = ReadLineAndLure();
        (RodSkin, ReelSkin) = LooksOfRodAndReel(ka_PropCommon.GetUserSkinData);
        (RodEffect, ReelEffect) = LooksOfRodAndReel(ka_PropCommon.GetUserEffectData);
    }

    public void ChangeSkin()
    {
        (RodEquip, ReelEquip) = ReadRodAndReel();
        (RodNewSkin, ReelNewSkin) = LooksOfRodAndReel(ka_PropCommon.GetUserSkinData);
        AttributeNum = [];
        // Rod and reel use different keys, so both can add to the same dictionary without
        // overwriting each other.
        Compare(RodSkin, RodNewSkin, (old, now) => AddRod(old, now, now.CrlMultiple - old.CrlMultiple));
        Compare(ReelSkin, ReelNewSkin, (old, now) => AddReel(old, now, MathF.Floor(now.takeUpSpeed - old.takeUpSpeed)));
        // Counts entries, not their sizes: a changed row whose differences are all 0 still moves
        // the remembered skins on.
        if (AttributeNum.Count > 0)
            SetSkin();
    }

    public void ChangeEffect()
    {
        (RodEquip, ReelEquip) = ReadRodAndReel();
        (RodNewEffect, ReelNewEffect) = LooksOfRodAndReel(ka_PropCommon.GetUserEffectData);
        AttributeNum = [];
        Compare(RodEffect, RodNewEffect, (old, now) => AddRod(old, now, now.CrlMultiple - old.CrlMultiple));
        Compare(
            ReelEffect,
            ReelNewEffect,
            (old, now) => AddReel(old, now, MathF.Floor(now.takeUpSpeed - old.takeUpSpeed))
        );
        if (AttributeNum.Count > 0)
            SetEffect();
    }

    public void ChangeEquip()
    {
        (NewRodEquip, NewReelEquip) = ReadRodAndReel();
        (NewLineEquip, NewLureEquip) = ReadLineAndLure();
        AttributeNum = [];
        CompareRows(
            RodEquip,
            NewRodEquip,
            ka_GameData.GetRodCurData,
            (old, now) => AddRod(old, now, now.m_fCrlmultiple - old.m_fCrlmultiple)
        );
        // Take-up speed keeps its fraction here, while skins and effects round it down: a gain of
        // 0.5 is listed as 0.5 here and as 0 there.
        CompareRows(
            ReelEquip,
            NewReelEquip,
            ka_GameData.GetReelCurData,
            (old, now) => AddReel(old, now, now.takeUpSpeed - old.takeUpSpeed)
        );
        CompareRows(LineEquip, NewLineEquip, line => ka_PropCommon.GetPropLine(line.ID), AddLine);
        CompareRows(LureEquip, NewLureEquip, lure => ka_PropCommon.GetPropLure(lure.ID), AddLure);
        if (AttributeNum.Count > 0)
            SetEquip();
    }

    /// <summary>
    /// Needs an earlier ChangeSkin; before that the new skins are null, and this would clear the
    /// remembered ones.
    /// </summary>
    public void SetSkin() => (RodSkin, ReelSkin) = (RodNewSkin, ReelNewSkin);

    public void SetEffect() => (RodEffect, ReelEffect) = (RodNewEffect, ReelNewEffect);

    public void SetEquip() =>
        (RodEquip, ReelEquip, LineEquip, LureEquip) = (NewRodEquip, NewReelEquip, NewLineEquip, NewLureEquip);

    /// <summary>
    /// Rod and reel come from AtTrialLevel, unlike line and lure, which are read through Owned.
    /// </summary>
    static (Equip?, Equip?) ReadRodAndReel() => (ka_EquipInfo.AtTrialLevel(PT_Rod), ka_EquipInfo.AtTrialLevel(PT_Reel));

    static (Equip?, Equip?) ReadLineAndLure() => (ka_EquipInfo.Owned(PT_Line), ka_EquipInfo.Owned(PT_Lure));

    (T?, T?) LooksOfRodAndReel<T>(Func<Equip, T?> lookOf)
        where T : ka_PropData => (RowOf(RodEquip, lookOf), RowOf(ReelEquip, lookOf));

    static T? RowOf<T>(Equip? item, Func<Equip, T?> rowOf)
        where T : ka_PropData => item == null ? null : rowOf(item);

    static void CompareRows<T>(Equip? old, Equip? now, Func<Equip, T?> rowOf, Action<T, T> addDifferences)
        where T : ka_PropData => Compare(RowOf(old, rowOf), RowOf(now, rowOf), addDifferences);

    // Rows are shared, so another row means another item, level or look.
    static void Compare<T>(T? old, T? now, Action<T, T> addDifferences)
        where T : ka_PropData
    {
        // With nothing on one side there is no difference to list, so filling an empty slot or
        // emptying a full one adds no entry.
        if (old != null && now != null && old != now)
            addDifferences(old, now);
    }

    /// <summary>
    /// Rounds the difference, not the two values: from 10.9 to 11.1 gives 0, and from 11.1 to 10.9
    /// gives -1. All four keys are written, even for a difference of 0.
    /// </summary>
    void AddRod(ka_PropData old, ka_PropData now, float criticalMultiple)
    {
        AttributeNum["_LevelUp_Dmg"] = MathF.Floor(now.m_fDMG - old.m_fDMG);
        AttributeNum["_CrlMultiple"] = MathF.Floor(criticalMultiple);
        AttributeNum["_AngerSpeed"] = MathF.Floor(now.angerspeed - old.angerspeed);
        AttributeNum["_AngerDamage"] = MathF.Floor(now.angerdamage - old.angerdamage);
    }

    void AddReel(ka_PropData old, ka_PropData now, float takeUpSpeed)
    {
        AttributeNum["_Rofi"] = MathF.Floor(now.rofi - old.rofi);
        // Critical chance is not rounded, so a change smaller than 1 stays visible.
        AttributeNum["_Crl"] = now.crl - old.crl;
        AttributeNum["_DragDamage"] = MathF.Floor(now.dragdamage - old.dragdamage);
        AttributeNum["_TakeUpSpeed"] = takeUpSpeed;
    }

    void AddLine(ka_PropData_Line old, ka_PropData_Line now) => AttributeNum["LINE"] = now.m_fLen - old.m_fLen;

    void AddLure(ka_PropData_Lure old, ka_PropData_Lure now)
    {
        AttributeNum["_Aqua_FishInfo_04"] = now.m_nShowRare - old.m_nShowRare;
        AttributeNum["_Rare_Value"] = now.m_nShowWeight - old.m_nShowWeight;
    }
}
