namespace Ostrova.Game;

// The stamps, pressed one after another.
public abstract partial class CatchWindow
{
    const string StampClip = "gaizhang";
    const float UnpressedAlpha = 0.001f;
    const float _fTimeStampInterval = 0.8f;
    const float LastSlotInterval = 1.2f;
    const float RestingStampScale = 0.72f;
    const int StampVibration = 500;

    static readonly Vector3 StampStart = new(175, -206, 0);

    /// <summary>The stamps earned, in the order of their slots.</summary>
    public List<FishStampType> stampNormalList = [];

    int _iStampPlaceQuene = -1;

    int WaitTimeMul => stampNormalList.Count;

    bool _bStamps => stampNormalList.Count > 0;

    protected IEnumerable<int> EarnedSlots => stampNormalList.Select(stamp => Array.IndexOf(Style.StampOrder, stamp));

    protected void _MarkInit() => stampNormalList = CanOnlyBeKept ? [] : [.. Style.StampOrder.Where(HasEarned)];

    protected virtual void ClearStamps() => stampNormalList = [];

    protected virtual void OnStampsPressed() { }

    protected void _ResetStampsAlpha()
    {
        foreach (var stamp in m_tmListMark)
            stamp.Get<Widget>()!.Alpha = UnpressedAlpha;
        foreach (var burst in tx_boom)
            burst.Active = false;
    }

    IEnumerator _ReadyToPlayStamps()
    {
        _iStampPlaceQuene = -1;
        foreach (int slot in EarnedSlots)
        {
            _PlayStampAnima(slot);
            yield return Wait.Seconds(slot == m_tmListMark.Length - 1 ? LastSlotInterval : _fTimeStampInterval);
        }

        // Without stamps the buttons are up already, and a hand on one that has been pressed would block the game.
        if (!HasChosen)
            OpenChoice();
    }

    void OpenChoice()
    {
        if (!TargetFishing.m_bIsDropItem)
            PlayConversation();
        BtnCtrl(true);
        m_Barrier.Active = false;
        Ctrl.Fish.isShoot = true;
        TutSellAndAquaCtrl();
        DelegateDropItem();
        OnStampsPressed();
    }

    void _PlayStampAnima(int slot)
    {
        View_Masks.Instance.Lock(true);
        var stamp = m_tmListMark[slot];
        (stamp.LocalPosition, stamp.LocalScale) = (StampStart, Vector3.One);
        stamp.Get<Widget>()!.Alpha = 1;
        StartRoutine(_IePlayStampBgAnima(slot, ++_iStampPlaceQuene));
    }

    IEnumerator _IePlayStampBgAnima(int slot, int place)
    {
        var stamp = m_tmListMark[slot];
        ShowAndPlay(stamp.Get<ClipPlayer>()!);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.Record, 1);
        tx_boom[slot].Active = true;
        yield return Wait.Seconds(0.3f);
        VibratorCtrl.Instance.Vibe(StampVibration);
        Ctrl.Core.SafeStopEffectSound(INGAME_EFFECT_SOUND.RecordStamp);
        yield return Wait.Seconds(0.4f);
        stamp.MoveLocalTo(Style.StampPlaces[place], 0.15f);
        stamp.ScaleTo(RestingStampScale, 0.15f);
        View_Masks.Instance.Lock(false);
    }
}
