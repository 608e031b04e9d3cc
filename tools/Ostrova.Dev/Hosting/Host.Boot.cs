using Ostrova.Game;

namespace Ostrova.Dev;

public static partial class Host
{
    /// <summary>Boots against the real server until the first scene has been asked for; it loads in the next step.</summary>
    public static void BootToHandOver(PreparedSave? save = null)
    {
        save?.Store();
        Boot();
        FinishBoot();
    }

    /// <summary>Boots in full but opens no first scene, which leaves a logged-in game in which to show any window.</summary>
    public static void BootWithoutScene(PreparedSave? save = null)
    {
        save?.Store();
        Boot();
        FinishBoot(openScene: false);
    }

    /// <summary>Steps through the rest of a boot that is under way.</summary>
    public static void FinishBoot(bool openScene = true)
    {
        bool hasEnded = StepUntil(() =>
        {
            if (!openScene && PreStart.Instance != null)
                PreStart.Instance._ActGameStartTo = () => View_GameStartLoading.Instance!.Node.DestroyNow();
            return PreStart.HasHandedOver;
        });
        if (!hasEnded)
            throw new FaultException($"The boot stands still at {PreStart.GameLoadPercent:P0}.");
    }
}
