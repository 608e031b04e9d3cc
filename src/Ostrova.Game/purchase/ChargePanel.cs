namespace Ostrova.Game;

/// <summary>
/// The developer's charge windows: the jewel packs, bought through the purchase road, and gold for jewels, settled
/// on the local profile.
/// </summary>
public partial class ChargePanel : Component
{
    // Gold for jewels: what each offer gives for what.
    static readonly (int Gold, int Jewels)[] GoldOffers = [(1000, 10), (6000, 50), (15000, 100)];

    readonly MsgMana money = new();

    protected override void OnCreated()
    {
        m_btnClose.onClick = _ => Node.Destroy();
        var offers = ka_UserInfo.PayMallInfo?.mallConfig.Where(offer => offer.m7 == 0).ToList() ?? [];
        for (int i = 0; i < packs.Length; i++)
        {
            packs[i].Node.Active = i < offers.Count;
            if (i < offers.Count)
                packs[i].Init(offers[i], isNormal: true, bFromNotEnough: false);
        }
        for (int i = 0; i < goldButtons.Length; i++)
        {
            var (gold, jewels) = GoldOffers[i];
            goldLabels[i].Text = $"{gold}";
            goldButtons[i].Text.Text = $"{jewels}";
            goldButtons[i].onClick = _ => money.BuyGold(gold, jewels, null, null);
        }
    }
}
