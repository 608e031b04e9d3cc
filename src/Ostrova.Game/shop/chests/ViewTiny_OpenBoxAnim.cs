/*
 * Runs a chest opening as one coroutine per card. Show stores the items and starts Reveal, which
 * resets the card, fills it, plays the chest, slides in the detail panel and ends in EndCard.
 * EndCard moves indexItem on and enables the screen button again; the next press then starts
 * another Reveal or, after the last card, closes the window. While a card's details are showing,
 * PhysicsStep counts the fragment number up beside the coroutine, using num_have, num_nextLv and
 * IsDebrisUp. Speeding up changes the global time scale, so it has to be undone.
 */
namespace Ostrova.Game;

/// <summary>Opens a chest and shows what it held one card at a time. The items are already the player's.</summary>
public partial class ViewTiny_OpenBoxAnim : ChestOpening
{
    const float FirstWait = 0.5f;
    const float SoundVolume = 0.3f;
    const float CardSeconds = 0.6f;
    /// <summary>
    /// Shared by the panel's slide, the swelling of the fragment number and the closing wait of
    /// cards without a bar.
    /// </summary>
    const float DetailSeconds = 0.3f;
    const float FillSeconds = 0.6f;
    const float PressLock = 0.3f;
    const float EquipmentPanelX = 0;
    const float CurrencyPanelX = 0;
    /// <summary>
    /// Panels begin 60 units to the right of their resting X of 0 and slide in from there.
    /// </summary>
    const float PanelStartX = 60;

    const float CountUpScale = 1.5f;

    /// <summary>
    /// Glow for grade 4; grade 5 and above use gold, and lower grades get no glow.
    /// </summary>
    static readonly Color LegendLight = Color.Hex(0xBF65F7);
    static readonly Color color_Ocean = new(46 / 255f, 108 / 255f, 233 / 255f, 1);
    static readonly Color color_Lake = new(1 / 255f, 214 / 255f, 251 / 255f, 1);
    static readonly Color color_River = new(255 / 255f, 235 / 255f, 4 / 255f, 1);
    /// <summary>
    /// Ids listed here take the currency panel and skip the grade lookup. FillCurrency treats
    /// whatever is not gold or jewels as energy, so a new currency needs its own case there.
    /// </summary>
    static readonly string[] Currencies = [ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy];

    /// <summary>
    /// Position in list_Item of the card on show. EndCard advances it, so between cards it already
    /// points at the next one, and equals the list's count after the last.
    /// </summary>
    public int indexItem;
    public Equip? curPlayEquip;
    public bool IsNewEquip;
    public bool _isSpeedUp;
    /// <summary>
    /// Fragments held before this card, not the present total.
    /// </summary>
    public int num_have;
    /// <summary>
    /// Fragments needed for the next upgrade; 0 means there is no progress to show, and Reveal then
    /// skips the bar.
    /// </summary>
    public int num_nextLv;

    /// <summary>The current card's grade; 1 after each reset.</summary>
    public int IsPlayBackPartical = 1;

    /// <summary>Whether the fragment count is rising.</summary>
    public bool IsDebrisUp;

    /// <summary>The fragment count shown while it rises, and what has built up towards the next one.</summary>
    public int index;
    public float intveral;

    public static ViewTiny_OpenBoxAnim Instance => SingleView<ViewTiny_OpenBoxAnim>.Instance;

    public void Show(ChestType chest, List<Equip> items, Action? afterwards)
    {
        Begin(chest, items, afterwards);
        indexItem = 0;
        m_lblLeft.Text = $"{items.Count}";
        StartRoutine(Reveal());
    }

    public void SpeedUpAnim()
    {
        _isSpeedUp = true;
        Time.Scale = 2;
    }

    public void Close()
    {
        Finish();
        // The time scale is global and would outlast this window if a speed-up were left on.
        if (Time.Scale != 1)
            Time.Scale = 1;
        ViewEffectCtrl.Close_TinyA1(this, null, 1);
    }

    /// <summary>
    /// If a chest tutorial is pending, picks its in-game or main-menu version and leaves the 0.2 s
    /// wait to PreStart, not to this window, which is about to go.
    /// </summary>
    public override void Out()
    {
        if (Tut_Switch.sm_bTutChest || Tut_Switch.sm_bTutNewChest)
        {
            Action tour = UISceneManager.IsInGame ? Tut_Switch.TutChest_InGame : Tut_Switch.TutChest_InMain;
            PreStart.GoCoroutine(Tut_Switch.WaitToTut(tour, 0.2f));
        }
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        stage = new(m_chest);
        m_lblNew.Text = LocalizationFishS.Get("_NewEquipment");
        // The waters' colours are light; an outline keeps them readable on the pale panel.
        (m_lblWater.Effect, m_lblWater.EffectColor) = (TextEffect.Outline, Palette.Navy);
        btn_Click.onClick = _ => OnPressed();
        btn_SpeedUp.onClick = _ => SpeedUpAnim();
    }

    void OnPressed()
    {
        View_Masks.Instance.LockSecond(PressLock);
        // EndCard has already advanced the index, so this asks whether another card is left.
        if (indexItem < list_Item.Count)
            StartRoutine(Reveal());
        else
            Close();
    }

    IEnumerator Reveal()
    {
        // Only EndCard changes the index, so the answer holds for the whole routine; it selects
        // the opening wait, the chest clip and the sounds.
        bool first = indexItem == 0;
        if (first)
            yield return Wait.Seconds(FirstWait);
        else
            yield return null;
        curPlayEquip = list_Item[indexItem];
        // Must come before the fill methods: they set the new flag, the counts and the fragment
        // row that this clears.
        ResetCard();
        bool isCurrency = Currencies.Contains(curPlayEquip.ID);
        // Currency counts as grade 1, so it gets the plainest back and no glow.
        int grade = isCurrency ? 1 : FillEquipment(curPlayEquip);
        if (isCurrency)
            FillCurrency(curPlayEquip);
        // Maps grades 1 to 5 to card backs 0 to 4; a grade outside that range takes the nearest
        // back.
        m_sprBack.Picture = $"Cardback_{Math.Clamp(grade - 1, 0, 4)}";

        // Stays off until EndCard, since a press now would start a second Reveal for the same
        // card.
        btn_Click.isEnabled = false;
        PlayChestSounds(first);
        var chest = (ChestType)chestType;
        // Play returns the number of seconds to wait, so the card flies out as the clip's time is
        // up.
        yield return Wait.Seconds(stage.Play(ChestModels.Of(chest), ChestModels.ClipOf(chest, first)));

        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        m_openParticles.Play();
        m_goLight.Active = grade >= 4;
        m_sprLight.Color = m_gradeParticles.StartColor = grade >= 5 ? Palette.Gold : LegendLight;
        if (grade >= 4)
            m_gradeParticles.Play();
        m_goCard.Active = true;
        m_goCard.LocalScale = new(0.2f);
        m_goCard.ScaleTo(1, CardSeconds);
        // The wait is split so that the second sound falls 0.3 s into the 0.6 s growth; grades 4
        // and up get a different one.
        yield return Wait.Seconds(CardSeconds / 2);
        VoiceCtrl_UIS.Play(grade >= 4 ? ka_UI_SOUND.ChestFlyOut : ka_UI_SOUND.GoFishingScene, SoundVolume);
        yield return Wait.Seconds(CardSeconds / 2);

        VoiceCtrl_UIS.Play(ka_UI_SOUND.CloseUI_0, SoundVolume);
        m_goNew.Active = IsNewEquip;
        var panel = isCurrency ? m_goCurrencyPanel : m_goEquipPanel;
        panel.Active = true;
        panel.LocalPosition = panel.LocalPosition with { X = PanelStartX };
        panel.MoveLocalTo(
            panel.LocalPosition with
            {
                X = isCurrency ? CurrencyPanelX : EquipmentPanelX,
            },
            DetailSeconds
        );
        // Started before the bar's tween so that number and bar rise together. It also runs for
        // other cards, where the number sits in a hidden row.
        StartCountUp();
        if (!isCurrency && num_nextLv > 0)
        {
            // With 7 held before, a card of 5 and 10 needed, the bar runs from 0.7 towards 1.2 and
            // is capped at 1.
            float from = (float)num_have / num_nextLv;
            float to = (float)(num_have + curPlayEquip.Count) / num_nextLv;
            yield return Tween.Value(
                m_barFragments,
                from,
                Math.Min(to, 1),
                FillSeconds,
                fill => m_barFragments.Value = fill
            );
        }
        else
            yield return Wait.Seconds(DetailSeconds);
        EndCard();
    }

    void StartCountUp()
    {
        (IsDebrisUp, index, intveral) = (true, num_have, 0);
        m_lblFragments.Node.ScaleTo(CountUpScale, DetailSeconds);
    }

    /// <summary>The fragment count rises by one whenever enough has built up, faster for a bigger card.</summary>
    protected override void PhysicsStep()
    {
        if (!IsDebrisUp || curPlayEquip == null)
            return;
        // Builds up at twice the card's count per second: a card of 5 adds 10 a second, so the
        // number rises about every 0.1 s.
        intveral += Time.PhysicsDelta * curPlayEquip.Count * 2;
        if (intveral < 1)
            return;
        // The excess is dropped, so the number rises by at most one per physics step whatever the
        // card's size. It need not land on the true total; EndCard writes that.
        intveral = 0;
        index++;
        m_lblFragments.Text = FragmentText(index, num_nextLv);
    }

    void EndCard()
    {
        // Continuing the example of 7 held and a card of 5 with 10 needed: 12 is written in green
        // and the arrow appears.
        int held = num_have + (curPlayEquip?.Count ?? 0);
        m_goArrow.Active = num_nextLv > 0 && held >= num_nextLv;
        m_lblFragments.Text = FragmentText(held, num_nextLv);
        IsDebrisUp = false;
        m_lblFragments.Node.ScaleTo(1, DetailSeconds);
        // Still includes the current card, hence the minus one in the label. With five cards, the
        // third gives 3: one back goes and the label reads 2.
        int remaining = list_Item.Count - indexItem;
        if (remaining == 3)
            golist_Cabacks[0].Active = false;
        if (remaining == 2)
            golist_Cabacks[1].Active = false;
        m_lblLeft.Text = $"{remaining - 1}";
        indexItem++;
        // A speed-up lasts for one card only; the player has to press again for the next.
        if (_isSpeedUp)
            (Time.Scale, _isSpeedUp) = (1, false);
        // After the last card nothing is left to speed up: the press on the screen closes the window.
        btn_SpeedUp.Node.Active = indexItem < list_Item.Count;
        // Enabled last, so a press finds the index already advanced.
        btn_Click.isEnabled = true;
    }

    /// <summary>The fragments held and needed; the held part turns green once it is enough.</summary>
    public static string FragmentText(int held, int needed) =>
        held < needed ? $"{held}/{needed}" : $"[4EE602FF]{held}[FFFFFFFF]/{needed}";

    void PlayChestSounds(bool first)
    {
        if (!first)
        {
            VoiceCtrl_UIS.Play(ka_UI_SOUND.LoseJewelGold, SoundVolume);
            return;
        }
        // PreStart runs both delays alongside the chest's clip, so Reveal does not wait for them.
        PreStart.GoCoroutine(Later(0.3f, ka_UI_SOUND.Record));
        PreStart.GoCoroutine(Later(1.2f, ka_UI_SOUND.ChestExplosion));
    }

    static IEnumerator Later(float seconds, ka_UI_SOUND sound)
    {
        yield return Wait.Seconds(seconds);
        VoiceCtrl_UIS.Play(sound, SoundVolume);
    }

    void ResetCard()
    {
        m_goEquipPanel.Active = m_goCurrencyPanel.Active = m_goCard.Active = false;
        m_goFragments.Active = m_goArrow.Active = m_goNew.Active = m_goLight.Active = false;
        m_gradeParticles.Stop();
        // Stop ends the looping emission; Clear removes the sparks already in the air, which would
        // otherwise hang round the next card.
        m_gradeParticles.Clear();
        (IsNewEquip, IsPlayBackPartical, IsDebrisUp) = (false, 1, false);
        (num_have, num_nextLv) = (0, 0);
        m_lblFragments.Node.LocalScale = Vector3.One;
        m_barFragments.Value = 0;
    }

    void FillCurrency(Equip item)
    {
        m_lblName.Text = m_lblPanelName.Text = LocalizationFishS.Get(item.ID);
        m_lblCount.Text = $"x{item.Count}";
        m_sprIcon.Picture = item.ID;
        m_sprGround.Picture = StoreInfoS.GradeSprite(item.ID);
        m_lblYour.Text = LocalizationFishS.Get("_Your") + LocalizationFishS.Get(item.ID) + ":";
        var user = ka_UserInfo.UserData;
        // The items were granted before the window opened, so these totals already include the
        // card.
        m_lblTotal.Text = item.ID switch
        {
            ItemIds.Gold => $"{user.m_nGold}",
            ItemIds.Jewel => $"{user.m_nCash}",
            _ => $"{user.m_nEnergy}",
        };
    }

    // Returns the card's grade. Rods, reels and their fragments also show the progress to the next upgrade.
    int FillEquipment(Equip item)
    {
        m_lblName.Text = m_lblPanelName.Text = LocalizationFishS.Get(item.ID);
        m_lblCount.Text = $"x{item.Count}";
        var shown = StoreItem.CreateStoreItemData(item.ID);
        m_sprIcon.Picture = shown?.m_strTuBiao ?? item.ID;
        m_sprGround.Picture = StoreInfoS.GetPropBg(item.ID);
        int grade = shown?.m_nGrade ?? 1;
        IsPlayBackPartical = grade;
        // Rods and their fragments are tilted by 10 degrees; other icons are set back to 0 because
        // the same sprite serves each card.
        bool isRod = shown?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        m_sprIcon.Node.LocalEuler = new(0, 0, isRod ? 10 : 0);
        // For a fragment, switches to the rod or reel it builds, so that the progress below
        // belongs to that piece. Icon, name and grade were taken before and remain the fragment's
        // own.
        if (shown?.m_viewItemType is BagViewItemType.DebrisRod or BagViewItemType.DebrisReel)
            shown = StoreItem.CreateStoreItemData(ka_GameData.GetDebrisDataById(item.ID)?.m_strEqpId ?? "");
        if (shown?.m_viewItemType is not (BagViewItemType.Rod or BagViewItemType.Reel))
            return grade;
        m_lblWater.Text = LocalizationFishS.Get("_" + shown.m_WaterType);
        m_lblWater.Color = shown.m_WaterType switch
        {
            "Ocean" => color_Ocean,
            "River" => color_River,
            "Lake" => color_Lake,
            _ => m_lblWater.Color,
        };
        m_goFragments.Active = true;
        var owned = ka_UserInfo.Instance.GetProp(shown.m_strPropID);
        bool isRodRow = shown.m_viewItemType == BagViewItemType.Rod;
        if (owned != null)
        {
            // The card is already in the player's count, so it is taken off to get the starting
            // point: 12 owned after a card of 5 gives 7.
            num_have = owned.Count - item.Count;
            ka_PropData? next = isRodRow ? ka_GameData.GetRodUpdData(owned) : ka_GameData.GetReelUpdData(owned);
            // No further upgrade row gives 0, which turns off both the bar's animation and the
            // arrow.
            num_nextLv = next?.NeedDebrisCnt ?? 0;
            m_lblLevel.Text = $"{owned.UpgLv}";
            // New means that nothing was held before this card and the piece was never upgraded.
            // An upgraded piece with no spare fragments therefore does not count as new.
            IsNewEquip = num_have <= 0 && owned.UpgLv == 0;
        }
        else
        {
            // The player has no entry for the piece, so the need comes from its level 1 row and
            // the level is shown as 0.
            ka_PropData? first = isRodRow
                ? ka_GameData.GetRodData(shown.m_strPropID, 1)
                : ka_GameData.GetReelData(shown.m_strPropID, 1);
            (num_have, num_nextLv) = (0, first?.NeedDebrisCnt ?? 0);
            m_lblLevel.Text = "0";
        }
        m_lblFragments.Text = FragmentText(num_have, num_nextLv);
        m_barFragments.Value = num_nextLv > 0 ? (float)num_have / num_nextLv : 0;
        return grade;
    }
}
