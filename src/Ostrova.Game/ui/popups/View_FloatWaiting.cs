/*
 * Shows a sign whose text is rewritten by a routine started whenever the component is enabled. In
 * and Out only switch the node on and off, and a click runs ActJudge if one is set.
 */
namespace Ostrova.Game;

/// <summary>The small sign, with running dots, that stays while a purchase is being delivered.</summary>
public partial class View_FloatWaiting : Component
{
    const int Depth = 290;
    const string _strDefaultDesc = "物品快递中";
    const int _iPointCount = 5;
    const float _fNextTime = 0.2f;

    public Panel m_panel = null!;
    public ClickDad m_btn = null!;
    public Action? ActJudge;
    public Node m_tmCacheTarget = null!;
    public Label m_lblDesc = null!;

    public void In()
    {
        // Only a node without a parent is attached, so reopening leaves it where it is.
        if (Node.Parent == null)
            Node.SetParent(UISceneManager.IViewTiny, keepWorld: false);
        m_panel.Depth = Depth;
        Node.Active = true;
        Node.LocalPosition = Vector3.One;
    }

    public void Out() => Node.Active = false;

    protected override void OnCreated() => m_btn.onClick = _ => ActJudge?.Invoke();

    protected override void OnEnabled() => StartRoutine(RunDots());

    IEnumerator RunDots()
    {
        // The remainder by 6 makes dots run from 0 to 5 and start over, a cycle of 1.2 seconds.
        for (var dots = 0; ; dots = (dots + 1) % (_iPointCount + 1))
        {
            m_lblDesc.Text = LocalizationFishS.Get(_strDefaultDesc) + new string('.', dots);
            yield return Wait.Seconds(_fNextTime);
        }
    }
}
