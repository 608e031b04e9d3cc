/*
 * Subscribes to the press event of the OnclickEnhance on the same node and tints a sprite towards
 * one of two colours.
 */
namespace Ostrova.Game;

/// <summary>Lights a sprite while its button is pressed.</summary>
public class OnBtnColor : Component
{
    public Sprite? m_PressSprite;
    public Color m_fNormalColor = Color.White.WithAlpha(0);
    public Color m_fPressColor = Color.White;
    public float m_fDuration = 0.2f;

    protected override void OnCreated()
    {
        // Without a sprite nothing is subscribed, which is why OnPress can rely on having one.
        if (m_PressSprite == null || Node.Get<OnclickEnhance>() is not { } button)
            return;
        Node.LocalScale = Vector3.One;
        button.onPress_Act += OnPress;
    }

    void OnPress(Node button, bool isPressed) =>
        m_PressSprite!.TintTo(isPressed ? m_fPressColor : m_fNormalColor, m_fDuration);
}
