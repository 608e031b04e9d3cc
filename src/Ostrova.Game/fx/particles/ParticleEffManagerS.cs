namespace Ostrova.Game;

/// <summary>The particle effects of a fishing scene.</summary>
public enum ParticleEffType
{
    FallInWater,
    Circlewise,
    MoveHor,
    SmallMoveHor,
    Rewind,
    Jump,
    Skill,
    Diaoluo,
}

/// <summary>Shows, moves and hides the one ready-made object of each effect. Nothing is made while fishing.</summary>
public sealed partial class ParticleEffManagerS : Component
{
    public readonly Vector3[] m_arrVec3 =
    [
        new(-0.83f, 1.8f, 12.54f),
        new(0.17f, 1.8f, 12.54f),
        new(1.14f, 1.8f, 12.54f),
    ];

    /// <summary>In the order of the kinds, each named as its kind.</summary>
    public Node[] Effects = null!;

    /// <summary>The glow of a dropped item, by its stars less one.</summary>
    public Color[] LightEffects = [];

    public Dictionary<ParticleEffType, Node> M_DicEffect =>
        field ??= Effects.ToDictionary(effect => Enum.Parse<ParticleEffType>(effect.Name));

    /// <summary>The two splashes start over; any other effect that already shows only moves.</summary>
    public void TryShowEffect(ParticleEffType kind, Vector3 position)
    {
        if (kind == ParticleEffType.FallInWater)
            WobbleDuringFight();
        MoveEffect(kind, position);
        if (kind is ParticleEffType.FallInWater or ParticleEffType.Jump)
            M_DicEffect[kind].Restart();
        else
            M_DicEffect[kind].Active = true;
    }

    public void StopEffectNew(ParticleEffType kind, bool waitDone)
    {
        if (waitDone)
            StartRoutine(HideWhenDone(M_DicEffect[kind]));
        else
            M_DicEffect[kind].Active = false;
    }

    public void MoveEffect(ParticleEffType kind, Vector3 position) => M_DicEffect[kind].Position = position;

    public void StopAll()
    {
        foreach (var effect in Effects)
            effect.Active = false;
    }

    public void DiaoLuoColorCtrl(int star)
    {
        if (star >= 1 && star <= LightEffects.Length)
            M_DicEffect[ParticleEffType.Diaoluo]
                .GetInChildren<ParticleEmitter>(true)
                ?.StartColor = LightEffects[star - 1];
    }

    public void RandomPosition(Node target, Vector3[] positions) =>
        target.LocalPosition = positions[Rng.Range(0, positions.Length) is var index and (1 or 2) ? index : 0];

    static void WobbleDuringFight()
    {
        if (FSMManager.Instance != null && FSMManager.Instance.IsGetGameSate(FSMRule.GameFighting_R))
            Ctrl.Camera.WobbleBegin(seconds: 0.5f, amplitude: 0.1f);
    }

    static IEnumerator HideWhenDone(Node effect)
    {
        var emitter = effect.GetInChildren<ParticleEmitter>(includeInactive: true)!;
        yield return Wait.While(() => effect.Active && emitter.IsPlaying);
        effect.Active = false;
    }
}
