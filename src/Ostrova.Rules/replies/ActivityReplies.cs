// The records that activities and wheels read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResActivity
{
    public Dictionary<int, ActivityData> Activtys = null!;
    public Dictionary<int, ActivityInfoData> ActivityInfos = null!;
}

public class ResLargeAct
{
    public List<SLargeAct> LargeActInfo = null!;
}

public class ResForfunteWheel
{
    public ResBuy Base = null!;
    public List<Equip> Moneys = null!;
    public List<Equip> Equips = null!;
    public List<Equip> AllEquips = null!;
    public int Rander;
}

public class ResWBBuy
{
    public int State;
    public int CurCurrency;
    public int Rander;
    public Equip Item = null!;
    public Equip GiveItem = null!;
    public Dictionary<string, Dictionary<string, PsionicFishInfo>> AllPAqua = null!;
}

public class ActivityData
{
    public int Id;
    public string Name = "";
    public int ActType;
    public int ActId;
    public int IsShow;
    public string StartTime = "";
    public string EndTime = "";
}

public class ActivityInfoData
{
    public int Id;
    public int Acttype;
    public int ActId;
    public string Info = "";
}
