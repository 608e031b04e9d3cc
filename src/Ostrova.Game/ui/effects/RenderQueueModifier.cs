/*
 * Ties the node's ModelSlot to a target widget while the component is enabled, and unties it when
 * disabled. The target is remembered, so enabling again restores the link.
 */
namespace Ostrova.Game;

/// <summary>Draws the effect on its node among the widgets, just in front of a given one.</summary>
public class RenderQueueModifier : Component
{
    public Panel? m_panel;
    public Widget? m_target;
    public bool isForSpine;

    int lasetQueue = int.MinValue;

    public void Set(Panel? panel, Widget? target, bool forSpine = false)
    {
        (m_panel, m_target, isForSpine) = (panel, target, forSpine);
        Link(m_target);
    }

    public void setQueue(int queue)
    {
        // Without a renderer and material the queue is not remembered, so a later call with the
        // same value tries again.
        if (queue == lasetQueue || Node.Get<Renderer>() is not { Material: { } material })
            return;
        material.Queue = lasetQueue = queue;
    }

    protected override void OnEnabled() => Link(m_target);

    protected override void OnDisabled() => Link(null);

    void Link(Widget? widget)
    {
        // Clearing the link never adds a slot just to leave it empty.
        if (Node.Get<ModelSlot>() != null || widget != null)
            Node.GetOrAdd<ModelSlot>().InFrontOf = widget;
    }
}
