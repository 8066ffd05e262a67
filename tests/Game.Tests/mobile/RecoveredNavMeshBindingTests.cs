/*
 * Checks that walkable ground appears when the binding is enabled and goes when it is disabled,
 * repeatedly.
 */
namespace Game.Tests;

public class RecoveredNavMeshBindingTests : GameTest
{
    /// <summary>
    /// Probes the middle of the 2 x 2 square with a reach of only 0.1.
    /// </summary>
    private static bool Walkable() => NavMesh.SamplePosition(new Vector3(1f, 0f, 1f), out _, 0.1f);

    [Fact]
    public void TheGroundIsThereExactlyWhileTheBindingIsEnabled()
    {
        NavMeshPolygon square = new() { vertices = [new(0f, 0f, 0f), new(0f, 0f, 2f), new(2f, 0f, 2f), new(2f, 0f, 0f)] };
        var holder = new GameObject("Ground");
        // Kept inactive so that the data is assigned before the binding can be enabled.
        holder.SetActive(false);
        RecoveredNavMeshBinding binding = holder.AddComponent<RecoveredNavMeshBinding>();
        binding.data = NavMeshData.FromPolygons([square], new NavMeshBuildSettings());
        Assert.False(Walkable());

        holder.SetActive(true);
        binding.enabled = true;
        Assert.True(Walkable());

        binding.enabled = false;
        Assert.False(Walkable());
        binding.enabled = true;
        Assert.True(Walkable());
    }
}
