using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spinneret.Desktop.Audio;

/// <summary>The audio device: one stereo stream, which a thread of its own fills from the blend of all voices.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    // The device calls back a bare function, so what it reads has to be static. A process has one device.
    private static readonly VoiceBlend s_blend = new();

    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without a device.</summary>
    public static Speakers? Open()
    {
        HushLinuxDriver();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public IVoice? Start(AudioClip clip, bool loop, float gain, float pan) => s_blend.Start(clip, loop, gain, pan);

    /// <summary>Holds every sound where it is, or lets it go on.</summary>
    public void Hold(bool held)
    {
        if (held)
            Raylib.PauseAudioStream(_stream);
        else
            Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Left alone, it writes a page to stderr about each sound card that it does not find.
    private static void HushLinuxDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var driver)
            && NativeLibrary.TryGetExport(driver, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => s_blend.Fill(new(frames, (int)count));
}
