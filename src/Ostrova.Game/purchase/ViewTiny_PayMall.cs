/*
 * Shows the server's jewel packs as three rows or six tiles. Show opens the window and sends the
 * request; OnOffers parses the reply, keeps it in ka_UserInfo and has _UpdateItem fill the slots
 * and slide the rows in. The More button runs whatever _ActMore holds: SetActMore installs the
 * change from rows to tiles, SetActAfter the way back.
 */
namespace Ostrova.Game;

/// <summary>The full-screen list of the jewel packs that the server sells for real money.</summary>
public partial class ViewTiny_PayMall : IView_Tiny
{
    public const string ANI_NORMAL_START = "NormalPayAnim";
    public const string ANI_NORMAL_END = "NormalPayAnim2";
    public const string ANI_MORE_START = "MorePayAnim";
    public const string ANI_MORE_END = "MorePayAnim2";

    const float SoundVolume = 0.3f;
    /// <summary>
    /// Compared with the server's text as it stands; another spelling would match no offer and
    /// leave the rows unfilled.
    /// </summary>
    const string NormalRow = "Nomal";
    const int Listed = 0;
    const float TallPhoneTopY = -38;

    public Action? act_Out;

    Action? _ActMore;
    PayMallRes? _Result;

    protected override void OnCreated()
    {
        base.OnCreated();
        (isFullScreen, bDestroyOnClose) = (true, true);
        m_btnMore.onClick = MoreClick;
        m_btnClose.onClick = _ => Close();
        SetActMore();
        mMoreGrid.Active = false;
        UpdateText();
        if (FitMode.m_fPhoneType)
            m_TopObj.LocalPosition = new(0, TallPhoneTopY, 0);
        foreach (var root in new[] { m_aniNormal.Node, m_aniMore.Node, mSprTitle.Node.Parent! })
            KaUtil.SetScreenScale(root);
    }

    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.SetPanelDepth(false, 0);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoBuyJewel, SoundVolume);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    public override void OnTinyEscape() => Close();

    /// <summary>Opens the window and asks the server for what it sells.</summary>
    public void Show()
    {
        ViewEffectCtrl.Show_TinyA1(this);
        // The reply comes later, so the window opens with its slots not yet filled.
        NetLogin.Send(new proto.ReqMallInfo(new() { ["main"] = "1" }), OnOffers);
    }

    void OnOffers(object[] results)
    {
        try
        {
            // If parsing throws, the line below is not reached and PayMallInfo keeps its earlier
            // value.
            _Result = U.parse<PayMallRes>((string)results[0]);
            ka_UserInfo.PayMallInfo = _Result;
            _UpdateItem(_Result);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or NullReferenceException)
        {
            ka_Debugger.LogError("e:" + e.Message);
        }
    }

    void _UpdateItem(PayMallRes offers)
    {
        var listed = offers.mallConfig.Where(offer => offer.m7 == Listed).ToList();
        // Slot i looks only at offer i: if the second of three offers has another m5, slots 0 and
        // 2 are filled and slot 1 is passed over. The tiles below take the first six whatever
        // their m5, so an offer can stand in both grids.
        for (int i = 0; i < arrNormalPay.Length && i < listed.Count; i++)
            if (listed[i].m5 == NormalRow)
                arrNormalPay[i].Init(listed[i], isNormal: true, bFromNotEnough: false);
        for (int i = 0; i < arrMorePay.Length && i < listed.Count; i++)
            arrMorePay[i].Init(listed[i], isNormal: false, bFromNotEnough: false);
        PlayAni(m_aniNormal, ANI_NORMAL_START);
    }

    public void Close()
    {
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        if (ViewInner_CommTops.IsGoFishing && UISceneManager.IsInMain)
        {
            SingleView<ViewTiny_NewGoFishing>.TryGetFromCache().OrNull()?.ShowSelectedFish();
            DrawLine.Instance.isShow = true;
        }
        RunOnce(ref act_Out);
        ViewEffectCtrl.Close_TinyA1(this);
    }

    public void MoreClick(Node? _) => _ActMore?.Invoke();

    public void SetActMore() =>
        _ActMore = () =>
        {
            // Hidden at once, so a second press cannot start another swap during the slide.
            m_btnMore.Node.Active = false;
            PlayAni(m_aniNormal, ANI_NORMAL_END);
            // Pressed at rest, the rows leave for 0.25 seconds, then the grids swap and the tiles
            // take another 0.25 to come in.
            StartRoutine(
                PlayAni1(m_aniMore, ANI_MORE_START, LengthOf(m_aniNormal, ANI_NORMAL_END), mNormalGrid, mMoreGrid)
            );
        };

    public void SetActAfter() =>
        _ActMore = () =>
        {
            // Puts the change to tiles back first, so the next press goes that way again.
            SetActMore();
            PlayAni(m_aniMore, ANI_MORE_END);
            StartRoutine(
                PlayAni1(m_aniNormal, ANI_NORMAL_START, LengthOf(m_aniMore, ANI_MORE_END), mMoreGrid, mNormalGrid)
            );
        };

    public void OpenOutAct(Action? action)
    {
        // A null leaves an action set earlier in place; it does not clear it.
        if (action != null)
            act_Out = action;
    }

    public void UpdateText()
    {
        m_lblGoldNum.Text = KaUtil.GetMoneyI32(ka_UserInfo.UserData.m_nGold);
        m_lblJewelNum.Text = KaUtil.GetJewelI32(ka_UserInfo.UserData.m_nCash);
    }

    public static void PlayAni(ClipPlayer clips, string name)
    {
        // A request made while a clip runs is dropped, not queued.
        if (!IsPlaying(clips))
            clips.Play(name);
    }

    public static IEnumerator PlayAni1(ClipPlayer ani, string aniName, float second, Node go1, Node go2)
    {
        // Checked once, before the wait; if ani is busy then, the grids are not swapped either.
        if (IsPlaying(ani))
            yield break;
        yield return Wait.Seconds(second);
        go1.Active = false;
        // In both uses ani moves this grid, so it is switched on before its clip starts.
        go2.Active = true;
        ani.Play(aniName);
    }

    static bool IsPlaying(ClipPlayer clips) => clips.Current is { IsPlaying: true };

    /// <summary>
    /// A name the player lacks gives 0, and so a wait of no length.
    /// </summary>
    static float LengthOf(ClipPlayer clips, string name) => clips[name]?.Length ?? 0;
}
