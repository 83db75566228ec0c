/*
 * Opens a mono float stream on the default playback device and fills it on demand. SDL calls Feed
 * when the stream needs data, and Feed finds the mixer through a GCHandle passed as the callback's
 * user data. That handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmere.Platform.Audio;

namespace Quillmere.Desktop;

/// <summary>Feeds the sound device from the mixer, on SDL's sound thread. With no device it does nothing.</summary>
internal sealed unsafe class SoundOut : IDisposable
{
    private const int SamplesInBlock = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundOut(Mixer mixer)
    {
        // Keeps the mixer from being collected while only native code refers to it.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
            Log.Trace($"Playing without sound: {SDL_GetError()}");
        // SDL opens such a stream paused, so it has to be started.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can use a freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int bytesInBlock = SamplesInBlock * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[SamplesInBlock];
        // Rounds up to whole blocks: 3000 bytes wanted makes two of 2048, and the surplus stays
        // queued in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= bytesInBlock)
        {
            mixer.Read(new Span<float>(block, SamplesInBlock));
            SDL_PutAudioStreamData(stream, (nint)block, bytesInBlock);
        }
    }
}
