namespace Ostrova.Game;

/// <summary>The icon of the hero challenge, while the day's free challenge is still open.</summary>
public sealed class IconActHero : IBaseIcon
{
    public ClickDad btn_ActHero = null!;

    public static Piece Icon(out IconActHero icon) =>
        Kit.Part(out icon, made => IconFace.Round("menu_boss", "_IconHeroChallenge", out made.btn_ActHero))
            .Named("IconActHero");

    protected override void OnCreated() => btn_ActHero.onClick = _ => ViewTiny_ActHero.Instance.Open();

    protected override void OnEnabled() =>
        ShowIf(
            ka_GameData.CanOpenFun("acthero")
                && ka_UserInfo.UserData.m_nAHTimeFree == 0
                && HomeFeatures.Has<ViewTiny_ActHero>()
        );
}
