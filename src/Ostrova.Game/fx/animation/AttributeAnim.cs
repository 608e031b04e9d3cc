/*
 * Fills one line with an attribute's name, its signed change and an arrow. Its scale tween is
 * switched off on creation, so that it waits for PlayTween.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One line of the popup that tells how the tackle's attributes changed.</summary>
public sealed class AttributeAnim : Component
{
    const int EnglishNameHeight = 50;

    public Label m_lblAttributeName_1 = null!;
    public Label m_lblAttributeValue_1 = null!;
    public Sprite m_sprArrow_1 = null!;
    public ScaleTween m_TwScale = null!;

    public void Init(string nameKey, float change)
    {
        m_lblAttributeName_1.Text = LocalizationFishS.Get("_AttributeOf", LocalizationFishS.Get(nameKey));
        // A plus must be added by hand, while a minus comes with the number: 1.5 gives "+1.5" and
        // -2 gives "-2". The invariant culture keeps the decimal point in every language.
        m_lblAttributeValue_1.Text = (change > 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture);
        m_sprArrow_1.Picture = change > 0 ? "Arrow_Up" : "Arrow_Down";
    }

    public void PlayTween() => m_TwScale.Restart();

    protected override void OnCreated()
    {
        m_TwScale.Enabled = false;
        if (LangS.eLan == Language.Lan_English)
            m_lblAttributeName_1.Height = EnglishNameHeight;
    }
}
