/*
 * While _bRotate is set, Tick turns the needle by m_fAngleInterval each frame until it passes the
 * limit at _iGear, then reverses it towards the next limit. The stop button ends the swing and
 * sets the needle back to zero.
 */
namespace Ostrova.Game;

/// <summary>A compass needle that swings to and fro, ever less, between a start and a stop button.</summary>
public sealed class ComPassAnimaS : Component
{
    static readonly float[] _arrAngleFixed = [30, -30, 20, -20, 15, -15, 11, -11, 8, -8, 5, -5, 3, -3, 1, -1, 0];

    public Node m_tmComPassUp = null!;
    public Button m_btnAnimaStart = null!;
    public Button m_btnAnimaStop = null!;
    public float m_fAngleInterval = 6;

    bool _bRotate;
    bool _bDir = true;
    float _fAnlgle;
    int _iGear;

    protected override void OnCreated()
    {
        m_btnAnimaStart.Clicked = () => _bRotate = true;
        m_btnAnimaStop.Clicked = Settle;
    }

    protected override void Tick()
    {
        if (!_bRotate)
            return;
        _fAnlgle += _bDir ? m_fAngleInterval : -m_fAngleInterval;
        // The limit must be passed, not just met: from 0 in steps of 6, the needle reaches 30 on
        // the fifth frame and turns at 36 on the sixth.
        if (_bDir ? _fAnlgle > _arrAngleFixed[_iGear] : _fAnlgle < _arrAngleFixed[_iGear])
            (_bDir, _iGear) = (!_bDir, (_iGear + 1) % _arrAngleFixed.Length);
        m_tmComPassUp.LocalEuler = new(0, 0, _fAnlgle);
    }

    void Settle() => (_bRotate, _fAnlgle, m_tmComPassUp.LocalEuler) = (false, 0, default);
}
