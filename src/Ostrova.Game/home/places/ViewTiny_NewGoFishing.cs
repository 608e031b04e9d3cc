/*
 * Runs the window from its opening to its closing. OnCreated works out the globe's angles and the
 * required levels, Show makes the cards around the starting place, and _PlayAnima then brings in
 * globe and cards with coroutines. Markers, angles, levels and cards are all in opening order, so
 * m_iMoveIdx selects the same place in each of them. Steps change that index while the window is
 * open; Close runs the way back and then Leave.
 */
namespace Ostrova.Game;

/// <summary>The choice of a place: a globe, and a ring of nine cards of which three are in view.</summary>
public sealed partial class ViewTiny_NewGoFishing : IView_Tiny
{
    public const int _iMaxPointValue = MapSInfo.MapNum;

    const int Depth = 10;
    /// <summary>
    /// Slots 0 to 3: the previous, centred and next place, and the one after.
    /// </summary>
    const int SlidingCards = 4;

    /// <summary>
    /// Where the entrance leaves the globe. Build already starts it at this Z, so the entrance
    /// moves it only in X and Y.
    /// </summary>
    static readonly Vector3 _MovePos = new(-281, -312, 3800);

    public readonly List<CheckPointItem> SceneItemList = [];

    /// <summary>The place in the centre, from 0.</summary>
    public int m_iMoveIdx;

    /// <summary>Brings the home screen back.</summary>
    public Action? mActOut;

    /// <summary>The globe's angles for each place.</summary>
    List<Vector3> m_listVec = [];

    /// <summary>
    /// Required levels in opening order, so an index here is a place.
    /// </summary>
    List<int> _LevelList = [];

    public void Show(Action? act) => _Init();

    /// <summary>The last place before the first that the player's level does not reach.</summary>
    public int _GetLelIdx()
    {
        if (Tut_Switch.sm_bTutToNextScene)
            return 0;
        // Required levels of 1, 5 and 10 with a player at 7 give a first locked index of 2, and so
        // place 1. With none locked the result is the last place, and with the very first locked
        // it is 0.
        int firstLocked = _LevelList.FindIndex(level => level > ka_UserInfo.UserData.m_nLevel);
        return firstLocked < 0 ? _iMaxPointValue - 1 : Math.Max(firstLocked - 1, 0);
    }

    /// <summary>
    /// Expects Show to have made the cards. Their group was built hidden and is switched on here,
    /// just before they slide in one by one.
    /// </summary>
    public IEnumerator _PlayAnima(Action? act)
    {
        yield return null;
        ViewEffectCtrl.Show_TinyA2(
            this,
            0.3f,
            () =>
            {
                StartRoutine(_PlayEarthMove());
                act?.Invoke();
            }
        );
        m_tfSceneItemPar.Active = true;
        StartRoutine(_PlayItemAnima());
    }

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
        ViewInner_CommTops.Instance.SetPanelDepth(false, Depth);
    }

    /// <param name="isBook">The fish book opens next, and brings the home screen back when it closes.</param>
    public void Close(Action? act, bool isBook) =>
        splashEffect.Instance.PlayAnima(
            () =>
            {
                (var goBack, mActOut) = (mActOut, null);
                // mActOut is already cleared at this point, so a second close cannot run the same
                // action again.
                if (isBook && goBack != null)
                    SingleView<ViewTiny_FishBook>.Instance.m_actDefultOut = goBack;
                else
                    goBack?.Invoke();
                act?.Invoke();
                Leave();
            },
            0.3f,
            null
        );

    public override void OnTinyEscape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        Close(
            () =>
            {
                // The scene is tested when the callback runs, not when escape is pressed.
                if (UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_Main)
                    ViewInner_CommTops.Instance._MainUISwtich();
            },
            isBook: false
        );
    }

    public void HideSelectedFish() => ShowSelectedFish(false);

    /// <summary>
    /// While there are no cards the index finds no element, and nothing happens.
    /// </summary>
    public void ShowSelectedFish(bool shown = true) =>
        SceneItemList.ElementAtOrDefault(m_iMoveIdx).OrNull()?.m_tfFishAllPar.Active = shown;

    /// <summary>Puts the pin on a place of the globe.</summary>
    public void _PlayShanAnima(int place)
    {
        m_tfShan.Alpha = 0;
        m_tfShan.Node.SetParent(m_tfListPlace[place], keepWorld: false);
        m_tfShan.Node.ResetLocal();
        m_tfShan.Node.LocalScale = new(0.5f);
        m_tfShan.FadeTo(1, 0.6f);
    }

    /// <summary>Spins the globe up to the player and sweeps the cards away.</summary>
    internal void PlayDeparture(float seconds)
    {
        // Turning the globe's parent leaves the chosen place's angles on the globe itself
        // untouched.
        m_objEarth.Parent!.RotateBy(new(0, -360, 0), seconds);
        m_objEarth.Parent!.ScaleTo(1.4f, seconds);
        m_tfEarthPar.Parent!.MoveLocalTo(Orbit + new Vector3(270, 150, 0), seconds);
        foreach (var card in SceneItemList.Select(item => item.Node))
        {
            card.ScaleTo(0, seconds);
            card.MoveLocalTo(card.LocalPosition + new Vector3(500, 0, 0), seconds);
        }
    }

    protected override void OnCreated()
    {
        (isFullScreen, bDestroyOnClose, m_bShowViewGrayBG) = (true, true, false);
        base.OnCreated();
        // The inverse of a marker's rotation cancels it, so each place is brought to face the same
        // way: a marker turned 40 degrees about Y alone needs the globe turned by -40.
        m_listVec = [.. m_tfListPlace.Select(marker => Quaternion.Inverse(marker.LocalRotation).ToEuler())];
        _LevelList = [.. MapSInfo.OpeningOrder.Select(id => ka_GameData.GetPlace(id).m_iRequireLv)];
        m_animaList.ForEach(Loop);
        KaUtil.SetScreenScale(m_tfSceneItemPar);

        var topBar = ViewInner_CommTops.Instance;
        topBar.Node.LocalPosition = Vector3.Zero;
        topBar.SetPanelDepth(false, AttachedDepth);
        topBar.ResetTopBar(main: false);
        topBar.SwitchTopBar(true, bAtOnce: true);

        static void Loop(ClipPlayer player)
        {
            player.States[0].Wrap = WrapMode.Loop;
            player.Play();
        }
    }

    protected override void OnStarted()
    {
        m_objMoveClick.DragStarted += _EarthStartMove;
        m_objMoveClick.Dragged += _EarthMove;
        mPanel.Alpha = 1;
    }

    /// <summary>
    /// Needs the angles and levels that OnCreated prepares.
    /// </summary>
    void _Init()
    {
        m_iMoveIdx = _GetLelIdx();
        for (int place = 0; place < _iMaxPointValue; place++)
        {
            var card = m_objPointItem.Clone(m_tfSceneItemPar).Get<CheckPointItem>()!;
            card.Node.Name = $"Place{place + 1}";
            card.Node.Active = true;
            card.lockLevel.Text = LocalizationFishS.Get("_LvShow", _LevelList[place]);
            // The slot is read at the click, not captured now, because steps move the card to
            // other slots.
            card.m_btnMove.onClick = _ => _PressClick(card.m_iNextMoveIdx);
            card.m_btnMove.onPress = (_, isPressed) => _PressItem(isPressed);
            // Slot 1 is the centre. With place 8 centred, place 7 gets 0, place 8 gets 1 and place
            // 0 gets (0 - 8 + 1 + 9) % 9 = 2, which closes the ring.
            card.Init(place, (place - m_iMoveIdx + 1 + _iMaxPointValue) % _iMaxPointValue);
            SceneItemList.Add(card);
        }
        _PlayShanAnima(m_iMoveIdx);
        // Starts 80 degrees off on each axis; _PlayEarthMove turns this away.
        m_objEarth.LocalEuler = m_listVec[m_iMoveIdx] + new Vector3(80, -80, 80);
    }

    IEnumerator _PlayItemAnima()
    {
        foreach (var card in SceneItemList.OrderBy(card => card.m_iNextMoveIdx).Take(SlidingCards).ToList())
        {
            card._MoveAnima(card.m_iNextMoveIdx);
            yield return Wait.Seconds(0.15f);
        }
        if (Tut_Switch.sm_bTutToNextScene)
            Tut_Switch.TutToNextScene();
    }

    IEnumerator _PlayEarthMove()
    {
        yield return null;
        yield return Wait.Seconds(0.1f);
        // Input stays off for about 1.05 seconds (0.25 + 0.8), which keeps swipes from starting a
        // step during most of the 1.3 second turn.
        TakeGestures(false);
        m_objEarth.RotateTo(m_listVec[m_iMoveIdx], 1.3f).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(0.25f);

        m_tfEarthPar.MoveLocalTo(_MovePos, 1).Eased(Ease.InOutCubic);
        m_tfEarthPar.ScaleTo(1, 1).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(0.8f);
        TakeGestures(true);
    }

    void TakeGestures(bool take)
    {
        m_objMoveClick.Enabled = take;
        SceneItemList.ForEach(card => card.TakeGestures(take));
    }

    void Leave()
    {
        m_tfEarthPar.Active = false;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        View_Masks.Instance.LockSecond(0.4f);
        SceneItemList.ForEach(card => card.ReturnFish());
        Out();
    }
}
