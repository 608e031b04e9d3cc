/*
 * Keeps a state that DoState merely stores; the next Tick runs the matching handler, which sets a
 * flag property, and the property's setter opens or moves the views. Nil disables the component,
 * and DoState does not enable it again, so a new state after Nil also needs IsEnable(true).
 */
namespace Ostrova.Game;

/// <summary>
/// Shows that a purchase is on its way: a waiting dialog that, dismissed, flies into a small floating indicator.
/// Each frame it runs the action of its state; the state Nil switches it off.
/// </summary>
public class View_PayUICtrl : Component
{
    ViewTiny_DialogWait? _viewDialogWait;
    View_FloatWaiting? _viewFloatWaiting;
    PayOnUI_State _eDoState;
    readonly Action[] _actPayIt;
    bool _bShowWaiting;
    bool _bShowDialogWaiting;
    bool _bShowFloatWaiting;

    /// <summary>
    /// The order must follow the numeric values of PayOnUI_State, since Tick uses the state as the
    /// index; a value outside 0 to 5 would throw.
    /// </summary>
    public View_PayUICtrl() =>
        _actPayIt = [_DoNil, _DoNormalWait, _DoDialogWait, _DoFloatWait_Show, _DoResultReady, _DoEnd];

    /// <summary>A flag only: the normal wait shows nothing of its own.</summary>
    public bool ShowWaiting
    {
        get => _bShowWaiting;
        set => _bShowWaiting = value;
    }

    public bool ShowDialogWaiting
    {
        get => _bShowDialogWaiting;
        set
        {
            _bShowDialogWaiting = value;
            if (value)
                OpenDialog();
            else
                FlyIntoIndicator();
        }
    }

    public bool ShowFloatWaiting
    {
        get => _bShowFloatWaiting;
        set
        {
            _bShowFloatWaiting = value;
            if (!value)
                return;
            if (_viewFloatWaiting == null)
                _viewFloatWaiting = UI_ViewPool.Instance.GetCommonUI<View_FloatWaiting>(nameof(View_FloatWaiting));
            if (_viewFloatWaiting != null)
                _viewFloatWaiting.In();
        }
    }

    public void DoState(PayOnUI_State state) => _eDoState = state;

    public void IsEnable(bool enable) => Enabled = enable;

    protected override void Tick() => _actPayIt[(int)_eDoState]();

    void OpenDialog()
    {
        if (_viewDialogWait == null)
        {
            _viewDialogWait = (ViewTiny_DialogWait?)IView_Tiny.InstantiateIt(nameof(ViewTiny_DialogWait));
            if (_viewDialogWait == null)
                return;
            _viewDialogWait.ActJudge = () => ShowDialogWaiting = false;
        }
        _viewDialogWait.In();
    }

    void FlyIntoIndicator()
    {
        // The indicator must come first: this setter fetches the view whose position the dialog
        // then flies to. If either view is missing, the flight is skipped.
        ShowFloatWaiting = true;
        if (_viewDialogWait == null || _viewFloatWaiting == null)
            return;
        var target = _viewFloatWaiting.m_tmCacheTarget.Position;
        var parent = _viewDialogWait.Node.Parent;
        // The position is converted into the space of the dialog's parent; without a parent it is
        // passed on unchanged.
        _viewDialogWait.SetTarget(parent != null ? parent.ToLocal(target) : target);
        _viewDialogWait.Out();
    }

    void _DoNil() => Enabled = false;

    void _DoNormalWait()
    {
        if (!ShowWaiting)
            ShowWaiting = true;
    }

    void _DoDialogWait()
    {
        // Tick comes here every frame, so the check keeps the setter from calling In on the dialog
        // again while the flag is set.
        if (!ShowDialogWaiting)
            ShowDialogWaiting = true;
    }

    void _DoFloatWait_Show()
    {
        if (!ShowFloatWaiting)
            ShowFloatWaiting = true;
    }

    void _DoResultReady() { }

    void _DoEnd() { }
}
