namespace Ostrova.Rules;

/// <summary>The server's verdict on a redeem code. Items are granted only with CanUse 0 and State 1.</summary>
public class CDKResponse
{
    public const int Given = 1;
    public const int NotYet = 2;
    public const int Expired = 3;
    public const int AlreadyGiven = 4;
    public const int Unknown = 5;
    public const int Failed = 6;

    public string CdkCode = "";

    /// <summary>0 when the items below are granted; otherwise State only names a tip.</summary>
    public int CanUse;
    public int State;
    public List<CdkEquipItem> CdkEquipItem = [];
}

public class CdkEquipItem
{
    public string EquipId = "";
    public int Count;
}
