namespace Ostrova.Game;

public abstract partial class CatchWindow
{
    public ClickDad m_btnActHeroGetReward = null!;

    Node goActHeroParent = null!,
        topAni = null!,
        leftAni = null!,
        bottomAni = null!,
        ActHeroSeal = null!;
    Node go_RewardExp = null!,
        go_RewardGold = null!,
        ChaObj = null!;
    Sprite texture_Monster = null!,
        Texture_Monster = null!;
    Label lbl_MonsterName = null!,
        lbl_RewardExp = null!,
        lbl_RewardGold = null!;
    Label actHero_lblMinuteNum = null!,
        actHero_lblSecondNum = null!,
        actHero_lblFishWeight = null!,
        actHero_lblFishWeightMax = null!;
    ScaleTween m_ChaSca = null!;
    PositionTween m_ChaPos = null!;

    Piece HeroPanel() =>
        Kit.Group(
                "hero",
                Kit.Picture("kit_white").Tint(Palette.Navy.WithAlpha(0.72f)).Fill(40).Solid(),
                Kit.Group(
                        "left",
                        Kit.Stack(Kit.Rays(700), Kit.Glow(Palette.Gold, 460)).Size(460).At(0, 170),
                        Kit.Icon(out texture_Monster, "", 500).At(0, 170),
                        Kit.Icon(out Texture_Monster, "", 500)
                            .With(
                                new AlphaTween
                                {
                                    From = 0.7f,
                                    To = 0,
                                    Duration = 0.8f,
                                    Enabled = false,
                                }
                            )
                            .At(0, 170)
                    )
                    .As(out leftAni),
                Kit.Group("top", Kit.Ribbon("", Tone.Danger).As(out lbl_MonsterName).At(0, 404)).As(out topAni),
                Kit.Stack(Kit.Stamp("ActHeroCaptured").Scaled(1.25f))
                    .Named("seal")
                    .Size(160)
                    .At(200, 10)
                    .As(out ActHeroSeal),
                Kit.Group(
                        "bottom",
                        HeroCard().Width(CardWidth).At(0, CardY + 10),
                        Kit.PrimaryButton("_Mailbox_message_05", out m_btnActHeroGetReward)
                            .Named("btnClaim")
                            .At(0, ButtonY + 20)
                    )
                    .As(out bottomAni)
            )
            .Hidden()
            .As(out goActHeroParent);

    Piece HeroCard() =>
        Kit.Card(
            Kit.Row(
                8,
                Measure("_WeightSettlement", Number(out actHero_lblFishWeight), Unit("_kilo")),
                Measure("_Optimal", Number(out actHero_lblFishWeightMax), Unit("_kilo")),
                Measure(
                    "_Time",
                    Number(out actHero_lblMinuteNum),
                    Unit("_MinuteTime"),
                    Number(out actHero_lblSecondNum),
                    Unit("_SecondTime")
                )
            ),
            Kit.Text("_Challenge_GetReward"),
            Kit.Row(
                HeroReward("icon_exp", out lbl_RewardExp).As(out go_RewardExp),
                HeroReward("icon_gold", out lbl_RewardGold).As(out go_RewardGold)
            )
        );

    static Piece HeroReward(string icon, out Label count) =>
        Kit.Stack(
                Kit.Column(4, Kit.Icon(icon, 72), Kit.Heading(out count)),
                SpriteBurst.Of("player_sparkle", 10, 30, new() { Delay = 0.2f, Tint = Palette.Gold }).Pin(Side.Center)
            )
            .Width(200);

    Piece ChallengeBanner() =>
        Kit.Stack(Kit.Rays(640), Kit.Column(8, Kit.Icon("icon_trophy", 200), Kit.Ribbon("_Challenge_Passed")))
            .Named("challengePassed")
            .Size(520, 300)
            .At(0, -240)
            .Hidden()
            .As(out ChaObj)
            .With(
                m_ChaSca = new()
                {
                    From = Vector3.Zero,
                    Duration = 0.9f,
                    Ease = Ease.OutBack,
                    Enabled = false,
                }
            )
            .With(
                m_ChaPos = new()
                {
                    From = new(0, -240, 0),
                    To = new(0, -900, 0),
                    Duration = 0.6f,
                    Ease = Ease.InQuad,
                    Enabled = false,
                }
            );
}
