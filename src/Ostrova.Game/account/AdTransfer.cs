/*
 * Reports that no rewarded video is ready; ShowRewardedVideo returns without invoking done, so no
 * caller may wait for it.
 */
namespace Ostrova.Game;

// TODO(account): the rewarded videos
public partial class AdTransfer
{
    public static bool IsReady => false;
    public static AdTransfer Instance { get; } = new();
    public bool isMount => false;
    public void ShowRewardedVideo(string placement, Action? done) { }
}
