/*
 * Lays out the panel that Init later searches by node name, so the names must match there letter
 * for letter, odd spellings included. The effects and both item holders start hidden, and Init
 * shows only the holder it needs.
 */
namespace Ostrova.Game;

public abstract partial class GiveGiftAnim
{
    const int PanelDepth = 440;
    const int ItemSize = 148;

    [Template(GetRewardAnim.TemplatePath)]
    static void Build(Node root) =>
        Kit.Overlay(
            root,
            PanelDepth,
            Kit.Rays().Size(240).Named("ParticleEffObj").Hidden(),
            Kit.Glow(Palette.Gold, 200).Named("ParticleEffObj_1").Hidden(),
            Kit.Stack(Kit.Icon("", ItemSize).Named("RewradItem_AtlaPic")).Named("RewardItemObj").Hidden(),
            Kit.Stack(Kit.Icon("", ItemSize).Named("RewradItem_Pic")).Named("RewardItemObj_Pic").Hidden(),
            Kit.Column(0, Kit.Icon("", 40).Named("RewardItemTexture"), Kit.Light().Font(26).Named("CountLb"))
                .Width(88)
                .Named("RewardCountObj")
                .As(out Widget _)
        );
}
