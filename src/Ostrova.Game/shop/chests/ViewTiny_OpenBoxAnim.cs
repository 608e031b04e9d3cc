namespace Ostrova.Game;

/// <summary>Opens a chest and shows what it held one card at a time. The items are already the player's.</summary>
public partial class ViewTiny_OpenBoxAnim : IView_Tiny
{
    const float FirstWait = 0.5f;
    const float SoundVolume = 0.3f;
    const float CardSeconds = 0.6f;
    const float DetailSeconds = 0.3f;
    const float FillSeconds = 0.6f;
    const float PressLock = 0.3f;
    const float EquipmentPanelX = 0;
    const float CurrencyPanelX = 0;
    const float PanelStartX = 60;

    static readonly Color LegendLight = Color.Hex(0xBF65F7);
    static readonly string[] Currencies = [ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy];

    public int chestType;
    public List<Equip> list_Item = [];
    public int indexItem;
    public Equip? curPlayEquip;
    public bool IsNewEquip;
    public bool _isSpeedUp;
    public int num_have;
    public int num_nextLv;
    public Action? act;

    ChestStage stage = null!;

    public static ViewTiny_OpenBoxAnim Instance => SingleView<ViewTiny_OpenBoxAnim>.Instance;

    public void Show(ChestType chest, List<Equip> items, Action? afterwards)
    {
        if (UISceneManager.IsInGame)
            Ctrl.Core.StopEnvirSound();
        In();
        (chestType, list_Item, act, indexItem) = ((int)chest, items, afterwards, 0);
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
        if (UISceneManager.IsInGame)
            Ctrl.Core.PlayEnvirSound();
        var run = act;
        act = null;
        run?.Invoke();
        if (Time.Scale != 1)
            Time.Scale = 1;
        ViewEffectCtrl.Close_TinyA1(this, null, 1);
    }

    /// <summary>Nothing leaves the opening but its own button.</summary>
    public override void OnTinyEscape() { }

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
        isFullScreen = true;
        base.OnCreated();
        bDestroyOnClose = true;
        stage = new(m_chest);
        m_lblNew.Text = LocalizationFishS.Get("_NewEquipment");
        btn_Click.onClick = _ => OnPressed();
        btn_SpeedUp.onClick = _ => SpeedUpAnim();
    }

    void OnPressed()
    {
        View_Masks.Instance.LockSecond(PressLock);
        if (indexItem < list_Item.Count)
            StartRoutine(Reveal());
        else
            Close();
    }

    IEnumerator Reveal()
    {
        bool first = indexItem == 0;
        if (first)
            yield return Wait.Seconds(FirstWait);
        else
            yield return null;
        curPlayEquip = list_Item[indexItem];
        ResetCard();
        bool isCurrency = Currencies.Contains(curPlayEquip.ID);
        int grade = isCurrency ? 1 : FillEquipment(curPlayEquip);
        if (isCurrency)
            FillCurrency(curPlayEquip);
        m_sprBack.Picture = $"Cardback_{Math.Clamp(grade - 1, 0, 4)}";

        btn_Click.isEnabled = false;
        PlayChestSounds(first);
        var chest = (ChestType)chestType;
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
        if (!isCurrency && num_nextLv > 0)
        {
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

    void EndCard()
    {
        int held = num_have + (curPlayEquip?.Count ?? 0);
        m_goArrow.Active = num_nextLv > 0 && held >= num_nextLv;
        m_lblFragments.Text = FragmentText(held, num_nextLv);
        int remaining = list_Item.Count - indexItem;
        if (remaining == 3)
            golist_Cabacks[0].Active = false;
        if (remaining == 2)
            golist_Cabacks[1].Active = false;
        m_lblLeft.Text = $"{remaining - 1}";
        indexItem++;
        if (_isSpeedUp)
            (Time.Scale, _isSpeedUp) = (1, false);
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
        m_gradeParticles.Clear();
        IsNewEquip = false;
        (num_have, num_nextLv) = (0, 0);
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
        bool isRod = shown?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        m_sprIcon.Node.LocalEuler = new(0, 0, isRod ? 10 : 0);
        if (shown?.m_viewItemType is BagViewItemType.DebrisRod or BagViewItemType.DebrisReel)
            shown = StoreItem.CreateStoreItemData(ka_GameData.GetDebrisDataById(item.ID)?.m_strEqpId ?? "");
        if (shown?.m_viewItemType is not (BagViewItemType.Rod or BagViewItemType.Reel))
            return grade;
        m_lblWater.Text = LocalizationFishS.Get("_" + shown.m_WaterType);
        m_goFragments.Active = true;
        var owned = ka_UserInfo.Instance.GetProp(shown.m_strPropID);
        bool isRodRow = shown.m_viewItemType == BagViewItemType.Rod;
        if (owned != null)
        {
            num_have = owned.Count - item.Count;
            ka_PropData? next = isRodRow ? ka_GameData.GetRodUpdData(owned) : ka_GameData.GetReelUpdData(owned);
            num_nextLv = next?.NeedDebrisCnt ?? 0;
            m_lblLevel.Text = $"{owned.UpgLv}";
            IsNewEquip = num_have <= 0 && owned.UpgLv == 0;
        }
        else
        {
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
