namespace Ostrova.Rules;

/// <summary>Names this assembly for the scans that find what registers itself.</summary>
public static class RulesAssembly
{
    public static System.Reflection.Assembly Value => typeof(RulesAssembly).Assembly;
}
