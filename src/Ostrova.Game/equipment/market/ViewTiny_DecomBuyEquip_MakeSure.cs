/*
 * Lets the player pick a fragment count with a slider or the maximum button and sends the order to
 * the server. Initialize takes the cell that opened the dialog, and both ways of picking end in
 * Choose, which holds the count and shows the price. OnOrderPressed makes the local checks before
 * BuyProduct asks the server. An accepted reply updates the profile, closes the dialog and has the
 * cell judge its state anew.
 */
namespace Ostrova.Game;

/// <summary>Asks how many fragments to make, and places the order.</summary>
public sealed class ViewTiny_DecomBuyEquip_MakeSure : MarketPopup
{
    MarketFace face = null!;
    Slider slider_BuyCount = null!;
    Label lbl_Count = null!;
    Label lbl_Price = null!;
    ClickDad btn_Buy = null!;
    ClickDad btn_OnekeyChoose = null!;
    ClickDad closeBtn = null!;

    [SetLater]
    DecompositionEquipItem_Buy _decomBuy = null!;
    MarketData _marketData = null!;
    int buyCount = 1;

    public static ViewTiny_DecomBuyEquip_MakeSure Instance => SingleView<ViewTiny_DecomBuyEquip_MakeSure>.Instance;

    public void Initialize(DecompositionEquipItem_Buy cell)
    {
        In();
        (_decomBuy, _marketData) = (cell, cell._marketData);
        face.Show(cell.mainData);
        slider_BuyCount.Changed = _ => OnSliderValueChange();
        btn_Buy.onClick = _ => OnOrderPressed();
        btn_OnekeyChoose.onClick = _ => OneKeyChoose();
        closeBtn.onClick = _ => CloseNextFrame();
        // Needs _marketData, which is set above: the price is worked out from the slider's present
        // position.
        OnSliderValueChange();
    }

    /// <summary>The top bar shows the fish coins above the dialog, but takes no presses.</summary>
    public override void In()
    {
        base.In();
        ViewInner_CommTops.Instance.Node.LocalPosition = Vector3.Zero;
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        KaUtil.m_TopBackBtnCtrl(false);
    }

    /// <summary>
    /// Undoes In: turns the top back control on again and returns the top bar to the market
    /// window's depth, if that window is cached.
    /// </summary>
    public override void Out()
    {
        KaUtil.m_TopBackBtnCtrl(true);
        if (SingleView<ViewTiny_DecompositionEquip>.TryGetFromCache().OrNull() is { } market)
            ViewInner_CommTops.Instance.SetPanelDepth(false, market.mPanel.Depth);
        base.Out();
    }

    /// <summary>
    /// Rounding up leaves 0 as the only slider position that needs the lower bound of 1.
    /// </summary>
    public void OnSliderValueChange() =>
        Choose(Math.Max((int)MathF.Ceiling(slider_BuyCount.Value * MarketRules.LargestOrder), 1));

    public void OneKeyChoose()
    {
        Choose(MarketRules.LargestAffordable(_marketData.CostCount, ka_UserInfo.UserData.FishCoin));
        // Inverse of the rounding in OnSliderValueChange. With a LargestOrder of 10, a count of 5
        // would sit at 4/9, and 4/9 of 10 rounds up to 5 again.
        slider_BuyCount.SetSilently((buyCount - 1f) / (MarketRules.LargestOrder - 1));
    }

    public void BuyProduct() =>
        MarketDesk.AskAboutJob<StructBuyEquip>(
            MakingRequest.Order,
            _marketData.EquipID,
            buyCount,
            reply =>
            {
                if (reply.state == MarketRules.Accepted)
                    OnOrdered(reply);
                else
                    MarketDesk.Toast(reply.state == MarketRules.Refused ? "Market_Tips_03" : "Market_JobRunning");
            }
        );

    void Choose(int count)
    {
        buyCount = count;
        lbl_Count.Text = $"x{count}";
        lbl_Price.Text = $"{count * _marketData.CostCount}";
    }

    void OnOrderPressed()
    {
        // A pending job blocks an order even when it is for another item.
        if (MarketDesk.Job.IsPending())
            MarketDesk.Toast("Market_Tips_04");
        else if (MarketDesk.IsPastItsEvent(_marketData))
            MarketDesk.Toast("_ActOld");
        else
            BuyProduct();
    }

    void OnOrdered(StructBuyEquip reply)
    {
        // Must come before JudgeMaking, which reads the job from the profile.
        ka_UserInfo.UserData.DecomBuyEquip = reply.equipsave;
        ka_UserInfo.Instance.SetTotal(ItemIds.FishCoin, reply.fishcoin, "DecomBuyEquip", $"{reply.fishcoin}");
        // The reply may come after the dialog has gone.
        if (IsAlive)
            CloseNextFrame();
        // The panel may have rebuilt its cells since the order, destroying this one.
        _decomBuy.OrNull()?.JudgeMaking();
        KaUtil.RefreshADMCtrl(reply.ResADM);
    }

    [Template("View/VTiny/ViewTiny_DecomBuyEquip_MakeSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("_Make"),
            null,
            Kit.Row(28, MarketFace.Card(out face), Kit.Heading(out lbl_Count).Font(64).Left().Width(130)),
            Kit.Row(
                8,
                Kit.Stack(
                        Kit.Slider(out slider_BuyCount)
                            .Do<Slider>(slider => (slider.Steps, slider.Value) = (MarketRules.LargestOrder, 0))
                    )
                    .Pad(26, 0),
                Kit.Button(Tone.Secondary, "_Aqua_MaxSlot", out btn_OnekeyChoose, 120, 68)
            ),
            Kit.Inset(
                Kit.Row(
                    Kit.Text("_ConsumeFailUI").Left(),
                    Kit.Line(Side.Right, Kit.Icon("icon_fishcoin", 44), Kit.Heading(out lbl_Price))
                )
            ),
            Kit.Row(Kit.SecondaryButton("_Btn_Cancel", out closeBtn), Kit.PrimaryButton("_Btn_Sure", out btn_Buy))
        );
}
