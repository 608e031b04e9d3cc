namespace Ostrova.Game;

/// <summary>One skill of a boss.</summary>
public sealed class ActFishSkillAndAnim : ICopiedWithNode
{
    /// <summary>The name of a finishing skill, after which the boss does nothing more.</summary>
    public const string Finisher = "必杀";

    public const string Swallow = "吞噬";

    public string SkillName = "";
    public float EnergyConsumption;

    /// <summary>Seconds between uses; <see cref="SkillCoolingCurr"/> counts up to it.</summary>
    public float SkillCooling;

    public float SkillCoolingCurr;

    /// <summary>Whether the skill deals its damage through its clip.</summary>
    public bool IsSkll = true;

    /// <summary>The share of the clip after which the damage lands.</summary>
    public float ActionTime = 0.55f;

    /// <summary>The nearest (x) and farthest (y) distance from the casting point, and the boss's height (z).</summary>
    public Vector3 AttackDistance;

    public float Damage;

    /// <summary>The trigger, a dash, and the clip that carries the damage.</summary>
    public string AnimName = "";

    public Vector2 BreakedOpportunity;
    public bool IsLookAtPlayer = true;

    /// <summary>The radius of the circle round the player on which the casting point lies.</summary>
    public float LookX = 3;

    public INGAME_EFFECT_SOUND[] Sound = [];

    /// <summary>For each sound, the seconds from the skill's start.</summary>
    public float[] SoundTime = [];

    public float Mitigation = 1;

    public string Trigger => AnimName.Split('-')[0];
    public string DamageClip => AnimName.Split('-')[1];
    public bool IsCooled => MathF.Abs(SkillCoolingCurr - SkillCooling) < 0.001f;
}
