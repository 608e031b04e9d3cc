/*
 * Switches on one full-screen effect after another over a single fishing scene and saves a picture
 * of each. The blur, the drops and the colour change are switched off before the next begins, or
 * they would show in the later pictures too.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The passes that the whole picture runs through, over a fishing scene.</summary>
static class ScreenShots
{
    [Shot("fx/screen")]
    static void Passes()
    {
        var player = HudStage.GoFishing(BookStage.Angler(level: 5));
        var eye = Ctrl.Camera.MainCamera.Node;

        CameraSubst.SetFailedBlur(true);
        Save("blur");
        CameraSubst.SetFailedBlur(false);

        var drops = eye.GetOrAdd<ScreenWaterDropEffect>();
        drops.Enabled = true;
        Save("drops");
        drops.Enabled = false;

        var colour = eye.Attach(new ColorAdjustEffect { saturation = 0.2f, contrast = 1.2f });
        Save("colour");
        colour.Enabled = false;

        KaUtil.UICamerMask(ka_UICamerMaskMode.black, 1, isShow: false);
        Save("fade");
        // With the 0.4 seconds in Save, the fade gets 1.4 seconds before the white cover starts.
        player.Wait(1);

        splashEffect.Instance.PlayAnima(startAlpha: 0.5f, endAlpha: 0, timer: 0);
        Save("white-cover");

        void Save(string name)
        {
            player.Wait(0.4f);
            Pictures.Save($"fx/screen-{name}");
        }
    }
}
