namespace Ostrova.Game;

public abstract partial class LuckyWheelBase
{
    const string Gold = "Ie_gold_01";
    const string Jewel = "Ie_jewel_01";

    bool _isStart;
    float _startAngle;
    float _finalAngle;
    float angle;
    float _currentLerpRotationTime;
    float speed;
    WheelReply? _resForfunteWheel;

    /// <summary>The angle at which the wheel rests between spins.</summary>
    public float RestingAngle => _startAngle;

    public bool IsSpinning => _isStart;

    /// <summary>A press on a spin button: one paid request, and the spin that its reply names.</summary>
    public void TurnWheelButtonClick(ClickDad pressed)
    {
        if (!CanAfford(pressed.Node.Name == TenButtonName))
            return;
        m_button = pressed;
        FestivalRequests.Send(Request(pressed), OnReply, onUnanswered: GiveInputBack, hold: HoldInput);
    }

    void HoldInput()
    {
        View_Masks.Instance.Lock(true);
        foreach (var button in HeldButtons())
            button.isEnabled = false;
    }

    // Set from an accepted draw until its totals are applied.
    bool owesTotals;

    void OnReply(string text)
    {
        var reply = Read(text);
        _resForfunteWheel = reply;
        if (!IsAccepted(reply))
        {
            Refuse(reply);
            return;
        }
        kingItemLength = SpinLength(m_button!);
        ApplyBeforeSpin(reply);
        (AllEquips, GiveEquips, MoneysEquips) = (reply.AllEquips, reply.Equips, reply.Moneys);
        owesTotals = true;
        TurnWheel(WheelDraw.StopSector(Sectors, reply.Rander));
    }

    void TurnWheel(int sector)
    {
        if (_isStart)
            return;
        lightTimer_O = SpinPeriod;
        OnSpinStarts();
        _finalAngle = WheelDraw.FinalAngle(sector);
        _isStart = true;
        StartRoutine(PlayPointerAni());
    }

    /// <summary>What a window shows as the wheel starts to turn.</summary>
    protected virtual void OnSpinStarts() { }

    /// <summary>What a window shows once the prizes have been shown and closed.</summary>
    protected virtual void OnSpinRested() { }

    IEnumerator PlayPointerAni()
    {
        _currentLerpRotationTime = 0;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.LuckyWheel);
        while (_currentLerpRotationTime <= WheelDraw.maxLerRotationTime)
        {
            float t = WheelDraw.Ease(_currentLerpRotationTime / WheelDraw.maxLerRotationTime);
            angle = _startAngle + (_finalAngle - _startAngle) * t;
            m_Roller.LocalEuler = new(0, 0, -angle);
            speed = WheelDraw.StepAt(angle);
            yield return Wait.Seconds(speed);
            _currentLerpRotationTime += speed;
        }
        m_Roller.LocalEuler = new(0, 0, -_finalAngle);
        _currentLerpRotationTime = WheelDraw.maxLerRotationTime;
        _isStart = false;
        _startAngle = _finalAngle % 360;
        Rewarded();
    }

    void Rewarded()
    {
        AnnounceWins(GiveEquips);
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar(
            GiveEquips,
            () =>
            {
                StartLights(IdleBlink);
                OnSpinRested();
            }
        );
        StopLights();
        // The totals first: the label counts what they hold.
        GrantTotals();
        m_lblCount.Text = CountText();
        GiveInputBack();
    }

    /// <summary>Tells every player of a rare prize; only the mermaid's wheel does.</summary>
    protected virtual void AnnounceWins(List<Equip> won) { }

    /// <summary>
    /// The window was put away while the wheel turned, by the back key or its hub closing: what the server drew is the
    /// player's all the same, and the input that the spin held is given back.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!owesTotals)
            return;
        _isStart = false;
        GrantTotals();
        GiveInputBack();
    }

    void GrantTotals()
    {
        if (!owesTotals)
            return;
        owesTotals = false;
        string times = kingItemLength.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var item in AllEquips.Where(item => TotalsHoldGoldAndJewels || item.ID is not (Gold or Jewel)))
            ka_UserInfo.Instance.AddItem_Enhance(item, true, GrantReason, times);
        if (!PaysGoldAndJewels || _resForfunteWheel?.Base is not { } paid)
            return;
        ka_UserInfo.Instance.AddItem_Enhance(new Equip { ID = Gold, Count = paid.Gold }, true, GrantReason, times);
        ka_UserInfo.Instance.AddItem_Enhance(new Equip { ID = Jewel, Count = paid.Jewel }, true, GrantReason, times);
    }
}
