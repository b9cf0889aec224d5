namespace Marzelle.Game.Services;

/// <summary>A realtime database that is only ever written to.</summary>
public interface ICloudDatabase
{
    /// <summary>Tells this device from every other.</summary>
    string DeviceId { get; }

    /// <summary>True when the database can be used. May finish on any thread.</summary>
    Task<bool> CheckDependenciesAsync();

    void Write(string path, IReadOnlyList<(string Name, object Value)> fields);

    void Remove(string path);
}
