namespace Ostrova.Game;

/// <summary>The preview of the season's top rewards, standard and advanced.</summary>
public class SeasonTheoryRewardShow : IView_Tiny
{
    public const int AdvancedSlots = 11;
    public const int StandardSlots = 3;

    ClickDad btnClose = null!;
    ClickDad btnBuy = null!;
    readonly RewardSlot[] standard = new RewardSlot[StandardSlots];
    readonly RewardSlot[] advanced = new RewardSlot[AdvancedSlots];

    public static SeasonTheoryRewardShow Instance => SeasonPanels.Of<SeasonTheoryRewardShow>();

    public void Open()
    {
        In();
        var levels = ka_GameData.listSeasonTheoryRewardData;
        SeasonShowcase.Show(SeasonShowcase.Standard(levels), standard);
        // The tier window is offered whatever the tier: once it is owned, it says so.
        SeasonShowcase.Show(SeasonShowcase.Advanced(levels), advanced);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        btnBuy.onClick = _ =>
        {
            Out();
            ViewTiny_SeasonTheoryBuy.Instance.Open();
        };
    }

    [Template("View/VTiny/SeasonTheoryRewardShow")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("ManualRewardShow"),
            Kit.Close(out btnClose),
            Kit.Heading("StandardManual"),
            Kit.Row(12, Kit.Repeat(StandardSlots, i => RewardSlot.Of(out standard[i], 100))),
            Kit.Heading("AdvanceManualWarn"),
            Kit.Tiles(4, 12, Kit.Repeat(AdvancedSlots, i => RewardSlot.Of(out advanced[i], 100))),
            Kit.PrimaryButton("SeasonBook1", out btnBuy)
        );
}
