/*
 * Forwards to the node constructor, taking the parent before the name.
 */
namespace Ostrova.Game;

/// <summary>Makes empty nodes.</summary>
public static class ka_CompUtil
{
    public static Node Create(Node? parent, string name) => new(name, parent);
}
