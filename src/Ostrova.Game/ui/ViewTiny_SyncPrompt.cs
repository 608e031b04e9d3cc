namespace Ostrova.Game;

// TODO(ui): the update prompt
public partial class ViewTiny_SyncPrompt : Component
{
    public void Show(string text, Action act, int mode) { }
}
