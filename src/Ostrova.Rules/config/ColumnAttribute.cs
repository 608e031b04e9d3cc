namespace Ostrova.Rules;

/// <summary>The table that the ids of a column must be found in.</summary>
public enum Refers
{
    Nothing,
    Item,
    Tackle,
    Fragment,
    Fish,
    Place,
    MainQuest,
    SeasonQuest,
    Chest,
    Tank,
}

/// <summary>Binds a field of a row class to a column of its table, for the loader and for the linter.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, AllowMultiple = true)]
public sealed class ColumnAttribute(string code, string? field = null) : Attribute
{
    public string Code { get; } = code;

    /// <summary>On a class: the inherited field that the column fills.</summary>
    public string? Field { get; } = field;

    /// <summary>No two rows may agree in all their key columns.</summary>
    public bool Key { get; init; }

    /// <summary>A float field that drops the fraction of its cell.</summary>
    public bool Whole { get; init; }

    public Refers Refers { get; init; }

    /// <summary>The text keys that must exist for a cell: comma-separated patterns with the cell as {0}.</summary>
    public string Texts { get; init; } = "";
}
