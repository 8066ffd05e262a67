namespace Game.Tests;

/// <summary>The base of tests that play in the scene "TestRoom" with the real player.</summary>
public class TestRoomTest : GameTest
{
    /// <summary>Free floor, with room to walk forward.</summary>
    protected static readonly Vector3 OpenFloor = new(0f, 0f, -4f);

    protected static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    protected static World world => GlobalTag.world.GetComponent<World>();

    protected static GameController controller => GameController.current;

    protected static Vector3 feet => player.rb.position;

    protected static T Find<T>(string path) where T : Component => world.transform.Find(path).GetComponent<T>();

    /// <summary>Loads the room and stops before anything in it has started.</summary>
    protected static void Load() => SceneManager.LoadScene("TestRoom");

    /// <summary>Starts the room and waits until the view may turn.</summary>
    protected void Enter()
    {
        Load();
        StepSeconds(0.6f);
    }

    protected void Hold(KeyCode key, float seconds)
    {
        input.Press(key);
        StepSeconds(seconds);
        input.Release(key);
    }

    /// <summary>Stands at a place, looks at a point, and waits for the aim casts.</summary>
    protected void AimAt(Vector3 point, Vector3 from)
    {
        Vector3 eye = from + Vector3.Up * 1.7f + GlobalAM.DirectionFloor(from, point) * 0.1f;
        Vector3 angles = GlobalAM.RotationDirection(eye, point).eulerAngles;
        player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        Step(6);
    }

    protected static GameObject AddBox(Vector3 position, Vector3 size)
    {
        var box = new GameObject("Box");
        box.transform.position = position;
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }
}
