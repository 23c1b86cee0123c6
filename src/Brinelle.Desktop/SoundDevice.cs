using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brinelle.Engine.Audio;
using Raylib_cs;

namespace Brinelle.Desktop;

/// <summary>Plays whatever <see cref="AudioOutput"/> gives on the system's sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>What the library leaves of a sound that it pans to the middle. The mix is panned already.</summary>
    private const float MiddleLevel = 0.6875f;

    private static bool _hasFailed;

    private readonly AudioStream _stream;

    private SoundDevice()
    {
        _stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, BitsPerSample, AudioOutput.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.SetAudioStreamVolume(_stream, 1 / MiddleLevel);
        Raylib.PlayAudioStream(_stream);
        AudioOutput.HasDevice = true;
    }

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static SoundDevice? Open()
    {
        QuietenLinuxSound();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();

        Log.Info("No sound device was found: playing without sound.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, the system's library would print dozens of complaints while it looks for one.</summary>
    private static void QuietenLinuxSound()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * AudioOutput.Channels);
        try
        {
            AudioOutput.Pull(samples);
        }
        catch (Exception exception)
        {
            // An exception that reached the device's thread would end the process, and the player's progress with it.
            samples.Clear();
            if (!_hasFailed)
                Log.Exception(exception, "the sound thread");
            _hasFailed = true;
        }
    }
}
