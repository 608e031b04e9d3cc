namespace Ostrova.Game;

// TODO(tutorial): the beginner's help
public partial class ViewTiny_HelpNovice
{
    public static ViewTiny_HelpNovice Instance { get; } = new();
    public void Show() { }
}
