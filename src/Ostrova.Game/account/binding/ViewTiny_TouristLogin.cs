namespace Ostrova.Game;

/// <summary>Makes a returning player choose between binding a number and staying a tourist.</summary>
public sealed partial class ViewTiny_TouristLogin : IView_Tiny
{
    const int Depth = 500;

    public Action? ActBind;

    ClickDad btn_Bind = null!,
        btn_Tourist = null!;
    bool isExit;

    public static ViewTiny_TouristLogin Instance => SingleView<ViewTiny_TouristLogin>.Instance;

    public void Open(Action stayTourist)
    {
        isExit = false;
        View_Masks.Instance.ForceUnLock();
        ViewEffectCtrl.Show_TinyA1(this);
        btn_Bind.onClick = _ => Choose(ActBind);
        btn_Tourist.onClick = _ =>
            Choose(() =>
            {
                ka_UserInfo.REGIST_TYPE = (int)RegistType.Tourist;
                stayTourist();
            });
    }

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
    }

    public override void Out()
    {
        if (isExit)
            base.Out();
    }

    /// <summary>Closes it without a choice, when the login has to start over.</summary>
    public void Abandon()
    {
        isExit = true;
        Out();
    }

    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    // The window lies above the input lock, so it can be clicked again while it fades.
    void Choose(Action? next)
    {
        if (isExit)
            return;
        isExit = true;
        ViewEffectCtrl.Close_TinyA1(this);
        next?.Invoke();
    }
}
