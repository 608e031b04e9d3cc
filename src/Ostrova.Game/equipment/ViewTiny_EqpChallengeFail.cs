/*
 * Keeps one shared instance whose Show runs m_Act at once, if set.
 */
namespace Ostrova.Game;

// TODO(equipment): the lost challenge
public partial class ViewTiny_EqpChallengeFail
{
    public static ViewTiny_EqpChallengeFail Instance { get; } = new();
    public Action? m_Act, m_Act1;
    public void Show() => m_Act?.Invoke();
}
