namespace Ostrova.Rules;

/// <summary>Why a nickname cannot be taken.</summary>
public enum NameFault
{
    None,
    Empty,
    TooShort,
    TooLong,
    Prohibited,
}

/// <summary>What a nickname may look like.</summary>
public static class NameRules
{
    /// <summary>The naming of a new player is one of these.</summary>
    public const int FreeChanges = 2;

    const int Shortest = 4;

    /// <summary>In letters; an ideograph counts as two.</summary>
    public const int Longest = 12;
    const string Forbidden = " !\"#$%&'()*+,-.:;<=>?@[]^_`~·×—―‘’“”•…。《》！，：；？￥";

    /// <summary>An ideograph counts as two.</summary>
    public static int LengthOf(string name) => name.Sum(unit => unit is >= '\u4E00' and <= '\u9FA5' ? 2 : 1);

    public static char? FirstForbidden(string name) =>
        name.AsSpan().IndexOfAny(Forbidden) is >= 0 and var at ? name[at] : null;

    public static NameFault Check(string name, string prohibitedJson) =>
        LengthOf(name) switch
        {
            0 => NameFault.Empty,
            < Shortest => NameFault.TooShort,
            > Longest => NameFault.TooLong,
            _ => ProhibitedWord.IsIn(name, prohibitedJson) ? NameFault.Prohibited : NameFault.None,
        };
}
