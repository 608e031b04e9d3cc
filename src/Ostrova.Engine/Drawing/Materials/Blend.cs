namespace Ostrova.Engine;

/// <summary>How a surface joins what is already drawn. Only opaque surfaces hide what is drawn later.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
