namespace Ostrova.Game;

/// <summary>The layout that the hero challenge's rules and the world boss's share: a title, a close button, the rules.</summary>
static class RulesWindow
{
    const float Width = 580;

    /// <param name="lines">How many lines of rules show at once.</param>
    public static void Build(Node root, out Label title, out ClickDad close, out Label rules, int lines) =>
        Kit.Popup(root, Width, Kit.Title(out title), Kit.Close(out close), Kit.Paragraph(out rules, lines).Left());
}
