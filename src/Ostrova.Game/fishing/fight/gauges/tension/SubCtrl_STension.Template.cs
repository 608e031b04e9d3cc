namespace Ostrova.Game;

public partial class SubCtrl_STension
{
    public const string TemplatePath = "Fight/Tension";

    protected override string Shaped(string picture) => picture;

    // The pictures are an arc of radius 320 with its top at y 33, which the pointer's heights and the zone's marks follow.
    [Template(TemplatePath)]
    void Build(Node root)
    {
        var sparks = ZoneSparks();
        var burst = Kit.Model(out var origin, 0, 0)
            .At(0, 0)
            .With(sparks)
            .With(mAngerpar = new AngerParticles { targetTransform = origin, particleSys = sparks });
        BuildBar(
            root,
            new Layout(
                Track: new(0, 0),
                End: new(240, -62),
                Flame: new(-150, -56),
                // Beyond the end of the arc, clear of the needle at full tension and of the lessons' marks above.
                Caption: new(254, 20),
                CaptionWidth: 84,
                TitleY: 118,
                LightsY: -38
            ),
            burst
        );
        origin.Get<ModelSlot>()!.InFrontOf = m_AngerMarkLine;
    }

    static ParticleEmitter ZoneSparks() =>
        new()
        {
            SharedMaterial = new Material("unlit") { MainTexture = FxTextures.Star },
            PlaysWhenEnabled = false,
            Duration = 0.1f,
            Bursts = [new(20)],
            MaxParticles = 60,
            Shape = EmitterShape.Sphere(8),
            Speed = (250, 520),
            Drag = 4,
            Lifetime = (0.35f, 0.6f),
            Size = (26, 48),
            Palette = [Palette.Gold, Color.White, Color.Hex(0xFF9AD8)],
            SizeOverLife = [1, 1, 0.3f],
        };
}
