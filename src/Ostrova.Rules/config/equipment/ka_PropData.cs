using Json;

namespace Ostrova.Rules;

/// <summary>What every row of the item catalogue has; each kind names its own columns for these fields.</summary>
public class ka_PropData
{
    public int id;

    /// <summary>For a skin or an effect, the equipment that it belongs to.</summary>
    public string m_strID = "";

    /// <summary>The upgrade level, and the lowest player level that may reach it.</summary>
    public int Lv;

    public int m_nStar;

    public float m_fDMG;

    public string Add1Name = "";

    public float Add1Value;

    public string Add2Name = "";

    public float Add2Value;

    public string Add3Name = "";

    public float Add3Value;

    public string Add4Name = "";

    public float Add4Value;

    /// <summary>0 making the item, 1 an upgrade, any other an advance.</summary>
    public int UpWay;

    public string NeedDebriName = "";

    public int NeedDebrisCnt;

    public int NeedGordCnt;

    public int NeedMaterialName;

    public int NeedMaterialCnt;

    public int m_nGoldRepair;

    /// <summary>Durability, above 0 for tackle that wears out.</summary>
    public int m_nMaxNaiJiu;

    /// <summary>-999 hides the item from the bag.</summary>
    public int ShowOrder;

    public string m_strModel = "";

    public string m_strIcon = "";

    public float rofi;

    public float crl;

    public float angerspeed;

    public float angerdamage;

    public float dragdamage;

    public float circlespeed;

    public string m_strWaterType = "";

    /// <summary>Factor on the fight attributes in the water that the item is made for.</summary>
    public float m_fMate;

    public float m_fMisMate;

    public string m_StringDataWater = "";

    public string m_strTensionType = "";

    public float m_fDragTensionSpeed;

    public float m_fPutTensionSpeed;

    public float m_fTakeUpSpeedRatio;

    public string m_couponJewel = "";

    public ka_PropType m_ePropType;

    public virtual void ReadProp(Value row) { }
}
