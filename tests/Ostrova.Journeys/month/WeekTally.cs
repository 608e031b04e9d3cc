/*
 * Holds running counts of what was done in the sessions and turns them into report lines. It
 * counts nothing itself: the code that plays raises the settable properties, and Remarks only
 * reads them.
 */
namespace Ostrova.Journeys;

/// <summary>What a week of sessions did, counted as it happened; kept between the launches.</summary>
sealed class WeekTally
{
    public int Sessions { get; set; }
    public int EnergyClaims { get; set; }
    public int EnergyClaimed { get; set; }
    public int JewelSigns { get; set; }
    public int SignedDays { get; set; }
    public int CardClaims { get; set; }
    public int PlacesFished { get; set; }
    public int Landed { get; set; }
    public int RaceCatches { get; set; }
    public int TankSales { get; set; }
    public int TankGold { get; set; }
    public int ButtonsOpened { get; set; }
    public int TabsOpened { get; set; }
    public int PopupsAnswered { get; set; }
    public int JewelBuys { get; set; }
    public int JewelsSpent { get; set; }
    public int MoneyBuys { get; set; }
    public int JewelsBought { get; set; }
    /// <summary>
    /// One entry may repeat, as Remarks counts the distinct values: [3, 3, 5] reads as 2 races.
    /// </summary>
    public List<int> Races { get; set; } = [];
    /// <summary>
    /// Repeats are allowed here too; the report names each button once.
    /// </summary>
    public List<string> Buttons { get; set; } = [];

    /// <summary>
    /// The lines are formatted at the call, so counts raised afterwards do not show in them. The
    /// closing record is printed through its generated ToString, with every field by name.
    /// </summary>
    public IEnumerable<string> Remarks(WeekRecord end) =>
        [
            $"{Sessions} sessions; {EnergyClaims} energy claims for {EnergyClaimed} energy; {JewelSigns} jewel sign-ins, "
                + $"{SignedDays} days kept; {CardClaims} month card claims",
            $"{PlacesFished} places fished, {Landed} fish landed, {RaceCatches} of them in {Races.Distinct().Count()} races",
            $"{TankSales} fish sold from the tank for {TankGold} gold",
            $"{ButtonsOpened} home buttons and {TabsOpened} hub tabs opened, {PopupsAnswered} popups answered",
            $"the home buttons: {string.Join(", ", Buttons.Distinct())}",
            $"{JewelBuys} buys for {JewelsSpent} jewels, {MoneyBuys} paid for {JewelsBought} jewels",
            $"at the end: {end}",
        ];
}
