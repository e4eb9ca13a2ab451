using System.Text;

namespace Quorvel.Engine;

/// <summary>A packaged file, with the resource path under which it was found.</summary>
public sealed record DataFile(string Path, byte[] Bytes)
{
    /// <summary>The content as UTF-8 text, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
