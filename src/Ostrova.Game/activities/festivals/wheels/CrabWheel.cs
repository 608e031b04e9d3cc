namespace Ostrova.Game;

/// <summary>The once-only festival wheels of the special-fish events, whose period the server's constants give.</summary>
public abstract class CrabWheel<TSelf> : FestivalWheel<TSelf>
    where TSelf : CrabWheel<TSelf>
{
    const float SlowBlink = 2;
    const string ConstantDates = "yyyy/MM/dd HH:mm";

    protected override float IdleBlink => SlowBlink;

    /// <summary>The event's open and end texts among the server's constants.</summary>
    protected abstract (string Open, string End) EventPeriod { get; }

    protected override string CountText() => $"{FestivalTexts.CoinCount(Coin)}";

    protected override IEnumerable<ClickDad> HeldButtons() => [TurnOnceButton];

    protected override int SpinLength(ClickDad pressed) => 1;

    /// <summary>Also when opened without an activity, whose prices would hide the price line.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        WritePrices([]);
    }

    /// <summary>The once-only wheels show no price.</summary>
    protected override void WritePrices(string[] prices)
    {
        for (var node = m_lblOncePrice.Node; node != null; node = node.Parent)
        {
            if (node.Name != PriceLine)
                continue;
            node.Active = false;
            return;
        }
    }

    protected override void WriteTexts()
    {
        var (open, end) = EventPeriod;
        // Without its event the constants hold no period, and none is shown.
        m_lblTime.Text =
            open == "" || end == ""
                ? ""
                : string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "{0}-{1}",
                    ToolTime
                        .StringToDate(open)
                        .ToString(ConstantDates, System.Globalization.CultureInfo.InvariantCulture),
                    ToolTime
                        .StringToDate(end)
                        .ToString(ConstantDates, System.Globalization.CultureInfo.InvariantCulture)
                );
        m_lblInfoButton.Text = LocalizationFishS.Get("GetMethod");
        WriteCoinHelp();
        m_lblOnce.Text = LocalizationFishS.Get("TakeTurn");
    }

    protected override void OnSpinStarts() => TurnOnceButton.Node.LocalScale = new(0.94f, 0.94f, 1);

    protected override void OnSpinRested() => TurnOnceButton.Node.LocalScale = Vector3.One;
}
