namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>Whether the aquarium's guidance holds every bit of at least one of the flags.</summary>
    public static bool AquaGuidanceTypeIncludeOr(params GuidanceType[] flags) =>
        flags.Any(flag => ((GuidanceType)AquaUISceneManager.Instance.MGuidanceType & flag) == flag);
}
