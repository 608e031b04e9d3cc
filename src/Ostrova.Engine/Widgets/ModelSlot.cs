namespace Ostrova.Engine;

/// <summary>
/// Draws the meshes, lines and particles below its node among the widgets, in screen units, without perspective.
/// It takes its turn where its node stands in the tree, at the depth of the nearest widget at or above it.
/// </summary>
public class ModelSlot : Component
{
    /// <summary>When set, it is drawn in front of the widgets of this one's depth and behind those of a higher depth.</summary>
    public Widget? InFrontOf;
}
