using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The players that random input starts from.</summary>
static class SoakSaves
{
    const int PlentyOfEnergy = 2000;

    // An odd number of them, so that each comes in both languages. The returning angler comes twice: with room in the
    // tank, and with a full one, whose next kept fish asks for a tank.
    static readonly PreparedSave?[] Saves =
    [
        null,
        Seasoned(level: 25, gold: 200_000, jewels: 3000, quest: "Q09011"),
        Seasoned(level: 7, gold: 300, jewels: 5, quest: "Q02005"),
        ReturningPlayer.Save(),
        null,
        Seasoned(level: 70, gold: 9_000_000, jewels: 90_000, quest: "Q05001"),
        ReturningPlayer.Save(roomInTheTank: 0),
    ];

    /// <summary>Null for a new player.</summary>
    public static PreparedSave? For(int seed) => Saves[(uint)seed % Saves.Length];

    static PreparedSave Seasoned(int level, int gold, int jewels, string quest) =>
        new()
        {
            Level = level,
            Gold = gold,
            Jewels = jewels,
            Items = [(ItemIds.Energy, PlentyOfEnergy), (ItemIds.FishCoin, jewels)],
            Also = context =>
            {
                var save = context.Player.Save;
                (save.PlayData.CatchCnt, save.PlayData.CastingCnt, save.Quest.ID) = (level * 6, level * 6, quest);
                GiveTackle(context, level);
                BookStage.Record(context, page: 1, species: 6, k => (k % 3 + 1, k % 2));
            },
        };

    static void GiveTackle(Context context, int level)
    {
        for (int series = 2; series <= 2 + level / 6; series++)
        {
            foreach (var id in new[] { $"Rod_{series:0000}_01", $"Sr_{series:0000}_01" })
            {
                if (series % 3 != 0)
                    context.Inventory.Grant(id, level / 2);
                context.Inventory.Grant($"D_{id}", level * 2);
            }
        }
    }
}
