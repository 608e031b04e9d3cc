/*
 * Holds a player's level, catch count, quest, props and equipment as open fields, whose initial
 * values give level 1, no quest and no props.
 */
namespace Ostrova.Game;

// TODO(player): the profile record
public partial class SaveData_User
{
    public int m_nLevel = 1;
    public int m_nCatchCnt;
    public string CurrQuestID = "";
    public List<Equip> m_listProp = [];
    public EquipOn m_EquipOn = new();

    public int m_nIsSkipTut;
    public string m_nextDailyLoginBg = "";
    public string m_dateDailyLoginBgTime = "";
    public string m_endDateDailyLoginBgTime = "";
    public bool CatchCnt_EqualCtrl(int count) => m_nCatchCnt == count;
}
