/*
 * Opens for a finished making job and hands its fragments to the player. Initialize fills the
 * window from MarketDesk.Job, the button sends a Collect request, and an accepted reply clears the
 * job, books the item and refreshes the sell tab. The job is shared state, read again at the press
 * rather than kept from Initialize.
 */
namespace Ostrova.Game;

/// <summary>Shows the fragments of a finished making job, and collects them.</summary>
public sealed class ViewTiny_DecompositionReward : MarketPopup
{
    MarketFace face = null!;
    Sprite fragment = null!;
    Label lbl_Count = null!;
    ClickDad btn_GetReward = null!;
    /// <summary>
    /// Run last, after an accepted reply only; null when the market window opens this one.
    /// </summary>
    Action? act;

    public static ViewTiny_DecompositionReward Instance => SingleView<ViewTiny_DecompositionReward>.Instance;

    public void Initialize(Action? onCollected)
    {
        In();
        act = onCollected;
        var job = MarketDesk.Job;
        // The job's id must begin with the fragment prefix, which is cut off by length alone; the
        // rest is the id of the store item to show.
        var item = StoreItem.CreateStoreItemData(job.ItemId[ItemIds.FragmentPrefix.Length..])!;
        face.Show(item);
        fragment.Picture = MarketFragmentBar.PictureOf(item);
        lbl_Count.Text = $"x{job.ItemCount}";
        btn_GetReward.onClick = _ => GetReward();
    }

    public void GetReward() =>
        MarketDesk.AskAboutJob<StructGetReward>(
            MakingRequest.Collect,
            MarketDesk.Job.ItemId,
            MarketDesk.Job.ItemCount,
            OnCollected
        );

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
    }

    void OnCollected(StructGetReward reply)
    {
        // Any other state leaves the job and the window as they were.
        if (reply.state != MarketRules.Accepted)
            return;
        MarketDesk.Job.State = MarketRules.NoJob;
        ka_UserInfo.Instance.AddItem_Enhance(reply.equip, true, "DecomBuyEquip", reply.equip.ID);
        // The window may have gone while the request was out; the item is booked all the same, and
        // only the closing is skipped.
        if (IsAlive)
            CloseNextFrame();
        MarketDesk.RefreshSellTab();
        act?.Invoke();
    }

    [Template("View/VTiny/ViewTiny_DecompositionReward")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Cover("kit_dim"),
            Kit.Rays(760),
            Kit.Column(
                36,
                Kit.Ribbon("Market_FragmentsReady"),
                MarketFace.Card(out face, 220, 264),
                Kit.Line(Kit.Icon(out fragment, "Debris_1", 56), Kit.Title(out lbl_Count).Font(52)),
                Kit.PrimaryButton("Market_Collect", out btn_GetReward)
            )
        );
}
