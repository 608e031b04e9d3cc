namespace Ostrova.Platform;

/// <summary>
/// What the scene's cameras show through a blur, kept and shown again over the frames that follow, as the blur hides
/// what little changed. Its rule: while the cameras under the blur and the blur's look stay the same, and each pass has a
/// look, the kept picture stands for those cameras three frames in four, so they are drawn 15 times a second; the next
/// picture is made over two of those frames. While only the look changes, as while the blur fades in or out, the scene
/// under the kept picture is blurred again with the new look rather than drawn. A picture of the screen keeps nothing.
/// </summary>
sealed class KeptUnderBlur(GpuDevice gpu, SceneRenderer scenes)
{
    // What the scene's cameras showed through a blur, and what it was made of: the cameras under the blur and the
    // blur's look. While these stay the same it is shown again for a few frames, then drawn anew. It is the small
    // picture that the blur stretches over the frame, where the blur has one, which is then stretched anew each
    // frame; otherwise a picture at the frame's size.
    RenderTexture? kept;
    RenderTexture? keptWhole;
    (int Width, int Height) keptFor;
    int keptOf;
    int keptScene;
    int keptFrames;
    bool makesKept;

    // The next picture under the blur, made over two frames while the last one is still shown, so that no one frame
    // carries much more than the others: the scene under the blur, drawn in the first, which the blur's passes make
    // whole in the second. Neither frame shows it, so each may be drawn only where it changes, or not at all; the
    // frame after them shows it.
    RenderTexture? pending;
    RenderTexture? next;
    bool drawsPending;
    bool finishesPending;

    // The scene under the blur as it was drawn, before the blur, for the kept picture and the next one: while only the
    // blur's look changes, as while it fades in or out, the kept one is blurred again rather than drawn. Null where the
    // blur has no small last step.
    RenderTexture? keptUnder;
    RenderTexture? nextUnder;
    bool reblurs;

    /// <summary>How many frames in a row a picture under a blur is shown: it is drawn anew 15 times a second.</summary>
    const int FramesKept = 4;
    int keptMade;

    // The frame's size in pixels, as the frame that asked last gave it.
    (int Width, int Height) frame;

    /// <summary>The picture kept, which the blurring camera lays in place of the cameras under the blur.</summary>
    public RenderTexture? Picture => kept;

    /// <summary>Whether this frame's blurring camera makes the picture to be kept, as it draws the scene anew.</summary>
    public bool Makes => makesKept;

    /// <summary>Writes what the picture shown was made from, for comparing frames.</summary>
    public void Describe(PictureRecipe recipe) => recipe.Add(keptMade, keptOf);

    /// <summary>
    /// Whether the picture kept from an earlier frame stands for the scene's cameras up to the blurring one, which it
    /// does for a few frames while they stay the same; when the blur's look has changed, the scene as it was drawn for
    /// that picture is blurred again with the new look. Otherwise it is made anew in this frame.
    /// </summary>
    /// <param name="advances">
    /// Counts the frame among those that show the kept picture, which may lead to drawing the next one. A frame that is
    /// drawn anew only to show what was shown does not.
    /// </param>
    /// <param name="inOrder">The frame's cameras in order.</param>
    /// <param name="frameSize">The frame's size in pixels.</param>
    /// <param name="keepsNothing">Nothing is kept from this frame, nor shown from an earlier one, as for a picture of the screen.</param>
    public bool Shows(
        Camera blurring,
        List<Camera> inOrder,
        (int Width, int Height) frameSize,
        bool keepsNothing,
        bool advances
    )
    {
        frame = frameSize;
        var cameras = new HashCode();
        foreach (Camera camera in inOrder)
        {
            if (camera.Target != null)
                continue;
            cameras.Add(camera);
            if (camera == blurring)
                break;
        }
        int scene = cameras.ToHashCode();
        var of = new HashCode();
        of.Add(scene);
        IReadOnlyList<Component> components = blurring.Node.Components;
        bool mayKeep = !keepsNothing;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenPass { IsRunning: true, IsIdle: false } pass)
            {
                mayKeep &= pass.Look != null;
                of.Add(pass.Look);
            }
        }
        int made = of.ToHashCode();
        bool fits = mayKeep && kept != null && keptFor == (frame.Width, frame.Height);
        (makesKept, drawsPending, finishesPending, reblurs) = (false, false, false, false);
        if (fits && made == keptOf && !advances)
            return true;
        // The scene under the blur is drawn as often as while the blur stands still, whatever its look does.
        bool looksAnew = made != keptOf && scene == keptScene && advances;
        if (fits && (made == keptOf || looksAnew))
        {
            keptFrames++;
            bool shows = next != null && keptFrames >= FramesKept;
            if (shows)
                ShowNext();
            else
            {
                finishesPending = pending != null;
                drawsPending =
                    !finishesPending
                    && keptFrames == FramesKept - 2
                    && OnlyTheBlurringCameraHasPasses(blurring, inOrder);
            }
            if (keptFrames < FramesKept && (!looksAnew || keptUnder != null))
            {
                if (looksAnew)
                    (reblurs, keptOf, keptMade) = (true, made, keptMade + 1);
                return true;
            }
        }
        Forget(wholly: !mayKeep);
        if (mayKeep)
            (keptOf, keptScene, keptFrames, keptFor, makesKept) = (made, scene, 0, (frame.Width, frame.Height), true);
        keptMade++;
        return false;
    }

    // The scene's cameras under the blur, but for the blurring one, must leave their pictures as they drew them.
    static bool OnlyTheBlurringCameraHasPasses(Camera blurring, List<Camera> inOrder)
    {
        foreach (Camera camera in inOrder)
        {
            if (camera == blurring)
                return true;
            if (camera.Target == null && SceneRenderer.HasPasses(camera))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Works on the next picture under the blur while the kept one is shown: the scene's cameras under the blur draw
    /// into it on the frame that begins it, and the blurring camera's passes make it whole on the frame after.
    /// </summary>
    /// <param name="inOrder">The frame's cameras in order.</param>
    /// <param name="sceneSize">The size of the scene's picture under the blur.</param>
    public void MakeNext(Camera blurring, List<Camera> inOrder, (int Width, int Height) sceneSize)
    {
        if (reblurs)
            Reblur(blurring);
        if (finishesPending)
        {
            FinishPending(blurring);
            return;
        }
        if (!drawsPending)
            return;
        foreach (Camera camera in inOrder)
        {
            if (camera.Target != null)
                continue;
            bool first = pending == null;
            pending ??= RenderTexture.Borrow(sceneSize.Width, sceneSize.Height);
            scenes.Draw(camera, pending, clears: first && camera.Backdrop == CameraBackdrop.Earlier);
            if (camera == blurring)
                break;
            RenderTexture result = scenes.FinishSomewhere(camera, pending);
            if (result != pending)
            {
                pending.Return();
                pending = result;
            }
        }
    }

    void FinishPending(Camera blurring)
    {
        RenderTexture drawn = pending!;
        pending = null;
        RenderTexture whole = RenderTexture.Borrow(frame.Width, frame.Height);
        gpu.DrawInto(drawn);
        RenderTexture result = scenes.FinishSomewhere(
            blurring,
            drawn,
            (frame.Width, frame.Height),
            lastInto: whole,
            endsSmall: true
        );
        nextUnder?.Return();
        nextUnder = null;
        if (result != drawn && scenes.EndedSmall)
            nextUnder = drawn;
        else if (result != drawn)
            drawn.Return();
        if (result != whole)
            whole.Return();
        next?.Return();
        next = result;
    }

    /// <summary>Blurs the scene under the kept picture again, with the blur's look of this frame, and keeps that.</summary>
    void Reblur(Camera blurring)
    {
        RenderTexture whole = RenderTexture.Borrow(frame.Width, frame.Height);
        gpu.DrawInto(keptUnder!);
        RenderTexture result = scenes.FinishSomewhere(
            blurring,
            keptUnder!,
            (frame.Width, frame.Height),
            lastInto: whole,
            endsSmall: true,
            sketches: false
        );
        if (result != whole)
            whole.Return();
        if (kept != null && kept != keptWhole && kept != next)
            kept.Return();
        kept = result;
    }

    /// <summary>Shows the next picture under the blur from this frame on, in place of the one kept so far.</summary>
    void ShowNext()
    {
        if (kept != null && kept != keptWhole && kept != next)
            kept.Return();
        keptUnder?.Return();
        (kept, next, keptFrames) = (next, null, 0);
        (keptUnder, nextUnder) = (nextUnder, null);
        keptMade++;
    }

    /// <summary>The picture at the frame's size into which a blur without a small last step leaves what is kept.</summary>
    public RenderTexture Whole()
    {
        if (keptWhole == null || keptWhole.Width != frame.Width || keptWhole.Height != frame.Height)
        {
            keptWhole?.Release();
            keptWhole = new RenderTexture(frame.Width, frame.Height, "Under the blur");
        }
        return keptWhole;
    }

    /// <summary>
    /// The scene's picture is what the kept one was blurred from, and is kept with it; gives another of its size, in
    /// which the scene goes on.
    /// </summary>
    public RenderTexture KeepUnder(RenderTexture scene)
    {
        keptUnder?.Return();
        keptUnder = scene;
        return RenderTexture.Borrow(scene.Width, scene.Height);
    }

    /// <summary>Keeps the picture that the blurring camera's passes made for the frames to come.</summary>
    public void Made(RenderTexture picture) => (kept, makesKept) = (picture, false);

    /// <param name="wholly">Frees the picture at the frame's size too, rather than holding it for the next one.</param>
    public void Forget(bool wholly)
    {
        if (kept != null && kept != keptWhole)
            kept.Return();
        kept = null;
        pending?.Return();
        pending = null;
        next?.Return();
        next = null;
        keptUnder?.Return();
        keptUnder = null;
        nextUnder?.Return();
        nextUnder = null;
        if (!wholly)
            return;
        keptWhole?.Release();
        keptWhole = null;
    }
}
