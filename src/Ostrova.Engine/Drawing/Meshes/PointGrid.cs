/*
 * Samples a sheet of points once, in the constructor, and works out normals from it on demand. The
 * constructor fills the grid, derives a tolerance from its extent, and only then tests whether
 * opposite edges coincide, since that test reads both. Normal relies on these flags to step across
 * a seam.
 */
namespace Ostrova.Engine;

/// <summary>The points of a sheet, with normals that stay smooth across seams and at poles.</summary>
sealed class PointGrid
{
    readonly Vector3[,] points;
    readonly int columns;
    readonly int rows;
    readonly float tolerance;
    readonly bool closedAround;
    readonly bool closedAlong;

    public PointGrid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        (this.columns, this.rows) = (columns, rows);
        points = new Vector3[columns + 1, rows + 1];
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            points[column, row] = pointAt(column, row);
            // Scales with the sheet: if its farthest point lies 10 units from the first, gaps up
            // to 0.0001 count as closed.
            tolerance = Math.Max(tolerance, Vector3.Distance(points[column, row], points[0, 0]) * 1e-5f);
        }
        closedAround = Enumerable.Range(0, rows + 1).All(row => IsNothing(this[0, row] - this[columns, row]));
        closedAlong = Enumerable.Range(0, columns + 1).All(column => IsNothing(this[column, 0] - this[column, rows]));
    }

    public Vector3 this[int column, int row] => points[column, row];

    public Vector3 Normal(int column, int row)
    {
        (int below, int above) = Neighbours(row, rows, closedAlong);
        Vector3 around = Around(column, row);
        // At a pole the whole row is one point, so the direction around comes from the rows beside
        // it.
        if (IsNothing(around))
            around = Around(column, below) + Around(column, above);
        return Vector3.Cross(this[column, above] - this[column, below], around);
    }

    Vector3 Around(int column, int row)
    {
        (int left, int right) = Neighbours(column, columns, closedAround);
        return this[right, row] - this[left, row];
    }

    bool IsNothing(Vector3 step) => step.Length() <= tolerance;

    /// <summary>
    /// With 8 columns closed, indices 0 and 8 both give (7, 1), so both sides of the seam get the
    /// same normal; an open edge uses itself as the missing neighbour.
    /// </summary>
    static (int Before, int After) Neighbours(int index, int last, bool closed) =>
        closed && (index == 0 || index == last) ? (last - 1, 1) : (Math.Max(index - 1, 0), Math.Min(index + 1, last));
}
