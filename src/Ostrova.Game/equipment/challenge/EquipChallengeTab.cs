/*
 * Builds the card of one water and moves it between its resting and its chosen position. Show sets
 * absolute positions, so repeated calls with the same value change nothing.
 */
namespace Ostrova.Game;

/// <summary>A picture card of one water, which rises from behind the counters while it is chosen.</summary>
public sealed class EquipChallengeTab : Component
{
    const float Lift = 33;
    /// <summary>
    /// The caption sits on the card and drops back by 18 as the card rises by 33, so it moves up by
    /// just 15 in all.
    /// </summary>
    const float LoweredCaptionY = 18;

    static readonly Color ChosenColour = Color.Hex(0xF2A31B);

    public ClickDad Button = null!;

    Node m_ChallengeBg = null!;
    Label m_ChallengeName = null!;

    public static Piece Of(EquipChallengeType water, out EquipChallengeTab tab) =>
        Kit.Part(
            out tab,
            part =>
                Kit.Stack(Kit.Stack(part.Card(water)).Named("rest").Size(196, 150).Pin(Side.Top, y: -Lift))
                    .Named($"{water}")
                    .Size(196, 132)
                    .Clickable(out part.Button, feel: false)
        );

    public void Show(bool isChosen)
    {
        m_ChallengeBg.LocalPosition = new(0, isChosen ? Lift : 0, 0);
        m_ChallengeName.Node.LocalPosition = new(0, isChosen ? 0 : LoweredCaptionY, 0);
        m_ChallengeName.Color = isChosen ? ChosenColour : Color.White;
    }

    /// <summary>
    /// The fixed offset of -22 belongs to the node around the caption, which lets Show place the
    /// label itself from zero.
    /// </summary>
    Piece Card(EquipChallengeType water) =>
        Kit.Picture($"challenge_tab_{water}")
            .Size(196, 150)
            .At(0, 0)
            .As(out m_ChallengeBg)
            .Over(
                Kit.Stack(
                        Kit.Light(out m_ChallengeName, $"EquipChallenge_type_0{(int)water}")
                            .Font(22)
                            .Width(180)
                            .At(0, LoweredCaptionY)
                    )
                    .Named("caption")
                    .Size(1)
                    .At(0, -22)
            );
}
