namespace Ostrova.Engine;

/// <summary>Fades the panel or widget on its node, and with it everything below.</summary>
public sealed class AlphaTween : TweenPlayer<float>
{
    public AlphaTween() => From = To = 1;

    protected override void Show(float t) => WidgetTweens.SetAlpha(Node, float.Lerp(From, To, t));
}

/// <summary>Tints the widget on its node between two colours.</summary>
public sealed class ColorTween : TweenPlayer<Color>
{
    public ColorTween() => From = To = Color.White;

    protected override void Show(float t) => WidgetTweens.WidgetOn(Node).Color = Color.Lerp(From, To, t);
}

/// <summary>Resizes the widget on its node between two sizes.</summary>
public sealed class SizeTween : TweenPlayer<Vector2>
{
    protected override void Show(float t) => WidgetTweens.WidgetOn(Node).Size = Vector2.Lerp(From, To, t);
}

/// <summary>Fills the sprite on its node between two amounts.</summary>
public sealed class FillTween : TweenPlayer<float>
{
    protected override void Show(float t) => Node.GetOrAdd<Sprite>().FillAmount = float.Lerp(From, To, t);
}
