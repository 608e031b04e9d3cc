namespace Ostrova.Game;

/// <summary>A skill of a forecast card: its picture and what it does, laid out from its left edge.</summary>
public class ForecastSkillLine : Component
{
    public Sprite Icon = null!;
    public Label Text = null!;

    public static Piece Of(out ForecastSkillLine line, float width) =>
        Kit.Part(
                out line,
                made =>
                    Kit.Row(
                        gap: 10,
                        Kit.Icon(out made.Icon, "", 48),
                        Kit.Caption(out made.Text)
                            .Left()
                            .Width(width - 58)
                            .Do<Label>(label => label.Overflow = TextOverflow.ResizeHeight)
                    )
            )
            .Size(width, 52)
            .Origin(Side.TopLeft);
}
