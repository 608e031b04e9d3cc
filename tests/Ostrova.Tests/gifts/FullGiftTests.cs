/*
 * Drives the recharge gift panel against a hand-built four-tier gift held in the shared user info.
 * A test sets the recharged amount, opens the panel, and then reads both the button states stored
 * in the user info and the widgets. A state of 0 is a tier not reached, 1 one that can be taken
 * and 2 one already taken. The amount and states must be set before the panel opens, since opening
 * works them out.
 */
namespace Ostrova.Tests;

/// <summary>The full gift's tiers, which the recharged amount unlocks in order and which are each taken once.</summary>
public sealed class FullGiftTests : ProfileTest
{
    static readonly int[] Thresholds = [6, 30, 98, 198];
    const int TierGold = 300;

    public FullGiftTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        ka_UserInfo.Instance.RechargeAmount = 0;
        // Tier n pays 300 * (n + 1) gold, so the four tiers pay 300, 600, 900 and 1200 and a
        // reward from the wrong tier would show in the balance.
        ka_UserInfo.Instance.FullGift = new()
        {
            listGiftReward =
            [
                .. Thresholds.Select(
                    (money, tier) =>
                        new FullGiftReward
                        {
                            index = tier,
                            money = money,
                            listPropReward = [new() { m_strItemId = ItemIds.Gold, m_iCount = TierGold * (tier + 1) }],
                        }
                ),
            ],
            content = "Recharge and take the gifts",
        };
    }

    /// <summary>
    /// The user info is shared, so the built gift is emptied here before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        ka_UserInfo.Instance.FullGift = new();
        base.Dispose();
    }

    static FullGiftAct Open()
    {
        var shown = UiStage.Show(root => Kit.Window(root, Behind.None, Kit.Embed(FullGiftAct.TemplatePath, 560, 640)));
        // The panel is looked for only after two steps of the loop, once the embedded template has
        // had time to appear and start.
        GameLoop.Step(2);
        return shown.SelfAndDescendants().Select(node => node.Get<FullGiftAct>()).First(panel => panel != null)!;
    }

    [Fact]
    public void TheAmountUnlocksTiersInOrderAndATakenTierStaysTaken()
    {
        ka_UserInfo.Instance.GiftBtnState = [2, 0, 0, 0];
        ka_UserInfo.Instance.RechargeAmount = 50;

        var panel = Open();

        // An amount of 50 passes 6 and 30 but not 98: tier 0 keeps its 2, tier 1 turns from 0 to
        // 1, and the rest stay 0.
        Assert.Equal([2, 1, 0, 0], ka_UserInfo.Instance.GiftBtnState);
        Assert.Equal(Thresholds, panel.Money);
        // The slider runs from the first threshold to the last, not from zero: 44 / 192 is about
        // 0.2292.
        Assert.Equal((50f - 6) / (198 - 6), panel.m_Slider.Value, 4);
        // Each triple is plain button active, plain button enabled, lit button active. A taken
        // tier shows a disabled plain button, a reachable one only the lit button, and an
        // unreached one an enabled plain button.
        Assert.Equal(
            [(true, false, false), (false, false, true), (true, true, false), (true, true, false)],
            Enumerable
                .Range(0, 4)
                .Select(tier =>
                    (
                        panel.m_btnGift[tier].Node.Active,
                        panel.m_btnGift[tier].isEnabled,
                        panel.m_btnGiftLight[tier].Node.Active
                    )
                )
        );
    }

    [Fact]
    public void AReachedTierIsTakenOnceForItsRewards()
    {
        // Exactly the second threshold, which shows that reaching a tier's amount is enough.
        ka_UserInfo.Instance.RechargeAmount = 30;
        var panel = Open();
        int gold = ka_UserInfo.UserData.m_nGold;

        panel.m_btnGiftLight[1].onClick!(panel.m_btnGiftLight[1].Node);

        Assert.Equal(gold + 2 * TierGold, ka_UserInfo.UserData.m_nGold);
        Assert.Equal([1, 2, 0, 0], ka_UserInfo.Instance.GiftBtnState);
        Assert.False(panel.m_btnGiftLight[1].Node.Active);
        Assert.False(panel.m_btnGift[1].isEnabled);

        // Opened again, the tier the amount still reaches is not offered a second time.
        panel.InitUI();
        Assert.Equal([1, 2, 0, 0], ka_UserInfo.Instance.GiftBtnState);
    }
}
