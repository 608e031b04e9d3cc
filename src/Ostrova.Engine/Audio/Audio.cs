namespace Ostrova.Engine;

/// <summary>Everything that is sounding. The platform listens for new voices and mixes them.</summary>
public static class Audio
{
    internal static readonly List<Voice> Voices = [];

    public static event Action<Voice>? VoiceStarted;

    public static float MasterVolume { get; set; } = 1;

    internal static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    internal static void Step()
    {
        foreach (var voice in Voices)
            voice.Advance();
        Voices.RemoveAll(static voice => voice.IsOver);
    }
}
