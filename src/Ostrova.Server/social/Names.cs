namespace Ostrova.Server;

/// <summary>Nicknames: each belongs to one player, and changes cost jewels after the first two.</summary>
public static class Names
{
    public const int Price = 50;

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
        if (!IsWellFormed(context, name) || IsTaken(context, name))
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

    static bool IsWellFormed(Context context, string name) =>
        NameRules.FirstForbidden(name) == null
        && !name.Any(char.IsControl)
        && NameRules.Check(name, context.Server.Options.Content.ProhibitedWords) == NameFault.None;

    static bool IsTaken(Context context, string name) =>
        context.AllPlayers.Any(player => player.Save.SettingInfo.Name == name);
}
