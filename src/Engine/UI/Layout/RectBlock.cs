/*
 * Copies the layout values given in a JSON object to a rectangle, and leaves the target's own
 * value wherever a key is absent.
 */
using System.Text.Json;
using Engine.Content;

namespace Engine.UI;

/// <summary>The "rect" block of an object in a scene or template file.</summary>
internal static class RectBlock
{
    public static void Apply(JsonElement json, RectTransform target)
    {
        json.AllowOnly("anchorMin", "anchorMax", "pivot", "pos", "size");
        // Each assignment lays the rectangle out again from the stored values, so their order does
        // not change the result.
        target.anchorMin = Read("anchorMin") ?? target.anchorMin;
        target.anchorMax = Read("anchorMax") ?? target.anchorMax;
        target.pivot = Read("pivot") ?? target.pivot;
        target.anchoredPosition = Read("pos") ?? target.anchoredPosition;
        target.sizeDelta = Read("size") ?? target.sizeDelta;

        Vector2? Read(string key) => json.Optional(key) is { } value ? new Vector2(value.AsFloats(2)) : null;
    }
}
