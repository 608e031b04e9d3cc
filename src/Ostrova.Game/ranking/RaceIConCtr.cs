namespace Ostrova.Game;

// TODO(ranking): the race icon
public partial class RaceIConCtr : Component
{
    public void Init(int raceState, TimeSpan span) { }
    public void Hide() { }
    public void TutShow() { }
    public Vector3 m_pos1, m_pos2;
}
