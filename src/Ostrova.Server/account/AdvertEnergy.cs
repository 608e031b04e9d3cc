/*
 * Answers an advert reward request from the player's own AdvertInfo: its count limits the views of
 * a day, and its time says when the next one may come.
 */
namespace Ostrova.Server;

/// <summary>The energy that a player gets for watching an advert: three times a day, with a wait between.</summary>
[OpenToAll]
public sealed class AdvertEnergy
{
    const int ViewsPerDay = 3;
    const int EnergyPerView = 10;

    static readonly TimeSpan Pause = TimeSpan.FromMinutes(10);

    public AdvertInfo Views = new();

    /// <summary>
    /// Only the count is cleared, so a wait outlives the change of day: after a view at 23:55, the
    /// next is refused until 00:05.
    /// </summary>
    [On]
    static void StartAfresh(Context context, NewDay _) => context.Player.State<AdvertEnergy>().Views.Count = 0;

    [Handles(DATA_TYPE.AdvertEnergy)]
    static ResFreeGift Reward(Context context)
    {
        var views = context.Player.State<AdvertEnergy>().Views;
        // The wait ends at the stored time itself, as only a later time refuses.
        if (views.Count >= ViewsPerDay || DateText.Read(views.Times) > context.Now)
            return new()
            {
                Base = new() { State = (int)StateUnit.ErrClientParam },
                Advert = views,
            };

        views.Count++;
        views.Times = DateText.Write(context.Now + Pause);
        var energy = context.Inventory.Grant(ItemIds.Energy, EnergyPerView);
        return new()
        {
            Base = new()
            {
                State = (int)StateUnit.OK,
                Equip = energy.Given[0],
                EquipHave = energy.Totals,
            },
            Advert = views,
        };
    }
}
