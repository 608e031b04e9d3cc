/*
 * Runs one round from creation to its own destruction. OnCreated draws a random band, then Tick
 * shrinks the ring until a press or the end size calls for a judgement. The judgement stops the
 * ticking, hides the board and leaves its result in _bIsExcellentOrGood. A miss destroys the node
 * at once, while an excellent press plays its effect first.
 */
namespace Ostrova.Game;

/// <summary>A timing game: a ring shrinks over two bands, and a press inside the chosen one is excellent.</summary>
public partial class CastGame : Component
{
    /// <summary>A press counts only once the ring is this small.</summary>
    public const float EXTREMITY_SCALE = 1;

    public const float END_SCALE = 0.32f;
    /// <summary>
    /// The band's edge is drawn between these two, well inside 0.32 and 1, so neither band can
    /// vanish: the inner is at least 0.2 wide and the outer at least 0.28.
    /// </summary>
    public const float MIN_SCALE = 0.52f;
    public const float MAX_SCALE = 0.72f;

    const float StartScale = 2;

    public Node _goCastParent = null!,
        _tmExcellentArea = null!,
        _tmGoodArea = null!,
        _tmPointCircle = null!;
    public Sprite _WidgetExcellentEffect = null!;
    public Label _WidgetExcellentLable = null!;

    /// <summary>True when the target lies inside the band's edge, false when outside it.</summary>
    public bool _isInnerOrOut;

    public float _fAreaScale;
    public float _fPointCircleScale;
    /// <summary>
    /// False covers both a press outside the band and a ring that ran out.
    /// </summary>
    public bool _bIsExcellentOrGood;

    float _fShrinkSpeed;
    bool _bIsAction;

    Node _goExcellentEffect => _WidgetExcellentEffect.Node;
    Node _goExcellentLabelEffect => _WidgetExcellentLable.Node;

    /// <summary>
    /// The order matters: the reset puts both discs back to full size, and _AreaCtrl then needs the
    /// side and the edge that the two draws have just set.
    /// </summary>
    public void _BeginSet()
    {
        _Initialize();
        _InnerOrOutCtrl();
        _ScaleCtrl();
        _AreaCtrl();
    }

    public void _Initialize()
    {
        _bIsAction = _goCastParent.Active = true;
        _fShrinkSpeed = Rng.Range(1f, 2f) * Time.Delta;
        SetRing(StartScale);
        _tmExcellentArea.LocalScale = _tmGoodArea.LocalScale = _goExcellentLabelEffect.LocalScale = Vector3.One;
        _goExcellentEffect.Active = _goExcellentLabelEffect.Active = false;
        _WidgetExcellentEffect.Alpha = _WidgetExcellentLable.Alpha = 0;
    }

    public void _InnerOrOutCtrl() => _isInnerOrOut = Rng.Range(0, 2) == 0;

    public void _ScaleCtrl() => _fAreaScale = Rng.Range(MIN_SCALE, MAX_SCALE);

    public void _AreaCtrl()
    {
        (_isInnerOrOut ? _tmExcellentArea : _tmGoodArea).LocalScale = new(_fAreaScale);
        // The dark disc would cover the golden one, so it shows only when the target is the outer
        // band.
        _tmGoodArea.Active = !_isInnerOrOut;
    }

    public void _ExcellentJudgeCtrl()
    {
        _bIsAction = _goCastParent.Active = false;
        float ring = _fPointCircleScale;
        // With the edge at 0.6, a ring at 0.5 wins only for the inner band and one at 0.8 only for
        // the outer; exactly 0.6 wins for either. A ring at 0.32 or less fails both, so running
        // out is a miss.
        _bIsExcellentOrGood = _isInnerOrOut
            ? ring > END_SCALE && ring <= _fAreaScale
            : ring >= _fAreaScale && ring < EXTREMITY_SCALE;
        if (_bIsExcellentOrGood)
            StartRoutine(_ExcellentEffectShow());
        else
            _DestroyThis();
    }

    public IEnumerator _ExcellentEffectShow()
    {
        // The burst starts at the size the ring had when pressed and grows to full size. The waits
        // add up to 1.7 seconds before the node goes.
        _goExcellentEffect.Active = _goExcellentLabelEffect.Active = true;
        (_WidgetExcellentEffect.Alpha, _goExcellentEffect.LocalScale) = (0.5f, new(_fPointCircleScale));
        _goExcellentEffect.ScaleTo(1, 0.3f);
        _WidgetExcellentEffect.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.2f);
        _WidgetExcellentEffect.FadeTo(0, 0.3f);
        _WidgetExcellentLable.FadeTo(1, 0.5f);
        yield return Wait.Seconds(1);
        _goExcellentLabelEffect.ScaleTo(5, 0.1f);
        _WidgetExcellentLable.FadeTo(0, 0.1f);
        yield return Wait.Seconds(0.5f);
        _DestroyThis();
    }

    public void _DestroyThis() => Node.DestroyNow();

    protected override void OnCreated() => _BeginSet();

    protected override void Tick()
    {
        if (!_bIsAction)
            return;
        // Checked before the ring moves, so a ring that has just reached the end size is judged on
        // the next tick, unless a press in the same tick judged it already.
        if (_fPointCircleScale <= END_SCALE)
        {
            _ExcellentJudgeCtrl();
            return;
        }
        SetRing(_fPointCircleScale - _fShrinkSpeed);
        if (_fPointCircleScale <= EXTREMITY_SCALE && Input.PointerDown)
            _ExcellentJudgeCtrl();
    }

    /// <summary>
    /// Keeps the number that is judged and the ring that is seen at the same size.
    /// </summary>
    void SetRing(float scale) => _tmPointCircle.LocalScale = new(_fPointCircleScale = scale);
}
