namespace Quorvel.Engine;

/// <summary>A static field that belongs to the current run: one slot per type, empty in a new run.</summary>
public static class PerRun<T> where T : class
{
    public static T? Value
    {
        get => (T?)Runtime.Current.Values.GetValueOrDefault(typeof(T));
        set => Runtime.Current.Values[typeof(T)] = value;
    }
}
