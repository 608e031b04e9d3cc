/*
 * Plays the boss announcement by itself once started. Perform reveals the sprites from the
 * template in turn and waits between the movements that Pose and Shake begin, while Tick flips the
 * flicker pictures as soon as m_bshowLight is set. At the end Perform destroys the node, so a
 * banner plays once.
 */
namespace Ostrova.Game;

/// <summary>A banner that announces a boss: it slams in, shakes twice, folds away and destroys itself.</summary>
public sealed partial class BossAppearShow : Component
{
    const int FlickerFrames = 9;

    Sprite m_texBossAppear = null!;
    Sprite m_texMainBG = null!;
    Sprite m_texLight = null!;
    Sprite m_texShakeLight = null!;
    string[] m_arrLight = [];
    bool m_bshowLight;

    /// <summary>The banner is the same for every fish.</summary>
    public void InitFish() { }

    protected override void OnStarted() => StartRoutine(Perform());

    protected override void Tick()
    {
        // Shows nine pictures a second and then starts over: at 2.5 seconds, 22.5 is cut to 22,
        // and the remainder by 9 picks picture 4.
        if (m_bshowLight)
            m_texShakeLight.Picture = m_arrLight[(int)(Time.Now * FlickerFrames) % FlickerFrames];
    }

    /// <summary>
    /// The waits add up to about 1.7 seconds, of which each shake takes 0.5.
    /// </summary>
    IEnumerator Perform()
    {
        m_texMainBG.Node.Active = true;
        yield return Wait.Seconds(0.1f);
        m_texBossAppear.Node.Active = true;
        // Takes 0.2 seconds, and the two waits that follow last 0.4, so the slam is over before
        // the first shake.
        Pose(Vector3.Zero, scale: 1, seconds: 0.2f);
        yield return Wait.Seconds(0.1f);
        m_texLight.Node.Active = m_texShakeLight.Node.Active = m_bshowLight = true;
        yield return Wait.Seconds(0.3f);
        yield return Shake(pitch: 20);
        yield return Shake(pitch: -20);
        m_texLight.Node.Active = m_texShakeLight.Node.Active = false;
        m_texMainBG.Node.ScaleTo(new Vector3(1, 0, 1), 0.2f);
        m_texBossAppear.Node.ScaleTo(new Vector3(1, 0, 1), 0.2f);
        // As long as the folding above; a shorter wait would destroy the banner before it is flat.
        yield return Wait.Seconds(0.2f);
        Node.Destroy();
    }

    IEnumerator Shake(float pitch)
    {
        Pose(new(pitch, 30, 0), scale: 1.5f, seconds: 0.1f);
        yield return Wait.Seconds(0.1f);
        Pose(Vector3.Zero, scale: 1, seconds: 0.1f);
        // The return takes 0.1 of these seconds, and the banner rests for the other 0.3.
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>
    /// Both sprites are scaled together, but only the banner turns; the band behind it stays level.
    /// </summary>
    void Pose(Vector3 euler, float scale, float seconds)
    {
        m_texMainBG.Node.ScaleTo(scale, seconds);
        m_texBossAppear.Node.ScaleTo(scale, seconds);
        m_texBossAppear.Node.RotateTo(euler, seconds);
    }
}
