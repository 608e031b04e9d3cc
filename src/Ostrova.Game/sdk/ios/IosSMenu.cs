namespace Ostrova.Game;

/// <summary>The iOS menu: an advert button and an energy-advert button, hidden until an iOS build shows them.</summary>
public sealed partial class IosSMenu : Component
{
    public const string TemplatePath = "UI/Ios/IosMenu";

    static IosSMenu _instance = null!;

    public static IosSMenu Instance => _instance;

    protected override void OnCreated()
    {
        _instance = this;
        m_btnIosAd.onClick = _ => PlayIosAd(0);
        m_btnAdEnergy.onClick = _ => PlayIosAd(1);
        SetAdBtnAct(false);
        SetAdBtnAct_Energy(false);
    }

    public void SetAdBtnAct(bool shows) => m_btnIosAd.Node.Active = shows;

    public void SetAdBtnAct_Energy(bool shows) => m_btnAdEnergy.Node.Active = shows;

    public static bool IsIosBtnShow_TestNew() => false;

    public static bool ViewOnLock() => View_Masks.IsLock;

    /// <summary>Both buttons play an advert alike; the lock stays on until the advert has played.</summary>
    public void PlayIosAd(int kind)
    {
        if (ViewOnLock())
            return;
        View_Masks.Instance.Lock(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }
}
