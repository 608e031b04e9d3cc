/*
 * Gives callers one shared window instance, and methods with empty bodies that do nothing when
 * called.
 */
namespace Ostrova.Game;

// TODO(fishing/results): the fish-lost window
public partial class ViewInGame_FailV2 : IView_Tiny
{
    public static ViewInGame_FailV2 Instance { get; } = new();
    public void Shit() { }
    public void EqpChaShit() { }
    public void ActHeroShit() { }
    public void Quit() { }
    public void JudgeRefreshEquipInfo() { }
}
