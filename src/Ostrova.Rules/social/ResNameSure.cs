namespace Ostrova.Rules;

/// <summary>The answer to a change of name, with what the server now holds.</summary>
public class ResNameSure
{
    public int State;
    public string Name = "";
    public int Times;

    /// <summary>The jewels that were missing.</summary>
    public int Need;
    public int Jewel;
}
