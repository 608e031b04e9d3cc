/*
 * Runs the common life of an activity chest: locked, ready to claim, opened. Subclasses supply the
 * points and claims through Record and call SetUp, which stores the row and lets SetBtn choose
 * picture, glow and click action. A ready chest sends a request; OnReply updates the player's
 * points, passes the reply to Receive and calls SetBtn again. Tick makes a ready chest hop now and
 * then.
 */
namespace Ostrova.Game;

/// <summary>A chest that opens at a number of activity points.</summary>
public abstract class LiveChest : Component
{
    /// <summary>
    /// A value in Record.Claims, unlike the two below, which are reply states; the shared -1 is no
    /// link between them.
    /// </summary>
    const int Claimed = -1;
    const int NotEnoughPoints = -1;
    const int AlreadyClaimed = -2;
    const float IdleSeconds = 3;

    public ClickDad m_GetLiveReward = null!;

    protected Sprite m_BoxSpr = null!;
    protected Label m_LiveNum = null!;
    protected Node m_effectObj = null!;
    protected LivenessRewardsData _liveReward = null!;

    /// <summary>The points at which the chest opens.</summary>
    protected int _LiveNum;

    string picture = "";
    float _waitPlayGiftAnimTime;

    /// <summary>The chest's hop while it waits to be claimed.</summary>
    Sequence? m_AniPos;

    /// <summary>
    /// Read afresh on each SetBtn call; the claims are keyed by the chest's points as text.
    /// </summary>
    protected abstract (int Points, Dictionary<string, int> Claims) Record { get; }

    public void SetBtn()
    {
        bool isListed = Record.Claims.TryGetValue($"{_LiveNum}", out int claim);
        bool isClaimed = isListed && claim == Claimed;
        // A listed chest counts as reached whatever the points say: with 20 points, a chest at 50
        // listed with claim 0 can still be claimed.
        bool isReached = isListed || Record.Points >= _LiveNum;
        m_BoxSpr.Picture = isClaimed ? $"{picture}_Open" : picture;
        m_effectObj.Active = isReached && !isClaimed;
        // Completes the hop instead of just stopping it, so the chest is not left at a swollen
        // scale.
        if (!m_effectObj.Active)
            m_AniPos?.Kill(complete: true);
        m_GetLiveReward.onClick = isReached ? _ => GetLiveReward() : _ => Preview();
    }

    public void GetLiveReward() =>
        NetLogin.Send<ResLiveReward>(
            new proto.ReqGetLiveReward(new() { ["Live"] = $"{_LiveNum}", ["Type"] = $"{_liveReward.Type}" }),
            OnReply
        );

    protected abstract void Preview();

    protected abstract void Receive(ResLiveReward reply);

    /// <summary>Chests beyond the last picture share it.</summary>
    protected void SetUp(LivenessRewardsData row, string[] pictures, int index)
    {
        (_liveReward, _LiveNum, picture) = (row, row.LiveNum, pictures[Math.Min(index, pictures.Length - 1)]);
        // SetBtn comes last because it reads the points and picture stored above.
        m_LiveNum.Text = $"{row.LiveNum}";
        SetBtn();
    }

    protected Piece Chest(float size) =>
        Kit.Stack(
                Kit.Picture("kit_rays")
                    .Size(size * 1.9f)
                    .Tint(Palette.Orange)
                    .Spinning(8)
                    .At(0, 10)
                    .As(out m_effectObj),
                Kit.Icon(out m_BoxSpr, "Ie_Chest_Wood", size).At(0, 10),
                Kit.Light(out m_LiveNum).Font(23).Size(80, 28).At(0, -size / 2)
            )
            .Size(size, size + 20)
            .Clickable(out m_GetLiveReward);

    protected override void Tick()
    {
        // The random factor keeps the chests from hopping in step; 3 units of wait take between 3
        // and 6 seconds.
        _waitPlayGiftAnimTime += Time.Delta * Rng.Range(0.5f, 1f);
        if (_waitPlayGiftAnimTime < IdleSeconds)
            return;
        _waitPlayGiftAnimTime = 0;
        // A new hop starts only when there is none or the last one is done, so two never scale the
        // same sprite.
        if (m_effectObj.Active && m_AniPos is not { IsDone: false })
            m_AniPos = new Sequence(Node)
                .Then(m_BoxSpr.Node.ScaleTo(1.18f, 0.15f))
                .Then(m_BoxSpr.Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
    }

    void OnReply(ResLiveReward reply)
    {
        if (reply.State is AlreadyClaimed or NotEnoughPoints)
            CommUIRem.ShowCommonMark(reply.State == AlreadyClaimed ? "Btn_Got" : "live_NotEnoughLive");
        // Every negative state ends here without a reward; only the two named ones show a notice
        // first.
        if (reply.State < 0)
            return;
        // Comes before SetBtn, which judges the chest by the player's record.
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        Receive(reply);
        // The chest may be destroyed while the request runs; the reward is still received, but
        // there is no button to update.
        if (this != null)
            SetBtn();
    }
}
