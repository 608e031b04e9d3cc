namespace Ostrova.Game;

/// <summary>
/// An icon of a limited offer of the place, which counts down to its end on the server's clock with a dial that
/// fills and empties in turn. The Google edition has no such offers, so there the icon goes away for good.
/// </summary>
public abstract class CountdownGiftIcon : IBaseIcon
{
    /// <summary>The dial's step: 120 ticks of the 60 Hz clock each way.</summary>
    const float DialStep = 1 / 120f;

    public Label m_MapGifttime = null!;
    public Sprite ClockDial = null!;
    public Label lbl_Name = null!;
    public bool isShow;
    public int _timerRemainingHours,
        _timerRemainingMinutes,
        _timerRemainingSeconds;

    /// <summary>The place has the offer, not yet taken, and its end lies ahead; each icon keeps it in its own field.</summary>
    protected abstract bool Open { get; set; }

    protected DateTime end;
    long shownSecond = -1;

    protected abstract ka_RewardsData? FindRow();
    protected abstract MapGifts? FindEntry();

    protected static Piece Face(CountdownGiftIcon icon, string picture, out ClickDad button, out Node timeBg) =>
        IconFace
            .Ground(
                Kit.Picture(out icon.ClockDial, "kit_ring")
                    .Size(IconFace.Size)
                    .Tint(Palette.Gold)
                    .Do<Sprite>(dial => (dial.Mode, dial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial)),
                Kit.Icon(out icon.face, picture, 60).Nudge(0, 8),
                // The timer across the face's top and the name under the face, as every icon's name stands, so that
                // a name of two lines keeps clear of the timer.
                Kit.Picture("kit_pill_glass@30")
                    .Size(100, 30)
                    .At(0, IconFace.Size / 2 - 6)
                    .Over(Kit.Plain(out icon.m_MapGifttime).Font(18).Tint(Palette.Gold).Width(92))
                    .As(out timeBg),
                Kit.Light(out icon.lbl_Name).Font(18).Lines(2).Width(104).Pin(Side.Bottom, y: -26)
            )
            .Clickable(out button);

    protected Sprite face = null!;

    protected override void OnEnabled()
    {
        if (AndroidPGoogle.IsGooglePqzdGift)
        {
            Node.Active = false;
            return;
        }
        RefreshICON();
    }

    public void RefreshICON()
    {
        if (AndroidPGoogle.IsGooglePqzdGift)
            return;
        Open = false;
        var row = FindRow();
        if (row != null && FindEntry() is { } entry)
        {
            end = ToolTime.StringToDate(entry.OutTime);
            Open = end > ToolTime.SerTimeNewest && entry.State == 0;
            Dress(row);
            lbl_Name.Text = LocalizationFishS.Get(row.m_ID);
        }
        if (Open)
            Show();
        else
            Hide();
    }

    /// <summary>Puts on the offer's look.</summary>
    protected virtual void Dress(ka_RewardsData row) { }

    /// <summary>Called once a frame while less than an hour is left.</summary>
    protected virtual void OnLastHour() { }

    public override void Show()
    {
        base.Show();
        isShow = true;
    }

    public override void Hide()
    {
        base.Hide();
        isShow = false;
    }

    protected override void LateTick()
    {
        if (Open && end > ToolTime.SerTimeNewest)
            CountDown(end - ToolTime.SerTimeNewest);
        else if (Open)
            Open = false;
        if (!Open && IsShow)
            Hide();
    }

    void CountDown(TimeSpan left)
    {
        _timerRemainingHours = left.Days * 24 + left.Hours;
        (_timerRemainingMinutes, _timerRemainingSeconds) = (left.Minutes, left.Seconds);
        if (_timerRemainingHours < 1)
            OnLastHour();
        // The text changes once a second; making it every frame would only make garbage.
        long second = (long)left.TotalSeconds;
        if (second != shownSecond)
            (shownSecond, m_MapGifttime.Text) = (second, Clock(left));
        TurnDial();
    }

    public static string Clock(TimeSpan left) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:00}:{1:00}:{2:00}",
            left.Days * 24 + left.Hours,
            left.Minutes,
            left.Seconds
        );

    void TurnDial()
    {
        if (ClockDial.FillReversed && ClockDial.FillAmount < 1)
        {
            ClockDial.FillAmount = Math.Clamp(ClockDial.FillAmount + DialStep, 0, 1);
            if (ClockDial.FillAmount >= 1)
                ClockDial.FillReversed = false;
        }
        else if (ClockDial.FillAmount > 0)
        {
            ClockDial.FillAmount = Math.Clamp(ClockDial.FillAmount - DialStep, 0, 1);
            if (ClockDial.FillAmount <= 0)
                ClockDial.FillReversed = true;
        }
    }
}
