namespace Ostrova.Journeys;

/// <summary>A player who has opened the settings from the home screen.</summary>
static class SettingsStage
{
    public static Player Open(PreparedSave? save = null)
    {
        Host.BootWithoutScene(save);
        ViewInner_CommTops.Instance.TryIn(1, TopInMode.With_Head);
        var player = new Player();
        player.Wait(1);
        player.Click("Avatar");
        player.WaitFor("btnRename");
        player.Wait(0.5f);
        return player;
    }
}
