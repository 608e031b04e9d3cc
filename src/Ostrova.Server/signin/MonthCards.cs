namespace Ostrova.Server;

/// <summary>
/// The month and week cards: bought through the purchase road, each then pays its daily jewels once a day, claimed by
/// hand, for as many days as the card lasts. A card of no length lasts for ever. Buying a running card adds its days.
/// </summary>
[OpenToAll]
public sealed class MonthCards
{
    const int Claimed = 1;
    const int NoSuchCard = 0;
    const int NotRunning = -2;
    const int AlreadyClaimed = -1;

    public Dictionary<int, CardRecord> Cards = [];

    /// <summary>One card of one player.</summary>
    public sealed class CardRecord
    {
        /// <summary>The day on which the current run began, and its last day; null when it has never run.</summary>
        public DateTime? Began;

        public DateTime? LastDay;
        public DateTime? LastClaim;
        public bool EverBought;
    }

    [On]
    static void Announce(Context context, LoggingIn login) => login.Reply.Netres2.MonthCards = Infos(context);

    [Handles(DATA_TYPE.GetMCardData)]
    static ResMCard2 Data(Context context) => new() { MonthCards = Infos(context) };

    [Handles(DATA_TYPE.MonthCardReward)]
    static ResMCard Claim(Context context, Arguments args)
    {
        int id = args.Int("Id");
        // The client's day of the card is only an echo: the server pays today's.
        args.Int("Day");
        if (!context.Tables.m_DicMonthCardData.TryGetValue(id, out var card))
            return new() { State = NoSuchCard, Equip = [] };

        var record = context.Player.State<MonthCards>().RecordOf(id);
        if (!IsRunning(record, context.Now))
            return new() { State = NotRunning, Equip = [] };
        if (record.LastClaim == context.Now.Date)
            return new() { State = AlreadyClaimed, Equip = [] };

        record.LastClaim = context.Now.Date;
        return new() { State = Claimed, Equip = context.Inventory.Grant(card.Item1, card.Num1).Given };
    }

    [On]
    static void Extend(Context context, ProductDelivered delivered)
    {
        if (delivered.Product.Type != DeliveryType.MonthCard)
            return;
        var card = context.Tables.m_ListMonthCardData.Find(card =>
            card.ProductId == delivered.Product.Id
            || (card.ProductSaleId != "" && card.ProductSaleId == delivered.Product.Id)
        );
        if (card == null)
            return;

        var record = context.Player.State<MonthCards>().RecordOf(card.Id);
        var today = context.Now.Date;
        record.EverBought = true;
        if (card.Day <= 0)
            (record.Began, record.LastDay) = (record.Began ?? today, DateTime.MaxValue.Date);
        else if (IsRunning(record, context.Now))
            record.LastDay = record.LastDay!.Value.AddDays(card.Day);
        else
            (record.Began, record.LastDay) = (today, today.AddDays(card.Day - 1));
    }

    CardRecord RecordOf(int id) => Cards.TryGetValue(id, out var record) ? record : Cards[id] = new();

    static bool IsRunning(CardRecord record, DateTime now) => record.LastDay is { } last && now.Date <= last;

    /// <summary>Every card of the table, running or not; one that is not running reports its whole length as left.</summary>
    static Dictionary<int, MonthCardInfo> Infos(Context context)
    {
        var book = context.Player.State<MonthCards>();
        var today = context.Now.Date;
        return context.Tables.m_ListMonthCardData.ToDictionary(
            card => card.Id,
            card =>
            {
                var record = book.Cards.GetValueOrDefault(card.Id) ?? new();
                bool running = IsRunning(record, context.Now);
                return new MonthCardInfo
                {
                    Id = card.Id,
                    Buy = running ? 1 : 0,
                    NowDay = running ? (today - record.Began!.Value).Days + 1 : 0,
                    OddDay =
                        !running ? card.Day
                        : card.Day <= 0 ? 0
                        : (record.LastDay!.Value - today).Days + 1,
                    Receive = running && record.LastClaim == today ? 1 : 0,
                    Buyed = record.EverBought ? 1 : 0,
                };
            }
        );
    }
}
