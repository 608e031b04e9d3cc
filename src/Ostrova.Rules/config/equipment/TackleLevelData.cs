/*
 * Maps the columns of a rod's or reel's level row to the fields inherited from ka_PropData. The
 * attributes stand on the class because the fields are declared in the base, which other kinds of
 * item bind to other columns. A row is identified by m_strID and Lv together, since one item has a
 * row for each level. Nothing here reads a row: the inherited ReadProp is empty, so a subclass has
 * to do the filling.
 */
namespace Ostrova.Rules;

/// <summary>What the level rows of rods and reels share.</summary>
[Column("t1", nameof(id))]
[Column("t2", nameof(m_strID), Key = true, Texts = "{0}")]
[Column("t3", nameof(Lv), Key = true)]
[Column("t4", nameof(m_nStar))]
[Column("t6", nameof(m_fDMG))]
[Column("t7", nameof(Add1Name))]
[Column("t8", nameof(Add1Value))]
[Column("t9", nameof(Add2Name))]
[Column("t10", nameof(Add2Value))]
[Column("t11", nameof(Add3Name))]
[Column("t12", nameof(Add3Value))]
[Column("t13", nameof(Add4Name))]
[Column("t14", nameof(Add4Value))]
[Column("t15", nameof(UpWay))]
[Column("t16", nameof(NeedDebrisCnt))]
[Column("t17", nameof(NeedGordCnt))]
[Column("t18", nameof(NeedMaterialCnt))]
[Column("t19", nameof(m_nGoldRepair))]
[Column("t20", nameof(m_nMaxNaiJiu))]
[Column("t21", nameof(ShowOrder))]
[Column("t22", nameof(m_strModel))]
[Column("t23", nameof(m_strIcon))]
[Column("t24", nameof(NeedDebriName), Refers = Refers.Fragment)]
[Column("t25", nameof(NeedMaterialName))]
[Column("t26", nameof(m_strWaterType))]
[Column("t27", nameof(m_fMate))]
[Column("t28", nameof(m_fMisMate))]
[Column("t29", nameof(m_StringDataWater))]
[Column("t30", nameof(m_fDragTensionSpeed))]
[Column("t31", nameof(m_fPutTensionSpeed))]
[Column("t32", nameof(m_strTensionType))]
[Column("takeupspeedratio", nameof(m_fTakeUpSpeedRatio))]
[Column("rofi", nameof(rofi))]
[Column("crl", nameof(crl))]
[Column("angerspeed", nameof(angerspeed))]
[Column("angerdamage", nameof(angerdamage))]
[Column("dragdamage", nameof(dragdamage))]
[Column("circlespeed", nameof(circlespeed))]
public class TackleLevelData : ka_PropData
{
    // Declared in this class, so the attribute sits on the field itself and needs no name.
    [Column("t41")]
    public int StrengthValue;

    /// <summary>In fish coins.</summary>
    [Column("t42")]
    public int SellPrice;
}
