/*
 * Builds the boost dialog with three bodies stacked in one place, of which the first starts
 * visible: an attack boost, a choice between anger and line, and a weight boost. Open later
 * activates one of them by its roll. The first and third share the Single layout, while the second
 * puts two clickable boosts above the buttons. The out arguments fill the fields that the rest of
 * the class drives, so Build has to run before OnCreated and Open touch them.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_ADSAddition
{
    Label lblTitle = null!;
    /// <summary>
    /// The picture title, which OnCreated swaps in for lblTitle on the Google channel in English.
    /// </summary>
    Sprite sprTitle = null!;
    Label lblTishi01 = null!,
        lblTishi02 = null!,
        lblAddText03 = null!;
    Label lblAddAtk = null!,
        give02_title01 = null!,
        give02_title02 = null!,
        lblAddText01 = null!,
        lblAddText02 = null!;
    Label lblGetHuoqu = null!,
        lblGetDoubletishi = null!,
        lblBtn01 = null!,
        lblBtn02 = null!,
        lblBtn03 = null!,
        lblGetAll = null!,
        lblGetOne = null!;

    /// <summary>
    /// In the middle body getOneBtn starts hidden in the same stack as getAllBtn, and Choose swaps
    /// the two once an option is picked. The options are captured both as buttons and as nodes,
    /// since Choose hides one node and moves the other.
    /// </summary>
    [Template("View/VTiny/ViewTiny_ADSAddition")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Stack(
                Kit.Title(out lblTitle, "ADS_Heading"),
                Kit.Picture(out sprTitle, "AdsTwo_Title02").Named("sprTitle").Hidden()
            ),
            Kit.Close(out closeBtn),
            Kit.Stack(
                Single(
                        out lblTishi01,
                        Boost("account_boost_attack", "ADS_Atk", out lblAddAtk, Kit.Caption(out addatkProperty)),
                        out lblGetDoubletishi,
                        Plain(out getBtn, out lblGetHuoqu),
                        VideoButton("ADS_GetDouble", out getDoubleBtn, out lblGetDouble)
                    )
                    .As(out modeOne),
                Kit.Column(
                        Heading(out lblTishi02),
                        Kit.Row(
                            Boost("account_boost_anger", "ADS_Anger", out give02_title01, Kit.Caption(out lblShow01))
                                .Clickable(out selNuqiBtn01)
                                .As(out angerOption),
                            Boost("account_boost_line", "ADS_YxChang", out give02_title02, Kit.Caption(out lblShow02))
                                .Clickable(out selChangDuBtn02)
                                .As(out lineOption)
                        ),
                        Kit.Caption(out lblHint, "ADS_HintText"),
                        Kit.Stack(
                            VideoButton("ADS_GetAll", out getAllBtn, out lblGetAll),
                            Kit.PrimaryButton("ADS_Get", out getOneBtn).As(out lblGetOne).Hidden()
                        )
                    )
                    .Hidden()
                    .As(out modeTwo),
                Single(
                        out lblAddText03,
                        Boost(
                            "account_boost_weight",
                            "ADS_Weight",
                            out lblAddText01,
                            Kit.Caption(out lblAddText02, "ADS_AddWeight")
                        ),
                        out lblBtn03,
                        Plain(out btnGet03, out lblBtn01),
                        VideoButton("ADS_GetDouble", out btnGetDouble03, out lblBtn02)
                    )
                    .Hidden()
                    .As(out modeThree)
            )
        );

    /// <summary>A boost that is taken plainly, or doubled for a video.</summary>
    static Piece Single(out Label heading, Piece boost, out Label hint, Piece plain, Piece doubled) =>
        Kit.Column(Heading(out heading), boost, Kit.Caption(out hint, "ADS_LookADSHint"), Kit.Row(plain, doubled));

    /// <summary>
    /// The bodies share this text, but each captures its own label.
    /// </summary>
    static Piece Heading(out Label label) => Kit.Text(out label, "ADS_Title");

    /// <summary>
    /// Starts hidden; Tick reveals both plain buttons once the delay set in Open has run out, and
    /// until then the video button stands alone in its row.
    /// </summary>
    static Piece Plain(out ClickDad button, out Label caption) =>
        Kit.SecondaryButton("ADS_Get", out button).As(out caption).Hidden();

    /// <summary>
    /// The effect comes in as a finished piece, because its caption is captured by the caller and
    /// the weight boost also gives it a fixed text key.
    /// </summary>
    static Piece Boost(string icon, string titleKey, out Label title, Piece effect) =>
        Kit.Inset(Kit.Icon(icon, 140), Kit.Heading(out title, titleKey), effect);

    /// <summary>
    /// Uses the icon of a price button to show that the cost is a video.
    /// </summary>
    static Piece VideoButton(string key, out ClickDad button, out Label caption) =>
        Kit.PriceButton("icon_video", out button, key: key).As(out caption);
}
