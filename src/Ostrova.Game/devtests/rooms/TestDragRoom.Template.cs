/*
 * Builds a carousel of chest cards inside a clipped holder. The holder stays put and takes the
 * drags, and its TestSDrag gets the strip to move, the centre point and the cards.
 */
namespace Ostrova.Game;

public sealed partial class TestDragRoom
{
    const float StripWidth = 552;
    const float StripHeight = 220;
    /// <summary>
    /// The distance between the centres of neighbouring cards, which leaves 30 between cards 170
    /// wide. The carousel gets the same number as AttractSpan, so both must change together.
    /// </summary>
    const float Span = 200;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // Filled through As while the cards are laid out at -200, 0, 200 and so on, which puts the
        // second in the middle. The carousel keeps this same array.
        var cards = new Node[Chests.Length];
        Frame(
            root,
            "_Dev_Room_Carousel",
            Kit.Paragraph("_Dev_Carousel_Help"),
            Kit.Inset(
                Kit.Stack(
                        Kit.Stack([
                                .. Kit.Repeat(Chests.Length, i => ChestCard(i).As(out cards[i]).At((i - 1) * Span, 0)),
                                Kit.Point(out Node centre, "Centre"),
                            ])
                            .Named("Strip")
                            .Size(StripWidth, StripHeight)
                            .As(out Node strip)
                    )
                    .Size(StripWidth, StripHeight)
                    .Clipped()
                    .Do<Node>(holder => m_drag = MakeCarousel(holder, strip, centre, cards))
            ),
            Kit.Text(out m_lblFinished),
            Kit.SecondaryButton("_Dev_Carousel_King", out m_btnKing)
        );
    }

    // The strip's holder hears the drags, so that they go on wherever the strip has moved.
    static TestSDrag MakeCarousel(Node holder, Node strip, Node centre, Node[] cards)
    {
        // As large as the clipped window, so a drag can begin anywhere in it, between the cards
        // too.
        HitArea.On(holder).Size = new(StripWidth, StripHeight);
        var drag = holder.Attach(
            new TestSDrag
            {
                Target = strip,
                m_tmCenter = centre,
                TargetChild = cards,
                AttractSpan = Span,
            }
        );
        return drag;
    }

    /// <summary>
    /// Captions and names count from one: index 0 shows 1 and is named Chest1.
    /// </summary>
    static Piece ChestCard(int index) =>
        Kit.Card(Kit.Icon(Chests[index], 120), Kit.Caption().Literal($"{index + 1}"))
            .Size(170, 190)
            .Named($"Chest{index + 1}");
}
