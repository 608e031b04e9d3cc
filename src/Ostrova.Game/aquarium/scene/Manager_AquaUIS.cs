namespace Ostrova.Game;

/// <summary>The aquarium scene's interface manager: it lays the top bar out for the aquarium and leads the back key there.</summary>
public sealed class Manager_AquaUIS : Component
{
    const float LayoutSettle = 0.35f;

    public static Manager_AquaUIS Instance = null!;

    public ViewTiny_SaleFishing? saleFish;
    public bool bCanHit;

    /// <summary>The main screen in its sideways layout, once it has been brought in here.</summary>
    public ViewInner_AquaMainCrosswise? _aquaMainCrosswise;

    // Until the bar is laid out it still names the scene that was left, whose way out is gone.
    bool isTopBarLaidOut;

    protected override void OnCreated()
    {
        Instance = this;
        saleFish = ViewTiny_SaleFishing.Instance;
        saleFish.Out();
        StartRoutine(LayOutTopBar());
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    IEnumerator LayOutTopBar()
    {
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.Aqua);
        yield return Wait.Seconds(LayoutSettle);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Aqua);
        isTopBarLaidOut = true;
    }

    /// <summary>The back key: the top bar's back action, which closes the top screen or leaves.</summary>
    public void OnSceneEscape()
    {
        if (!Tut_Switch.IsTutMode)
            PressBack();
    }

    /// <summary>The top bar's back action, once the bar is the aquarium's.</summary>
    public void PressBack()
    {
        if (isTopBarLaidOut)
            ViewInner_CommTops.TryExit();
    }

    /// <summary>Leaves the aquarium once; a press while leaving only sounds.</summary>
    public void Exit(Action? act = null)
    {
        if (!bCanHit)
        {
            VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, VoiceCtrl_UIS.UsualVolume);
            return;
        }
        bCanHit = false;
        AquaUISceneManager.Exit(act);
    }

    /// <summary>Brings in the sideways main screen and allows leaving.</summary>
    public void _ShowAqua()
    {
        _aquaMainCrosswise = SingleView<ViewInner_AquaMainCrosswise>.Instance;
        _aquaMainCrosswise.In();
        bCanHit = true;
    }

    /// <summary>As the aquarium is left: its own windows go out and are destroyed with it.</summary>
    public void SendOutWindows()
    {
        if (_aquaMainCrosswise is { IsAlive: true, IsDying: false })
        {
            _aquaMainCrosswise.Out();
            SingleView<ViewInner_AquaMainCrosswise>.TryKill();
        }
        if (saleFish is { IsAlive: true, IsDying: false })
        {
            saleFish.Out();
            SingleView<ViewTiny_SaleFishing>.TryKill();
        }
    }

    public void showInAqua(string tankId) { }

    public IEnumerator WaitTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
