namespace Ostrova.Protocol;

/// <summary>A message class with the name and the id that stand for it on the wire.</summary>
public sealed class MessageMeta(Type type, string name)
{
    public readonly Type type = type;
    public readonly string name = name;
    public readonly uint id = StringUtility.Hash(name);
}
