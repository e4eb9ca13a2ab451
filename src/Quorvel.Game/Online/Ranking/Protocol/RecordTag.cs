namespace Quorvel;

/// <summary>
/// The tag that opens a record on the wire: the 64-bit FNV-1a hash of its name. Renaming a record changes the protocol.
/// </summary>
public static class RecordTag<T>
{
    private const ulong OffsetBasis = 0xcbf29ce484222325;
    private const ulong Prime = 0x100000001b3;

    public static readonly ulong Value = typeof(T).Name.Aggregate(OffsetBasis, (hash, unit) => (hash ^ unit) * Prime);
}
