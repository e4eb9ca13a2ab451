namespace Quorvel;

/// <summary>The base of a service that is reached as <see cref="Instance"/>, and in no other way.</summary>
public abstract class Singleton<T> : RunService<T> where T : Singleton<T>, new()
{
    public static T Instance => Current;
}
