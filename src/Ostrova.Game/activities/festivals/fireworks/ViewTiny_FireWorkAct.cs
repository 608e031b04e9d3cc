namespace Ostrova.Game;

/// <summary>
/// The new year's firework panel: how many fireworks the player holds, packs to buy and the festival's history.
/// Nothing opens it.
/// </summary>
public partial class ViewTiny_FireWorkAct : IView_Tiny
{
    const int Depth = 60;

    public Action? m_ActClose;
    int shown = -1;

    /// <summary>Takes the festival record from the server first, and comes in once it is there.</summary>
    public void Show() =>
        ka_XinChunCommon.UpdateSignIn(() =>
        {
            if (this != null)
                ViewEffectCtrl.Show_TinyA1(this, () => mPanel.Depth = Depth);
        });

    public void CloseUI()
    {
        m_ActClose?.Invoke();
        Out();
    }

    public void Goumai()
    {
        ShowEffects(false);
        var popup = SingleView<ViewTiny_BuyFireWorkeven>.Instance;
        popup.m_ActOut = () => ShowEffects(true);
        popup.Show();
    }

    public void OpenHistory()
    {
        ShowEffects(false);
        var popup = SingleView<ViewTiny_SpringFestivalAct>.Instance;
        popup.m_ActOut = () => ShowEffects(true);
        popup.Show();
    }

    public void JudgeOne() { }

    public void JudgeTen() { }

    public void ShowEffects(bool shown)
    {
        if (this == null)
            return;
        foreach (var effect in effects)
            effect.Active = shown;
    }

    protected override void OnCreated()
    {
        mPanel = Node.Find("Panel")!.Get<Panel>()!;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => CloseUI();
        m_btnHistory.onClick = _ => OpenHistory();
        m_btnGoumai.onClick = _ => Goumai();
        m_btnBuyOne.onClick = _ => JudgeOne();
        m_btnBuyTen.onClick = _ => JudgeTen();
        m_strip.effects = effects;
        WriteCount();
    }

    /// <summary>The count follows the record in the frame after it changes.</summary>
    protected override void Tick() => WriteCount();

    void WriteCount()
    {
        int count = ka_UserInfo.UserData?.m_SpeData?.SpItmCnt02 ?? 0;
        if (count == shown)
            return;
        shown = count;
        m_lblFirworkCount.Text = $"x{count}";
    }
}
