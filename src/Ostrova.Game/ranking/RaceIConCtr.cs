namespace Ostrova.Game;

// TODO(ranking): the race icon
public class RaceIConCtr : IBaseIcon
{
    public static event Action? act;

    public override void Show()
    {
        base.Show();
        act?.Invoke();
    }

    public void Init(int raceState, TimeSpan span) { }

    public void TutShow() { }

    public Vector3 m_pos1,
        m_pos2;
}
