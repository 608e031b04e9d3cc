// The records that the season pass reads. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResQuestState
{
    public float Race;
    public float WorldBoss;
}

public class ResSTAddExp
{
    public int State;
    public int Lv;
    public int Exp;
    public string Data = "";
}

public class ResSTChangeStyle
{
    public int State;
    public int Style;
    public int Lv;
    public int Exp;
}

public class ResSTReward
{
    public int State;
    public int Reward;
    public List<Equip> AllEquips = null!;
    public List<Equip> GiveEquips = null!;
}
