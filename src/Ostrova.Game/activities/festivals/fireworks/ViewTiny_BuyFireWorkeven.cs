namespace Ostrova.Game;

/// <summary>Sells the festival's fireworks by the pack of one, ten or fifty, for real money.</summary>
public partial class ViewTiny_BuyFireWorkeven : IView_Tiny
{
    const int Depth = 71;

    public const string FireWork1 = "FireWork1";
    public const string FireWork1Press = "FireWork1Press";
    public const string FireWork10 = "FireWork10";
    public const string FireWork10Press = "FireWork10Press";
    public const string FireWork50 = "FireWork50";
    public const string FireWork50Press = "FireWork50Press";

    /// <summary>A pack: its size, its picture when picked, its price and what the channel is told.</summary>
    public sealed record Pack(
        int Size,
        string Pressed,
        string PriceText,
        int Price,
        string ProductId,
        int PayIndex,
        string Description
    );

    public static readonly Pack[] Packs =
    [
        new(1, FireWork1Press, "3.0", 3, "gift_newyear_3", 9, "1个烟花"),
        new(10, FireWork10Press, "30.0", 30, "gift_newyear_30", 10, "10个烟花"),
        new(50, FireWork50Press, "150.0", 150, "gift_newyear_150", 11, "50个烟花"),
    ];

    /// <summary>The pack picked: 1, 2 or 3.</summary>
    public int i = 1;
    public Action? m_ActOut;

    public void Show() => ViewEffectCtrl.Show_TinyA1(this, () => mPanel.Depth = Depth);

    public void OneClick() => Pick(m_BuyOne, 1);

    public void TenClick() => Pick(m_BuyTen, 2);

    public void FiftyClick() => Pick(m_BuyFifty, 3);

    void Pick(ClickDad button, int selection)
    {
        m_Goliang.SetParent(button.Node.Parent!, keepWorld: false);
        m_Goliang.LocalPosition = Vector3.Zero;
        var pack = Packs[selection - 1];
        SetFireButton(pack.Size);
        m_text.Text = pack.PriceText;
        i = selection;
    }

    public void SetFireButton(int size)
    {
        (m_SprOne.Picture, m_SprTen.Picture, m_SprFifty.Picture) = (FireWork1, FireWork10, FireWork50);
        var picked = size switch
        {
            1 => m_SprOne,
            10 => m_SprTen,
            _ => m_SprFifty,
        };
        picked.Picture = Packs.First(pack => pack.Size == size).Pressed;
    }

    /// <summary>Starts the purchase of the picked pack; the fireworks arrive through the purchase and the server.</summary>
    public void Goumai(int selection)
    {
        if (selection is < 1 or > 3)
            return;
        var pack = Packs[selection - 1];
        var request = new ka_TPayMsg { m_iBuyRMB = pack.Price };
        if (BetaModes.SDKMode == ka_eSDKMode.C_IOS)
            return;
        request.m_strProductDesc = pack.Description;
        request.m_nPayType = pack.PayIndex;
        request.m_strProductId = pack.ProductId;
        // The packs take no voucher, whatever the last purchase chose.
        PreStart.MoneyCardPay = ViewTiny_BuyJewel_MakeSure.NoVoucher;
        HttpPayCtrl.Instance.Pay(request, "");
    }

    public void CloseUI()
    {
        m_ActOut?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        mPanel = Node.Find("Panel")!.Get<Panel>()!;
        bDestroyOnClose = true;
        m_BuyOne.onClick = _ => OneClick();
        m_BuyTen.onClick = _ => TenClick();
        m_BuyFifty.onClick = _ => FiftyClick();
        m_Close.onClick = _ => CloseUI();
        m_Goumai.onClick = _ => Goumai(i);
    }
}
