/*
 * Keeps the flags for input locks and the network wait on one shared instance, which exists from
 * the first use of the type.
 */
namespace Ostrova.Game;

// TODO(ui): input locks and the network wait
public partial class View_Masks : Component
{
    public static View_Masks Instance = new();
    public static bool IsFishingErr;
    public bool IsAddCollider;
    public bool IsShowWait;
    /// <summary>
    /// Clears both instance flags together; IsFishingErr is left as it is.
    /// </summary>
    public void WaitExit() => (IsAddCollider, IsShowWait) = (false, false);
    public void Lock(bool lockIt) { }
    public void LockCircle(bool lockIt) { }
    public void NetReminder(bool shown) { }
    public void LockSNet() { }
    public void UnlockSNet() { }
}
