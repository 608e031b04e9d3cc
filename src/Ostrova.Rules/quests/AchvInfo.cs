namespace Ostrova.Rules;

/// <summary>The progress of one achievement; -1 once its reward is claimed.</summary>
public class AchvInfo
{
    public string ID = "";
    public float Prog;
    public string Date = "";
}
