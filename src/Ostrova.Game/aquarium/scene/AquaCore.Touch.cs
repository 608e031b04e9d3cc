namespace Ostrova.Game;

// Touches: a lifted finger pokes the fish under it, a moving one strokes them for coins.
public sealed partial class AquaCore
{
    public const string TouchEffectPath = "Aqua_SEffClick";
    public const string SparklePath = "Aqua_SEffClick/Star";
    const float BubbleDistance = 1.3f;

    public ParticleEmitter? m_particlePaoMo;
    public ParticleEmitter? m_particleTwinkle;

    void FindTouchEffects()
    {
        m_particlePaoMo = Node.FindActive(TouchEffectPath).OrNull()?.Get<ParticleEmitter>();
        m_particleTwinkle = Node.FindActive(SparklePath).OrNull()?.Get<ParticleEmitter>();
        EnableParticle(false);
    }

    void EnableParticle(bool on)
    {
        foreach (var effect in (ReadOnlySpan<ParticleEmitter?>)[m_particlePaoMo, m_particleTwinkle])
            if (effect != null && effect.Enabled != on)
                effect.Enabled = on;
    }

    void UpdateTouchEvent()
    {
        var camera = Camera.Main;
        if (camera == null)
            return;
        for (int i = 0; i < Input.TouchCount; i++)
            OfferTouch(camera, Input.GetTouch(i));
    }

    // The desktop's touch is its mouse, whose every release is counted as a poke.
    void OfferTouch(Camera camera, Touch touch)
    {
        var ray = camera.RayThrough(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
        {
            GoUtilS.Evt("AquaTouchFish");
            if (EscActFish(ray))
                PlayPokeEffects(camera, touch.Position);
        }
        else if (touch.Phase == TouchPhase.Moved)
            MoveGetActivityCoin(ray);
    }

    /// <summary>Offers a poke to every loaded fish; true when any of them darted away.</summary>
    bool EscActFish(Ray ray)
    {
        bool any = false;
        foreach (var fish in m_dicLoadOverFish.Values)
            if (fish != null && fish.Get<AquaFObject>() is { } actor)
                any |= actor.EscAction(ray);
        return any;
    }

    /// <summary>Offers a stroke to every loaded fish, which a ripe one answers with its coin.</summary>
    public void MoveGetActivityCoin(Ray ray)
    {
        foreach (var fish in m_dicLoadOverFish.Values)
            if (fish != null && fish.Get<AquaFObject>() is { } actor)
                actor.MoveGetActivityCoin(ray);
    }

    void PlayPokeEffects(Camera camera, Vector2 screenPoint)
    {
        EnableParticle(true);
        m_SoundObject.OrNull()?.PlayAQUAEffectSound(ka_AQUA_EFFECT_SOUND.TouchFish);
        if (m_particlePaoMo != null)
        {
            m_particlePaoMo.Node.Position = camera.ScreenToWorld(new(screenPoint, BubbleDistance));
            m_particlePaoMo.Play();
        }
        m_particleTwinkle.OrNull()?.Play();
    }
}
