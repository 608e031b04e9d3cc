namespace Ostrova.Tests;

/// <summary>A column of feature icons that starts a new column once one is full, and closes up around hidden icons.</summary>
public sealed class IconGridTests : UiTest
{
    [Fact]
    public void AFullColumnWrapsAndAHiddenIconLeavesNoGap()
    {
        var holder = new Node("Icons");
        var icons = Enumerable.Range(0, 9).Select(i => new Node($"icon{i}", holder).Attach(new IBaseIcon())).ToArray();
        holder.Attach(
            new ka_IconGrid
            {
                arrangement = ka_IconGrid.Arrangement.Vertical,
                cellHeight = 100,
                perLine = 4,
                lineStep = new(110, 0, 0),
            }
        );
        foreach (var icon in icons)
            icon.Show();
        Vector3 At(int i) => icons[i].Node.LocalPosition;

        Assert.Equal(
            [new(0, 0, 0), new(0, -300, 0), new(110, 0, 0), new(110, -300, 0), new(220, 0, 0)],
            [At(0), At(3), At(4), At(7), At(8)]
        );

        icons[1].Hide();
        Assert.Equal(
            [new(0, -100, 0), new(0, -300, 0), new(110, 0, 0), new(110, -300, 0)],
            [At(2), At(4), At(5), At(8)]
        );
        Assert.True(At(1).X > 1000, "a hidden icon is parked out of sight");
    }

    // An icon that has been neither shown nor hidden, such as the boss's while a hero fight runs, is no shown icon:
    // it keeps off the cells of those that are.
    [Fact]
    public void AnIconNeitherShownNorHiddenKeepsOffTheShownOnes()
    {
        var holder = new Node("Icons");
        var icons = Enumerable.Range(0, 3).Select(i => new Node($"icon{i}", holder).Attach(new IBaseIcon())).ToArray();
        holder.Attach(new ka_IconGrid { arrangement = ka_IconGrid.Arrangement.Horizontal, cellWidth = 100 });
        icons[0].Show();
        icons[2].Show();

        Assert.Equal([new(0, 0, 0), new(-100, 0, 0)], [icons[0].Node.LocalPosition, icons[2].Node.LocalPosition]);
        Assert.True(icons[1].Node.LocalPosition.X > 1000, "an undecided icon is parked out of sight");
    }
}
