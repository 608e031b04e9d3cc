/*
 * Lays out the tank fish's card and, as the tree is built, hands its labels, sprites and buttons
 * to the item's fields, so Build has to run before Init or ShowMood touches them. The produce line
 * and the battle bonus lie on top of each other in one stack 36 high, and Init shows the one that
 * suits the fish and hides the other. The array for m_Mood is made in the middle of the tree, and
 * Hearts fills it with the red hearts, left to right, in the order that ShowMood counts them.
 */
namespace Ostrova.Game;

public partial class UI_AquaPsFish
{
    /// <summary>
    /// The two buttons and their gap take 120 + 10 + 130 = 260 of this width before padding, so a
    /// narrower card needs narrower buttons.
    /// </summary>
    public const float Width = 300;
    public const float Height = 250;
    /// <summary>
    /// Sets the length of m_Mood, over which ShowMood loops. At 20 points a heart the row is full
    /// at 5 * 20 = 100 mood, and a higher mood looks the same.
    /// </summary>
    const int HeartCount = 5;

    /// <summary>The fish on a card: its picture opens its details; under it its mood, and its produce or its bonus.</summary>
    public static Piece Build(UI_AquaPsFish item) =>
        Kit.Stack(
                Kit.Picture("kit_card").Fill(),
                Kit.Column(
                        6,
                        Kit.Row(
                            10,
                            Kit.Stack(Kit.Picture("kit_rarity_4").Fill(), Kit.Icon(out item.m_FishIcon, "", 76))
                                .Size(92)
                                .Named("Info")
                                .Clickable(out item.m_BtnFishInfo),
                            Kit.Column(
                                4,
                                Kit.Text(out item.m_LblName).Font(24).Left().Lines(1),
                                Kit.Row(
                                    6,
                                    Kit.Caption(out item.m_LblMood, "PsFishMoodTip").Font(18).Left().Width(70),
                                    Kit.Row(2, Hearts(item.m_Mood = new Sprite[HeartCount]))
                                ),
                                Kit.Caption(out item.m_MoodDesc, "PsFishMoodDesc").Font(17).Left().Lines(2)
                            )
                        ),
                        Kit.Stack(
                                Kit.Row(
                                    6,
                                    Kit.Text(out item.m_LblReward).Font(20).Left(),
                                    Kit.Line(
                                            Kit.Icon(out item.m_SprRewardIcon, "icon_gold", 28),
                                            Kit.Text(out item.m_LblRewardNum).Font(22)
                                        )
                                        .Named("Produce")
                                        .As(out item.produceLine),
                                    Kit.Tag("_AquaPsFull", Tone.Gain, 72).As(out item.m_LblRewardMax).Hidden()
                                ),
                                Kit.Text(out item.m_LblAddAttri).Font(22).Tint(Palette.Teal)
                            )
                            .Height(36)
                            .As(out item.m_OtherPa),
                        Kit.Row(
                                10,
                                Kit.Button(Tone.Secondary, "PsFishFeed", out item.m_BtnFeed, 120, 56)
                                    .Named("Feed")
                                    .Do<Label>(label => item.m_LblFeed = label),
                                Kit.Button(Tone.Primary, "PsFishCollect", out item.m_BtnReceive, 130, 56)
                                    .Named("Receive")
                                    .Do<Label>(label => item.m_LblReceive = label)
                            )
                            .As(out item.m_GridPa)
                    )
                    .Pad(14, 12)
                    .Fill()
            )
            .Size(Width, Height);

    // A hollow heart under a red one that fills as the mood grows.
    static Piece[] Hearts(Sprite[] red) =>
        Kit.Repeat(red.Length, i => Kit.Stack(Kit.Icon("Hollow", 24), Kit.Icon(out red[i], "RedHeart", 24)).Size(24));
}
