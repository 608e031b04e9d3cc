namespace Ostrova.Server;

/// <summary>The single chests that a player gets for watching an advert: a few of each kind a day, with a wait between.</summary>
[Feature(Features.Chests)]
public sealed class AdvertChests
{
    const int ViewsPerDay = 3;
    const string EnergyKey = "enargy";

    static readonly TimeSpan Pause = TimeSpan.FromMinutes(30);
    static readonly string[] Keys = ["", "king", "silver", "copper"];

    /// <summary>Views today and when the next is allowed, by advert key.</summary>
    public Dictionary<string, AdvertInfo> Views = [];

    /// <summary>The counters that the store's chest cells and its advert energy cell count down to.</summary>
    public static Dictionary<string, AdvertInfo> Counters(Context context)
    {
        var views = context.Player.State<AdvertChests>().Views;
        var counters = Keys.Skip(1).ToDictionary(key => key, key => views.GetValueOrDefault(key) ?? new());
        counters[EnergyKey] = context.Player.State<AdvertEnergy>().Views;
        return counters;
    }

    [On]
    static void StartAfresh(Context context, NewDay _)
    {
        foreach (var views in context.Player.State<AdvertChests>().Views.Values)
            views.Count = 0;
    }

    [Handles(DATA_TYPE.AdvertBoxKing)]
    static ResBuyChest Open(Context context, Arguments args)
    {
        var (chest, times) = Chests.Offer(context, args);
        string key = Keys[chest.m_iType];
        var state = context.Player.State<AdvertChests>();
        var views = state.Views.TryGetValue(key, out var held) ? held : state.Views[key] = new();
        if (times != 1 || views.Count >= ViewsPerDay || DateText.Read(views.Times) > context.Now)
            return new()
            {
                Base = new() { State = (int)PurchaseRefusal.ChestsUsedUp },
                Advert = views,
            };

        views.Count++;
        // After the day's last view the next is allowed tomorrow.
        views.Times = DateText.Write(views.Count < ViewsPerDay ? context.Now + Pause : context.Now.Date.AddDays(1));
        var reply = Chests.Opened(context, chest, times, new() { State = (int)StateUnit.OK }, totals: false);
        reply.Advert = views;
        return reply;
    }
}
