namespace Ostrova.Platform;

/// <summary>
/// The scene left undrawn where the widgets hide it with opaque paint. Its rule: a frame drawn whole, over a scene at
/// the frame's size whose cameras before the widgets have no passes, which would read the scene around, leaves the
/// scene undrawn under the cells that the widgets hide. A scene camera drawn after the widgets, as the one that shows
/// the hanging fish and its line over the fight's widgets, empties the scene's picture, its depth with it, before it
/// draws, so it never meets the marks.
/// </summary>
sealed class SceneUnderWidgets(WidgetRenderer widgets)
{
    // The cells that the scene's picture was left undrawn in, where the widgets of the frame that drew it hid them: a
    // frame that holds the scene back lays that picture again, so it may only where its own widgets hide them too.
    readonly WidgetCells undrawn = new();

    // Whether the frame being drawn leaves the scene undrawn where the widgets hide it.
    bool hides;

    /// <summary>Whether the last frame drawn left the scene undrawn where the widgets hide it.</summary>
    public bool LeftUndrawn { get; private set; }

    /// <summary>Whether the scene's picture as the last frame left it may be laid under this frame's widgets.</summary>
    public bool HiddenStill => !undrawn.HidesAny || widgets.SceneHidden?.HidesAllOf(undrawn) == true;

    /// <summary>
    /// Begins a frame. A frame drawn whole leaves the scene undrawn where the widgets hide it; one drawn in part, whose
    /// window shows the rest of the last, or that holds the scene back, draws the scene as before within its boxes.
    /// </summary>
    public void Begin(bool drawnWhole, List<Camera> cameras)
    {
        LeftUndrawn = false;
        hides = drawnWhole && MayHide(cameras);
    }

    /// <summary>
    /// Where a scene camera leaves the scene undrawn: nowhere for one that draws over another's picture, such as the
    /// one of the hanging fish, which draws too little to gain by the marking and whose drawing under the widgets is
    /// hidden all the same.
    /// </summary>
    public List<Area>? HiddenFor(bool drawsFirst, bool atFrameSize)
    {
        if (!hides || !drawsFirst || !atFrameSize)
            return null;
        LeftUndrawn = true;
        return widgets.SceneHiddenRuns;
    }

    /// <summary>Notes what the frame drawn left undrawn, for the frames that hold its scene back.</summary>
    public void Drawn(bool drewWhole)
    {
        if (hides)
            undrawn.CopyFrom(widgets.SceneHidden!);
        else if (drewWhole)
            undrawn.Clear();
    }

    /// <summary>Ends the frame, drawn or not.</summary>
    public void End() => hides = false;

    /// <summary>Forgets the frame shown again, which drew nothing.</summary>
    public void ShownAgain() => LeftUndrawn = false;

    // Something is hidden, and the scene cameras before the widgets have no passes.
    bool MayHide(List<Camera> cameras)
    {
        if (widgets.SceneHidden == null)
            return false;
        foreach (Camera camera in cameras)
        {
            if (camera.Target != null)
                continue;
            if (camera.DrawsWidgets)
                break;
            if (SceneRenderer.HasPasses(camera))
                return false;
        }
        return true;
    }
}
