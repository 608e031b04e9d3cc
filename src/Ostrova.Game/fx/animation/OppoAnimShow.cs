namespace Ostrova.Game;

/// <summary>Draws the eye to the aquarium and fish-book buttons of the fishing scene, in one channel's layout.</summary>
public sealed class OppoAnimShow : Component
{
    public Node aquaEffect = null!;
    public Node fishBookEffect = null!;
    public ClipPlayer aquaAnim = null!;
    public ClipPlayer fishBookAnim = null!;

    public void AquaAnimPlay()
    {
        aquaEffect.Active = true;
        aquaAnim.Play("AquaAnim01");
    }

    public void FishBookAnimPlay(int clipId)
    {
        fishBookEffect.Active = true;
        fishBookAnim.Play(clipId == 0 ? "FishBookAnim01" : "FishBookAnim02");
    }
}

/// <summary>Receives the events of the clips that <see cref="OppoAnimShow"/> plays.</summary>
public sealed class OppoAnimEvent : Component
{
    public Node effect = null!;
    public Node effectPop = null!;

    public void CloseEffect()
    {
        effect.Active = false;
        effectPop.Active = true;
        effectPop.Get<ParticleEmitter>()?.Play();
    }

    public void ClosePopEffect() => effectPop.Active = false;
}
