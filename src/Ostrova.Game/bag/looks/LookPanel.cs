namespace Ostrova.Game;

/// <summary>A skin or an effect that the player owns.</summary>
public sealed record OwnedLook(string Id, string EndT, bool IsNew);

/// <summary>What the skins page and the effects page share: a strip of looks, of which the one in the middle can be worn.</summary>
public abstract class LookPanel : Component
{
    public ScrollView MScrollView = null!;
    public OnclickEnhance MBtnEquip = null!;
    public Grid MSkinGrid = null!;
    StateTip MEquiped = null!;
    LookCard original = null!;
    Label[] names = null!;

    protected TackleState state = null!;

    /// <summary>The look of the card in the middle, which the equip button asks for.</summary>
    protected string centredId = "";

    /// <summary>What the ids of these looks start with.</summary>
    protected abstract string Prefix { get; }

    protected abstract ChangeEquipType Change { get; }
    protected abstract int WornNumber { get; }
    protected abstract List<float> WornBonus { get; }

    protected OwnedLook OwnLook => new(Prefix + state.Id, TimedItems.Permanent, IsNew: false);

    public static Piece Of<T>(out T panel)
        where T : LookPanel, new() => Kit.Part(out panel, made => made.Build());

    protected abstract LookCard NewCard();

    /// <summary>Asks the server to wear the look in the middle.</summary>
    protected abstract void Wear();

    /// <summary>Records the look in the middle, and offers to wear it unless it is worn.</summary>
    protected abstract void SetState(string lookId);

    /// <summary>Fills the cards anew after a change of the worn look.</summary>
    protected abstract void Refresh();

    protected override void OnCreated() => MBtnEquip.onClick = _ => Wear();

    protected void Show(StoreItem item, Equip? equip, IEnumerable<OwnedLook> owned)
    {
        state = new(item, equip);
        ShowCards([.. owned.Append(OwnLook).OrderBy(look => look.Id, StringComparer.Ordinal)]);
    }

    protected void ShowCards(List<OwnedLook> looks)
    {
        AttributeTable.ShowNames(names, state.Kind);
        foreach (var card in MSkinGrid.Node.Children.ToArray())
            card.DestroyNow();
        foreach (var look in looks)
        {
            var card = CardStrip.AddCopy(MSkinGrid, original);
            card.MAct = SetState;
            card.Init(state, look, WornBonus);
        }
        CardStrip.Centre(MSkinGrid, Math.Max(looks.FindLastIndex(look => IsWorn(look.Id)), 0));
    }

    protected void OnReply(LookChange result, Equip record)
    {
        if (result == LookChange.Done)
            OnChanged(record);
        else if (RefusalKey(result) is { } key)
            CommUIRem.ShowCommonMark(key);
    }

    static string? RefusalKey(LookChange result) =>
        result switch
        {
            LookChange.AlreadyWorn => StateTip.Equipped,
            LookChange.NotOwned => "_DontHave",
            LookChange.Expired => "Mail_Expired",
            _ => null,
        };

    bool IsWorn(string lookId) => ItemIds.LookOf(lookId) == WornNumber;

    protected void ShowState(string lookId)
    {
        centredId = lookId;
        MBtnEquip.Node.Active = !IsWorn(lookId);
        MEquiped.Show(IsWorn(lookId) ? StateTip.Equipped : null);
    }

    void OnChanged(Equip record)
    {
        Wearing.Store(record, $"{Change}");
        Wearing.Show(record.ID);
        state = TackleState.Owned(state.m_ItemData);
        if (IsAlive)
            Refresh();
        KaUtil.PlayAttributeChangeAnim(Change);
    }

    protected void RefreshCards()
    {
        var worn = WornBonus;
        foreach (var card in MSkinGrid.Node.GetAllInChildren<LookCard>())
            card.RefreshWorn(worn, centredId);
    }

    Piece Build()
    {
        var rows = AttributeTable.Wide(out names, out var attributes);
        return Kit.Column(
            10,
            CardStrip.Stage(
                CardStrip.Of(out MScrollView, out MSkinGrid),
                NewCard().Build(attributes).Prototype(out original)
            ),
            rows,
            Kit.Spacer(),
            Kit.Inset(Kit.Caption("_Bag_LookHelp").Lines(2)),
            Kit.Spacer(),
            Kit.Stack(
                Kit.PrimaryButton("_Shop_Equip", out MBtnEquip).Named("Wear").Hidden(),
                StateTip.Of(out MEquiped, 244)
            )
        );
    }
}
