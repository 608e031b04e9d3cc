namespace Ostrova.Game;

/// <summary>The layers by which cameras choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = Renderer.WidgetLayer;

    /// <summary>Where a landed fish hangs, fully lit.</summary>
    public const int Light = 8;

    /// <summary>The rod, and a fish until it hangs.</summary>
    public const int Fish = 9;
}
