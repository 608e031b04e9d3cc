using System.Globalization;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// Nicknames: each belongs to one player, and changes cost jewels after the first two. Two names are the same when
/// their skeletons are: their folded forms (<see cref="NameFolding"/>) with the letters that look like Latin ones put as
/// those (<see cref="LookAlikes"/>), so that look-alike widths, cases and scripts collide.
/// </summary>
[OpenToAll]
public static class Names
{
    public const int Price = 50;

    /// <summary>
    /// A new player is called the prefix of the game's language followed by the id, so no other player may take such a
    /// name in either language.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> DefaultPrefixes = new Dictionary<string, string>
    {
        [Speech.English] = "Angler",
        [Speech.Chinese] = "钓友",
    };

    [Handles(DATA_TYPE.NAME_PRICE)]
    internal static int PriceFor(Context context) =>
        context.Player.Save.SettingInfo.NameTimes < NameRules.FreeChanges ? 0 : Price;

    [Handles(DATA_TYPE.NAME_MODIFY)]
    internal static ResNameSure Change(Context context, Arguments args)
    {
        var settings = context.Player.Save.SettingInfo;
        string name = args.Text("name");
        int price = PriceFor(context);

        // A request that is sent again finds its name in place, and must not be charged twice.
        if (name == settings.Name)
            return Answer(StateUnit.OK);
        if (!IsWellFormed(context, name) || !IsFree(context, name))
            return Answer(StateUnit.ERR_NAME);
        if (price > 0 && !context.Inventory.TrySpend(ItemIds.Jewel, price))
            return Answer(StateUnit.NoJewel, context.Inventory.Shortfall(ItemIds.Jewel, price));

        settings.Name = name;
        settings.NameTimes++;
        return Answer(StateUnit.OK);

        ResNameSure Answer(StateUnit state, int need = 0) =>
            new()
            {
                State = (int)state,
                Name = settings.Name,
                Times = settings.NameTimes,
                Need = need,
                Jewel = context.Inventory.Count(ItemIds.Jewel),
            };
    }

    public static string DefaultOf(int uid, string language = Speech.Chinese) =>
        DefaultPrefixes[Speech.Known(language) ?? Speech.Chinese] + uid.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The form in which names are compared: the skeleton, with the Latin letters and digits that pass for one another
    /// put as one (<see cref="LookAlikes.Compared"/>). A stored name that meets another in this form keeps its player,
    /// who logs in as ever; only a new name is refused for it.
    /// </summary>
    public static string Folded(string name) => LookAlikes.Compared(Skeleton(name));

    static string Skeleton(string name) => LookAlikes.Skeleton(WithoutLoneHalves(name));

    static bool IsWellFormed(Context context, string name)
    {
        // A lone half of a surrogate pair becomes the replacement character on its way through any encoding.
        if (WithoutLoneHalves(name) != name || name.Contains('\uFFFD'))
            return false;
        string folded = Skeleton(name);
        return NameRules.FirstForbidden(folded) == null
            && !name.EnumerateRunes().Any(IsInvisible)
            && !folded.EnumerateRunes().Any(IsInvisible)
            && !ShownText.StacksMarks(name)
            && !LookAlikes.MixesScripts(NameFolding.Folded(name))
            && NameRules.Check(name, context.Server.Options.Content.ProhibitedWords) == NameFault.None;
    }

    // What draws as nothing or changes the layout (ShownText) hides what a name shows, or makes two names look alike;
    // a name has no spaces either.
    static bool IsInvisible(Rune rune) =>
        ShownText.IsHidden(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.SpaceSeparator;

    // Half of a surrogate pair has no place in a name, but a save written before these rules may hold one.
    static string WithoutLoneHalves(string text) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    static bool IsFree(Context context, string name)
    {
        string folded = Folded(name);
        int uid = context.Player.UID;
        return (!IsDefaultForm(folded) || Speech.Languages.Any(language => folded == Folded(DefaultOf(uid, language))))
            && context.Server.Index.Bearer(folded, uid) == null;
    }

    /// <summary>Whether the folded name is a prefix followed by digits, as some player's default is or will be.</summary>
    static bool IsDefaultForm(string folded) =>
        DefaultPrefixes
            .Values.Select(Folded)
            .Any(prefix =>
                folded.Length > prefix.Length
                && folded.StartsWith(prefix, StringComparison.Ordinal)
                && !folded.AsSpan(prefix.Length).ContainsAnyExcept(FoldedDigits)
            );

    static readonly string FoldedDigits = Folded("0123456789");
}
