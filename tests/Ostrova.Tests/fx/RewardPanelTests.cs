/*
 * Checks that counts get a comma between groups of three digits.
 */
namespace Ostrova.Tests;

public class RewardPanelTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(12345, "12,345")]
    [InlineData(1234567, "1,234,567")]
    public void CountsAreGroupedByThousands(int count, string text) =>
        Assert.Equal(text, GiveGiftAnim.CountText(count));
}
