/*
 * Shows one dropped or clicked item. The caller fills the popup with Init, or with InitCNGreen for
 * a festival token, and brings it in with Show. The season model is hidden by Show and comes back
 * in both Close and Out. The popup is marked to be destroyed on close, so a new one starts from
 * the template's layout.
 */
namespace Ostrova.Game;

/// <summary>Describes one item that has dropped or was clicked.</summary>
public partial class ViewTiny_DropItemShow : IView_Tiny
{
    const int DepthOverSeasonPass = 300;

    public Node goNormal = null!;
    public Node CNGreenActivity = null!;
    public Sprite CNGreenActivityItem = null!;
    public Label CNGreenActivityNum = null!;
    public string[] ArrCNGreenActivity = [];
    public Color[] ArrCNGreenActivityColor = [];
    public ItemPrefab m_item = null!;
    public ClickDad m_btn = null!;
    public Label m_lblRaw = null!;
    public Label m_lblKnow = null!;
    public Label m_lblDes = null!;

    /// <summary>Runs when the popup closes.</summary>
    public Action? outAct;

    public static ViewTiny_DropItemShow Instance => SingleView<ViewTiny_DropItemShow>.Instance;

    public void Init(string id, int count, ItemShow context, int time = 0)
    {
        // A coupon's id carries its discount after a colon, so it gets its own text and travels as
        // an Equip, with the time in UpgLv.
        if (ka_PropCommon.TryType(id) == ka_PropType.PT_Coupons)
        {
            m_item.Init(
                new Equip
                {
                    ID = id,
                    Count = count,
                    UpgLv = time,
                },
                true,
                true
            );
            m_lblDes.Align = TextAlign.Left;
            m_lblDes.Text = CouponText(id, time);
            return;
        }
        m_item.Init(id, count, context, true, true, time);
        m_lblDes.Text = LocalizationFishS.Get(DescriptionKey(id));
    }

    /// <summary>Shows a festival token; the last digit of its id, from 1, picks the picture.</summary>
    public void InitCNGreen(string id, int count)
    {
        // An id that ends in 3 gives index 2, which is ui_token_3. The last character must be 1 to
        // 5, or the array access throws.
        var kind = id[^1] - '1';
        // Nothing here switches back to the normal face; that relies on the popup not being
        // reused.
        goNormal.Active = false;
        CNGreenActivity.Active = true;
        CNGreenActivityItem.Picture = ArrCNGreenActivity[kind];
        CNGreenActivityNum.Text = $"+{count}";
        CNGreenActivityNum.Color = ArrCNGreenActivityColor[kind];
    }

    public void Show()
    {
        ShowSeasonModel(false);
        ViewEffectCtrl.Show_TinyA1(this, RiseOverSeasonPass);
    }

    public void Close(Action? act = null)
    {
        ShowSeasonModel(true);
        ViewEffectCtrl.Close_TinyA1(this, act);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        m_btn.onClick = _ => Close();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        // Repeated from Close, for a popup that goes out without passing through it.
        ShowSeasonModel(true);
        base.Out();

        // Last, so that an action which shows the next drop gets a new popup rather than this closing one.
        outAct?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    static string DescriptionKey(string id)
    {
        // For these five the id itself is the key of the text, with no suffix.
        if (id is "Ie_exp_01" or "Ie_gold_01" or "Ie_jewel_01" or "Ie_FishCoin_01" or "Ie_vit_01")
            return id;
        if (id == "Ie_ActHero_01")
            return "Ie_ActHero_01_Desc";
        if (KaUtil.IdIsSkin(id) is { } skin)
            return $"{skin.SkinId}_BookDesc";
        // When no store item is found for the id, this is false and the plain key is used.
        var isWholeTackle =
            StoreItem.CreateStoreItemData(id)?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel;
        // A rod R1 gives D_R1_BookDesc, and so does D_R1, because the prefix is not added twice.
        // Any other item X gives X_BookDesc.
        return isWholeTackle && !id.StartsWith("D_") ? $"D_{id}_BookDesc" : $"{id}_BookDesc";
    }

    // A coupon's id is the key of what it is for, a colon, and the share of the price that is left.
    static string CouponText(string id, int minutes)
    {
        var parts = id.Split(':');
        // A share of 80 passes 8 to the discount text, and 85 does too, as the division drops the
        // rest. A share that is missing, unreadable or 0 reads as free.
        var discount = parts.Length > 1 && int.TryParse(parts[1], out var share) ? share : 0;
        var price =
            discount == 0 ? LocalizationFishS.Get("_Free") : LocalizationFishS.Get("_ItemList_discount", discount / 10);
        return LocalizationFishS.Get(
            "BoxCouponDesc",
            LocalizationFishS.Get(parts[0]),
            price,
            KaUtil.TimeToString(minutes)
        );
    }

    static void ShowSeasonModel(bool show)
    {
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_SeasonTheoryNoticeOld>(needRunning: true))
            SingleView<ViewTiny_SeasonTheoryNoticeOld>.Instance.ModelCtrl(show);
    }

    /// <summary>
    /// Handed to Show_TinyA1 as a callback; the depth is raised only while the season screen is up.
    /// </summary>
    void RiseOverSeasonPass()
    {
        if (UISceneManager.IsSeasonTheory)
            mPanel.Depth = DepthOverSeasonPass;
    }
}
