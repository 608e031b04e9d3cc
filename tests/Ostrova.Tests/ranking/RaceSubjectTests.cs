/*
 * Compares the goal text that RaceTexts.Subject builds from a race type and a fish id: the Weight
 * row names the species, the AllWeight row ignores the same id, and empty or null ids are
 * accepted.
 */
namespace Ostrova.Tests;

/// <summary>What a race's detail names as its goal.</summary>
public sealed class RaceSubjectTests : ProfileTest
{
    [Theory]
    [InlineData(RaceType.Weight, "Fish_01_01_01", "Ocellaris Clownfish")]
    [InlineData(RaceType.Amount, "", "Any fish")]
    [InlineData(RaceType.A_AllWeight, null, "Any fish")]
    [InlineData(RaceType.AllWeight, "Fish_01_01_01", "Any fish")]
    [InlineData(RaceType.INTEGRATION, "", "Every fish scores its hit points")]
    public void TheGoalNamesItsSpeciesOrAnyFish(RaceType kind, string? fish, string goal) =>
        Assert.Equal(goal, RaceTexts.Subject(kind, fish!));
}
