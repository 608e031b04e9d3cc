namespace Ostrova.Platform;

/// <summary>
/// A frame drawn only where it changed: the boxes of pixels that hold the parts that change, each drawn on its own
/// where they lie apart, while the window shows the rest of the last frame. Its rule: a frame is drawn in part when it
/// is drawn into the window and its boxes together cost less than the whole frame drawn once.
/// </summary>
sealed class DrawnInPart
{
    readonly SceneRenderer scenes;

    // Made once, as each frame whose changes lie apart joins its boxes by it.
    readonly Func<(Vector2 Low, Vector2 High), float> costOfBox;

    // Each box is smoothed on its own, so it reaches past its part by the smoothing's margin twice: once for the
    // smoothing of what lies in the part, once for what that smoothing reads around it.
    readonly PixelBoxes parts = new(2 * GpuDevice.SmoothingMargin);

    // What drawing the frame costs beside the pixels drawn, in pixels, once for the whole frame or for each box. The
    // scene's lay over the window and the widgets are set up again for each box; each draw call whose model meets a box
    // is made again in it, however little of the model lies there; and each scene camera empties the scene's picture
    // within the box before it draws, which a box pays for by its pixels, a fifth of a drawn pixel's cost for each
    // camera, while a whole picture is emptied at once. So boxes over a scene of several cameras and layers, as the
    // aquarium's backdrop, floor, rocks and swimming fish, cost as much as the whole frame long before their pixels do,
    // while the home screen's, under one camera, do not.
    const float DrawingPixels = 40_000;
    const float CallPixels = 2_000;
    const float ClearShare = 0.2f;

    // Where each draw call of the scene's cameras in this frame may reach, in clip space, and how many cameras draw.
    readonly List<Area> callReaches = [];
    int sceneCameras;
    Vector2 size;

    public DrawnInPart(SceneRenderer scenes)
    {
        this.scenes = scenes;
        costOfBox = box => CostOf(box);
    }

    /// <summary>The boxes of pixels that <see cref="BoxesOf"/> left.</summary>
    public List<(Vector2 Low, Vector2 High)> Boxes => parts.Boxes;

    /// <summary>
    /// Fills <see cref="Boxes"/> with the boxes of pixels that hold the parts that change, two joined into one where
    /// that costs no more, and gives how many; none when nothing changes.
    /// </summary>
    /// <param name="frameSize">The frame's size in pixels.</param>
    /// <param name="cameras">The frame's cameras in order.</param>
    /// <param name="single">Gives one box around them all.</param>
    /// <param name="holdsScene">The scene's cameras do not draw, as their picture is laid from the last step's.</param>
    public int BoxesOf(in AreaSet changes, Vector2 frameSize, List<Camera> cameras, bool single, bool holdsScene)
    {
        size = frameSize;
        parts.Clear(size);
        if (single)
            parts.Add(changes.Bounds);
        else
        {
            for (int i = 0; i < changes.Count; i++)
                parts.Add(changes[i]);
        }
        if (parts.Boxes.Count < 2)
            return parts.Boxes.Count;
        GatherCalls(cameras, holdsScene);
        parts.Join(costOfBox);
        return parts.Boxes.Count;
    }

    /// <summary>
    /// Whether a frame whose changes lie in so many boxes is drawn only within them: when it goes into the window,
    /// which shows the rest of the last frame, and the boxes, each drawn on its own, would together cost less than the
    /// whole frame drawn once.
    /// </summary>
    public bool Applies(int boxes, bool intoWindow) => intoWindow && !CostsAsMuchAsWhole(boxes);

    void GatherCalls(List<Camera> cameras, bool holdsScene)
    {
        callReaches.Clear();
        sceneCameras = 0;
        if (holdsScene)
            return;
        foreach (Camera camera in cameras)
        {
            if (camera.Target == null && !camera.DrawsWidgets && scenes.AddCallReaches(camera, callReaches))
                sceneCameras++;
        }
    }

    /// <summary>What drawing the whole frame, or a box of its pixels on its own, costs, in pixels.</summary>
    float CostOf((Vector2 Low, Vector2 High) box, bool whole = false)
    {
        Area part = new(box.Low / size * 2 - Vector2.One, box.High / size * 2 - Vector2.One);
        int calls = 0;
        foreach (Area reach in callReaches)
            calls += reach.Intersection(part).IsEmpty ? 0 : 1;
        float clears = whole ? 0 : sceneCameras * ClearShare;
        return PixelBoxes.PixelCount(box) * (1 + clears) + DrawingPixels + calls * CallPixels;
    }

    bool CostsAsMuchAsWhole(int boxes)
    {
        if (boxes < 2)
            return false;
        float cost = 0;
        for (int i = 0; i < boxes; i++)
            cost += CostOf(parts.Boxes[i]);
        return cost >= CostOf((Vector2.Zero, size), whole: true);
    }
}
