/*
 * Remembers the colours and fill it saw at the start and compares them in LateTick. On a
 * difference it sets the property to another value and then back, so that the last assignment is a
 * real change even though the value ends up the same.
 */
namespace Ostrova.Game;

/// <summary>Applies its widget's colour and fill anew whenever they, or the colour of the widget above, have changed.</summary>
public sealed class AlpTexTurue : Component
{
    Widget? sprite;
    Widget? praWidget;
    Sprite? m_texture;
    Color lastColor;
    Color ParLatColor;
    float m_FillAmount;

    protected override void OnStarted()
    {
        (sprite, m_texture, praWidget) = (Node.Get<Widget>(), Node.Get<Sprite>(), Node.Parent?.Get<Widget>());
        lastColor = sprite.OrNull()?.Color ?? default;
        ParLatColor = praWidget.OrNull()?.Color ?? default;
        m_FillAmount = m_texture.OrNull()?.FillAmount ?? 0;
    }

    protected override void LateTick()
    {
        if (sprite != null && (sprite.Color != lastColor || (praWidget != null && praWidget.Color != ParLatColor)))
        {
            (lastColor, sprite.Color) = (sprite.Color, Color.Clear);
            sprite.Color = lastColor;
        }
        // If the fill went from 0.5 to 0.7, 0.7 is remembered first, then the sprite gets 0 and
        // 0.7 again.
        if (m_texture != null && m_texture.FillAmount != m_FillAmount)
        {
            (m_FillAmount, m_texture.FillAmount) = (m_texture.FillAmount, 0);
            m_texture.FillAmount = m_FillAmount;
        }
    }
}
