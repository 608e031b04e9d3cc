/*
 * Checks by example how the clock picks the view from the house and how place numbers become map
 * ids.
 */
using Ostrova.Game;

namespace Ostrova.Tests;

public class HomeRuleTests
{
    [Theory]
    [InlineData(4, 59, DayState.baitian)]
    [InlineData(5, 0, DayState.bangwan)]
    [InlineData(6, 0, DayState.wanshang)]
    [InlineData(9, 59, DayState.wanshang)]
    [InlineData(10, 0, DayState.baitian)]
    public void TheViewOutsideFollowsATenMinuteDay(int minute, int second, DayState expected) =>
        Assert.Equal(expected, UI_House.DayStateAt(new(2026, 1, 1, 12, minute, second)));

    [Fact]
    public void PlaceIdsAreBuiltFromPageAndLocation()
    {
        // Indices count from zero, three locations to a page: 4 = 1 * 3 + 1 gives page 2, location
        // 2.
        Assert.Equal("Map_0002_02_Race", ka_AllPlaceSubData.GetRaceName(4));
        Assert.Equal("Map_0003_03_Name", ka_AllPlaceSubData.GetSceneName(8));
        Assert.Equal("Map_0071_01", ScenePlace.GetChallengeMapName(0, 0));
    }
}
