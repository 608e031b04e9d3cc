namespace Ostrova.Game;

/// <summary>One line of the fight log.</summary>
public class ka_FightInfoData
{
    public string name = "";
    public string value = "";
    public string time = "";
}

/// <summary>The fight log's entry for the equipment in use.</summary>
public class ka_FightEquipData
{
    public string RodID = "";
    public int RodLv;
    public string ReelID = "";
    public int ReelLv;
    public string LineID = "";
    public string BaitID = "";
}
