namespace Ostrova.Rules;

/// <summary>A feature key or place id, and the level that opens it.</summary>
public class LevelUpClass
{
    public int level;
    public string ID = "";
}
