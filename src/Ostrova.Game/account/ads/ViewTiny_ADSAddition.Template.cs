namespace Ostrova.Game;

public sealed partial class ViewTiny_ADSAddition
{
    [Template("View/VTiny/ViewTiny_ADSAddition")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title("ADS_Heading"),
            Kit.Close(out closeBtn),
            Kit.Text("ADS_Title"),
            Kit.Stack(
                Single(
                        Boost("account_boost_attack", "ADS_Atk", Kit.Caption(out addatkProperty)),
                        out getBtn,
                        out getDoubleBtn
                    )
                    .As(out modeOne),
                Kit.Column(
                        Kit.Row(
                            Boost("account_boost_anger", "ADS_Anger", Kit.Caption(out lblShow01))
                                .Clickable(out selNuqiBtn01)
                                .As(out angerOption),
                            Boost("account_boost_line", "ADS_YxChang", Kit.Caption(out lblShow02))
                                .Clickable(out selChangDuBtn02)
                                .As(out lineOption)
                        ),
                        Kit.Caption(out lblHint, "ADS_HintText"),
                        Kit.Stack(
                            VideoButton("ADS_GetAll", out getAllBtn),
                            Kit.PrimaryButton("ADS_Get", out getOneBtn).Hidden()
                        )
                    )
                    .Hidden()
                    .As(out modeTwo),
                Single(
                        Boost("account_boost_weight", "ADS_Weight", Kit.Caption("ADS_AddWeight")),
                        out btnGet03,
                        out btnGetDouble03
                    )
                    .Hidden()
                    .As(out modeThree)
            )
        );

    static Piece Single(Piece boost, out ClickDad plain, out ClickDad doubled) =>
        Kit.Column(
            boost,
            Kit.Caption("ADS_LookADSHint"),
            Kit.Row(Kit.SecondaryButton("ADS_Get", out plain).Hidden(), VideoButton("ADS_GetDouble", out doubled))
        );

    static Piece Boost(string icon, string titleKey, Piece effect) =>
        Kit.Inset(Kit.Icon(icon, 140), Kit.Heading(titleKey), effect);

    static Piece VideoButton(string key, out ClickDad button) => Kit.PriceButton("icon_video", out button, key: key);
}
