namespace Ostrova.Game;

/// <summary>What it takes to phrase a quest's goal.</summary>
public class UserTargetDesc
{
    public string ID = "";
    public string Condition = "";

    /// <summary>The place, counted from 1.</summary>
    public int Scene;
    public int Category;
    public float Progress;
    public float Target;

    /// <summary>The amount to reach.</summary>
    public float Param;

    /// <summary>What follows the id in the text's key.</summary>
    public string strChar = "";
}

/// <summary>A phrased goal, and the picture that frames it.</summary>
public record QuestContent(string target, string bgName);
