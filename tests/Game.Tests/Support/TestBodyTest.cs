namespace Game.Tests;

/// <summary>The base of tests that play in the scene "TestBody" with the real player and its body.</summary>
public class TestBodyTest : GameTest
{
    protected static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    protected static PlayerPersonIK hands => player.scrppik;

    protected static Transform view => player.mainCamera.transform;

    protected static World world => GlobalTag.world.GetComponent<World>();

    protected static T Find<T>(string path) where T : Component => world.transform.Find(path).GetComponent<T>();

    /// <summary>Starts the scene and waits until the view may turn.</summary>
    protected void Enter()
    {
        SceneManager.LoadScene("TestBody");
        StepSeconds(0.6f);
    }

    /// <summary>Stands at a place looking along the yaw and pitch, and waits for the aim casts.</summary>
    protected void StandAt(Vector3 feet, float yaw, float pitch = 0f)
    {
        player.TeleportPlayer(feet, yaw, pitch);
        Step(6);
    }

    protected static AnimationClip Clip(string name, float seconds) => new(name, length: seconds);
}
