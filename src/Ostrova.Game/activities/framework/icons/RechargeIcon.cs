namespace Ostrova.Game;

/// <summary>
/// An icon of one recharge activity, which listens to the data object that existed when it was made: one rebuilt
/// later is heard only by the next icon.
/// </summary>
public abstract class RechargeIcon : IBaseIcon
{
    public Node m_RedDot = null!;
    ActivityDataBaseData? heard;

    protected abstract ActivityDataBaseData? Activity { get; }
    protected abstract WelfareRewardUIType Tab { get; }
    protected abstract string EntryName { get; }

    protected abstract ClickDad Button { get; }

    protected override void OnCreated()
    {
        Button.onClick = IconFace.Entering(EntryName, () => ViewTiny_RewardMainUImanager.Instance.Show(Tab));
        heard = Activity;
        m_RedDot.Active = heard is { IsShowRedDot: true };
        heard?.RedDotCtr += DrawRedDot;
    }

    protected override void OnDestroyed() => heard?.RedDotCtr -= DrawRedDot;

    protected override void OnEnabled() => ShowIf(Activity != null);

    protected override void LateTick() => ShowIf(Activity != null);

    void DrawRedDot(bool on) => m_RedDot.Active = on;
}
