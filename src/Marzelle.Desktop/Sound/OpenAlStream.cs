using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Marzelle.Desktop;

/// <summary>
/// One stereo voice of the audio device, whose samples the device library asks the mixer for on its own mixing thread, as it
/// needs them. So an effect is heard as soon as when the library mixed each one itself, the frame thread's pace never holds the
/// sound up, and there is no queue of ours to run dry when the machine is busy.
/// </summary>
internal sealed unsafe class OpenAlStream : IDisposable
{
    private const int SourceBuffer = 0x1009;
    private const int StereoFloat = 0x10011;

    private readonly Api al;
    private readonly SourcePool pool;
    private readonly Mixer mixer;
    private readonly uint source;
    private readonly uint buffer;
    private GCHandle self;

    private OpenAlStream(Api al, SourcePool pool, Mixer mixer)
    {
        this.al = al;
        this.pool = pool;
        this.mixer = mixer;
        source = (uint)pool.Reserve();
        self = GCHandle.Alloc(this);
        uint id;
        al.GenBuffers(1, &id);
        buffer = id;
        al.BufferCallback(buffer, StereoFloat, Mixer.SampleRate, &Fill, (void*)GCHandle.ToIntPtr(self));
        al.Sourcei(source, SourceBuffer, (int)buffer);
        al.SourcePlay(source);
    }

    /// <summary>Null, and a warning, when the device library cannot be reached or cannot be asked for a stream.</summary>
    public static OpenAlStream? TryOpen(Mixer mixer)
    {
        // The pool is reached by reflection, and a library of another version may answer it in ways of its own.
        try
        {
            if (Api.TryLoad() is { } al && al.GetCurrentContext() != 0 && SourcePool.TryFind() is { } pool)
                return new OpenAlStream(al, pool, mixer);
        }
        catch (Exception exception) when (exception is TargetInvocationException or InvalidCastException or NullReferenceException
            or InvalidOperationException or MemberAccessException)
        {
            Log.Warning($"The audio device could not be used ({exception.GetBaseException().Message}), and the game goes on in silence.");
            return null;
        }
        Log.Warning("The audio device could not be reached, and the game goes on in silence.");
        return null;
    }

    public void Dispose()
    {
        al.SourceStop(source);
        al.Sourcei(source, SourceBuffer, 0);
        var id = buffer;
        al.DeleteBuffers(1, &id);
        pool.Recycle((int)source);
        self.Free();
    }

    /// <summary>Runs on the device library's thread. It always fills what is asked, for a voice given less stops for good.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Fill(void* owner, void* samples, int bytes)
    {
        var output = new Span<float>(samples, bytes / sizeof(float));
        try
        {
            ((OpenAlStream)GCHandle.FromIntPtr((nint)owner).Target!).mixer.Render(output);
        }
        catch (Exception exception)
        {
            output.Clear();
            Log.Error(exception, "The audio device failed: ");
        }
        return bytes;
    }

    /// <summary>
    /// The window library takes every source that the device has for its own pool when it opens it, so the stream borrows one
    /// from that pool. The pool is not public; a test holds its two methods in place.
    /// </summary>
    internal sealed class SourcePool(object controller, MethodInfo reserve, MethodInfo recycle)
    {
        private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;
        private const string Controller = "Microsoft.Xna.Framework.Audio.OpenALSoundController";

        private static Type? Type => typeof(SoundEffect).Assembly.GetType(Controller);
        private static MethodInfo? ReserveMethod => Type?.GetMethod("ReserveSource", Any | BindingFlags.Instance, []);
        private static MethodInfo? RecycleMethod => Type?.GetMethod("RecycleSource", Any | BindingFlags.Instance, [typeof(int)]);
        private static PropertyInfo? InstanceProperty => Type?.GetProperty("Instance", Any | BindingFlags.Static);

        /// <summary>The window library still has the pool, without opening the device to find out.</summary>
        public static bool IsThere => ReserveMethod != null && RecycleMethod != null && InstanceProperty != null;

        public static SourcePool? TryFind() =>
            IsThere && InstanceProperty!.GetValue(null) is { } controller
                ? new SourcePool(controller, ReserveMethod!, RecycleMethod!)
                : null;

        public int Reserve() => (int)reserve.Invoke(controller, null)!;

        public void Recycle(int source) => recycle.Invoke(controller, [source]);
    }

    /// <summary>The few calls of the device library that a stream needs.</summary>
    private sealed class Api
    {
        public delegate* unmanaged<nint> GetCurrentContext;
        public delegate* unmanaged<int, uint*, void> GenBuffers;
        public delegate* unmanaged<int, uint*, void> DeleteBuffers;
        public delegate* unmanaged<uint, int, int, delegate* unmanaged[Cdecl]<void*, void*, int, int>, void*, void> BufferCallback;
        public delegate* unmanaged<uint, int, int, void> Sourcei;
        public delegate* unmanaged<uint, void> SourcePlay;
        public delegate* unmanaged<uint, void> SourceStop;

        /// <summary>The same copy of the library that the window library loaded, so that its device and context are those in use.</summary>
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
            nint Find(string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
            var getProcAddress = (delegate* unmanaged<byte*, nint>)Find("alGetProcAddress");
            if (getProcAddress == null)
                return null;
            nint callback;
            fixed (byte* name = "alBufferCallbackSOFT\0"u8)
                callback = getProcAddress(name);
            string[] names = ["alcGetCurrentContext", "alGenBuffers", "alDeleteBuffers", "alSourcei", "alSourcePlay", "alSourceStop"];
            var found = names.Select(Find).ToArray();
            if (callback == 0 || found.Contains(0))
                return null;
            return new Api
            {
                GetCurrentContext = (delegate* unmanaged<nint>)found[0],
                GenBuffers = (delegate* unmanaged<int, uint*, void>)found[1],
                DeleteBuffers = (delegate* unmanaged<int, uint*, void>)found[2],
                BufferCallback =
                    (delegate* unmanaged<uint, int, int, delegate* unmanaged[Cdecl]<void*, void*, int, int>, void*, void>)callback,
                Sourcei = (delegate* unmanaged<uint, int, int, void>)found[3],
                SourcePlay = (delegate* unmanaged<uint, void>)found[4],
                SourceStop = (delegate* unmanaged<uint, void>)found[5],
            };
        }
    }
}
