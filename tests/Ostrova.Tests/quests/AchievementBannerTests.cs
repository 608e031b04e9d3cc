/*
 * Builds the achievement banner for several screen sizes and checks its panel's scale: 1.2 at 3:4,
 * but 1 at 2:3 and 9:16.
 */
namespace Ostrova.Tests;

/// <summary>The banner of a reached achievement fits the screen's shape.</summary>
public sealed class AchievementBannerTests : UiTest
{
    [Theory]
    [InlineData(1536, 2048, 1.2f)]
    [InlineData(1080, 1920, 1)]
    [InlineData(640, 960, 1)]
    public void TheBannerStandsLargerOnASquatScreen(int width, int height, float scale)
    {
        FitMode.Measure(width, height);
        try
        {
            var banner = UI_PopupAch.GetInstance()!;
            Assert.Equal(new Vector3(scale, scale, 1), banner.mPanel.Node.LocalScale);
            banner.Node.Destroy();
        }
        finally
        {
            // The measure is shared, so it is restored even when a check fails.
            FitMode.Measure(Screen.Width, Screen.Height);
        }
    }
}
