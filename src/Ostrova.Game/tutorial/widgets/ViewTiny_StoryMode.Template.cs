/*
 * Builds the story dialogue: a dim backdrop, a movable box with the speaker, name and text, and a
 * press area over everything. The backdrop goes into the inherited mBgCollider, whose picture
 * NPCModeCtrl swaps. The box starts at LowBox.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public partial class ViewTiny_StoryMode
{
    /// <summary>
    /// Speaker, name and text are children of this node, so moving it moves the whole dialogue;
    /// Tell does so before showing a line.
    /// </summary>
    public Node mainBg = null!;

    Label desc = null!,
        m_NpcName = null!;
    /// <summary>
    /// NPCCtrl uses one key for both this picture and the name beside it, so a speaker needs both
    /// under the same key.
    /// </summary>
    Sprite NPC_T = null!;
    OnclickEnhance anyPlace = null!;

    [Template("View/VTiny/ViewTiny_StoryMode")]
    void Build(Node root) =>
        Window(
            root,
            Behind.None,
            Picture("kit_dim").Named("Ground").Size(2 * Screen.Height).At(0, 0).Solid().As(out mBgCollider),
            Group(
                    "Box",
                    Icon(out NPC_T, DefaultSpeaker).Size(300, 360).At(-160, 270),
                    Picture("tutorial_speech").Size(608, 236).At(0, 0),
                    Picture("kit_pill_primary")
                        .Size(200, 52)
                        .At(90, 116)
                        .Over(Light(out m_NpcName).Font(27).Outlined(Palette.Edge(Tone.Primary))),
                    Paragraph(out desc, lines: 4).Font(27).Left().Size(540, 136).At(0, 8),
                    Caption("_ClickCarryOn").Named("Hint").Font(20).Right().Width(400).At(44, -82),
                    Icon("glyph_next", 26).Tint(Palette.Orange).At(264, -82).Pulsing(1.25f)
                )
                .At(LowBox.X, LowBox.Y)
                .As(out mainBg),
            Stack().Named("anyPlace").Size(2 * Screen.Height).At(0, 0).Clickable(out anyPlace, feel: false)
        );
}
