namespace Ostrova.Game;

/// <summary>An empty marker of the rule and event enumerations.</summary>
public class FSMENUM;
