namespace Ostrova.Game;

// TODO(fishing/fight): a line of the fight record
public partial class ka_FightInfoData
{
    public string name = "";
    public string value = "";
    public string time = "";
}
