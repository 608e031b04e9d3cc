/*
 * Answers ShowUI by running m_Act at once, so m_Act must be set first.
 */
namespace Ostrova.Game;

// TODO(home): the unlock notice
public partial class ViewTiny_OpenFunction : IView_Tiny
{
    public Action? m_Act;

    public static ViewTiny_OpenFunction Instance { get; } = new();

    public void ShowUI(List<LevelUpClass> unlocks) => m_Act?.Invoke();
}
