/*
 * Shows one past day with its reward and price, and runs the caller's action if the player
 * confirms. The popup neither checks the jewels nor sends anything itself; that is left to the
 * action. Init must be called for each day, since it also opens the popup.
 */
namespace Ostrova.Game;

/// <summary>Asks whether to make up a past day of the thirty-day calendar for its price in jewels.</summary>
public partial class ViewTiny_SignSure : IView_Tiny
{
    public static ViewTiny_SignSure Instance => SingleView<ViewTiny_SignSure>.Instance;

    public ClickDad ConfirmButton => m_BtnSignSure;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        // Holds only until Init, which sets the button to Out.
        m_BtnClose.onClick = _ => ViewEffectCtrl.Close_TinyA1(this);
        if (LangS.eLan == Language.Lan_English)
        {
            m_lblTitle.Text = LocalizationFishS.Get("_Retroactive");
            m_lblTitle.LetterSpacing = 0;
        }
    }

    public void Init(SignLandDays day, Action onConfirm)
    {
        // Replaced on each Init, so that the button confirms the day now shown.
        m_BtnSignSure.onClick = _ =>
        {
            onConfirm();
            ViewEffectCtrl.Close_TinyA1(this);
        };
        m_lblDay.Text =
            LangS.eLan == Language.Lan_English ? LocalizationFishS.Get("Sign_days", day.Day) : $"第{day.Day}天";
        // A day without a reward shows a price of 0.
        m_lblCost.Text = $"{day.dayReward?.Cost ?? 0}";
        m_BtnClose.onClick = _ => Out();
        if (day.dayReward is { } reward)
            KaUtil.SetIcomItem(reward.Item, reward.Num, item, m_lblItemNum, m_Icon2Bg);
        if (LangS.eLan == Language.Lan_English)
            spr_Water.Node.LocalPosition = new(-45, 45, 0);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void OnTinyEscape() => Out();
}
