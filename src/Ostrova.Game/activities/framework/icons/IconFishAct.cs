namespace Ostrova.Game;

/// <summary>The icon of the tackle challenge, while its attempt of the day is untouched.</summary>
public sealed class IconFishAct : IBaseIcon
{
    public ClickDad btn_FishAct = null!;

    public static Piece Icon(out IconFishAct icon) =>
        Kit.Part(out icon, made => IconFace.Round("menu_challenge", "_IconTackleChallenge", out made.btn_FishAct))
            .Named("IconFishAct");

    protected override void OnEnabled()
    {
        bool open = ka_GameData.CanOpenFun("equipchallenge") && ka_UserInfo.UserData.m_nChaTime == 0;
        btn_FishAct.onClick = open ? _ => SingleView<ViewTiny_EquipChallenge>.Instance.Show(0) : null;
        ShowIf(open);
    }
}
