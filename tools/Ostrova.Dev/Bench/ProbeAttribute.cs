namespace Ostrova.Dev;

/// <summary>Marks a measurement that has a process to itself. It takes launch options and numbers, and prints its findings.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ProbeAttribute : Attribute;
