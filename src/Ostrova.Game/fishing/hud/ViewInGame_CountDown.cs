namespace Ostrova.Game;

// TODO(fishing/hud): the retry countdown
public partial class ViewInGame_CountDown
{
    public static ViewInGame_CountDown Instance { get; } = new();
    public void StartCountingNew() { }
}
