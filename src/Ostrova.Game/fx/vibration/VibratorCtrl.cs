namespace Ostrova.Game;

/// <summary>Vibrates the phone if the player wants that, and pulses it with the line's tension.</summary>
public sealed class VibratorCtrl : Component
{
    const long PulseLength = 50;

    static VibratorCtrl? _instance;

    readonly ka_Vibrator _vibrator = new();
    float _fTensionValue;
    float _fLastInterval;

    public static VibratorCtrl Instance =>
        _instance != null
            ? _instance
            : _instance = new Node("VibrationSingleton") { Persistent = true }.Add<VibratorCtrl>();

    ka_Vibrator? WhenOn => SoundSettings.VibrationIsOn ? _vibrator : null;

    /// <summary>A negative tension switches the pulses off.</summary>
    public static void TesionValueTo(float tension) => Instance._fTensionValue = tension;

    /// <summary>Called in each frame of reeling: the higher the tension, the faster the pulses.</summary>
    public void VibrateWithTension()
    {
        if (_fTensionValue is not >= 0)
            return;
        _fLastInterval += Time.Delta;
        var slack = 1 - _fTensionValue;
        var interval = slack * (slack is > 0.15f and < 0.8f ? 2.5f : 2);
        if (_fLastInterval <= interval || !SoundSettings.VibrationIsOn)
            return;
        _vibrator.Vibrate(PulseLength);
        _fLastInterval = 0;
    }

    public void Vibe(long milliseconds) => WhenOn?.Vibrate(milliseconds);

    public void VibePattern(long[] pattern, int repeat) => WhenOn?.VibratePattern(pattern, repeat);

    public void VibeCancel() => WhenOn?.Cancel();

    public void VibOnIos() => WhenOn?.VibrateOnIos();

    /// <summary>Vibrates for the time given or, on iOS, which takes no time, once.</summary>
    public void VibeAnywhere(long milliseconds)
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            VibOnIos();
        else
            Vibe(milliseconds);
    }

    protected override void OnCreated()
    {
        _vibrator.Init();
        Node.SetParent(PreStart.Instance.OrNull()?.Node);
    }

    protected override void OnPause(bool paused) => _vibrator.Cancel();

    protected override void OnQuit()
    {
        _vibrator.Cancel();
        _vibrator.Kill();
        _instance = null;
    }
}
