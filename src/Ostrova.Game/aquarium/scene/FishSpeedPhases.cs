namespace Ostrova.Game;

/// <summary>
/// The speed phases that every swimming fish shares, in the aquarium and in the display tanks: a faster phase, a slower
/// one, and a dart away when poked. Each phase eases the speed from where it is to a drawn target over a drawn time.
/// </summary>
public sealed class FishSpeedPhases
{
    const float MinClipSpeed = 0.2f;
    const float StruggleSpeed = 0.7f;
    const float MinEscapeSeconds = 0.5f;
    const float MaxEscapeSeconds = 1;
    const float LowEscapeFactor = 1.5f;
    const float HighEscapeFactor = 3;

    public float m_fVelocity;
    public float m_fTargetVel;
    public float m_fDeltaVelocity;
    public float m_fNextSpeedTime;
    public float m_fSpeedTime;
    public float m_fMinVelRatio = 0.5f;
    public float m_fMaxVelRatio = 3;
    public float m_fMinSpeedDurationTime = 2;
    public float m_fMaxSpeedDurationTime = 4;
    public float DefaultVel;
    public float EscVelRat;
    public float m_fAnimSpeed;
    public FISH_SWIM SwimType;
    public FISH_SPEED m_eFishSpeedState = FISH_SPEED.InvalidState;

    /// <summary>The model's clips: the swim clip's speed follows the phase.</summary>
    public ClipPlayer? Clips;

    public void Enter(FISH_SPEED state)
    {
        m_fSpeedTime = 0;
        m_eFishSpeedState = state;
        switch (state)
        {
            case FISH_SPEED.Up:
                SetUpFishSpeed();
                break;
            case FISH_SPEED.Down:
                SetDownFishSpeed();
                break;
            case FISH_SPEED.Escape:
                SetEscFishSpeed();
                break;
        }
    }

    /// <summary>One frame of the phase; false when no phase runs and the fish must not move.</summary>
    public bool Step(float dt)
    {
        if (m_eFishSpeedState < 0)
            return false;
        switch (m_eFishSpeedState)
        {
            case FISH_SPEED.Up:
                UpdateUpFishSpeed(dt);
                break;
            case FISH_SPEED.Down:
                UpdateDownFishSpeed(dt);
                break;
            case FISH_SPEED.Escape:
                UpdateEscFishSpeed(dt);
                break;
        }
        m_fSpeedTime += dt;
        return true;
    }

    // The faster phase draws from the upper half of the ratio range, the slower one from the lower half.
    void SetUpFishSpeed() => Begin(m_fMinVelRatio + (m_fMaxVelRatio - m_fMinVelRatio) / 2, m_fMaxVelRatio);

    void SetDownFishSpeed() => Begin(m_fMinVelRatio, m_fMinVelRatio + (m_fMaxVelRatio - m_fMinVelRatio) / 2);

    void Begin(float lowFactor, float highFactor)
    {
        m_fTargetVel = DefaultVel * Rng.Range(lowFactor, highFactor);
        m_fNextSpeedTime = Rng.Range(m_fMinSpeedDurationTime, m_fMaxSpeedDurationTime);
        m_fDeltaVelocity = (m_fTargetVel - m_fVelocity) / m_fNextSpeedTime;
    }

    void SetEscFishSpeed()
    {
        if (SwimType == FISH_SWIM.Big)
        {
            m_fTargetVel = m_fVelocity * EscVelRat;
            m_fNextSpeedTime = Rng.Range(MinEscapeSeconds, MaxEscapeSeconds);
            m_fDeltaVelocity = (m_fTargetVel - m_fVelocity) / m_fNextSpeedTime;
        }
        else
        {
            m_fTargetVel = DefaultVel * Rng.Range(LowEscapeFactor * m_fMaxVelRatio, HighEscapeFactor * m_fMaxVelRatio);
            float reach = Rng.Range(MinEscapeSeconds * m_fMinSpeedDurationTime, m_fMinSpeedDurationTime);
            m_fDeltaVelocity = (m_fTargetVel - m_fVelocity) / reach;
            m_fNextSpeedTime = Rng.Range(MinEscapeSeconds, MaxEscapeSeconds);
        }
        if (Clips.OrNull()?[ka_FishAni.StruggleClip] is { } struggle)
        {
            (struggle.Wrap, struggle.Speed) = (WrapMode.Loop, StruggleSpeed);
            Clips!.CrossFade(ka_FishAni.StruggleClip);
        }
    }

    void UpdateUpFishSpeed(float dt)
    {
        if (!Ease(dt))
            Finish(FISH_SPEED.Down);
    }

    // A slower phase ends in the swim clip again, which a dart may have replaced.
    void UpdateDownFishSpeed(float dt)
    {
        if (Ease(dt))
            return;
        SwimAgain();
        Finish(FISH_SPEED.Up);
    }

    void Finish(FISH_SPEED next)
    {
        m_fVelocity = m_fTargetVel;
        Enter(next);
    }

    /// <summary>Eases the speed towards the target while the phase lasts; false once it is over.</summary>
    bool Ease(float dt)
    {
        if (m_fSpeedTime < m_fNextSpeedTime)
        {
            m_fVelocity += m_fDeltaVelocity * dt;
            if (Clips.OrNull()?[ka_FishAni.SwimClip] is { } swim)
                swim.Speed = MathF.Max(m_fAnimSpeed * (1 + m_fDeltaVelocity), MinClipSpeed);
            return true;
        }
        return false;
    }

    void UpdateEscFishSpeed(float dt)
    {
        if (m_fSpeedTime < m_fNextSpeedTime)
        {
            if (m_fVelocity < m_fTargetVel)
                m_fVelocity += m_fDeltaVelocity * dt;
            return;
        }
        SwimAgain();
        Finish(FISH_SPEED.Down);
    }

    void SwimAgain()
    {
        if (Clips != null && Clips[ka_FishAni.SwimClip] != null)
            Clips.CrossFade(ka_FishAni.SwimClip);
    }
}
