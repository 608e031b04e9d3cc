namespace Ostrova.Game;

/// <summary>One of the four level buttons of the hero challenge, or of its forecast, which has no locks.</summary>
public class BaseActHeroLevel : Component
{
    public const float Width = 136;

    public ClickDad Button = null!;
    public Sprite Ground = null!;
    public Sprite? Lock;
    public Label Caption = null!;
    public int locklevel;

    /// <summary>The level, from the last character of the button's name.</summary>
    public int i => Node.Name[^1] - '0';

    public static Piece Of(int level, out BaseActHeroLevel button, bool hasLock) =>
        Of(level, out button, hasLock, out Label _);

    public static Piece Of(int level, out BaseActHeroLevel button, bool hasLock, out Label name)
    {
        Label? shown = null;
        var piece = Kit.Part(
                out button,
                made =>
                    Kit.Picture(out made.Ground, "LevelBg")
                        .Size(Width, 72)
                        .Over(
                            // The lock follows the name on its line, so that neither covers the other.
                            Kit.Line(
                                Kit.Plain(ViewTiny_ActHero.LevelNames[level - 1]).Font(24).As(out shown),
                                hasLock
                                    ? Kit.Icon(out Sprite locked, "icon_lock", 30).Do<Sprite>(s => made.Lock = s)
                                    : null
                            )
                        )
                        .Clickable(out made.Button)
            )
            .Named($"Level{level}");
        name = button.Caption = shown!;
        return piece;
    }

    /// <summary>The chosen level's button stands out, its name dark on the light face.</summary>
    public void ShowChosen(bool isChosen)
    {
        Ground.Picture = isChosen ? "LevelBg_Chooesd" : "LevelBg";
        Caption.Color = isChosen ? Palette.Ink : Color.White;
    }

    /// <summary>Reads the lock digit again and answers the button's press in the hero challenge window.</summary>
    public void Init(ViewTiny_ActHero window)
    {
        if (Lock != null)
        {
            locklevel = ViewTiny_ActHero.LockDigit;
            Lock.Node.Active = locklevel < i;
        }
        Button.onClick = _ =>
        {
            if (locklevel >= i)
                window.ChooseLevel(i);
            else
                window.AHNotEnoughTime(LocalizationFishS.Get("AHLevel_Tip", BelowName(i)));
        };
    }

    /// <summary>The forecast's buttons choose its level only.</summary>
    public void Init(ViewTiny_ActHeroActForecast forecast) => Button.onClick = _ => forecast.ChooseLevel(i);

    static string BelowName(int level) =>
        level is >= 2 and <= 4 ? LocalizationFishS.Get(ViewTiny_ActHero.LevelNames[level - 2]) : "";
}
