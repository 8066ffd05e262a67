/*
 * Lends render textures by exact size and takes them back for reuse. Return appends, so the spare
 * list stays ordered from longest unused to latest, which both Take and the cleanup before
 * rendering rely on.
 */
namespace Engine;

/// <summary>The temporary render textures that nobody holds right now.</summary>
internal sealed class RenderTexturePool : EngineModule
{
    private const int FramesKept = 60;

    private readonly List<(RenderTexture texture, int returnedAt)> spare = [];

    public RenderTexturePool() => host.Schedule(FramePhase.BeforeRendering, DestroyUnwanted);

    public RenderTexture Take(int width, int height)
    {
        // Searching from the latest return lets surplus textures at the front grow old enough to
        // be destroyed.
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = spare[i].texture;
            if (!texture || texture.width != width || texture.height != height) continue;
            spare.RemoveAt(i);
            (texture.filterMode, texture.wrapMode) = (FilterMode.Bilinear, TextureWrapMode.Clamp);
            return texture;
        }
        return new RenderTexture(width, height) { name = "Temporary" };
    }

    public void Return(RenderTexture texture)
    {
        // Listed twice, it would be lent to two borrowers at once.
        foreach ((RenderTexture listed, _) in spare)
            if (listed == texture) return;
        spare.Add((texture, Time.frameCount));
    }

    private void DestroyUnwanted()
    {
        // The front is the oldest, so the first recent entry ends the search. One returned in
        // frame 100 goes in frame 161.
        while (spare.Count > 0 && Time.frameCount - spare[0].returnedAt > FramesKept)
        {
            Object.DestroyImmediate(spare[0].texture);
            spare.RemoveAt(0);
        }
    }
}
