/*
 * Matches the view outside to the server's clock. InitializeHouseNew sets the picture and the
 * seascape at once; WatchTheClock then adds up real time, and about every three seconds has
 * _UpdateDay compare the state. On a change, the new picture goes underneath while _BlendChangeNew
 * fades the old one out above it.
 */
namespace Ostrova.Game;

// The view through the door: five minutes of day, one of dusk and four of night, by the server's clock.
public sealed partial class UI_House
{
    const int CycleMinutes = 10;
    const int DuskSecond = 300;
    const int NightSecond = 360;
    const float _fCheckTime = 3;
    const float m_fChangeDuration = 6;

    /// <summary>By <see cref="DayState"/>.</summary>
    static readonly string[] OutsidePictures = ["Bg_Morning", "Bg_Nooning", "Bg_Night"];

    public DayState m_eCurrDayState;

    Material m_texMainBg = null!;

    /// <summary>The picture before, which fades away over the present one.</summary>
    Renderer m_texMinorBg = null!;

    DoorSeascape seascape = null!;
    float _fCheckIt;

    /// <summary>
    /// At 12:17:30 the sum is 7 * 60 + 30 = 450, which is night; second 300 is already dusk.
    /// </summary>
    public static DayState DayStateAt(DateTime time) =>
        (time.Minute % CycleMinutes * 60 + time.Second) switch
        {
            < DuskSecond => DayState.baitian,
            < NightSecond => DayState.bangwan,
            _ => DayState.wanshang,
        };

    static Texture PictureOf(int state) => Resources.Picture(OutsidePictures[state % OutsidePictures.Length])!;

    void InitializeHouseNew()
    {
        m_eCurrDayState = DayStateAt(ToolTime.SerTimeNewest);
        m_texMainBg.MainTexture = PictureOf((int)m_eCurrDayState);
        m_texMinorBg.Enabled = false;
        seascape.Show(m_eCurrDayState, seconds: 0);
    }

    void WatchTheClock()
    {
        _fCheckIt += Time.RealDelta;
        if (_fCheckIt <= _fCheckTime)
            return;
        _fCheckIt = 0;
        _UpdateDay(DayStateAt(ToolTime.SerTimeNewest));
    }

    void _UpdateDay(DayState state)
    {
        // Without this return, each check would start the fade again.
        if (state == m_eCurrDayState)
            return;
        m_eCurrDayState = state;
        m_texMainBg.MainTexture = PictureOf((int)state);
        // Adding 2 and wrapping at 3 gives the state before: night, 2, becomes 4 and so picture 1,
        // and morning, 0, becomes picture 2.
        m_texMinorBg.Material.MainTexture = PictureOf((int)state + OutsidePictures.Length - 1);
        _BlendChangeNew();
        seascape.Show(state, m_fChangeDuration);
    }

    void _BlendChangeNew()
    {
        (m_texMinorBg.Enabled, m_texMinorBg.Material.Color) = (true, Color.White);
        // The old picture starts opaque, which hides the swap beneath it, and is switched off once
        // it is clear.
        Tween
            .Value(this, 1, 0, m_fChangeDuration, alpha => m_texMinorBg.Material.Color = Color.White.WithAlpha(alpha))
            .Eased(Ease.Linear)
            .OnComplete(() => m_texMinorBg.Enabled = false);
    }
}
