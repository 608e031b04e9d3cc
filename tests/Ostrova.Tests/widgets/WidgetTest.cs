/*
 * Gives the widget tests a Root panel, a Player that advances the game loop and a record of
 * clicks. Tests build widgets with Make or Pressable, act on them, then read Clicks or ask NameAt
 * what lies under a point.
 */
namespace Ostrova.Tests;

/// <summary>A panel to build on, and a player to act on it.</summary>
public abstract class WidgetTest : EngineTest
{
    protected Panel Root { get; } = null!;
    protected Player Player { get; } = new(GameLoop.Step);
    protected List<string> Clicks { get; } = [];

    /// <summary>
    /// Set in the constructor body, which runs after EngineTest's constructor, unlike the property
    /// initialisers.
    /// </summary>
    protected WidgetTest() => Root = new Node("Root").Add<Panel>();

    protected static T Make<T>(string name, Component parent, float x = 0, float y = 0)
        where T : Component, new() => new Node(name, parent.Node) { LocalPosition = new(x, y, 0) }.Add<T>();

    protected Widget Pressable(string name, Component parent, float x = 0, float y = 0)
    {
        var widget = Make<Widget>(name, parent, x, y);
        HitArea.On(widget.Node).Clicked = () => Clicks.Add(name);
        return widget;
    }

    protected static string? NameAt(float x, float y) => Pointer.HitTest(new(x, y)).OrNull()?.Name;
}
