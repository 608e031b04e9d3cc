namespace Ostrova.Game;

// TODO(account): the analytics record of a daily quest
public class DQEvent
{
    public string ID = "";
    public int State, IsOwn, Sec, RefreshCnt, Gold;
}
