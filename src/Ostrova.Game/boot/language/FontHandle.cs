/*
 * Wraps the text that a label holds at its start in the tags its flags ask for; text set later
 * gets none.
 */
namespace Ostrova.Game;

/// <summary>Styles a label and fills its shadow once, when its window starts.</summary>
public sealed class FontHandle : Component
{
    public Label? m_lblFont;
    public Label? m_lblShadow;
    public bool m_bIsBold;
    public bool m_bIsItalic;
    public bool m_bIsUnderline;
    public bool m_bIsShadow;

    protected override void OnStarted()
    {
        if (m_lblFont == null)
            return;
        // Copied before the tags are added, so the shadow holds the plain text.
        if (m_lblShadow != null && m_bIsShadow)
            m_lblShadow.Text = m_lblFont.Text;
        // With all three flags "Go" becomes "[i][u][b]Go[/b][/u][/i]".
        m_lblFont.Text = Tagged(m_bIsItalic, 'i', Tagged(m_bIsUnderline, 'u', Tagged(m_bIsBold, 'b', m_lblFont.Text)));
    }

    static string Tagged(bool wanted, char tag, string text) => wanted ? $"[{tag}]{text}[/{tag}]" : text;
}
