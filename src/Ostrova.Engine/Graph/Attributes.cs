namespace Ostrova.Engine;

/// <summary>Marks a field that a copy of its node does not take over, such as a cache or a running state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Moves a component's start and ticks before (negative) or after (positive) those of others.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TickOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>
/// Marks a method <c>void Build(Node root)</c> as the template of a path. An instance method runs on a component of
/// its class that is already on the root; a static one gets a bare root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a method, shaped like a template's, that builds a scene. Scenes load by name or by index.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name, int index = -1) : Attribute
{
    public string Name => name;
    public int Index => index;
}

/// <summary>
/// Marks a static method <c>T? Make(string path)</c> that serves the resources of type T whose path starts with the
/// prefix. It gets the whole path, and answers null for one that it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string prefix = "") : Attribute
{
    public string Prefix => prefix;
}

/// <summary>Marks a reference that code sets before its first use, so that lint does not expect it of the template.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetLaterAttribute : Attribute;
