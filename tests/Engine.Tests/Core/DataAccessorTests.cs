namespace Engine.Tests;

public class DataAccessorTests
{
    [Fact]
    public void TheBuildWritesTheEngineTypesMembersAsReflectionFindsThem()
    {
        Assert.Empty(GeneratedAccessorCheck.Mismatches(typeof(Object).Assembly, out int generatedTypes));
        Assert.NotEqual(0, generatedTypes);
    }

    [Fact]
    public void GeneratedAccessorsReachPrivateFieldsAndPropertiesBehindPrivateSetters()
    {
        using var engine = new TestEngine();
        var renderer = new GameObject("Line").AddComponent<LineRenderer>();
        var positions = new[] { Vector3.One, Vector3.UnitX };
        SerializedMember field = SerializedMember.Find(typeof(LineRenderer), "positions")!;
        field.Set(renderer, positions);
        Assert.Same(positions, field.Get(renderer));
        Assert.Equal(Vector3.UnitX, renderer.GetPosition(1));

        var clipEvent = new AnimationEvent(0f, "Step", null);
        SerializedMember time = SerializedMember.Find(typeof(AnimationEvent), "time")!;
        time.Set(clipEvent, 0.25f);
        Assert.Equal((0.25f, 0.25f), (clipEvent.time, (float)time.Get(clipEvent)!));
        Assert.NotNull(DataAccessors.DeclaredBy(typeof(AnimationEvent)));
    }
}
