namespace Ostrova.Game;

/// <summary>One notice of the board.</summary>
public class CallItemData
{
    public int ShowLevel_Min;
    public int ShowLevel_Max = 100;
    public string[] apk_version = [];
    public string[] channelid = [];
    public string title = "";
    public string text_content = "";
    public string Picture_Name = "";
    public string Button_Name_1 = "";
    public string Button_Name_2 = "";

    /// <summary>Where the button leads.</summary>
    public int NexUIEnum;
    public int border_order;

    /// <summary>The kind of notice.</summary>
    public int CurrentUIEnum;
    public int isShow;
    public DateTime startTime;
    public DateTime endTime;
}
