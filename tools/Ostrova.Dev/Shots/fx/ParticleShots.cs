using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The fishing scene's effects, one at a time, on the water where a lure lands, and the sparkles along the line.</summary>
static class ParticleShots
{
    const int DropStars = 4;
    const int SparklesOnTheLine = 3;

    [Shot("fx/particles")]
    static void Effects()
    {
        var player = HudStage.GoFishing(BookStage.Angler(level: 5));
        var particles = Ctrl.Particles;
        var whereTheLureLands = OnTheWater(Ctrl.Camera.MainCamera, new(0.5f, 0.3f));
        foreach (var kind in Enum.GetValues<ParticleEffType>())
        {
            particles.StopAll();
            particles.TryShowEffect(
                kind,
                whereTheLureLands
                    + (kind is ParticleEffType.Skill or ParticleEffType.Diaoluo ? Vector3.UnitY : Vector3.Zero)
            );
            if (kind == ParticleEffType.Diaoluo)
                particles.DiaoLuoColorCtrl(DropStars);
            player.Wait(SecondsToLook(kind));
            Pictures.Save($"fx/particles-{kind}");
        }
        particles.StopAll();

        player.Cast();
        player.WaitForBite();
        for (var sparkle = 0; sparkle < SparklesOnTheLine; sparkle++)
        {
            Ctrl.Core.m_TwinkleObject.StartTwinkleEffect(FIGHTING_MSG.TensionAnger);
            player.Wait(0.25f);
        }
        Pictures.Save("fx/particles-line-sparkles");
    }

    // The ripples come one by one, and the burst of a skill is soon over.
    static float SecondsToLook(ParticleEffType kind) =>
        kind switch
        {
            ParticleEffType.Circlewise => 1.6f,
            ParticleEffType.Skill => 0.35f,
            _ => 0.6f,
        };

    // Where the line through a point of the picture meets the water.
    static Vector3 OnTheWater(Camera eye, Vector2 viewport)
    {
        var near = eye.ViewportToWorld(new(viewport, 1));
        var far = eye.ViewportToWorld(new(viewport, 2));
        return near + (far - near) * (near.Y / (near.Y - far.Y));
    }
}
