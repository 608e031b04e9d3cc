/*
 * Checks that the ring is judged by the chosen band, where 0.6 itself counts as excellent for both
 * inner and outer, and that the game ends itself afterwards.
 */
namespace Ostrova.Tests;

public sealed class CastGameTests : UiTest
{
    [Theory]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 0.61f, false)]
    [InlineData(true, 0.3f, false)]
    [InlineData(false, 0.6f, true)]
    [InlineData(false, 0.99f, true)]
    [InlineData(false, 0.59f, false)]
    public void JudgesTheRingAgainstTheChosenBand(bool inner, float ring, bool isExcellent)
    {
        var game = Resources.Instantiate(CastGame.TemplatePath).Get<CastGame>()!;
        (game._isInnerOrOut, game._fAreaScale, game._fPointCircleScale) = (inner, 0.6f, ring);
        game._ExcellentJudgeCtrl();
        // A miss ends the game at once; an excellent cast leaves it alive for a while.
        Assert.Equal((isExcellent, isExcellent), (game._bIsExcellentOrGood, game.IsAlive));

        for (int frame = 0; frame < 120; frame++)
            GameLoop.Step();
        Assert.False(game.IsAlive);
    }
}
