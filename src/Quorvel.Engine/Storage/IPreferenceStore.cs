namespace Quorvel.Engine;

/// <summary>Durable storage for preferences. A value is a long, a double, a string or a byte array.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Stores all of the changes or none of them; a null value removes its key.</summary>
    /// <exception cref="IOException">Nothing could be stored.</exception>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
