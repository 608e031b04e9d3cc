/*
 * Holds the figures of one rod or reel and works out what they are worth on a given water. Fill
 * copies the base values from the table row and the skin, then ApplyOption adds the extra
 * attributes one by one through the Options table. Fill has to come first, because many options
 * are a multiple of a base value. The methods ending in On then combine base, attribute and water
 * factor, and EquipUtilInfo adds up the results of rod and reel.
 */
namespace Ostrova.Game;

/// <summary>What a rod or a reel brings to the fight, from its row, its skin and its extra attributes.</summary>
public sealed class TackleAttributes
{
    public int Star;
    public int Upg;
    /// <summary>
    /// Includes the skin's damage and feeds DamageOn, whereas the extra attributes are reckoned
    /// from BaseDmgNoUpg.
    /// </summary>
    public int BaseDmg;

    /// <summary>The damage without the skin's.</summary>
    public int BaseDmgNoUpg;
    public float BaseRofi;
    /// <summary>
    /// In ten-thousandths: 500 is a chance of 0.05 at a water factor of 1.
    /// </summary>
    public float BaseCrl;
    public float BaseAngerSpeed;
    public float BaseAngerDmg;
    public float BaseDragDmg;
    public float CircleSpeed;
    public string WaterType = "";
    /// <summary>
    /// The factor on the item's own water; MisMate is the one for all others.
    /// </summary>
    public float Mate;
    public float MisMate;
    public string TensionType = "";
    public float DragTension;
    public float PutTension;
    public float TakeUpSpeedRatio;

    // Each of these is set by one extra attribute.
    public float DmgBonus;
    /// <summary>
    /// This and the next two count just on their own water, through BonusOn.
    /// </summary>
    public float OceanDmg;
    public float LakeDmg;
    public float RiverDmg;
    public float NightDmg;
    public float NightFallDmg;
    public float LightDmg;
    public float LittleDmg;
    public float BigDmg;
    public float DragDmg;
    public float StunDmg;
    public float StunSpeed;
    public float RofiAdd;
    public float CrlAdd;
    public float CrlMulAdd;
    public float TakeUpspeed;
    public float AddTakeUpSpeedRatio;
    public float DragTensionSpeed;
    public float Line;
    public float AngerPostion;

    /// <summary>
    /// Maps an attribute's code to the field it sets. The handlers assign and do not add, so a code
    /// applied twice keeps the last value. A damage option of 0.1 on a BaseDmgNoUpg of 200 gives
    /// 20.
    /// </summary>
    static readonly Dictionary<string, Action<TackleAttributes, float>> Options = new()
    {
        ["LINE"] = (t, v) => t.Line = v,
        ["DTS"] = (t, v) => t.DragTensionSpeed = v,
        ["TUR"] = (t, v) => t.AddTakeUpSpeedRatio = v,
        ["TUS"] = (t, v) => t.TakeUpspeed = v,
        ["APS"] = (t, v) => t.AngerPostion = v,
        ["CM"] = (t, v) => t.CrlMulAdd = v,
        ["ROFI"] = (t, v) => t.RofiAdd = v * t.BaseRofi,
        ["CRL"] = (t, v) => t.CrlAdd = v * t.BaseCrl,
        ["DD"] = (t, v) => t.DragDmg = v * t.BaseDragDmg,
        ["SD"] = (t, v) => t.StunDmg = v * t.BaseAngerDmg,
        ["SS"] = (t, v) => t.StunSpeed = v * t.BaseAngerSpeed,
        ["DB"] = (t, v) => t.DmgBonus = v * t.BaseDmgNoUpg,
        ["OD"] = (t, v) => t.OceanDmg = v * t.BaseDmgNoUpg,
        ["LD"] = (t, v) => t.LakeDmg = v * t.BaseDmgNoUpg,
        ["RD"] = (t, v) => t.RiverDmg = v * t.BaseDmgNoUpg,
        ["NDD"] = (t, v) => t.NightDmg = v * t.BaseDmgNoUpg,
        ["FDD"] = (t, v) => t.NightFallDmg = v * t.BaseDmgNoUpg,
        ["LDD"] = (t, v) => t.LightDmg = v * t.BaseDmgNoUpg,
        ["LID"] = (t, v) => t.LittleDmg = v * t.BaseDmgNoUpg,
        ["BID"] = (t, v) => t.BigDmg = v * t.BaseDmgNoUpg,
    };

    /// <summary>
    /// Leaves the extra attribute fields alone, so an instance that is filled again keeps those of
    /// its earlier use.
    /// </summary>
    public void Fill(ka_PropData row, EquipSkinData skin, int upgrade)
    {
        (Star, Upg) = (row.m_nStar, upgrade);
        // Row and skin are rounded separately: 10.4 and 5.4 give 10 + 5 = 15, not 16.
        BaseDmgNoUpg = Maths.RoundToInt(row.m_fDMG);
        BaseDmg = BaseDmgNoUpg + Maths.RoundToInt(skin.m_fDMG);
        BaseRofi = row.rofi + skin.rofi;
        BaseCrl = row.crl + skin.crl;
        BaseAngerSpeed = row.angerspeed + skin.angerspeed;
        BaseAngerDmg = row.angerdamage + skin.angerdamage;
        BaseDragDmg = row.dragdamage + skin.dragdamage;
        CircleSpeed = row.circlespeed + skin.circlespeed;
        (WaterType, Mate, MisMate) = (row.m_strWaterType, row.m_fMate, row.m_fMisMate);
        (TensionType, DragTension, PutTension) = (
            row.m_strTensionType,
            row.m_fDragTensionSpeed,
            row.m_fPutTensionSpeed
        );
        TakeUpSpeedRatio = row.m_fTakeUpSpeedRatio;
    }

    /// <summary>
    /// An unknown code is logged and changes nothing, so the remaining attributes can still be
    /// applied.
    /// </summary>
    public void ApplyOption(string code, string levelKey)
    {
        if (Options.TryGetValue(code, out var apply))
            apply(this, ka_GameData.GetOption(code, levelKey));
        else
            ka_Debugger.LogError("Unknown extra attribute: " + code);
    }

    /// <summary>What the base values are multiplied by on a water.</summary>
    public float FactorOn(string water) => water == WaterType ? Mate : MisMate;

    /// <summary>
    /// Rounds up after the factor: a base damage of 25 at 0.5 is 12.5 and counts as 13.
    /// </summary>
    public int DamageOn(string water) => Maths.CeilToInt(FactorOn(water) * BaseDmg);

    /// <summary>
    /// A plain amount that is not multiplied by FactorOn; a water other than these three gives 0.
    /// </summary>
    public float BonusOn(string water) =>
        water switch
        {
            WaterTypes.Ocean => OceanDmg,
            WaterTypes.Lake => LakeDmg,
            WaterTypes.River => RiverDmg,
            _ => 0,
        };

    public float ControlOn(string water) => BaseRofi * FactorOn(water) * (1 + RofiAdd);

    /// <summary>From 0 to 1; the tables count it in ten-thousandths.</summary>
    public float CriticalChanceOn(string water) => FactorOn(water) * (BaseCrl * 0.0001f) * (1 + CrlAdd);

    public float AngerDamageOn(string water) => FactorOn(water) * BaseAngerDmg * (1 + StunDmg);

    public float DragDamageOn(string water) => BaseDragDmg * FactorOn(water) * (1 + DragDmg);
}
