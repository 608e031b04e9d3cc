namespace Ostrova.Dev;

/// <summary>Marks a static method that makes one of the commands of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute : Attribute;
