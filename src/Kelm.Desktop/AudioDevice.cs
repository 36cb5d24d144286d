/*
 * Opens an SDL audio stream and lets SDL ask for sound: each request arrives at Feed, which
 * renders the mixer block by block into the stream. The constructor makes the handle through which
 * Feed finds the mixer, tries to open the stream and connects the mixer only if that worked.
 * SetPlaying closes the stream for a pause and opens a new one afterwards.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelm.Engine;
using Kelm.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Kelm.Desktop;

/// <summary>Plays a mixer on the default sound device. Without a device it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512;

    private readonly bool hasDevice;
    private SDL_AudioStream* stream;
    /// <summary>
    /// SDL passes only a plain pointer to the static callback, so the mixer travels as this handle,
    /// which also keeps it from being collected.
    /// </summary>
    private GCHandle handle;

    public AudioDevice(Mixer mixer)
    {
        handle = GCHandle.Alloc(mixer);
        QuietenAlsa();
        hasDevice = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && TryOpen();
        if (hasDevice)
            mixer.Connect();
        else
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
    }

    // A device that is only paused goes on being fed silence, so it is closed instead.
    public void SetPlaying(bool isPlaying)
    {
        if (!isPlaying)
            Close();
        else if (hasDevice && stream is null && !TryOpen())
            Log.Warning($"The sound device could not be opened again: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, because a Feed that ran after the handle was freed could no
        // longer find its mixer.
        Close();
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr user, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(user).Target!;
        var block = stackalloc float[BlockSamples];
        // Blocks are put whole, so the last one may overshoot: a request for 3000 bytes leaves 952
        // after one block of 2048 and -1096 after the second, and 4096 bytes are put.
        for (var left = wantedBytes; left > 0; left -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }

    // Without a sound card ALSA prints its search to the terminal, which reads like a failure; the log says it once.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        // SDL opens such a stream with its device paused, so nothing is heard until it is resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
