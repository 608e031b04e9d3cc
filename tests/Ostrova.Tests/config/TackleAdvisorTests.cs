/*
 * Checks the advice on rods for ocean water. Each rod is written as damage, stars and water type,
 * which Rod turns into a record.
 */
namespace Ostrova.Tests;

public sealed class TackleAdvisorTests
{
    static readonly TackleAdvisor Advisor = TackleAdvisor.ForRods(WaterTypes.Ocean);

    /// <summary>
    /// The gain is the plain difference in damage, so a suggested rod can show -30. A Lake rod of
    /// 900 displaces an Ocean rod of 200 but not one of 250. No suggestion gives an empty id and 0.
    /// </summary>
    [Theory]
    [InlineData("900 2 Ocean", "870 3 Ocean", "b", -30)]
    [InlineData("900 3 Ocean", "870 2 Ocean", "", 0)]
    [InlineData("900 1 Ocean", "800 5 Ocean", "", 0)]
    [InlineData("200 1 Ocean", "900 1 Lake", "b", 700)]
    [InlineData("250 1 Ocean", "900 1 Lake", "", 0)]
    [InlineData("900 1 Lake", "300 1 Ocean", "b", -600)]
    public void SuggestsTheRodThatServesTheWaterBest(string equipped, string other, string id, float gain) =>
        Assert.Equal((id, gain), Advisor.Switch([Rod("a", equipped), Rod("b", other)], "a"));

    /// <summary>
    /// Candidates are measured against an equipped Ocean rod of 500 with 2 stars. The second and
    /// third cases swap the order to show that position does not decide, and the last shows that
    /// more stars at equal damage are not enough.
    /// </summary>
    [Theory]
    [InlineData("520 2 Ocean", "540 1 Ocean", "a")]
    [InlineData("900 1 Ocean", "600 5 Ocean", "a")]
    [InlineData("600 5 Ocean", "900 1 Ocean", "b")]
    [InlineData("600 2 Ocean", "1400 5 Lake", "a")]
    [InlineData("600 2 Ocean", "1600 5 Lake", "b")]
    [InlineData("500 5 Ocean", "1300 5 Lake", null)]
    public void SuggestsTheUpgradeThatGainsMost(string a, string b, string? id) =>
        Assert.Equal(id, Advisor.BestUpgrade([Rod("a", a), Rod("b", b)], Rod("equipped", "500 2 Ocean"))?.m_strID);

    static ka_PropData_Rod Rod(string id, string damageStarsWater)
    {
        var parts = damageStarsWater.Split(' ');
        return new()
        {
            m_strID = id,
            m_fDMG = int.Parse(parts[0]),
            m_nStar = int.Parse(parts[1]),
            m_strWaterType = parts[2],
        };
    }
}
