using Json;

namespace Ostrova.Rules;

/// <summary>One announcement of the call board, as the server sends it at login.</summary>
public class CallBoardRow
{
    [Column("t1", Key = true)]
    public int Id;

    /// <summary>1 a version note, 6 an activity page, 34 an operating notice.</summary>
    [Column("t2")]
    public int Type;

    [Column("t3")]
    public int Sort;

    [Column("t4")]
    public int MinLevel;

    [Column("t5")]
    public int MaxLevel;

    /// <summary>A text key, or empty for the board's own title.</summary>
    [Column("t6", Texts = "{0}")]
    public string Title = "";

    /// <summary>A text key whose text has up to four parts, split at "=".</summary>
    [Column("t7", Texts = "{0}")]
    public string Content = "";

    [Column("t8", Texts = "{0}")]
    public string Button = "";

    [Column("t9")]
    public string Picture = "";

    /// <summary>Server time, "yyyy-MM-dd HH:mm:ss"; the row is shown strictly between the two.</summary>
    [Column("t10")]
    public string Start = "";

    [Column("t11")]
    public string End = "";

    public CallBoardRow(Value row) => Columns.Fill(this, row);
}
