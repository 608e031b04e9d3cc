/*
 * Builds the picture names once, then steps through them in real time. m_fFrameTimer spaces the
 * pictures and m_fUpdateTime sets the rest after a round. bCanUp marks that rest, and mActive says
 * whether pictures may still change: without m_bLoop it turns false after the first round, until
 * Rewind sets it again.
 */
namespace Ostrova.Game;

/// <summary>Leafs through the pictures named by a prefix and a number, with a rest after each round.</summary>
public sealed class SpriteAnima : Component
{
    public int m_fMaxValue;
    public int m_fStartValue;
    public bool m_bLoop;
    public string m_strPrefix = "";
    public float m_fFrameTimer;
    public float m_fUpdateTime;

    Sprite? mSprAnima;
    string[] mSpriteNames = [];
    int _frameIndex;
    bool mActive = true;
    bool bCanUp;
    float _fTimer = -1;
    float _fUpdateTimer;

    protected override void OnCreated()
    {
        mSprAnima = Node.Get<Sprite>();
        // Numbers start at 0, so a maximum of 3 gives the prefix followed by 0, 1 and 2.
        mSpriteNames = [.. Enumerable.Range(0, m_fMaxValue).Select(frame => m_strPrefix + frame)];
        (_frameIndex, _fUpdateTimer) = (m_fStartValue, m_fUpdateTime);
        ShowFrame();
    }

    /// <summary>Starts again from the first picture.</summary>
    public void Rewind()
    {
        (_frameIndex, mActive, bCanUp, _fTimer) = (m_fStartValue, true, false, m_fFrameTimer);
        ShowFrame();
    }

    protected override void Tick()
    {
        // During the rest the frame timer is not counted down, so a full m_fFrameTimer still
        // follows it.
        if (IsStillResting() || (_fTimer -= Time.RealDelta) > 0)
            return;
        _fTimer = m_fFrameTimer;
        if (++_frameIndex >= mSpriteNames.Length)
            (_frameIndex, mActive, bCanUp) = (0, m_bLoop, true);
        // Nothing is drawn when a round ends, so the last picture stays up during the rest.
        if (mActive && !bCanUp)
            ShowFrame();
    }

    bool IsStillResting()
    {
        if (bCanUp && (_fUpdateTimer -= Time.RealDelta) <= 0)
            (bCanUp, _fUpdateTimer) = (false, m_fUpdateTime);
        return bCanUp;
    }

    void ShowFrame() => mSprAnima.OrNull()?.Picture = mSpriteNames.ElementAtOrDefault(_frameIndex) ?? "";
}
