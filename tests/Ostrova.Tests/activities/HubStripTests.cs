namespace Ostrova.Tests;

/// <summary>Where a hub's strip of tabs comes to rest for the tab that is chosen.</summary>
public sealed class HubStripTests
{
    [Theory]
    [InlineData(3, 0, 95)]
    [InlineData(3, 2, 95)]
    [InlineData(4, 3, 25)]
    [InlineData(8, 6, -535)]
    [InlineData(8, 3, -390)]
    [InlineData(8, 4, -535)]
    [InlineData(8, 2, -250)]
    [InlineData(8, 0, 30)]
    public void AShortStripIsCentredAndALongOneShowsTheChosenTabWholeWithTheTabsAfterIt(
        int count,
        int position,
        float x
    ) => Assert.Equal(x, ActivityHub.StripOffset(count, position));
}
