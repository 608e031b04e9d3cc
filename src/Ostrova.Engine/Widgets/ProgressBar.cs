namespace Ostrova.Engine;

/// <summary>Shows a value from 0 to 1 as the fill of a sprite, in that sprite's fill direction.</summary>
public class ProgressBar : Component
{
    [NotCopied]
    public Action<float>? Changed;

    public Sprite? Foreground;

    /// <summary>Rides on the end of the fill.</summary>
    public Node? Thumb;

    /// <summary>The number of values that it can take, both ends included; zero for any.</summary>
    public int Steps;

    float amount;

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetSilently(value);
            if (amount != before)
                Changed?.Invoke(amount);
        }
    }

    public void SetSilently(float value)
    {
        amount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        if (Steps > 1)
            amount = MathF.Round(amount * (Steps - 1)) / (Steps - 1);
        ShowValue();
    }

    protected override void OnStarted() => ShowValue();

    void ShowValue()
    {
        if (Foreground == null)
            return;

        Foreground.FillAmount = amount;
        if (Thumb == null)
            return;

        var center = Foreground.LocalArea.Center;
        var end =
            Foreground.FillDirection == FillDirection.Vertical
                ? center with
                {
                    Y = Foreground.FillEdge,
                }
                : center with
                {
                    X = Foreground.FillEdge,
                };
        WidgetSpace.MoveTo(Thumb, Vector2.Transform(end, WidgetSpace.Between(Foreground.Node, Thumb.Parent)));
    }
}
