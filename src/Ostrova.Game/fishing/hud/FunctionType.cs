namespace Ostrova.Game;

/// <summary>Whether the function list of the fishing scene is folded out.</summary>
public enum FunctionType
{
    Open,
    Close,
    Num,
}
