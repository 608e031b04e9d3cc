namespace Ostrova.Game;

/// <summary>The round face that every activity icon of the home screen and the fishing HUD shares.</summary>
public static class IconFace
{
    public const float Size = 84;
    const float PictureSize = 64;
    const float NameWidth = 104;

    /// <summary>The round ground of every icon, under what the icon lays over it.</summary>
    public static Piece Ground(params Piece?[] content) => Kit.Picture("giftBg").Size(Size).Over(content);

    public static Piece Round(string picture, string key, out ClickDad button, params Piece?[] marks) =>
        Round(out _, picture, key, out button, marks);

    /// <summary>A face whose picture the icon changes.</summary>
    public static Piece Round(
        out Sprite sprite,
        string picture,
        string key,
        out ClickDad button,
        params Piece?[] marks
    ) =>
        Ground(
                Kit.Icon(out sprite, picture, PictureSize).Named("picture").Nudge(0, 6),
                Kit.Light(key).Named("text").Font(18).Lines(2).Width(NameWidth).Pin(Side.Bottom, y: -26)
            )
            .Over(marks)
            .Clickable(out button);

    /// <summary>A face whose name the icon writes.</summary>
    public static Piece Named(out Label name, string picture, out ClickDad button, params Piece?[] marks) =>
        Ground(
                Kit.Icon(picture, PictureSize).Named("picture").Nudge(0, 6),
                Kit.Light(out name).Named("text").Font(18).Lines(2).Width(NameWidth).Pin(Side.Bottom, y: -26)
            )
            .Over(marks)
            .Clickable(out button);

    /// <summary>Whether the player is at the water with a level at which the hubs' icons keep out of the way.</summary>
    public static bool IsLowFishing => UISceneManager.IsInGame && ka_UserInfo.UserData.m_nLevel <= LowFishingLevel;

    const int LowFishingLevel = 7;

    public static bool IsAquaOpen => ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENAQUA);

    /// <summary>Whether the aquarium is open and the place's water is the ocean.</summary>
    public static bool IsAquaAtSea => IsAquaOpen && MapSInfo.IsOceanWater;

    /// <summary>Sets the entry name that the reward funnel records, then opens.</summary>
    public static Action<Node> Entering(string entryName, Action open) =>
        _ =>
        {
            KaUtil.RewardEvtEnterName = entryName;
            open();
        };
}
