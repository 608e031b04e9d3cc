namespace Ostrova.Rules;

/// <summary>A line of the world chat, as the server pushes it.</summary>
public class ka_ChatPushData
{
    public int UID;
    public int Avatar;
    public string Name = "";
    public string Word = "";
    public int Lv;
}

/// <summary>A line of the system channel.</summary>
public class ka_SysPushData
{
    public string SysString = "";
}
