using System.Text;

namespace Engine;

/// <summary>A file of the content folder as it is.</summary>
public sealed class TextAsset(byte[] bytes) : Object
{
    public byte[] bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8, without a leading byte-order mark.</summary>
    public string text => field ??= Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0));
}
