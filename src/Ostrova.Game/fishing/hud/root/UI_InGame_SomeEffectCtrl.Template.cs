/*
 * Builds the effects laid over a fight: the rush blur, the glow at the reel, the swipe prompts
 * with their hand, the ribbon for a finished lesson and a white flash. Prompt, TutorialRibbon and
 * Flash each pair nodes with a clip that finds them by name, so a renamed node must be renamed in
 * its clip too. The effects start hidden and are handed out as fields for other code to show.
 */
namespace Ostrova.Game;

public partial class UI_InGame_SomeEffectCtrl
{
    public const string TemplatePath = "Fight/ScreenEffects";

    const int Chevrons = 3;
    const float ChevronPitch = 56;
    const float PromptSeconds = 0.7f;
    /// <summary>
    /// Puts both drag prompts 72 lower than the power prompt within their shared group.
    /// </summary>
    const float BelowTheJump = -72;

    /// <summary>In the drag lesson the reel's box stands below the arrows, which then keep above it.</summary>
    const float AboveTheLessonBox = -22;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Picture("hud_rush").Named("WhiteBlur").Fill().Hidden().As(out m_wWhiteBlur),
            Kit.Glow(Color.Hex(0xFF9A2E), 460).Named("AngerLight").At(128, -392).Hidden().As(out m_wAngerReelLight),
            Kit.Group(
                    "Prompts",
                    Prompt("Power", "hud_SwipeUp", Vector2.UnitY, 0, out m_popup_SkillPower_Can),
                    Prompt("DragLeft", "hud_SwipeLeft", -Vector2.UnitX, 90, out m_popup2X_SkillDragLeft)
                        .At(0, BelowTheJump),
                    Prompt("DragRight", "hud_SwipeRight", Vector2.UnitX, -90, out m_popup2X_SkillDragRight)
                        .At(0, BelowTheJump),
                    SwipingHand().Hidden().As(out m_SkillPowerHand)
                )
                .At(PromptPosition.X, PromptPosition.Y)
                .As(out m_skillAnimParent),
            TutorialRibbon().At(0, 220).Hidden(),
            Flash().Hidden().As(out m_e_TwinkleWhiteScreen)
        );

    /// <summary>A caption, and chevrons that light up one after another in the direction of the swipe.</summary>
    static Piece Prompt(string name, string key, Vector2 direction, float degrees, out ClipPlayer player)
    {
        // The caption swells to 1.08 at half time and returns to 1, so the loop closes without a
        // jump.
        var clip = new Clip(name, PromptSeconds, WrapMode.Loop).Scale(
            "Caption",
            (0, 1f),
            (PromptSeconds / 2, 1.08f),
            (PromptSeconds, 1f)
        );
        for (int i = 0; i < Chevrons; i++)
        {
            // Spreads the peaks evenly inside the loop: three chevrons in 0.7 seconds peak at
            // 0.175, 0.35 and 0.525.
            float peak = PromptSeconds * (i + 1) / (Chevrons + 1);
            clip.Fade($"Chevron{i}", (0, 0.55f), (peak, 1f), (PromptSeconds, 0.55f));
            clip.Scale($"Chevron{i}", (0, 0.9f), (peak, 1.12f), (PromptSeconds, 0.9f));
        }
        // Real time keeps the prompt moving even when game time is slowed.
        player = new ClipPlayer { InRealTime = true }.Add(clip);
        // An upward prompt has its lowest chevron at -32, so its caption sits lower than that of a
        // sideways one, whose chevrons all stand at 24.
        var caption = Kit.Title(key).Named("Caption").Tint(Palette.Gold).Width(420).At(0, direction.Y == 0 ? -72 : -96);
        return Kit.Group(name, [.. Kit.Repeat(Chevrons, Chevron), caption]).With(player).Hidden();

        Piece Chevron(int i)
        {
            // Subtracting 1 centres three chevrons, at -56, 0 and 56 along the direction; another
            // count would need another offset. For a left swipe the first is at 56 on the right,
            // so the light runs leftwards.
            var position = direction * (i - 1) * ChevronPitch;
            // The picture points up when unturned: 90 degrees turns it left and -90 right.
            return Kit.Picture("hud_chevron").Named($"Chevron{i}").Rotated(degrees).At(position.X, position.Y + 24);
        }
    }

    /// <summary>
    /// Rises 200 in 0.8 seconds and starts over from below; the resting place equals the start of
    /// the tween.
    /// </summary>
    static Piece SwipingHand() =>
        Kit.Icon("icon_hand", 96)
            .Named("Hand")
            .At(160, -330)
            .With(
                new PositionTween
                {
                    From = new(160, -330, 0),
                    To = new(160, -130, 0),
                    Duration = 0.8f,
                    Ease = Ease.OutQuad,
                    Style = TweenStyle.Loop,
                }
            );

    Piece TutorialRibbon()
    {
        // The ribbon springs up within 0.35 seconds, stays until 1.6 and has faded out at 2.
        var clip = new Clip("TutFishAnim", 2)
            .Scale("Ribbon", (0, 0f), (0.35f, 1f, Ease.OutBack))
            .Fade("Ribbon", (0, 1f), (1.6f, 1f), (2, 0f));
        TutFishAnim = new ClipPlayer().Add(clip);
        return Kit.Group("TutorialDone", Kit.Ribbon("hud_TutorialDone").Named("Ribbon").Width(520)).With(TutFishAnim);
    }

    /// <summary>
    /// Full white for 0.15 seconds, then gone by 0.6.
    /// </summary>
    static Piece Flash() =>
        Kit.Group("Flash", Kit.Cover("kit_white").Named("White"))
            .With(new ClipPlayer().Add(new Clip("Flash", 0.6f).Fade("White", (0, 1f), (0.15f, 1f), (0.6f, 0f))));
}
