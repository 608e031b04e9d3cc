namespace Ostrova.Game;

/// <summary>One row of the boss shop: what is sold, how many, and its price in boss debris.</summary>
public class WorldBossStoreItem : Component
{
    public const float Height = 132;

    /// <summary>The young boss's fragments, which the shop sells and the shop shows by the boss's own name.</summary>
    public const string YoungBoss = "Ie_D_Kun_BB";

    public new Label Name = null!;
    public IconItem Icon = null!;
    public Sprite Grade = null!;
    public Label LabelNum = null!;
    public Label price = null!;
    public ClickDad Buy = null!;
    public Node goSkinMark = null!;
    public Label lblSkinTime = null!;
    public int timer;

    string _mId = "";
    int _num;
    int _price;
    string shopID = "";

    public static Piece Row(out WorldBossStoreItem item) => Kit.Part(out item, row => row.Layout());

    public string ShopId => shopID;

    public int Num
    {
        get => _num;
        set => LabelNum.Text = $"x{_num = value}";
    }

    public int Price
    {
        get => _price;
        set => price.Text = $"{_price = value}";
    }

    public string MId
    {
        get => _mId;
        set => Show(_mId = value);
    }

    public void Init(WBShopData row)
    {
        timer = row.times;
        Num = row.count;
        Price = row.price;
        shopID = row.shopID;
        MId = row.itemID;
        Buy.onClick = _ => SingleView<ViewTiny_WorldBossExchange>.Instance.In(this);
    }

    void Show(string id)
    {
        Icon.spriteName = id;
        Grade.Picture = StoreInfoS.GradeSprite(id);
        bool isSkin = ka_PropCommon.TryType(id) == ka_PropType.PT_Skin;
        goSkinMark.Active = isSkin;
        LabelNum.Node.Active = !isSkin;
        lblSkinTime.Text = isSkin ? KaUtil.TimeToString(timer) : "";
        Name.Text = id == YoungBoss ? LocalizationFishS.Get("_KunYoungName") : LocalizationFishS.Get(id);
    }

    Piece Layout() =>
        Kit.Picture("kit_row")
            .Size(540, Height - 8)
            .Over(
                Kit.Row(
                        Kit.Stack(
                                Kit.Cell(out Grade, out Icon, out LabelNum, size: 104),
                                Kit.Stack().Named("skin").Size(0).As(out goSkinMark)
                            )
                            .Size(108),
                        Kit.Column(gap: 4, Kit.Text(out Name).Left().Lines(1), Kit.Caption(out lblSkinTime).Left()),
                        Kit.Button(Tone.Primary, "", out Buy, 150, 72)
                            .Named("Buy")
                            .Over(Kit.Line(Kit.Icon("Ie_D_Kun", 36), Kit.Plain(out price).Font(28)))
                    )
                    .Pad(12, 0)
            );
}
