namespace Ostrova.Platform;

/// <summary>Draws what one camera sees, then what its components add and the passes that they apply.</summary>
sealed class SceneRenderer
{
    readonly GpuDevice gpu;
    readonly DrawList draws = new();
    readonly Sketch sketch;

    public SceneRenderer(GpuDevice gpu)
    {
        this.gpu = gpu;
        sketch = new Sketch(
            (mesh, material, toClip) => gpu.Draw(mesh, 0, material, Matrix4x4.Identity, new Staging(toClip, default))
        );
    }

    public void Draw(Camera camera, RenderTexture target)
    {
        AnnounceTo(camera);
        gpu.DrawInto(target);
        if (camera.Backdrop == CameraBackdrop.Earlier)
            GpuDevice.ClearDepth();
        else
            GpuDevice.Clear(camera.Background);

        Staging staging = Staging.Of(camera);
        Material? sky = camera.Backdrop == CameraBackdrop.Sky ? Atmosphere.Current.Sky : null;
        foreach (ref readonly DrawList.Item item in Collect(camera, staging))
        {
            if (item.Rank.Queue > RenderQueue.Sky)
                DrawSkyOnce(ref sky, camera, staging);
            gpu.Draw(
                item.Mesh,
                item.Section,
                item.Material,
                item.ToWorld,
                staging.LitBy(Light.StrongestOn(item.Layer))
            );
        }
        DrawSkyOnce(ref sky, camera, staging);
    }

    /// <summary>Runs the camera's sketchers and passes on the target, which must be the one in use.</summary>
    public void Finish(Camera camera, RenderTexture target)
    {
        IReadOnlyList<Component> components = camera.Node.Components;
        sketch.Camera = camera;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ISketcher sketcher && components[i].IsRunning)
                sketcher.Draw(sketch);
        }

        RenderTexture picture = target;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ScreenPass { IsRunning: true, IsIdle: false } pass)
                continue;
            RenderTexture next = picture == target ? RenderTexture.Borrow(target.Width, target.Height) : target;
            pass.Apply(picture, next);
            if (picture != target)
                picture.Return();
            picture = next;
        }
        gpu.DrawInto(target);
        if (picture == target)
            return;
        gpu.Cover(picture);
        picture.Return();
    }

    static bool IsDrawnBy(Camera camera, Renderer renderer) =>
        camera.Sees(renderer.Node.Layer) && !renderer.AmongWidgets;

    static void AnnounceTo(Camera camera)
    {
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            if (Renderer.Running[i].AboutToDraw is { } listener && IsDrawnBy(camera, Renderer.Running[i]))
                listener(camera);
        }
    }

    ReadOnlySpan<DrawList.Item> Collect(Camera camera, in Staging staging)
    {
        Viewpoint viewpoint = camera.Viewpoint;
        draws.Clear();
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            if (IsDrawnBy(camera, Renderer.Running[i]))
                draws.Add(Renderer.Running[i], viewpoint, staging.ToClip);
        }
        return draws.Sorted();
    }

    void DrawSkyOnce(ref Material? sky, Camera camera, in Staging staging)
    {
        if (sky != null)
            gpu.DrawSky(sky, camera, staging.LitBy(Light.StrongestOn(0)));
        sky = null;
    }
}
