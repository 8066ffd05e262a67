using Engine.Platform;

namespace Engine;

/// <summary>A broken video stream: from <see cref="Glitch"/> until disabled, blocks of earlier frames stay in the picture.</summary>
public sealed class DatamoshEffect() : BuiltInEffect(ShaderProgram.Datamosh)
{
    /// <summary>In pixels.</summary>
    public int blockSize = 16;

    /// <summary>The share of the blocks, 0..1, that go stale.</summary>
    public float entropy = 0.6f;

    public bool isGlitching { get; private set; }

    public void Glitch() => isGlitching = true;

    protected override void OnDisable() => isGlitching = false;

    private protected override void Configure(Material pass)
    {
        pass.SetFloat("_BlockSize", Math.Max(1, blockSize));
        pass.SetFloat("_Decay", isGlitching ? entropy : 0f);
    }
}
