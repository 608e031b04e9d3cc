/*
 * Builds the celebration window: four looping firework bursts, and a column with the ribbon, gift,
 * count and button. The bursts share one group, so Show and Close can restart or switch off all of
 * them through m_goFireWork. Their different durations, 0.9 to 1.5 seconds, keep them from pulsing
 * together.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Rewards
{
    [Template("View/VTiny/ViewTiny_Rewards")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Group(
                    "Fireworks",
                    Burst(-190, 340, Palette.Gold, 0.9f),
                    Burst(200, 380, Palette.Aqua, 1.1f),
                    Burst(210, 30, Color.Hex(0xFF9AD8), 1.3f),
                    Burst(-210, -30, Color.Hex(0x9BE564), 1.5f)
                )
                .As(out m_goFireWork),
            Kit.Column(
                Kit.Ribbon("ui_Congratulations").Above(),
                Kit.Stack(Kit.Rays(), Kit.Icon("icon_gift", 220)).Height(280),
                Kit.Title(out m_Count).Font(56),
                Kit.PrimaryButton("_Btn_Sure", out m_btn_Close)
            )
        );

    /// <summary>
    /// Both tweens last equally long, so each loop starts small and opaque again. Halfway through,
    /// the growth is 87.5% done but the fade only 12.5%, so the burst is seen near full size.
    /// </summary>
    static Piece Burst(float x, float y, Color colour, float seconds) =>
        Kit.Picture("ui_firework")
            .At(x, y)
            .Tint(colour)
            .With(
                new ScaleTween
                {
                    From = new(0.1f),
                    Duration = seconds,
                    Ease = Ease.OutCubic,
                    Style = TweenStyle.Loop,
                }
            )
            .With(
                new AlphaTween
                {
                    To = 0,
                    Duration = seconds,
                    Ease = Ease.InCubic,
                    Style = TweenStyle.Loop,
                }
            );
}
