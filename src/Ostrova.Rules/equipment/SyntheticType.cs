namespace Ostrova.Rules;

/// <summary>The body of a request to make or upgrade a rod or reel from fragments.</summary>
public class SyntheticType
{
    public const string Rod = "1";
    public const string Reel = "2";
    public const int OneLevel = 0;
    public const int ToMaximum = 1;

    public string Type = "";

    /// <summary>The equipment id.</summary>
    public string IDEqp = "";

    /// <summary>The fragment id.</summary>
    public string ID = "";

    /// <summary>0 for one level, 1 for as many as possible.</summary>
    public int State;
}
