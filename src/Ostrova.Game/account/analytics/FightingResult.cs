/*
 * Holds the figures of one fight as plain fields, which DataColl queues for posting and may keep
 * as JSON between runs, so renaming a field loses its value in results already cached.
 */
namespace Ostrova.Game;

/// <summary>The analytics record of one fight.</summary>
public class FightingResult
{
    public int Cast,
        Catch;
    public long FID;
    public string FishID = "";
    public float FishHP;
    public int FishGrade;
    public int JumpTime,
        DragTime,
        AngerPosTime,
        ComboTime,
        AngerUseTime,
        CRLTime,
        PressTime,
        FightTime;
    public string Rod = "",
        Reel = "",
        Line = "",
        Lure = "",
        Arr = "",
        Skill = "";
    public bool IsAqua,
        IsWin;
    public int LoseWhy;
    public string IsDrop = "";
    public int Retrynum;
}
