namespace Ostrova.Game;

public abstract partial class GiveGiftAnim
{
    const int PanelDepth = 440;
    const int ItemSize = 220;

    [Template(GetRewardAnim.TemplatePath)]
    static void Build(Node root) =>
        Kit.Overlay(root, PanelDepth,
            Kit.Rays().Size(360, 360).Named("ParticleEffObj").Hidden(),
            Kit.Glow(Palette.Gold, 300).Named("ParticleEffObj_1").Hidden(),
            Kit.Stack(Kit.Icon("", ItemSize).Named("RewradItem_AtlaPic")).Named("RewardItemObj").Hidden(),
            Kit.Stack(Kit.Icon("", ItemSize).Named("RewradItem_Pic")).Named("RewardItemObj_Pic").Hidden(),
            Kit.Row(8, Kit.Icon("", 44).Named("RewardItemTexture"), Kit.Light(out Label _).Font(31).Left().Named("CountLb"))
                .Width(190).Named("RewardCountObj").As(out Widget _));
}
