namespace Ostrova.Game;

// TODO(sdk): the Google channel
public partial class AndroidPGoogle
{
    public static bool IsGoogle() => LangS.eLan == Language.Lan_English;
}
