/*
 * Builds the root view of the fishing scene: the embedded reel, cast gauge and screen effects, the
 * countdown, the chat switch, the pause button, the red flash, the defeat curtain and the point
 * where results are attached. Build fills the fields that the rest of the class works with, and
 * then takes the reel's nodes out of the embedded reel part. The curtain and chat switch start in
 * the same positions that their own code later returns them to.
 */
namespace Ostrova.Game;

public partial class UI_InGame
{
    // Over the fight panel, which is the first popup, and under the pause menu.
    const int OverGaugesDepth = 29;
    /// <summary>
    /// Each jaw is twice as high as its centre's distance from the group, which puts the group's
    /// origin on the biting edge.
    /// </summary>
    const float JawHeight = 1176;

    [Template("View/VUI/UI_InGame")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.None,
            Kit.Embed(GameReelUICtrl.TemplatePath, Screen.Width, Screen.Height).At(0, 0).As(out gameReelUICtrl),
            Kit.Embed(SubCtrl_CastSPower.TemplatePath, Screen.Width, Screen.Height).At(0, 0).As(out m_castPower),
            Kit.Embed(UI_InGame_SomeEffectCtrl.TemplatePath, Screen.Width, Screen.Height)
                .At(0, 0)
                .As(out m_SomeEffectCtrl),
            Kit.Part(out m_CountDownCtrl, ViewInGame_CountDown.Number).Named("CountDown").At(0, 140),
            BulletSwitchPiece().At(-250, -520),
            Kit.RoundButton("glyph_pause", out m_btnPause, Tone.Dark, 76).Named("Pause").At(270, 518).Hidden(),
            Kit.Group("PlayerBeat", Kit.Picture("hud_vignette").Tint(Palette.Red).Fill())
                .Above(OverGaugesDepth)
                .As(out MPlayerBeat),
            Curtain(),
            Kit.Point(out ViewTF, "Results").At(0, 0)
        );
        // The flash stays active and is hidden by its alpha alone, because PlayerBeat changes
        // nothing else.
        MPlayerBeat.Alpha = 0;
        // These come from the embedded reel, so they can be read only after Kit.Window has filled
        // gameReelUICtrl.
        m_tmReelCtrl = gameReelUICtrl.m_goReelParent;
        m_Reel = gameReelUICtrl.reelListener;
        m_ReelGo = gameReelUICtrl.touchPoint.Node;
    }

    /// <summary>
    /// Starts drawn as off, with the black picture and the knob at KnobOffX.
    /// </summary>
    Piece BulletSwitchPiece() =>
        Kit.Picture("kit_pill_glass@44")
            .Named("Bullets")
            .Width(124)
            .Clickable(out m_btnBullet)
            .Over(
                Kit.Plain("_BulletScreen").Named("text").Font(18).Width(52).At(-28, 0),
                Kit.Picture(out m_sprBulletSwitch, BULLETBLACK).Size(52, 28).At(24, 0),
                Kit.Icon("kit_disc", 22).At(KnobOffX, 0).As(out m_tmBulletPoint)
            );

    /// <summary>
    /// The upper jaw's centre is 588 above its group, so its edge rests at 566 and the lower one's
    /// at -566. EndActHeroDefeat restores the same values.
    /// </summary>
    Piece Curtain() =>
        Kit.Group(
                "ActHeroDefeat",
                Kit.Group("Top", Jaw().At(0, JawHeight / 2)).At(0, CurtainRestY).As(out ActHeroDefeat_Top),
                Kit.Group("Bottom", Jaw().Rotated(180).At(0, -JawHeight / 2))
                    .At(0, -CurtainRestY)
                    .As(out ActHeroDefeat_Bottom)
            )
            .Hidden()
            .As(out ActHeroDefeat);

    static Piece Jaw() => Kit.Picture("hud_jaw").Size(Screen.Width, JawHeight);
}
