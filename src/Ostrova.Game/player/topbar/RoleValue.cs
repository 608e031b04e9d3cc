/*
 * Keeps a counter registered with RoleValueCtrlS while it is enabled and shows the totals passed
 * to ChangeValue. By default that starts Display, which waits, flashes the change, writes the
 * number and lets the label swell for a second after a gain. Subclasses replace ChangeValue to
 * show a total differently, and OnBtnEvt to open a store page through OpenStore. Label, button and
 * flash are optional, and the code here tests for them before use.
 */
namespace Ostrova.Game;

/// <summary>A widget that shows one of the player's totals. The last one of its kind to appear is kept up to date.</summary>
public class RoleValue : Component
{
    // Long enough for the flying coins to arrive.
    const float DisplayDelay = 0.7f;
    const float Swell = 1.1f;
    /// <summary>
    /// Exactly 100,000 is still written in full; 100,001 already goes through the KaUtil
    /// formatters.
    /// </summary>
    const int LargestPlainNumber = 100_000;

    static readonly Color LossColor = new(1, 0, 0);
    static readonly Color GainColor = new(1, 0.92f, 0.016f);

    public OnclickEnhance? m_btnToEvt;
    public Node? m_tmContent;
    public Label? m_lblContent;

    /// <summary>Where flying rewards land.</summary>
    public Node? m_tmParticlePoint;
    public Label? lbl_AddCount;

    protected override void OnCreated()
    {
        if (m_btnToEvt != null)
            m_btnToEvt.onClick = OnBtnEvt;
        FitLanguage();
    }

    /// <summary>
    /// Without a current controller, both this and OnDisabled do nothing.
    /// </summary>
    protected override void OnEnabled() => RoleValueCtrlS.Current.OrNull()?.Avtive(this);

    protected override void OnDisabled() => RoleValueCtrlS.Current.OrNull()?.InActive(this);

    public virtual void OnBtnEvt(Node clicked) { }

    // On the boot object, so that it ends even when the widget's window closes.
    public virtual void ChangeValue(int value, int changeValue, bool isJewel, bool isEnergy) =>
        PreStart.Instance.StartRoutine(Display(value, changeValue, isJewel, isEnergy));

    /// <summary>
    /// Falls back from the particle point to the number label and then to the origin, so a widget
    /// without either still returns a position.
    /// </summary>
    public virtual Vector3 GetParticlePoint()
    {
        if (m_tmParticlePoint != null)
            return m_tmParticlePoint.Position;
        return m_lblContent != null ? m_lblContent.Node.Position : Vector3.Zero;
    }

    /// <summary>Flashes a change, such as +25 or -300.</summary>
    public void ShowAddCount(int count)
    {
        if (count == 0 || lbl_AddCount == null)
            return;
        var flash = lbl_AddCount;
        flash.Text = count.ToString("+0;-0");
        // Starts transparent so that the sequence can fade it in. At the end only the alpha drops
        // and the node stays active.
        flash.Color = (count < 0 ? LossColor : GainColor).WithAlpha(0);
        flash.Node.Active = true;
        new Sequence(flash)
            .Then(flash.FadeTo(1, 0.2f))
            .With(flash.Node.ScaleTo(Swell, 0.2f))
            .Then(flash.Node.ScaleTo(1, 0.1f))
            .ThenWait(0.7f)
            .Then(() => flash.Alpha = 0);
    }

    public static Node CreateInActiveShadow(Node source)
    {
        var shadow = source.Clone(source);
        (shadow.LocalPosition, shadow.LocalScale, shadow.Rotation) = (Vector3.Zero, source.LocalScale, source.Rotation);
        return shadow;
    }

    protected static void OpenStore(BuyType page, string entryName)
    {
        // During a world boss the click ends here, before the entry name is stored or the event is
        // sent.
        if (ka_ActHeroFishing.isWorldBoss)
            return;
        KaUtil.RewardEvtEnterName = entryName;
        GoUtilS.RewardEvt("RandomStore", "10-Show", "");
        if (ViewInner_CommTops.IsGoFishing && UISceneManager.IsInMain)
            HideMapEffects();
        ka_Singleton<BuySManager>.Instance.ShowChargeUI(page, entryName);
    }

    // They would show through the store.
    static void HideMapEffects()
    {
        var map = SingleView<ViewTiny_NewGoFishing>.Instance;
        map.HideSelectedFish();
        if (DrawLine.Instance != null)
            DrawLine.Instance.isShow = false;
    }

    IEnumerator Display(int value, int change, bool isJewel, bool isEnergy)
    {
        yield return Wait.Seconds(DisplayDelay);
        // The routine runs on the boot object and can outlive this widget, so the label is tested
        // again after each wait.
        if (m_lblContent == null)
            yield break;
        if (change > 0)
            m_lblContent.Node.LocalScale = new(Swell);
        ShowAddCount(change);
        WriteNumber(m_lblContent, value, change, isJewel, isEnergy);

        yield return Wait.Seconds(1);
        if (m_lblContent != null)
            m_lblContent.Node.LocalScale = Vector3.One;
    }

    static void WriteNumber(Label label, int value, int change, bool isJewel, bool isEnergy)
    {
        // A count-up that is still running would write its older total over this one.
        Tween.KillAll(label);
        // The order of the cases matters: energy keeps its "value/default" form at any size, and
        // large totals are shortened without counting up. Losses and unchanged totals are written
        // at once. A smaller gain counts up from the number on the label; if that text does not
        // parse, a total of 700 after a gain of 200 starts from 500.
        if (isEnergy)
            label.Text = $"{value}/{ka_UserInfo.DefaultEnergy}";
        else if (value > LargestPlainNumber)
            label.Text = isJewel ? KaUtil.GetJewelI32(value) : KaUtil.GetMoneyI32(value);
        else if (change < 1)
            label.Text = value.ToString();
        else
            new DigitalChange().DigitalChanger(
                int.TryParse(label.Text, out int shown) ? shown : value - change,
                value,
                label,
                1
            );
    }

    /// <summary>
    /// Runs once, from OnCreated. Languages other than these two keep the template's font size and
    /// effect.
    /// </summary>
    void FitLanguage()
    {
        if (m_lblContent == null)
            return;
        if (LangS.eLan == Language.Lan_Indonesia)
            m_lblContent.FontSize = 30;
        else if (LangS.eLan == Language.Lan_ChineseTrandition)
            m_lblContent.EffectDistance = new(2, 2);
    }
}
