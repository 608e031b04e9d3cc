namespace Ostrova.Game;

// TODO(player): the profile record
public partial class SaveData_User
{
    public int m_nLevel = 1;
    public int m_nCatchCnt;
    public string CurrQuestID = "";
    public List<Equip> m_listProp = [];
    public EquipOn m_EquipOn = new();
}
