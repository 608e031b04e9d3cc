namespace Ostrova.Game;

/// <summary>Blurs the picture at an eighth of its size.</summary>
public sealed class ImageEff_BoxBlur() : PostEffectBase("Tavrin/ImageEffect/Unlit/BlurBox")
{
    const int Reduction = 8;
    const float off_Down = 1;

    /// <summary>How much wider each round reaches than the one before; 0 for no blur at all.</summary>
    public float BlurSize = 0.01f;

    public int BlurIndex = 5;

    public override bool IsIdle => BlurSize == 0 || shader is null;

    // Its first step shrinks the picture to an eighth of the frame's size, so one drawn at a quarter looks the same.
    public override float Detail => 0.25f;

    // At an eighth of the size, what moves under it shows as a soft change of colour.
    public override int? Look => HashCode.Combine(BlurSize, BlurIndex, shader);

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        var blurred = ApplySmall(source, destination.Width, destination.Height);
        Gpu.Copy(blurred, destination);
        blurred.Return();
    }

    public override RenderTexture ApplySmall(RenderTexture source, int width, int height)
    {
        var (rtW, rtH) = (Math.Max(width / Reduction, 1), Math.Max(height / Reduction, 1));
        var (buffer, buffer2) = (RenderTexture.Borrow(rtW, rtH), RenderTexture.Borrow(rtW, rtH));
        // The first round averages the block of the source under each of its pixels, which is four pixels across at
        // half the frame's size and two at a quarter.
        AverageFour(source, buffer, Math.Min(off_Down, source.Width / (float)rtW / 4));
        for (var round = 0; round < BlurIndex; round++)
        {
            AverageFour(buffer, buffer2, BlurSize * round + 0.5f);
            (buffer, buffer2) = (buffer2, buffer);
        }
        buffer2.Return();
        return buffer;
    }

    void AverageFour(RenderTexture source, RenderTexture destination, float texels) =>
        Gpu.Copy(source, destination, Material?.SetFloat("_Offset", texels));
}
