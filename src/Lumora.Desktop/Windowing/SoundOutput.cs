using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Streams the engine's mix to the sound device. With no device the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const uint FloatBits = 32;

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game will be silent.");
            return;
        }

        var stream = Raylib.LoadAudioStream(Audio.SampleRate, FloatBits, Audio.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        (_stream, Audio.HasOutput) = (stream, true);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Audio.HasOutput = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>It would print a screenful about each device that it tries in vain.</summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Runs on the device's thread, where an exception would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        try
        {
            Audio.Render(new Span<float>(buffer, (int)frames * Audio.Channels));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
