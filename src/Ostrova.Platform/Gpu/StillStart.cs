using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>
/// What a camera drew first in a calm scene, kept with its depth while it stands still: the solid models that come
/// before the first one that moves, such as the boat before the drifting sky and the water. A frame whose first models
/// are the same starts from this picture rather than draw them again; the rest is drawn over it as before, so the
/// picture is the same to the pixel.
/// </summary>
sealed class StillStart
{
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const int ColourAndDepth = 0x4000 | 0x100;

    // What the camera's first models are made from: its view, then a part for each model, this frame and the last.
    PictureRecipe leading = new();
    PictureRecipe before = new();
    int leadingModels;
    int modelsBefore;

    // What the kept picture holds: the view's part and so many models' parts.
    readonly PictureRecipe kept = new();
    int keptModels;
    RenderTexture? picture;

    /// <summary>Whether it holds a picture on the graphics card.</summary>
    public bool HoldsPicture => picture != null;

    /// <summary>
    /// Writes what the camera's first models are made from, up to the first whose shader follows the clock or that
    /// comes after the sky, which follows it too.
    /// </summary>
    public void Describe(
        GpuDevice gpu,
        Camera camera,
        in Staging staging,
        ReadOnlySpan<DrawList.Item> items,
        RenderTexture target
    )
    {
        (leading, before, modelsBefore) = (before, leading, leadingModels);
        leading.Clear();
        leading.BeginPart(PictureRecipe.Whole);
        DescribeView(leading, camera, staging, target);
        leadingModels = 0;
        foreach (ref readonly DrawList.Item item in items)
        {
            if (
                camera.Backdrop == CameraBackdrop.Sky && item.Rank.Queue > RenderQueue.Sky
                || gpu.ReadsTime(item.Material)
            )
                break;
            leading.BeginPart(PictureRecipe.Whole);
            if (DescribeItem(gpu, leading, item, staging))
                break;
            leadingModels++;
        }
    }

    /// <summary>
    /// Lays the kept picture, with its depth, into the target in use when it stands for the camera's first models as they
    /// are now, and gives how many models it holds; none otherwise.
    /// </summary>
    public int Resume(GpuDevice gpu, RenderTexture target)
    {
        if (picture == null || picture.Width != target.Width || picture.Height != target.Height)
            return 0;
        if (keptModels > leadingModels || leading.SameLeadingParts(kept) < 1 + keptModels)
            return 0;
        Copy(gpu, picture, target);
        return keptModels;
    }

    /// <summary>How many of the first models stood still since the last frame: those that the picture is worth keeping of.</summary>
    public int StillModels =>
        Math.Max(0, Math.Min(leading.SameLeadingParts(before), 1 + Math.Min(leadingModels, modelsBefore)) - 1);

    /// <summary>Keeps the target in use, with its depth, as the picture of the first so many models.</summary>
    public void Keep(GpuDevice gpu, RenderTexture target, int models)
    {
        Copy(gpu, target, PictureFor(target));
        Kept(models);
    }

    /// <summary>The picture to keep of the first models, at the size of the camera's.</summary>
    public RenderTexture PictureFor(RenderTexture target)
    {
        if (picture == null || picture.Width != target.Width || picture.Height != target.Height)
        {
            picture?.Release();
            picture = new RenderTexture(target.Width, target.Height, "Still start");
        }
        return picture;
    }

    /// <summary>Notes that the picture now holds the first so many models as they are.</summary>
    public void Kept(int models)
    {
        kept.TakeLeading(leading, 1 + models);
        keptModels = models;
    }

    public void Forget()
    {
        picture?.Release();
        picture = null;
        kept.Clear();
        keptModels = 0;
    }

    /// <summary>Writes what a camera's view is made from: where it looks from, how, at what size and over what.</summary>
    internal static void DescribeView(PictureRecipe recipe, Camera camera, in Staging staging, RenderTexture target)
    {
        recipe.Add(camera);
        recipe.Add(target.Width, target.Height);
        recipe.Add(staging.ToClip);
        recipe.Add(staging.Eye, staging.Ambient);
        recipe.Add(staging.Fog);
        recipe.Add(staging.Mirrored ? 1 : 0, (int)camera.Backdrop);
        recipe.Add(camera.Background);
    }

    /// <summary>Writes what a model is drawn from, and whether its material follows the clock besides.</summary>
    internal static bool DescribeItem(GpuDevice gpu, PictureRecipe recipe, in DrawList.Item item, in Staging staging)
    {
        recipe.Add(item.Mesh);
        recipe.Add(item.Mesh.Version, item.Section, item.Alpha);
        recipe.Add(item.ToWorld);
        Staging lit = staging.LitBy(Light.StrongestOn(item.Layer));
        recipe.Add(lit.ToLight, lit.LightColor);
        return gpu.Describe(item.Material, recipe);
    }

    /// <summary>Copies the colour and the depth as they are, within the part that drawing is held to, and leaves the target in use.</summary>
    internal static void Copy(GpuDevice gpu, RenderTexture from, RenderTexture to)
    {
        RenderTexture inUse = gpu.Target!;
        // Making a framebuffer binds the one in use again, so both are made before either is bound.
        (uint source, uint destination) = (gpu.Textures.FramebufferToRead(from), gpu.Textures.FramebufferOf(to));
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        rlBlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, ColourAndDepth);
        gpu.DrawInto(inUse);
    }

    // The binding's own declaration of it takes no arguments; the library's takes the two boxes and what to copy.
    [DllImport(Raylib.NativeLibName)]
    static extern void rlBlitFramebuffer(
        int sourceX,
        int sourceY,
        int sourceWidth,
        int sourceHeight,
        int destinationX,
        int destinationY,
        int destinationWidth,
        int destinationHeight,
        int buffers
    );
}
