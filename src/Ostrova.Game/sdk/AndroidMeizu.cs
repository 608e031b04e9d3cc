namespace Ostrova.Game;

// TODO(sdk): this channel's plugin
public class AndroidMeizu
{
    public void ShowIntertitialAd() { }
}
