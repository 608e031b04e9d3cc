namespace Ostrova.Game;

// TODO(ranking): the rank-change tip
public class RankChangeTip : Component
{
    public void Init(int oldRank, int newRank) { }
}
