namespace Ostrova.Game;

// TODO(sdk): this channel's plugin
public partial class AndroidMeizu
{
    public void ShowIntertitialAd() { }
}
