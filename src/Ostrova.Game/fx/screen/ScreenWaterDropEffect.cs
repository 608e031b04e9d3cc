/*
 * Feeds the water drop shader from instance fields that Tick refills each frame from the static
 * Change fields. Other code therefore steers the drops through the statics, as a value written to
 * an instance field lasts only until the next Tick. OnStarted runs the copy the other way once, so
 * that the statics begin with this instance's settings.
 */
namespace Ostrova.Game;

/// <summary>Drops of water that run down the screen. The larger the distortion, the fainter they are.</summary>
[TickOrder(-10)] // Before the fish, which overrides the distortion while the drops fade.
public sealed class ScreenWaterDropEffect() : PostEffectBase("Unilt/ScreenWaterDropEffect")
{
    const float ClockPeriod = 100;

    public static float ChangeDistortion;
    public static float ChangeSizeX;
    public static float ChangeSizeY;
    public static float ChangeDropSpeed;

    public float TimeX;
    public Texture? ScreenWaterDropTex = FxTextures.ScreenDrops;
    public float Distortion = 8;
    public float SizeX = 1;
    public float SizeY = 1;
    public float DropSpeed = 1.3f;

    public static ScreenWaterDropEffect Instance { get; private set; } = null!;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        Material
            ?.SetFloat("_CurTime", TimeX)
            .SetFloat("_Distortion", Distortion)
            .SetFloat("_SizeX", SizeX)
            .SetFloat("_SizeY", SizeY)
            .SetFloat("_DropSpeed", DropSpeed)
            .SetTexture("_ScreenWaterDropTex", ScreenWaterDropTex);
        Gpu.Copy(source, destination, Material);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() =>
        (ChangeDistortion, ChangeSizeX, ChangeSizeY, ChangeDropSpeed) = (Distortion, SizeX, SizeY, DropSpeed);

    protected override void Tick()
    {
        (Distortion, SizeX, SizeY, DropSpeed) = (ChangeDistortion, ChangeSizeX, ChangeSizeY, ChangeDropSpeed);
        // The clock starts over at 0 and drops the remainder: 99.99 plus a frame of 0.02 gives 0,
        // not 0.01.
        TimeX = TimeX + Time.Delta > ClockPeriod ? 0 : TimeX + Time.Delta;
    }
}
