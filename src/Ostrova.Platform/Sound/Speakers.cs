/*
 * Opens the sound device and a mono stream of floats, whose callback asks the mixer for each
 * buffer. Voices reach the mixer through the VoiceStarted event, and Update passes on their
 * changes. Without a device the stream stays null and nothing is subscribed, so Dispose has
 * nothing to undo.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Plays the game's voices on the sound device; without one the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int FloatBits = 32;
    /// <summary>
    /// Static because the native callback gets no instance to reach it through.
    /// </summary>
    static readonly Mixer Mixer = new();
    readonly AudioStream? stream;

    public Speakers()
    {
        // Comes first, since opening the device can set off ALSA's messages.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; the game will be silent.");
            return;
        }
        AudioStream opened = Raylib.LoadAudioStream(Engine.Sound.SampleRate, FloatBits, 1);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        stream = opened;
        Audio.VoiceStarted += Mixer.Add;
    }

    public void Update(bool silent) => Mixer.Update(silent);

    public void Dispose()
    {
        if (stream is not { } opened)
            return;
        Audio.VoiceStarted -= Mixer.Add;
        Raylib.UnloadAudioStream(opened);
        Raylib.CloseAudioDevice();
    }

    // Without a sound card, ALSA prints dozens of lines about each device that it tries.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    /// <summary>
    /// The stream has one channel, so a frame is one float.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
