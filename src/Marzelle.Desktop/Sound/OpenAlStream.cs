using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Marzelle.Desktop;

/// <summary>
/// One stereo voice of the audio device, fed from the mixer by a thread of its own, so that neither the frame thread's pace nor a
/// slow frame holds up the sound. It speaks to the device library that the window library opened, through its own source.
/// </summary>
internal sealed unsafe class OpenAlStream : IDisposable
{
    /// <summary>Blocks of 5.8 ms, four queued: about as long as the device's own buffer, so an effect is heard about as soon as before.</summary>
    private const int BlockFrames = 256;
    private const int BlocksQueued = 4;
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    private const int BuffersQueued = 0x1015, BuffersProcessed = 0x1016, SourceState = 0x1010, Playing = 0x1012;
    private const int Stereo16 = 0x1103, StereoFloat = 0x10011;

    private readonly Api al;
    private readonly SourcePool pool;
    private readonly Mixer mixer;
    private readonly uint source;
    private readonly Stack<uint> spare = new();
    private readonly float[] block = new float[BlockFrames * 2];
    private readonly short[] words = new short[BlockFrames * 2];
    private readonly bool floats;
    private readonly ManualResetEventSlim stop = new();
    private readonly Thread thread;

    private OpenAlStream(Api al, Mixer mixer, SourcePool pool)
    {
        this.al = al;
        this.mixer = mixer;
        this.pool = pool;
        source = (uint)pool.Reserve();
        fixed (byte* name = "AL_EXT_FLOAT32\0"u8)
            floats = al.IsExtensionPresent(name) != 0;
        thread = new Thread(Run) { Name = "Speakers", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>Null, and a warning, when the device library cannot be reached.</summary>
    public static OpenAlStream? TryOpen(Mixer mixer)
    {
        if (Api.TryLoad() is not { } al || al.GetCurrentContext() == 0 || SourcePool.TryFind() is not { } pool)
        {
            Log.Warning("The audio device could not be reached, and the game goes on in silence.");
            return null;
        }
        return new OpenAlStream(al, mixer, pool);
    }

    public void Dispose()
    {
        stop.Set();
        thread.Join();
        al.SourceStop(source);
        Unqueue();
        pool.Recycle((int)source);
        foreach (var buffer in spare)
        {
            var spent = buffer;
            al.DeleteBuffers(1, &spent);
        }
        stop.Dispose();
    }

    private void Run()
    {
        try
        {
            while (!stop.Wait(Nap))
                Fill();
        }
        catch (Exception exception)
        {
            Log.Error(exception, "The audio device failed, and the game goes on in silence: ");
        }
    }

    private void Fill()
    {
        Unqueue();
        int queued;
        al.GetSourcei(source, BuffersQueued, &queued);
        for (; queued < BlocksQueued; queued++)
        {
            mixer.Render(block);
            var buffer = spare.Count > 0 ? spare.Pop() : NewBuffer();
            if (floats)
            {
                fixed (float* data = block)
                    al.BufferData(buffer, StereoFloat, data, block.Length * sizeof(float), Mixer.SampleRate);
            }
            else
            {
                // The limiter holds the mix under full scale, so this clamp never bites.
                for (var i = 0; i < block.Length; i++)
                    words[i] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
                fixed (short* data = words)
                    al.BufferData(buffer, Stereo16, data, words.Length * sizeof(short), Mixer.SampleRate);
            }
            al.SourceQueueBuffers(source, 1, &buffer);
        }
        int state;
        al.GetSourcei(source, SourceState, &state);
        if (state != Playing)
            al.SourcePlay(source);
    }

    private void Unqueue()
    {
        int done;
        al.GetSourcei(source, BuffersProcessed, &done);
        for (; done > 0; done--)
        {
            uint buffer;
            al.SourceUnqueueBuffers(source, 1, &buffer);
            spare.Push(buffer);
        }
    }

    private uint NewBuffer()
    {
        uint buffer;
        al.GenBuffers(1, &buffer);
        return buffer;
    }

    /// <summary>
    /// The window library takes every source that the device has for its own pool when it opens it, so the stream borrows one
    /// from that pool. The pool is not public; a test holds its two methods in place.
    /// </summary>
    internal sealed class SourcePool(object controller, MethodInfo reserve, MethodInfo recycle)
    {
        private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;
        private const string Controller = "Microsoft.Xna.Framework.Audio.OpenALSoundController";

        public static SourcePool? TryFind()
        {
            var type = typeof(SoundEffect).Assembly.GetType(Controller);
            var controller = type?.GetProperty("Instance", Any | BindingFlags.Static)?.GetValue(null);
            var reserve = type?.GetMethod("ReserveSource", Any | BindingFlags.Instance, []);
            var recycle = type?.GetMethod("RecycleSource", Any | BindingFlags.Instance, [typeof(int)]);
            return controller != null && reserve != null && recycle != null ? new SourcePool(controller, reserve, recycle) : null;
        }

        public int Reserve() => (int)reserve.Invoke(controller, null)!;

        public void Recycle(int source) => recycle.Invoke(controller, [source]);
    }

    /// <summary>The few calls of the device library that a streaming voice needs.</summary>
    private sealed class Api
    {
        public delegate* unmanaged<nint> GetCurrentContext;
        public delegate* unmanaged<byte*, byte> IsExtensionPresent;
        public delegate* unmanaged<int, uint*, void> GenBuffers;
        public delegate* unmanaged<int, uint*, void> DeleteBuffers;
        public delegate* unmanaged<uint, int, void*, int, int, void> BufferData;
        public delegate* unmanaged<uint, int, uint*, void> SourceQueueBuffers;
        public delegate* unmanaged<uint, int, uint*, void> SourceUnqueueBuffers;
        public delegate* unmanaged<uint, int, int*, void> GetSourcei;
        public delegate* unmanaged<uint, void> SourcePlay;
        public delegate* unmanaged<uint, void> SourceStop;

        /// <summary>The same copy of the library as the window library loaded, so that its device and context are the ones in use.</summary>
        public static Api? TryLoad()
        {
            var folder = AppContext.BaseDirectory;
            string[] places =
            [
                Path.Combine(folder, "libopenal.so"),
                Path.Combine(folder, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", "libopenal.so"),
                "libopenal.so",
            ];
            foreach (var place in places)
            {
                if (NativeLibrary.TryLoad(place, out var library))
                    return From(library);
            }
            return null;
        }

        private static Api? From(nint library)
        {
            var api = new Api();
            nint Find(string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
            string[] names =
            [
                "alcGetCurrentContext", "alIsExtensionPresent", "alGenBuffers", "alDeleteBuffers",
                "alBufferData", "alSourceQueueBuffers", "alSourceUnqueueBuffers", "alGetSourcei", "alSourcePlay", "alSourceStop",
            ];
            var found = names.Select(Find).ToArray();
            if (found.Contains(0))
                return null;
            api.GetCurrentContext = (delegate* unmanaged<nint>)found[0];
            api.IsExtensionPresent = (delegate* unmanaged<byte*, byte>)found[1];
            api.GenBuffers = (delegate* unmanaged<int, uint*, void>)found[2];
            api.DeleteBuffers = (delegate* unmanaged<int, uint*, void>)found[3];
            api.BufferData = (delegate* unmanaged<uint, int, void*, int, int, void>)found[4];
            api.SourceQueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)found[5];
            api.SourceUnqueueBuffers = (delegate* unmanaged<uint, int, uint*, void>)found[6];
            api.GetSourcei = (delegate* unmanaged<uint, int, int*, void>)found[7];
            api.SourcePlay = (delegate* unmanaged<uint, void>)found[8];
            api.SourceStop = (delegate* unmanaged<uint, void>)found[9];
            return api;
        }
    }
}
