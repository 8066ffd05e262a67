/*
 * Moves a character once against a box and reads where it ends and whether it is grounded. Both
 * tests place their colliders, step the simulation, then call Move, and expect a small gap to
 * remain between character and surface.
 */
namespace Engine.Tests;

public class CharacterControllerTests : PhysicsFixture
{
    private static CharacterController Walker(Vector3 at)
    {
        var holder = new GameObject("Walker");
        holder.transform.position = at;
        return holder.AddComponent<CharacterController>();
    }

    [Fact]
    public void AMoveIntoAWallStopsShortOfItAndSlidesAlongIt()
    {
        Box(new Vector3(0f, 1f, 2f), new Vector3(10f, 2f, 1f));
        CharacterController walker = Walker(new Vector3(0f, 0.1f, 0f));
        Step();

        walker.Move(new Vector3(1f, 0f, 3f));

        Vector3 at = walker.transform.position;
        // The wall's near face is at 2 - 0.5 = 1.5, so the walker halts at 1.18.
        Assert.Equal(1.5f - 0.3f - 0.02f, at.Z, 0.01f);
        Assert.True(at.X > 0.9f, $"slid only to {at.X}");
        Assert.False(walker.isGrounded);
    }

    [Fact]
    public void AMoveDownOntoAFloorStandsOnItAndIsGrounded()
    {
        Floor();
        CharacterController walker = Walker(new Vector3(0f, 0.5f, 0f));
        Step();

        walker.Move(new Vector3(0f, -2f, 0f));

        Assert.Equal(0.02f, walker.transform.position.Y, 0.01f);
        Assert.True(walker.isGrounded);
    }
}
