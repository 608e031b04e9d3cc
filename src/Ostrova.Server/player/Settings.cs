namespace Ostrova.Server;

/// <summary>The player's four switches and the region of the rankings.</summary>
[OpenToAll]
public static class Settings
{
    /// <summary>At the gateway a change of name and the question of its price share this code with the switches.</summary>
    [Handles(DATA_TYPE.Setting)]
    static object Set(Context context, Arguments args) =>
        !args.HasMap ? Names.PriceFor(context)
        : args.Has("name") ? Names.Change(context, args)
        : Switch(context, args);

    static SettingInfo Switch(Context context, Arguments args)
    {
        var settings = context.Player.Save.SettingInfo;
        if (args.Has("avatar"))
            Avatars.Choose(context, args);
        settings.Music = Read("music", settings.Music);
        settings.SoundEffect = Read("sound", settings.SoundEffect);
        settings.Vibration = Read("vibration", settings.Vibration);
        settings.CameraShoot = Read("camerashoot", settings.CameraShoot);
        return settings;

        int Read(string key, int current) => args.Get(key, current) == 0 ? 0 : 1;
    }

    [Handles(DATA_TYPE.SetRegion)]
    static RespCom SetRegion(Context context, Arguments args)
    {
        int lcid = args.Int("lcid");
        if (RegionText(lcid) == null)
            throw Refusal.BadArgument($"{lcid} is no city.");
        context.Player.Save.SettingInfo.LCID = lcid;
        return new() { t1 = (int)StateUnit.OK };
    }

    [On]
    static void AnnounceRegion(Context context, LoggingIn login) =>
        login.Region = RegionText(login.Save.SettingInfo.LCID);

    /// <summary>The province's name and the city's, from which the region picker starts.</summary>
    static string? RegionText(int lcid) =>
        Regions
            .Provinces.SelectMany(
                (province, p) => province.Cities.Where((_, c) => Regions.CityCode(p, c) * Regions.LcidFactor == lcid),
                (province, city) => province.Name + city
            )
            .FirstOrDefault();
}
