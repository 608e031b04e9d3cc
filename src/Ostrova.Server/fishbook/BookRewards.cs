/*
 * Pays two rewards out of the player's save: one for each grade step of a caught species, and one
 * for each star of a book page. Both claims make their checks before they change anything, then
 * move a counter in the save and grant what the tables list for that step. The counter is what
 * stops a reward from being paid twice, so it must move with each grant. A login handler gives
 * each page its entry beforehand.
 */
namespace Ostrova.Server;

/// <summary>Pays the fish book's grade rewards and star gifts. Their replies have no state, so refusals go in the envelope.</summary>
[Feature(Features.Book)]
public static class BookRewards
{
    [On]
    static void ListPages(Context context, LoggingIn login)
    {
        // Pages count from 1. TryAdd leaves an existing entry alone, so a later login keeps the
        // stars already claimed.
        for (int level = 1; level <= context.Tables.ListHandBook.Count; level++)
            login.Save.HandbookInfo.TryAdd(BookGrades.PageKey(level), new());
    }

    [Handles(DATA_TYPE.RewardFishBook)]
    static ResFishBookReward ClaimGradeReward(Context context, Arguments args)
    {
        string fishId = args.Text("FishBookID");
        var record = context.Player.Save.Record.Find(record => record.ID == fishId);
        if (record == null || !context.Tables.dicHandBook.TryGetValue(fishId, out var species))
            throw Refusal.BadArgument($"{LogText.Quoted(fishId)} is not in the player's book.");
        if (!record.HasPendingReward())
            throw new Refusal(StateUnit.Err_Rewarded, $"Every reward of {LogText.Quoted(fishId)} has been claimed.");

        // The reward is looked up by the value before the increment: a counter at 0 pays reward 0
        // and becomes 1.
        int grade = record.RewardGrade++;
        var (id, count) = (species.GetRewardId(grade), species.GetRewardCount(grade));
        context.Inventory.Grant(id, count);
        return new()
        {
            RewardID = id,
            Jewel = context.Inventory.Count(ItemIds.Jewel),
            JewelAdd = id == ItemIds.Jewel ? count : 0,
            Gold = context.Inventory.Count(ItemIds.Gold),
            GoldAdd = id == ItemIds.Gold ? count : 0,
        };
    }

    [Handles(DATA_TYPE.GetHandbookStarReward)]
    static ResHandbookStarReward ClaimStarGift(Context context, Arguments args)
    {
        int level = args.Int("Level");
        var save = context.Player.Save;
        var page =
            context.Tables.ListHandBook.ElementAtOrDefault(level - 1)
            ?? throw Refusal.BadArgument($"The book has no page {level}.");
        var stars = save.HandbookInfo.GetValueOrDefault(BookGrades.PageKey(level)) ?? new();
        int[] counts = BookGrades.CountsAt(BookGrades.PlaceOfPage(page.m_strHandBookID), save.Record);
        // Each count that reaches the page's threshold earns one star: with a threshold of 5,
        // counts of 7, 5 and 2 earn 2.
        int earned = counts.Count(count => count >= page.m_iFishCount);
        if (earned == 0)
            throw Refusal.BadArgument($"Page {level} is not complete.");
        if (stars.Star >= earned)
            throw new Refusal(StateUnit.Err_Rewarded, $"Every gift earned on page {level} has been claimed.");

        // Raised before the lookup below, because gifts are listed by the star just gained: the
        // first claim asks for star 1.
        stars.Star++;
        save.HandbookInfo[BookGrades.PageKey(level)] = stars;
        var reward = context.Inventory.Grant(
            context.Tables.GetHandbookStarReward(level, stars.Star).Select(item => (item.ID, item.Count))
        );
        return new()
        {
            Level = level,
            GiveEquips = reward.Given,
            TotalEquips = reward.Totals,
            Info = stars,
        };
    }
}
