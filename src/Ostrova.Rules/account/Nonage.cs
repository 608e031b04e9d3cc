namespace Ostrova.Rules;

/// <summary>The answer to the question of how much a minor has spent.</summary>
public class Nonage
{
    /// <summary>In fen.</summary>
    public int Price;
}
