/*
 * Shows one catalogue item with its level, fragments and padlock, and decides what a press on it
 * does. Initialize looks up the player's record of the item and fills the parts; Refresh repeats
 * this after the holdings change. The lock mode arrives as a broadcast message, which resizes the
 * padlock and sets the flag that OnPressed reads. In that mode a press asks the server to switch
 * the lock; otherwise ReasonToKeep must find nothing before the decompose dialog opens.
 */
namespace Ostrova.Game;

/// <summary>A cell of the sell tab. A press offers to decompose its item or, in lock mode, locks or unlocks it.</summary>
public sealed class DecompositionEquipItem_Sell : Component
{
    const float PressLockSeconds = 0.2f;

    static readonly (Vector3 Position, int Icon, int Ground) SmallLock = (new(-48, 43, 0), 24, 34);
    /// <summary>
    /// Zero is the middle of the icon, since Padlock hangs the lock from a point raised by
    /// MarketFace.IconLift.
    /// </summary>
    static readonly (Vector3 Position, int Icon, int Ground) LargeLock = (Vector3.Zero, 80, 120);

    public ClickDad btn = null!;

    MarketFace face = null!;
    MarketFragmentBar fragments = null!;
    Node equipLock = null!;
    Sprite spr_EquipLock = null!;
    Sprite spr_EquipLockBg = null!;
    StoreItem? mainData;
    /// <summary>
    /// Null when the player has no record of the item; looked up anew by each Initialize.
    /// </summary>
    Equip? m_EquipProp;
    bool isInLock;

    public static Piece Cell() =>
        Kit.Part<DecompositionEquipItem_Sell>(
            out _,
            cell =>
                Kit.Column(
                        4,
                        MarketFace.Card(out cell.face, 132, 164).Over(cell.Padlock()),
                        MarketFragmentBar.Strip(out cell.fragments)
                    )
                    .Size(132, 202)
                    .Clickable(out cell.btn)
        );

    public void Initialize(StoreItem item)
    {
        mainData = item;
        m_EquipProp = ka_UserInfo.Instance.GetProp(item.m_strPropID);
        face.Show(item);
        face.ShowLevel(m_EquipProp);
        fragments.Show(item, m_EquipProp);
        equipLock.Active = m_EquipProp?.Lock == 1;
        btn.onClick = _ => OnPressed(item);
    }

    public void Refresh()
    {
        if (mainData != null)
            Initialize(mainData);
    }

    public void EquipLock(string equipId) =>
        MarketDesk.AskAboutItem<Equip>(
            MarketRules.SwitchLock,
            equipId,
            record =>
            {
                var owned = ka_UserInfo.UserData.m_listProp;
                // The reply carries the whole record, which takes the place of the one with the
                // same id.
                for (int i = 0; i < owned.Count; i++)
                    owned[i] = owned[i].ID == record.ID ? record : owned[i];
                equipLock.Active = record.Lock != 0;
            }
        );

    public void ChangeLockState(bool isLockMode)
    {
        var (position, icon, ground) = isLockMode ? LargeLock : SmallLock;
        equipLock.LocalPosition = position;
        spr_EquipLock.SetSize(icon, icon);
        spr_EquipLockBg.SetSize(ground, ground);
    }

    public void HandleMessage(KeyValuesUpdate message)
    {
        if (message.Key != KeyType.Btn_DecomLock)
            return;
        isInLock = message.Value_Bool;
        ChangeLockState(isInLock);
    }

    // A cell that the filter hides listens too, or it would come back in the wrong mode.
    protected override void OnStarted() => MessageCenter.AddMsgListener(MsgType.BtnClick, HandleMessage);

    /// <summary>
    /// Without this the message centre would go on calling a destroyed cell.
    /// </summary>
    protected override void OnDestroyed() => MessageCenter.RemoveMsgListener(MsgType.BtnClick, HandleMessage);

    /// <summary>
    /// Returns the text key of the first reason found, or null when the item may go. A lock is
    /// tested first, then whether the item is worn, then how many of its type there are: a count of
    /// 1 keeps it, a count of 2 lets it go.
    /// </summary>
    static string? ReasonToKeep(string id)
    {
        var kind = ka_PropCommon.TryType(id);
        if (BagDataTool.IsEquipLock(id))
            return "Market_Tips_06";
        if (BagDataTool.GetCurEquipList().Exists(worn => worn?.ID == id))
            return "Market_Tips_01";
        if (BagDataTool.GetCountEachType(kind) > 1)
            return null;
        return kind == ka_PropType.PT_Reel ? "Market_Tips_10" : "Market_Tips_09";
    }

    void OnPressed(StoreItem item)
    {
        View_Masks.Instance.LockSecond(PressLockSeconds);
        // A record at level 0 with no fragments counts as not held; level 0 with 5 fragments
        // passes on to the next tests.
        if (m_EquipProp is null or { UpgLv: 0, Count: 0 })
            MarketDesk.Toast("Market_Tips_02");
        else if (isInLock)
            EquipLock(item.m_strPropID);
        else if (ReasonToKeep(item.m_strPropID) is { } reason)
            MarketDesk.Toast(reason);
        else
            ViewTiny_Decomposition_MakeSure.Instance.Initialize(item);
    }

    Piece Padlock() =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Picture(out spr_EquipLockBg, "kit_disc")
                            .Size(SmallLock.Ground)
                            .Tint(Palette.Navy.WithAlpha(0.75f)),
                        Kit.Icon(out spr_EquipLock, "icon_lock", SmallLock.Icon)
                    )
                    .Named("padlock")
                    .Size(SmallLock.Ground)
                    .At(SmallLock.Position.X, SmallLock.Position.Y)
                    .As(out equipLock)
            )
            .Named("iconMiddle")
            .Size(1)
            .At(0, MarketFace.IconLift);
}
