namespace Ostrova.Journeys;

/// <summary>The fades of the whole screen, which scene changes wait for.</summary>
static class ScreenFadeJourneys
{
    // A cut scene's white fade is still coming back when the player leaves, whose way home waits for the black one.
    [Journey]
    static void AFadeThatStartsDuringAnotherStillEnds(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            var player = new Player();
            var effect = PreStart.Instance.UI_camera.Node.GetOrAdd<ColorAdjustEffect>();
            int whiteEnded = 0,
                blackEnded = 0;
            KaUtil.UICamerMask(ka_UICamerMaskMode.white, 1, isShow: false, () => whiteEnded++);
            player.Wait(0.95f);
            KaUtil.UICamerMask(ka_UICamerMaskMode.black, 0.5f, isShow: true, () => blackEnded++);
            player.Wait(2);
            Assert.Equal((1, 1, 0f), (whiteEnded, blackEnded, effect.brightness));

            KaUtil.UICamerMask(ka_UICamerMaskMode.black, 1, isShow: false);
            player.Wait(2);
            Assert.Equal((1f, 0f), (effect.brightness, effect.colorRange));
        });
}
