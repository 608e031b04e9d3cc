/*
 * Keeps a list of registered buttons and gives each a number badge while GetCount is above 0 for
 * its kind. Screens register through Sign_NumMark; ReStart and the SetAlive methods then run
 * Refresh, which makes, relabels or removes a badge. ReStart also sets isWorking, without which
 * Tick does nothing; with it, Tick watches the aquarium and pulses the live achievement and
 * handbook buttons. Instance is set in OnCreated and null again after OnDestroyed.
 */
namespace Ostrova.Game;

/// <summary>Puts badges on the buttons that screens register, and keeps them in step with the player's data.</summary>
public sealed partial class MarkSMgr : Component
{
    const int MostShown = 99;
    const float fReTime = 1.5f;
    const float PulseSeconds = 0.5f;
    const float PulseSpeed = 0.5f;
    const float PulseScale = 1.05f;

    readonly List<NumMarkAttr> _listAttr = [];
    bool isWorking;
    float fCalTime;
    float _fElapsedTime;
    bool _bScaleAni;
    bool _bScaleUp;
    float buttonScale = 1;
    int _iAquariumLastMaxCount;

    public static MarkSMgr Instance { get; private set; } = null!;

    public static Node CreateNumMark(Node parent, Vector3 position) => Create(parent, position, "NumSMarkTest");

    public Node _CreateNumMark(Node parent, Vector3 position) => CreateNumMark(parent, position);

    public void Sign_NumMark(NumMarkAttr entry)
    {
        if (!_listAttr.Contains(entry))
            _listAttr.Add(entry);
    }

    public void SetAlive_NumMarkUpNew(NumMarkType kind) => _SetAlive_NumMarkNew(kind, isUp: true);

    /// <summary>Updates the badges that are up, and makes none.</summary>
    public void SetAlive_NumMarkDownNew(NumMarkType kind) => _SetAlive_NumMarkNew(kind, isUp: false);

    /// <summary>
    /// A kind without a count of its own gives 0, which makes Refresh take its badge down.
    /// </summary>
    public int GetCount(NumMarkType kind) =>
        kind switch
        {
            NumMarkType.Aquarium => CalcuAquariumMax(),
            NumMarkType.TreasureChest => CalcuTreasureChestKey(),
            NumMarkType.HandBook => CalcuHandBookComplete(),
            NumMarkType.MailBox => CalcuMailComplete(),
            _ => 0,
        };

    public int CalcuAquariumMax() => ka_UserInfo.AquaData.GetUserAqua().Sum(ka_UserInfo.AquaData.GetMaxFishCount);

    public int CalcuTreasureChestKey() => ka_UserInfo.UserData.m_iBoxKey_King;

    public int CalcuHandBookComplete() => HandBookSInfo.Instance.GetNewCompleteCount();

    /// <summary>The mailbox has a red dot of its own.</summary>
    public int CalcuMailComplete() => 0;

    public int _CalcNeedGotRewardNum_Book() => KaUtil.PopBookNew();

    /// <summary>Starts the watch on the aquarium and the pulse, and rebuilds every number badge.</summary>
    public void ReStart()
    {
        isWorking = true;
        _listAttr.ForEach(Refresh);
    }

    /// <summary>
    /// Destroys the badges but keeps the entries registered, so a later ReStart can make them
    /// again.
    /// </summary>
    public void ClearForClear() => _listAttr.ForEach(entry => Remove(ref entry.goMark));

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null!;

    protected override void Tick()
    {
        if (!isWorking)
            return;
        WatchAquarium();
        StepPulse();
        foreach (var entry in _listAttr)
        {
            // Scales the button itself, and its badge with it as a child. The shared buttonScale
            // keeps the buttons in step.
            if (
                entry is { bAlive: true, eType: NumMarkType.Achievement or NumMarkType.HandBook }
                && entry.goParent != null
                && entry.goParent.ActiveInHierarchy
            )
                entry.goParent.LocalScale = new(buttonScale, buttonScale, 1);
        }
    }

    /// <summary>
    /// Clears the caller's field along with the node, since Refresh and PutUp take a null field as
    /// the sign to make a new one.
    /// </summary>
    static void Remove(ref Node? mark)
    {
        mark.OrNull()?.Destroy();
        mark = null;
    }

    void _SetAlive_NumMarkNew(NumMarkType kind, bool isUp) =>
        _listAttr.FindAll(entry => entry.eType == kind && (isUp || entry.goMark != null)).ForEach(Refresh);

    void Refresh(NumMarkAttr entry)
    {
        if (entry.goParent == null)
            return;
        // A count of 120 shows as 99.
        int count = Math.Min(GetCount(entry.eType), MostShown);
        entry.bAlive = count > 0;
        if (!entry.bAlive)
        {
            Remove(ref entry.goMark);
            return;
        }
        // Made only when missing, so a changed count just rewrites the label of the badge that is
        // up.
        if (entry.goMark == null)
            entry.goMark = _CreateMark_New(entry.goParent, entry.vBornPos, NewTemplate);
        entry.lblCount = entry.goMark.GetInChildren<Label>()!;
        entry.lblCount.Text = $"{count}";
    }

    /// <summary>The badge comes back only when more fish are ripe than ever before.</summary>
    void WatchAquarium()
    {
        fCalTime += Time.Delta;
        if (fCalTime <= fReTime)
            return;
        fCalTime = 0;
        int ripe = CalcuAquariumMax();
        // After a peak of 5, a fall to 2 and a rise back to 5 leave the badges alone; only 6
        // refreshes them.
        if (ripe <= _iAquariumLastMaxCount)
            return;
        _iAquariumLastMaxCount = ripe;
        SetAlive_NumMarkUpNew(NumMarkType.Aquarium);
    }

    /// <summary>The buttons breathe for half a second, then hold for as long.</summary>
    void StepPulse()
    {
        _fElapsedTime += Time.Delta;
        // As _bScaleAni starts false, the first half second is a hold. While holding, buttonScale
        // keeps its last value.
        if (_fElapsedTime > PulseSeconds)
            (_fElapsedTime, _bScaleAni) = (0, !_bScaleAni);
        if (!_bScaleAni)
            return;
        float goal = _bScaleUp ? PulseScale : 1;
        // At 0.5 a second, the 0.05 between 1 and 1.05 takes about 0.1 seconds, so one spell has
        // room for several swings.
        buttonScale = Maths.MoveTowards(buttonScale, goal, PulseSpeed * Time.Delta);
        // MoveTowards stops exactly on the goal, so equality is a sound test for turning round.
        // The very first step is at its goal of 1 already and only turns the swing upward.
        _bScaleUp ^= buttonScale == goal;
    }
}
