namespace Ostrova.Game;

// A window completes when enough of its checks fall on a critical hit, and then reads true for some more checks.
public static partial class SkillManager
{
    public const float CRLTimerOriginal = 2;
    public const int CRLLimitNum = 4;
    public const int RestoreTimer_Original = 10;

    public static float CRLTimer = CRLTimerOriginal;
    public static int CRLNum;
    public static bool isCRLNumComplete;
    public static int RestoreTimer = RestoreTimer_Original;

    /// <summary>Advances the window by a frame, and tells whether one has completed.</summary>
    public static bool IsCRLNumComplete()
    {
        CRLByFixedTime();
        return isCRLNumComplete;
    }

    public static void CRLByFixedTime()
    {
        if (CRLTimer > 0)
        {
            CRLTimer -= Time.Delta;
            if (isCRL)
                CRLNum++;
            return;
        }

        if (CRLNum >= CRLLimitNum)
            CRLNumComplete();
        (CRLNum, CRLTimer) = (0, CRLTimerOriginal);
    }

    public static void CRLNumComplete() => isCRLNumComplete = true;

    /// <summary>Wears down a completed window; only the eleventh call clears it.</summary>
    public static void UnCRLNumComplete()
    {
        if (RestoreTimer < 1)
            (RestoreTimer, isCRLNumComplete) = (RestoreTimer_Original, false);
        else
            RestoreTimer--;
    }
}
