namespace Ostrova.Game;

/// <summary>The energy counter, with a tip that counts down to the next point.</summary>
public class EneValue : RoleValue
{
    const float TipShift = -30;

    public Label m_lblCountDownTime = null!;
    public Label m_lblTip = null!;
    public Sprite m_bg = null!;
    public OnclickEnhance m_btnCountDown = null!;
    public OnclickEnhance btn_FullScreen = null!;

    // Null while the tip says that energy is full.
    (int Minutes, int Seconds)? shown = (-1, -1);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnCountDown.onClick += _ => ShowTip(true);
        btn_FullScreen.onClick = _ => ShowTip(false);
    }

    public override void OnBtnEvt(Node clicked) => OpenStore(BuyType.Energy, "Energy_Add");

    protected override void Tick()
    {
        if (!m_lblCountDownTime.Node.ActiveInHierarchy)
            return;
        bool full = ka_UserInfo.UserData.m_nEnergy >= ka_UserInfo.m_MainTen.EnergyMax;
        (int Minutes, int Seconds)? left = full
            ? null
            : (Math.Max(PreStart.TimeMinute, 0), Math.Max(PreStart.TimeSecond, 0));
        if (left == shown)
            return;
        shown = left;
        m_lblTip.Key = full ? "FullOfEnergy" : "ReplayEnergy";
        m_lblTip.Node.LocalPosition = new(full ? 0 : TipShift, 0, 0);
        m_lblCountDownTime.Text = left is var (minutes, seconds) ? $"{minutes:D2}:{seconds:D2}" : "";
    }

    /// <summary>Closes the tip, whose catcher would otherwise cover the next view's buttons.</summary>
    public void HideTip() => ShowTip(false);

    /// <summary>Whether the tip is up, with its catcher over the screen.</summary>
    public bool IsTipShown => btn_FullScreen.Node.ActiveInHierarchy;

    void ShowTip(bool show) => m_bg.Node.Active = btn_FullScreen.Node.Active = show;
}
