namespace Ostrova.Game;

// TODO(fishing/results): the fish-lost window
public partial class ViewInGame_FailV2
{
    public void Shit() { }
    public void EqpChaShit() { }
    public void ActHeroShit() { }
    public void Quit() { }
}
