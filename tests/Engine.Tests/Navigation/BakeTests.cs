/*
 * Bakes navigation meshes from colliders, raw build sources and authored polygons and checks which
 * ground is walkable and connected. The usual test lays out boxes and asks for a path between two
 * points: Complete means it gets there, Partial that it stops short, and Invalid that there is no
 * mesh to start from. The rest sample single points, walk an agent over the result, or add,
 * rebuild and remove mesh data while it is in use.
 */
using static Engine.NavMeshPathStatus;

namespace Engine.Tests.Navigation;

public class BakeTests : NavigationLevel
{
    [Theory]
    [InlineData(0.8f, 0f, Complete)]
    [InlineData(0.8f, 20f, Complete)]
    [InlineData(0.8f, 45f, Complete)]
    [InlineData(0.8f, 90f, Complete)]
    [InlineData(0.45f, 0f, Partial)]
    [InlineData(0.45f, 45f, Partial)]
    public void ADoorwayIsOpenOnlyIfTheAgentFits(float width, float yaw, NavMeshPathStatus expected)
    {
        Floor();
        WallWithDoorway(width, yaw, new(0.03f, 0, 0.01f));
        // Turned along with the wall, so the two points lie on opposite sides of it at every yaw,
        // and off the straight line through the doorway.
        Vector3 side = Quaternion.Euler(0, yaw, 0) * new Vector3(2, 0, 4);
        Assert.Equal(expected, PathBetween(-side, side).status);
    }

    [Theory]
    [InlineData(0.3f, 0.35f, Complete)]
    [InlineData(0.4f, 0.35f, Partial)]
    [InlineData(0.4f, 0.5f, Complete)]
    public void StairsAreClimbedUpToTheStepHeight(float rise, float stepHeight, NavMeshPathStatus expected)
    {
        surface.settings.stepHeight = stepHeight;
        Floor();
        // Box i fills the height from i * rise to (i + 1) * rise. Its front edge is at z = 0.28 *
        // i and its back edge at 4 for every i, which makes six treads with a flush back.
        for (int i = 0; i < 6; i++) Box(new(0, (i + 0.5f) * rise, 2 + i * 0.14f), new(2, rise, 4 - i * 0.28f));
        NavMeshPath path = PathBetween(new(0, 0, -3), new(0, 6 * rise, 3));
        Assert.Equal(expected, path.status);
        if (expected == Complete) Approx.Equal(new(0, 6 * rise, 3), path.corners[^1], 0.01f);
    }

    [Theory]
    [InlineData(40f, 45f, 0f, Complete)]
    [InlineData(40f, 45f, 30f, Complete)]
    [InlineData(50f, 45f, 0f, Partial)]
    [InlineData(30f, 25f, 0f, Partial)]
    public void RampsAreClimbedUpToTheSlopeLimit(float angle, float limit, float yaw, NavMeshPathStatus expected)
    {
        surface.settings.maxSlope = limit;
        Floor();
        Quaternion turn = Quaternion.Euler(0, yaw, 0), tilt = Quaternion.Euler(-angle, yaw, 0);
        // Shifted by half its length and half its thickness along its own axes, so the top face
        // starts at the origin and climbs 5 units. The landing is level with its upper end.
        Box(tilt * new Vector3(0, -0.1f, 2.5f), new(2, 0.2f, 5), new(-angle, yaw, 0));
        Vector3 landing = tilt * new Vector3(0, 0, 5) + turn * Vector3.Forward;
        Box(landing + Vector3.Down * 0.1f, new(2, 0.2f, 2), new(0, yaw, 0));

        // From right under the landing, so that the two floors have to be told apart.
        NavMeshPath path = PathBetween(landing with { Y = 0 }, landing);
        Assert.Equal(expected, path.status);
        if (expected == Partial) return;
        // At 40 degrees the way back to the foot of the ramp is about 4.8, and the ramp and
        // landing add 6. A length near 11 shows that the path goes round and does not jump up
        // between floors.
        Assert.InRange(path.length, 10f, 13f);
        NavMeshAgent agent = Add<NavMeshAgent>(landing with { Y = 0 });
        agent.destination = landing;
        StepUntil(() => !agent.hasPath, 400);
        Approx.Equal(landing, agent.transform.position, 0.03f);
    }

    [Theory]
    [InlineData(1.4f, Partial)]
    [InlineData(1.8f, Complete)]
    public void ABeamNeedsHeadroom(float underside, NavMeshPathStatus expected)
    {
        Floor();
        // Wider than the floor, so there is no way round, and clear of the ground, so nothing but
        // the height beneath it can block.
        Box(new(0, underside + 0.1f, 0), new(30, 0.2f, 0.2f));
        Assert.Equal(expected, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
    }

    [Fact]
    public void OnlySolidStillCollidersOfTheChosenLayersAreBaked()
    {
        Floor();
        Collider Pillar(float x) => Box(new(x, 2, 0), new(1, 4, 1));
        Pillar(-8).isTrigger = true;
        Pillar(-6).gameObject.layer = 5;
        Pillar(-4).gameObject.AddComponent<NavMeshModifier>().ignoreFromBuild = true;
        // Switched off, so it cuts no hole itself, yet its presence still has to keep the collider
        // out of the bake.
        Pillar(-2).gameObject.AddComponent<NavMeshObstacle>().enabled = false;
        Pillar(0).gameObject.AddComponent<Rigidbody>();
        Box(new(2, 2, 0), new(1.5f, 4, 1.5f));
        Add<SphereCollider>(new(4, 0.5f, 0));
        Add<CapsuleCollider>(new(6, 1, 0));
        Box(new(8, -0.5f, 0), Vector3.One).gameObject.AddComponent<NavMeshModifier>().area = NavMesh.NotWalkableArea;
        surface.layerMask = ~(1 << 5);

        // The comparison binds tighter than the equality: ground has to be found where x is 0 or
        // less, as those pillars are left out, and missing at 2 to 8, where box, sphere, capsule
        // and unwalkable area count.
        for (int x = -8; x <= 8; x += 2) Assert.True(x <= 0 == NavMesh.SamplePosition(new(x, 0, 0), out _, 0.5f), $"Wrong at x = {x}.");
    }

    [Fact]
    public void AMeshColliderIsBakedWhereItStandsAndCanBeShown()
    {
        Add<MeshCollider>(new(20, 3, 0)).sharedMesh = Mesh.CreatePrimitive(PrimitiveType.Plane);
        Assert.True(NavMesh.SamplePosition(new(21, 3.5f, 1), out NavMeshHit hit, 1f));
        Approx.Equal(new(21, 3, 1), hit.position);

        // The debug lines are drawn into a camera's view, so without a camera there would be no
        // view to read them from.
        Add<Camera>(new(20, 5, -15));
        NavMesh.drawDebug = true;
        Step();
        Mesh lines = Assert.Single(platform.graphics.views[0].items.ToArray()).mesh;
        Approx.Equal(new(9.5f, 0, 9.5f), lines.bounds.size, 0.2f);
    }

    [Fact]
    public void AWallWithoutThicknessBlocksEvenOnACellBorder()
    {
        // Leaves the data added by hand as the mesh under test.
        surface.enabled = false;
        // Two triangles standing exactly at z = 0. They reach 9 to either side while the floor
        // reaches 4, so a path can pass only if the wall was missed.
        Vector3[] wall = [new(-9, 0, 0), new(9, 0, 0), new(9, 3, 0), new(-9, 3, 0)];
        var floor = NavMeshBuildSource.Box(new Bounds(Vector3.Down, new(8, 2, 8)), Matrix4x4.Identity);
        NavMesh.AddNavMeshData(NavMeshBuilder.Build([floor, new(wall, [0, 1, 2, 0, 2, 3])], new()));
        Assert.Equal(Partial, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
    }

    [Fact]
    public void RebuildingReplacesTheMeshAndDisablingRemovesIt()
    {
        Floor();
        Assert.Equal(Complete, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
        WallWithDoorway(0f);
        surface.BuildNavMesh();
        Assert.Equal(Partial, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
        surface.enabled = false;
        Assert.Equal(Invalid, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
        surface.enabled = true;
        // Enabling brings back the rebuilt mesh: Partial shows that the wall is still in it.
        Assert.Equal(Partial, PathBetween(new(0, 0, -3), new(0, 0, 3)).status);
    }

    [Fact]
    public void AuthoredGroundInASceneJoinsDataAddedFromAnAsset()
    {
        // The ground, placed at x = 10, ends at x = 12, where the bridge begins. The bridge's edge
        // covers z from 1 to 2 of the ground's 0 to 4, so the two have to join along part of an
        // edge.
        WriteContent("resources/Bridge.navmesh.json", """{ "polygons": [ { "vertices": [[12,0,1], [16,1,1], [16,1,2], [12,0,2]] } ] }""");
        WriteContent("scenes/Yard.scene.json", """
            { "scene": "Yard", "objects": [
              { "name": "Walker", "pos": [11, 0, 3], "components": [ { "type": "NavMeshAgent", "speed": 5 } ] },
              { "name": "Ground", "pos": [10, 0, 0], "components": [ { "type": "NavMeshSurface", "settings": { "agentRadius": 0.3 },
                "polygons": [ { "vertices": [[0,0,0], [0,0,4], [2,0,4], [2,0,0]] } ] } ] } ] }
            """);
        SceneManager.LoadScene("Yard");
        Step();
        NavMeshAgent agent = Object.FindObjectOfType<NavMeshAgent>()!;
        agent.destination = new(16, 1, 1.5f);
        Assert.Equal(Partial, agent.pathStatus);

        NavMeshDataInstance bridge = NavMesh.AddNavMeshData(Resources.Load<NavMeshData>("Bridge")!);
        // The destination is not set again: the agent has to notice the new data and go on over
        // the bridge by itself.
        StepSeconds(3);
        Approx.Equal(new(16, 1, 1.5f), agent.transform.position);

        Assert.True(bridge.valid);
        // The agent is standing on the bridge, so removing it leaves no mesh underfoot.
        NavMesh.RemoveNavMeshData(bridge);
        Assert.False(bridge.valid || agent.isOnNavMesh);
    }

    [Fact]
    public void BadPolygonsAndSettingsAreReportedOnce()
    {
        // The third corner is dented inward: the line between its neighbours passes x = 1 at z =
        // 3, and the corner lies at z = 1. Two frames still give one error.
        surface.polygons = [new() { vertices = [new(0, 0, 0), new(4, 0, 0), new(1, 0, 1), new(0, 0, 4)] }];
        Step(2);
        Assert.Contains("not convex", Assert.Single(TakeErrors()));
        Assert.Throws<ArgumentException>(() => NavMeshBuilder.Build([], new() { cellSize = 0 }));
    }
}
