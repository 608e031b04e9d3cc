namespace Ostrova.Server;

/// <summary>The player's four switches and the region of the rankings.</summary>
public static class Settings
{
    [Handles(DATA_TYPE.Setting)]
    static SettingInfo Switch(Context context, Arguments args)
    {
        var settings = context.Player.Save.SettingInfo;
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
    static void AnnounceRegion(Context context, LoggingIn login) => login.Region = RegionText(login.Save.SettingInfo.LCID);

    /// <summary>The province's name and the city's, from which the region picker starts.</summary>
    static string? RegionText(int lcid) =>
        Regions
            .Provinces.SelectMany(
                (province, p) => province.Cities.Where((_, c) => Regions.CityCode(p, c) * Regions.LcidFactor == lcid),
                (province, city) => province.Name + city
            )
            .FirstOrDefault();
}
