/*
 * Plays a short flash on a slot: a light that grows and fades, joined by sparkles and a pulsing
 * frame. Of creates these hidden and assigns the fields that Play's routine uses, so a flash must
 * be built through it.
 */
namespace Ostrova.Game;

/// <summary>The flash on a slot that has just been given an item.</summary>
public class SlotFlash : Component
{
    Sprite m_sprLight = null!;
    Node m_goEffectStar = null!;
    Node m_goEffectTanChu = null!;

    public static Piece Of(SlotFlash flash) =>
        Kit.Stack(
                Kit.Picture(out flash.m_sprLight, "kit_plate").Size(88).Hidden(),
                SpriteBurst
                    .Of("player_sparkle", 10, 28, new() { Tint = Palette.Gold })
                    .Hidden()
                    .As(out flash.m_goEffectStar),
                Kit.Picture("kit_selection").Size(100).Pulsing(1.2f, 0.5f).Hidden().As(out flash.m_goEffectTanChu)
            )
            .Size(88);

    public void Play() => StartRoutine(Flash());

    /// <summary>
    /// Resets the light first, because a finished run leaves it enlarged to 1.2 and nearly
    /// transparent.
    /// </summary>
    IEnumerator Flash()
    {
        (m_sprLight.Node.Active, m_sprLight.Node.LocalScale, m_sprLight.Alpha) = (true, Vector3.One, 1);
        yield return Wait.Seconds(0.3f);
        m_goEffectStar.Active = m_goEffectTanChu.Active = true;
        m_sprLight.Node.ScaleTo(1.2f, 0.3f);
        m_sprLight.FadeTo(0.01f, 0.3f);
        // The light's tweens take 0.3 s of this wait, so everything is hidden 0.8 s after the
        // start.
        yield return Wait.Seconds(0.5f);
        m_sprLight.Node.Active = m_goEffectStar.Active = m_goEffectTanChu.Active = false;
    }
}
