namespace Ostrova.Game;

/// <summary>The glitter around a ripe fish that can still pay its activity coin.</summary>
public static class AquaFishShine
{
    // The shine is scaled down by some five hundred times under the fish's skin, so it is drawn at that size.
    const float Reach = 420;

    [Template("ParticleIterator/Article-body/TX_AquaFishShin")]
    static void Build(Node root) =>
        new Node("Glitter", root).Attach(
            new ParticleEmitter
            {
                SharedMaterial = Sparks.Glowing(FxTextures.Star),
                Loops = true,
                Rate = 9,
                Lifetime = (0.5f, 0.9f),
                Size = (Reach * 0.12f, Reach * 0.3f),
                Shape = EmitterShape.Sphere(Reach),
                Speed = (0, Reach * 0.1f),
                Angle = (0, 360),
                Spin = (-120, 120),
                StartColor = Color.Hex(0xFFE27A),
                AlphaOverLife = [0, 1, 1, 0],
            }
        );
}
