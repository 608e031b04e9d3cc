namespace Ostrova.Rules;

/// <summary>What the spring festival asks of the server.</summary>
public class ka_ReqXinChunData
{
    public int UID;

    /// <summary>0 to 6 a task, 99 a red packet.</summary>
    public int Index;

    public int IsComplete;

    public int RewardCount;

    public string AddDate = "";
}
