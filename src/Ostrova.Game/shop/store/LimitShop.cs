/*
 * Builds the limited sale's banner and keeps its countdown and dial moving until the sale ends.
 * Banner lays out the pieces and stores the ones that change in the component's fields. In and
 * Init both lead to InitButton, which reads the end time and wires the button, so one of them has
 * to run before the countdown means anything. Tick then advances the dial and rewrites the time
 * left, while Go compares the end time again before it opens the store.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The limited shop's banner in the activity hub: what the sale is, how long it runs, and a way to the store.</summary>
public sealed class LimitShop : Component
{
    /// <summary>The banner as the content of the discount hub's limited-shop tab.</summary>
    public const string TemplatePath = "View/Welfare/LimitShop";

    const float DialStep = 1 / 120f;

    /// <summary>
    /// The end of the sale, set by InitButton and compared with the server's clock in both Tick and
    /// Go.
    /// </summary>
    public DateTime LimitShopTime;
    public int _timerRemainingDays;
    public int _timerRemainingHours;
    public int _timerRemainingMinutes;
    public int _timerRemainingSeconds;
    public Sprite ClockDial = null!;
    public Label m_MapGifttime = null!;

    /// <summary>
    /// The description lines whose shadow InitButton sets. Empty until Banner has run, in which
    /// case that loop does nothing.
    /// </summary>
    Label[] m_lblTexts = [];
    ClickDad m_btnGo = null!;

    /// <summary>
    /// The three text labels are locals of the lambda, set while the card's arguments are
    /// evaluated. Only the closing Do can gather them into m_lblTexts, since by then all three
    /// exist.
    /// </summary>
    public static Piece Banner(out LimitShop banner) =>
        Kit.Part(
            out banner,
            shop =>
                Kit.Card(
                        Kit.Heading("_ShopActOpen"),
                        Kit.Row(
                            Kit.Icon("menu_limitstore", 120),
                            Kit.Column(
                                6,
                                Kit.Text(out var first, "_ShopActDesc01").Lines(2).Left(),
                                Kit.Caption(out var second, "_ShopActDesc02").Lines(2).Left(),
                                Kit.Caption(out var third, "_ShopActDesc03").Lines(2).Left()
                            )
                        ),
                        Kit.Row(
                            Kit.Line(
                                Kit.Picture(out shop.ClockDial, "kit_ring")
                                    .Size(40)
                                    .Do<Sprite>(dial =>
                                        (dial.Mode, dial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial)
                                    ),
                                Kit.Text(out shop.m_MapGifttime)
                            ),
                            Kit.PrimaryButton("_GONow", out shop.m_btnGo)
                        )
                    )
                    .Do<Node>(_ => shop.m_lblTexts = [first, second, third])
        );

    [Template(TemplatePath)]
    static void Build(Node root) => Kit.Item(root, 560, 860, Banner(out _));

    public void In() => InitButton();

    public void Init() => InitButton();

    public void Close() { }

    /// <summary>
    /// Can run repeatedly: the end time is read afresh, and the click handler is assigned rather
    /// than added, so handlers do not pile up. Without sale data the end time falls back to
    /// ToolTime.DefaultDate.
    /// </summary>
    public void InitButton()
    {
        foreach (var label in m_lblTexts)
            KaUtil.SetTextShadow(label);
        LimitShopTime = ActivityDataManager.limitShopDiacountData?.EndTime ?? ToolTime.DefaultDate;
        m_btnGo.onClick = _ => Go();
    }

    /// <summary>The countdown: days, hours, minutes and seconds.</summary>
    public static string Countdown(TimeSpan remaining, Language language) =>
        string.Format(
            CultureInfo.InvariantCulture,
            language == Language.Lan_Chinese
                ? "{0:00}天{1:00}小时{2:00}分钟{3:00}秒"
                : "{0:00}d {1:00}h {2:00}m {3:00}s",
            remaining.Days,
            remaining.Hours,
            remaining.Minutes,
            remaining.Seconds
        );

    /// <summary>The dial fills in 120 frames and empties in 120, over and over.</summary>
    public static (float Fill, bool Inverted) StepDial(float fill, bool inverted)
    {
        // Steps that come within half a step of an end stop there, so that sums of steps reach it.
        if (inverted && fill < 1)
        {
            // From about 119/120 the sum passes 239/240 and becomes exactly 1. The returned flag
            // is then false, which sends the next call to the emptying branch.
            fill = fill + DialStep > 1 - DialStep / 2 ? 1 : fill + DialStep;
            return (fill, fill < 1);
        }
        if (fill > 0)
        {
            // From about 1/120 the difference falls under 1/240 and becomes exactly 0. The
            // returned flag is then true, so the next call fills again.
            fill = fill - DialStep < DialStep / 2 ? 0 : fill - DialStep;
            return (fill, fill <= 0);
        }
        // An empty dial with the flag off matches neither branch and comes back unchanged. The
        // cycle itself does not produce that pair, because reaching 0 also sets the flag.
        return (fill, inverted);
    }

    protected override void Tick()
    {
        // Once the end is reached nothing more is written, so the dial and the text keep their
        // last state and the remaining time below is always positive.
        if (LimitShopTime <= ToolTime.SerTimeNewest)
            return;
        (ClockDial.FillAmount, ClockDial.FillReversed) = StepDial(ClockDial.FillAmount, ClockDial.FillReversed);
        // The parts of the TimeSpan are taken, not its totals: 26 hours, 3 minutes and 4 seconds
        // become 1, 2, 3 and 4.
        var remaining = LimitShopTime - ToolTime.SerTimeNewest;
        (_timerRemainingDays, _timerRemainingHours, _timerRemainingMinutes, _timerRemainingSeconds) = (
            remaining.Days,
            remaining.Hours,
            remaining.Minutes,
            remaining.Seconds
        );
        m_MapGifttime.Text = Countdown(remaining, LangS.eLan);
    }

    void Go()
    {
        // The button stays wired after the countdown stops, so the end has to be checked again at
        // the click.
        if (LimitShopTime < ToolTime.SerTimeNewest)
        {
            CommUIRem.ShowCommonMark("活动已过期", null, null, StorePurchase.ToastSeconds);
            return;
        }
        GoUtilS.RewardEvt("LimitShopDisCount", "20-BuyGo", "");
        ViewTiny_RandomStore.Instance.Open(null);
    }
}
