/*
 * Lays out the level-up window: a medal with the level number, a banner, a card with the two bonus
 * amounts, and the confirm button. Build also records the clip that makes the first three grow in
 * one after another. ShowLevel later fills and moves the number labels, and _PlayBtn plays the
 * clip and switches on the star burst.
 */
namespace Ostrova.Game;

public partial class ViewTiny_LevelUPError
{
    /// <summary>
    /// Serves both as the length of the clip and as the time _PlayBtn waits before it shows the
    /// button, so the two stay in step.
    /// </summary>
    const float RevealSeconds = 0.9f;

    Label lblLevel = null!;
    Label lblLevelWord = null!;
    Label lblTip = null!;
    Label lblEnergy = null!;
    Label lblJewel = null!;
    OnclickEnhance btnSure = null!;
    Node goBurst = null!;
    ClipPlayer reveal = null!;

    [Template("View/VTiny/ViewTiny_LevelUPError")]
    void Build(Node root)
    {
        var edge = Palette.Edge(Tone.Blue);
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Point(out _, "Medal")
                .At(0, 220)
                .Over(
                    Kit.Rays(720),
                    Kit.Picture("player_medal").At(0, 0),
                    Kit.Point(out _, "Number")
                        .Scaled(1.15f)
                        .At(0, -4)
                        .Over(
                            Kit.Title(out lblLevel).Outlined(edge).Size(64, 40).Origin(Side.Top).Scaled(1.6f).At(0, 43),
                            Kit.Light(out lblLevelWord, "player_LevelWord")
                                .Font(34)
                                .Outlined(edge)
                                .Size(60, 40)
                                .At(4, -38)
                        ),
                    SpriteBurst
                        .Of(
                            "icon_star",
                            18,
                            48,
                            new()
                            {
                                Reach = 320,
                                Fall = 90,
                                Seconds = 1.1f,
                            }
                        )
                        .Hidden()
                        .As(out goBurst)
                ),
            Kit.Card(
                    Kit.Space(22),
                    Kit.Text(out lblTip).Font(27),
                    Kit.Row(24, Bonus("icon_energy", out lblEnergy), Bonus("icon_jewel", out lblJewel))
                )
                .Named("Rewards")
                .Width(500)
                .At(0, -110),
            Kit.Ribbon("player_LevelUp").Named("Banner").Width(440).At(0, 30),
            Kit.PrimaryButton("_Btn_Sure", out btnSure).At(0, -340)
        );

        // The paths repeat the node names given above, so both must change together. A second key
        // at zero holds a part back: the medal grows from 0 to 0.4 seconds, the banner from 0.2 to
        // 0.55 and the rewards from 0.4 to 0.8.
        reveal = root.Add<ClipPlayer>()
            .Add(
                new Clip(RevealClip, RevealSeconds)
                    .Scale("Panel/Medal", (0, 0f), (0.4f, 1f, Ease.OutBack))
                    .Scale("Panel/Banner", (0, 0f), (0.2f, 0f), (0.55f, 1f, Ease.OutBack))
                    .Scale("Panel/Rewards", (0, 0f), (0.4f, 0f), (0.8f, 1f, Ease.OutBack))
            );
        // Puts the three parts at scale zero now, because _PlayBtn starts the clip only after 0.1
        // seconds and they would show at full size until then.
        reveal.Sample(RevealClip, 0);
    }

    static Piece Bonus(string icon, out Label amount) =>
        Kit.Inset(Kit.Icon(icon, 84), Kit.Heading(out amount)).Width(168);
}
