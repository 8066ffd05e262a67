using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The spots of a window where an agent can stand, several to a cell where floors lie above one another.</summary>
internal sealed class FloorField(NavMeshBuildSettings settings)
{
    public const int West = 0, East = 1, South = 2, North = 3;
    public const int None = -1;

    private static readonly (int x, int z)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly List<Spot> spotList = [];
    private readonly Queue<(int spot, int dx, int dz)> spreading = [];

    // Sampled in cells, a ramp is a flight of small steps, which must be climbable whatever the step height.
    private readonly float step =
        MathF.Max(settings.stepHeight, 1.5f * settings.cellSize * MathF.Tan(settings.maxSlope * Mathf.Deg2Rad)) + GroundPlan.Tolerance;

    private int[] firstInCell = [];
    private TileWindow window;

    [InlineArray(4)]
    public struct Neighbours
    {
        private int first;
    }

    public struct Spot
    {
        public BakeTriangle ground;
        public float height;
        public Neighbours neighbours;

        /// <summary>The squared distance in cells to the nearest wall or drop, if that is too close for an agent.</summary>
        public int crowding;

        public readonly bool isFree => crowding == int.MaxValue;
    }

    public Span<Spot> spots => CollectionsMarshal.AsSpan(spotList);

    /// <summary>In cells, from the middle of a blocked cell to the middle of the first free one.</summary>
    public static float Clearance(NavMeshBuildSettings settings) => settings.agentRadius / settings.cellSize + 0.5f;

    public (int first, int end) SpotsIn(int x, int z) => (firstInCell[z * window.width + x], firstInCell[z * window.width + x + 1]);

    public int FreeNeighbour(int spot, int direction) =>
        spots[spot].neighbours[direction] is var neighbour and not None && spots[neighbour].isFree ? neighbour : None;

    public void Fill(TileWindow window, SolidField solids, List<BakeTriangle> triangles)
    {
        this.window = window;
        spotList.Clear();
        Array.Resize(ref firstInCell, window.width * window.width + 1);
        for (int z = 0; z < window.width; z++)
        {
            for (int x = 0; x < window.width; x++)
            {
                ReadOnlySpan<SolidField.Layer> column = CollectionsMarshal.AsSpan(solids.Column(x, z));
                for (int i = 0; i < column.Length; i++)
                {
                    if (!CanStandOn(i, column, triangles)) continue;
                    spotList.Add(new Spot { ground = triangles[column[i].triangle], height = column[i].floor, crowding = int.MaxValue });
                }
                firstInCell[z * window.width + x + 1] = spotList.Count;
            }
        }
        Connect();
        KeepClearOfBorders();
    }

    private bool CanStandOn(int index, ReadOnlySpan<SolidField.Layer> column, List<BakeTriangle> triangles)
    {
        if (!triangles[column[index].triangle].isWalkable) return false;
        float floor = column[index].floor;
        for (int i = 0; i < column.Length; i++)
        {
            SolidField.Layer other = column[i];
            if (other.bottom >= floor + settings.agentHeight || other.top < floor - GroundPlan.Tolerance) continue;
            if (other.top > floor + step) return false;

            // Of two surfaces within a step the upper one counts, and of two level ones the higher area.
            BakeTriangle rival = triangles[other.triangle];
            if (i == index || !rival.isWalkable && rival.source.area != NavMesh.NotWalkableArea) continue;
            int area = triangles[column[index].triangle].source.area;
            bool isLevel = MathF.Abs(other.floor - floor) <= GroundPlan.Tolerance;
            if (isLevel ? rival.source.area > area || rival.source.area == area && i < index : other.floor > floor) return false;
        }
        return true;
    }

    private void Connect()
    {
        Span<Spot> all = spots;
        for (int z = 0; z < window.width; z++)
        {
            for (int x = 0; x < window.width; x++)
            {
                for ((int spot, int end) = SpotsIn(x, z); spot < end; spot++)
                {
                    for (int direction = 0; direction < Steps.Length; direction++)
                    {
                        (int dx, int dz) = Steps[direction];
                        bool isInWindow = (uint)(x + dx) < window.width && (uint)(z + dz) < window.width;
                        int neighbour = isInWindow ? WithinStep(all, spot, x + dx, z + dz) : None;
                        all[spot].neighbours[direction] = neighbour;
                        if (isInWindow && neighbour == None) spreading.Enqueue((spot, dx, dz));
                    }
                }
            }
        }
    }

    private int WithinStep(Span<Spot> all, int from, int x, int z)
    {
        for ((int spot, int end) = SpotsIn(x, z); spot < end; spot++)
            if (MathF.Abs(all[spot].height - all[from].height) <= step) return spot;
        return None;
    }

    /// <summary>Spreads inward from every border, each spot passing on the offset to the blocked cell nearest to it.</summary>
    private void KeepClearOfBorders()
    {
        Span<Spot> all = spots;
        float limit = Clearance(settings) * Clearance(settings);
        while (spreading.TryDequeue(out (int spot, int dx, int dz) entry))
        {
            ref Spot spot = ref all[entry.spot];
            int distance = entry.dx * entry.dx + entry.dz * entry.dz;
            if (distance >= limit || distance >= spot.crowding) continue;
            spot.crowding = distance;
            for (int direction = 0; direction < Steps.Length; direction++)
            {
                if (spot.neighbours[direction] == None) continue;
                spreading.Enqueue((spot.neighbours[direction], entry.dx - Steps[direction].x, entry.dz - Steps[direction].z));
            }
        }
    }
}
