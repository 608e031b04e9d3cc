namespace Ostrova.Engine;

/// <summary>
/// Draws the meshes, lines and particles below its node among the widgets, in screen units, without perspective.
/// It takes its turn where its node stands in the tree, at the depth of the nearest widget at or above it.
/// </summary>
public class ModelSlot : Component
{
    /// <summary>When set, they are drawn directly in front of this widget instead, in its panel.</summary>
    public Widget? InFrontOf;
}
