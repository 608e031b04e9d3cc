namespace Ostrova.Game;

/// <summary>
/// The world boss's activity icon: hidden until the slot's notice, then a countdown to the boss's arrival, then,
/// while it is here, an effect, a nudge every few seconds and a countdown to its leaving. A press opens the lobby.
/// </summary>
public sealed class WBIcon : IBaseIcon
{
    const float DialStep = 1f / 120;
    const float NudgeSeconds = 5;

    public WorldBossActivity? CurrWorldBossActivity;
    public Node FX = null!;
    public Node Tiao = null!;
    public Label Time = null!;
    Node timeGround = null!;
    public ClickDad Go = null!;
    public Sprite ClockDial = null!;
    public Label m_lblKun = null!;
    public bool isActiving;
    float anim;
    bool isDialFilling = true;
    Routine? countdown;

    public static Piece Icon(out WBIcon icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace
                        .Round(
                            "menu_boss",
                            "",
                            out made.Go,
                            Kit.Picture(out made.ClockDial, "kit_ring").Size(IconFace.Size + 8).Named("ClockDial"),
                            Kit.Picture("kit_glow").Size(IconFace.Size + 30).Named("FX").As(out made.FX),
                            // The timer on a pill across the face's top, as the countdown gifts' timers stand.
                            Kit.Picture("kit_pill_glass@30")
                                .Size(88, 30)
                                .At(0, IconFace.Size / 2 - 6)
                                .Over(Kit.Plain(out made.Time).Font(20).Tint(Palette.Gold).Named("Time").Width(80))
                                .Hidden()
                                .As(out made.timeGround),
                            Kit.Light(out made.m_lblKun, "live_WorldBoss_Kun")
                                .Font(18)
                                .Width(104)
                                .Pin(Side.Bottom, y: -26)
                        )
                        .As(out made.Tiao)
            )
            .Named("WBIcon");

    protected override void OnCreated()
    {
        ClockDial.FillDirection = FillDirection.Radial;
        Go.onClick = _ => ViewTiny_WorldBoss.Instance.In();
    }

    protected override void OnEnabled() => Init();

    protected override void OnDisabled() => StopCountdown();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Init();
        else
            StopCountdown();
    }

    /// <summary>Re-reads the current slot and lays the icon out.</summary>
    public void Init()
    {
        m_lblKun.Text = LocalizationFishS.Get("live_WorldBoss_Kun");
        StopCountdown();
        CurrWorldBossActivity = WorldBossActivity.GetCurrWoldBoss;
        if (CurrWorldBossActivity != null && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENWORLDBOSS))
            UpdateIcon();
        else
            Close();
    }

    void UpdateIcon()
    {
        if (ka_ActHeroFishing.isActHero || CurrWorldBossActivity is not { } slot)
            return;
        Show();
        var now = ToolTime.SerTimeNewest;
        if (slot.MActiveState == ActivityState.Activiting)
        {
            (FX.Active, isActiving) = (true, true);
            Nudge();
            countdown = StartRoutine(Countdown(slot.MActivityDate.EndTime - now));
            return;
        }
        (isActiving, FX.Active) = (false, false);
        if (now > slot.MActivityDate.AdvanceInformTime)
            countdown = StartRoutine(Countdown(slot.MActivityDate.StatrTime - now));
        else
            Close();
    }

    public void Close()
    {
        Hide();
        FX.Active = false;
        isActiving = false;
    }

    /// <summary>"mm:ss", the hours left out; at its end the icon looks again, once a second at most.</summary>
    IEnumerator Countdown(TimeSpan span)
    {
        while (span > TimeSpan.Zero)
        {
            yield return Wait.Seconds(1);
            span -= TimeSpan.FromSeconds(1);
            Time.Text = $"{span.Minutes:00}:{span.Seconds:00}";
            timeGround.Active = true;
        }
        // A slot whose timer has not moved it on yet would bring the same countdown back at once.
        yield return Wait.Seconds(1);
        Init();
    }

    void StopCountdown()
    {
        StopRoutine(countdown);
        countdown = null;
    }

    protected override void Tick()
    {
        ClockDial.FillAmount = Math.Clamp(ClockDial.FillAmount + (isDialFilling ? DialStep : -DialStep), 0, 1);
        if (ClockDial.FillAmount >= 1)
            isDialFilling = false;
        else if (ClockDial.FillAmount <= 0)
            isDialFilling = true;
        if (!isActiving)
            return;
        anim += Ostrova.Engine.Time.Delta;
        if (anim < NudgeSeconds)
            return;
        anim = 0;
        Nudge();
    }

    void Nudge() => new Sequence(this).Then(Tiao.ScaleTo(NudgeScale, NudgeHalf)).Then(Tiao.ScaleTo(1, NudgeHalf));

    const float NudgeScale = 1.15f;
    const float NudgeHalf = 0.2f;
}
