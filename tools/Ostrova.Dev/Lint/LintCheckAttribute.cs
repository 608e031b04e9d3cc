namespace Ostrova.Dev;

/// <summary>Marks a static method <c>void Check(LintReport report)</c>. It runs with the host started.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LintCheckAttribute : Attribute;
