namespace Ostrova.Game;

/// <summary>A line of the world chat.</summary>
public class ka_ChatPushData
{
    public int UID;
    public int Avatar;
    public string Name = "";
    public string Word = "";
    public int Lv;
}
