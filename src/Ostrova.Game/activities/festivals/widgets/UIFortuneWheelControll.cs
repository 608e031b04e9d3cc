/*
 * Holds the panels and labels of a wheel's second level and puts them in their starting state when
 * it is created. Other code reaches it through Instance and then opens or closes single panels;
 * opening one does not close another.
 */
namespace Ostrova.Game;

/// <summary>Switches a wheel's panels: the second level on, the ten-prize, one-prize and history panels off.</summary>
public sealed class UIFortuneWheelControll : Component
{
    /// <summary>
    /// Set in OnCreated and cleared in OnDestroyed, so a newer controller takes the place of an
    /// older one.
    /// </summary>
    static UIFortuneWheelControll? instance;

    public Label m_lblOnce = null!;
    public Label m_lblTentimes = null!;
    public Label m_lblViewHistory = null!;
    public Node second_Level_Panel = null!;
    public Node rewardTen_Level_Panel = null!;
    public Node rewardOnce_Level_Panel = null!;
    public Node rewardHistory_Panel = null!;

    /// <summary>The live controller, or one made on a holder of its own when none is.</summary>
    public static UIFortuneWheelControll Instance =>
        instance != null
            ? instance
            : new Node($"Singleton of {nameof(UIFortuneWheelControll)}") { Persistent = true }.Attach(
                new UIFortuneWheelControll()
            );

    protected override void OnCreated()
    {
        // Stored before the early return, so that a controller without panels is also found by the
        // next read of Instance.
        instance = this;
        // A controller made by Instance gets no panels there, and going on would fail on the null
        // fields. Only this panel is tested, so the others and the labels must be assigned along
        // with it.
        if (second_Level_Panel == null)
            return;
        second_Level_Panel.Active = true;
        (rewardTen_Level_Panel.Active, rewardOnce_Level_Panel.Active, rewardHistory_Panel.Active) = (
            false,
            false,
            false
        );
        m_lblOnce.Text = LocalizationFishS.Get("_Chest_PlayTime_One");
        m_lblTentimes.Text = LocalizationFishS.Get("_Chest_PlayTime_Ten");
        m_lblViewHistory.Text = LocalizationFishS.Get("_ViewRewardHistory");
        if (LangS.eLan == Language.Lan_English)
            m_lblViewHistory.LetterSpacing = 0;
    }

    public void OpenPanel(Node panel) => panel.Active = true;

    public void ClosePanel(Node panel) => panel.Active = false;

    protected override void OnDestroyed()
    {
        // If a second controller has taken over, the end of the first must not clear it.
        if (instance == this)
            instance = null;
    }
}
