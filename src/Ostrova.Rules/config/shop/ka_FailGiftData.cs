namespace Ostrova.Rules;

/// <summary>A gift that is offered after a lost fish.</summary>
public class ka_FailGiftData
{
    public int m_iOldPrice;
    public int m_iNowPrice;
    public List<ka_FailGiftItemData> m_listOfGiftData = [];
}

/// <summary>One item of such a gift.</summary>
public class ka_FailGiftItemData
{
    public string m_strItemIdx = "";
    public int m_iUpGradeCnt;
    public int m_iItemCnt;
    public int m_typeProp;
}
