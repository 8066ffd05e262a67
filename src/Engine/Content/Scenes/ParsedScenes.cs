using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine.Content;

/// <summary>Scene files as last parsed, read again only once a file has changed: a place the player goes back to is parsed once.</summary>
internal sealed class ParsedScenes(ContentFolder folder)
{
    private readonly ConcurrentDictionary<string, Parsed> files = new();

    /// <exception cref="ContentException">The file is not JSON.</exception>
    public JsonElement Read(string fileName)
    {
        var file = new FileInfo(folder.FullPath(fileName));
        (DateTime written, long length) = (file.LastWriteTimeUtc, file.Length);
        if (files.TryGetValue(fileName, out Parsed? known) && known.written == written && known.length == length) return known.json;
        JsonElement json = folder.ReadJson(fileName);
        files[fileName] = new Parsed(written, length, json);
        return json;
    }

    private sealed record Parsed(DateTime written, long length, JsonElement json);
}
