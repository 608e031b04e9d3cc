namespace Ostrova.Game;

/// <summary>A row of stars under a rank: as many copies of its star as it is given, laid out by its grid.</summary>
public class RankStarMid : Component
{
    public Grid grid = null!;
    public Node star = null!;

    public void Star(int count)
    {
        for (int i = 0; i < count; i++)
            star.Clone(grid.Node).Active = true;
        grid.Reposition();
    }
}
