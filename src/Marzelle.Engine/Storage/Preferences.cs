namespace Marzelle.Engine;

/// <summary>Where preferences are kept between runs. A value is a <see cref="long"/>, a <see cref="double"/> or a string.</summary>
public interface ISaveStore : IDisposable
{
    IReadOnlyDictionary<string, object> Contents { get; }

    /// <summary>Stores all the changes or none of them (null deletes a key), and throws an <see cref="IOException"/> for none.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>
/// The key-value store, cached in memory. The writes of one step are committed together at its end. A value that is absent
/// or cannot stand for the type asked for reads as the fallback.
/// </summary>
public sealed class Preferences(ISaveStore? store = null) : IDisposable
{
    private const int StepsBetweenRetries = Clock.StepsPerSecond;

    private readonly Dictionary<string, object> values = store == null ? [] : new(store.Contents);
    private readonly Dictionary<string, object?> changes = [];
    private int stepsUntilRetry;
    private long written, saved;

    /// <summary>Why the last commit failed; null once a retry has stored it.</summary>
    public string? WriteError { get; private set; }

    /// <summary>Stands for everything written so far, which <see cref="IsSaved"/> then tells apart from what comes later.</summary>
    public long Mark => written;

    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int Get(string key, int fallback) => (int)Math.Clamp(Get(key, (long)fallback), int.MinValue, int.MaxValue);

    public long Get(string key, long fallback) => values.GetValueOrDefault(key) is long value ? value : fallback;

    public float Get(string key, float fallback) => values.GetValueOrDefault(key) switch
    {
        double value => (float)value,
        long whole => whole,
        _ => fallback,
    };

    public string Get(string key, string fallback) => values.GetValueOrDefault(key) switch
    {
        string value => value,
        long whole => $"{whole}",
        _ => fallback,
    };

    public void Set(string key, long value)
    {
        if (values.GetValueOrDefault(key) is not long stored || stored != value)
            Change(key, value);
    }

    public void Set(string key, float value) => Change(key, float.IsFinite(value) ? (double)value : 0);

    public void Set(string key, string value) => Change(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            (changes[key], written) = (null, written + 1);
    }

    /// <summary>Whether all that was written up to the mark has been committed to the store, so that a crash would keep it.</summary>
    public bool IsSaved(long mark) => saved >= mark;

    public void DeleteAll() => values.Keys.ToList().ForEach(Delete);

    public void Dispose() => store?.Dispose();

    internal void Commit(bool retryNow = false)
    {
        if (changes.Count == 0)
            saved = written;
        if (changes.Count == 0 || (!retryNow && --stepsUntilRetry > 0))
            return;
        try
        {
            store?.Write(changes);
            changes.Clear();
            (WriteError, stepsUntilRetry, saved) = (null, 0, written);
        }
        catch (IOException exception)
        {
            if (WriteError == null)
                Log.Warning($"The game could not be saved, and will try again: {exception.Message}");
            (WriteError, stepsUntilRetry) = (exception.Message, StepsBetweenRetries);
        }
    }

    private void Change(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            (changes[key], values[key], written) = (value, value, written + 1);
    }
}
