namespace Ostrova.Game;

// TODO(boot): the current language
public static partial class LangS
{
    public static Language eLan = Language.Lan_English;
}
