/*
 * PlayFlow switches the sweep on or off, and LateTick moves the band while both flowing and
 * mIsPlaying hold. At the end of a sweep mIsPlaying drops, and PlayOnceAgain is booked to start
 * the next one after mTimeInterval.
 */
namespace Ostrova.Game;

/// <summary>Sweeps a band of light over the sprite on its node, again and again with a pause.</summary>
public sealed class EffectFlowTexture : Component
{
    const float Strength = 0.6f;

    public float mUvStart;
    public float mUvSpeed = 0.02f;
    public float mUvXMax = 0.9f;
    public float mTimeInteval = 3;
    public Sprite? tex;

    float mUvAdd;
    bool mIsPlaying = true;
    bool flowing;

    public void PlayFlow(bool play)
    {
        if (tex == null)
            tex = Node.Get<Sprite>();
        flowing = play && tex != null;
        tex.OrNull()?.Shine = 0;
    }

    public void PlayOnceAgain() => (mIsPlaying, mUvAdd) = (true, 0);

    protected override void LateTick()
    {
        if (flowing && mIsPlaying)
            UpdateMaterial(tex!);
    }

    void UpdateMaterial(Sprite sprite)
    {
        // The step is per frame, not per second: 0.02 up to 0.9 takes about 45 frames.
        mUvAdd += mUvSpeed;
        mIsPlaying = mUvAdd < mUvXMax;
        sprite.ShineAt = (mUvStart + mUvAdd) / mUvXMax;
        sprite.Shine = mIsPlaying ? Strength : 0;
        if (!mIsPlaying)
            CallLater(PlayOnceAgain, mTimeInteval);
    }
}
