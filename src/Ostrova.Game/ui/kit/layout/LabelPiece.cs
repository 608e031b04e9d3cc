namespace Ostrova.Game;

/// <summary>A label that takes the width on offer, and the height of its lines.</summary>
sealed class LabelPiece(Label label) : Piece(label.Node)
{
    const float LineHeight = 1.36f;

    /// <summary>Null for as many lines as its text needs when the template is built.</summary>
    public int? LineCount { get; set; } = 1;

    protected override float? ContentWidth => null;

    protected override float ContentHeight(float width) =>
        MathF.Ceiling((LineCount ?? LinesAt(width)) * (label.FontSize * LineHeight + label.LineSpacing));

    int LinesAt(float width)
    {
        label.Size = new(width, Screen.Height * 20);
        return Math.Max(1, label.LineCount);
    }
}
