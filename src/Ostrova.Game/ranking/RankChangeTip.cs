namespace Ostrova.Game;

// TODO(ranking): the rank-change tip
public partial class RankChangeTip : Component
{
    public void Init(int oldRank, int newRank) { }
}
