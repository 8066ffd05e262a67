namespace Game.Tests;

/// <summary>The base of tests that play in the scene "TestRoom" with the real player.</summary>
public class TestRoomTest : GameTest
{
    /// <summary>Free floor, with room to walk forward.</summary>
    public static readonly Vector3 OpenFloor = new(0f, 0f, -4f);

    public static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    public static World world => GlobalTag.world.GetComponent<World>();

    public static GameController controller => GameController.current;

    public static Vector3 feet => player.rb.position;

    public static T Find<T>(string path) where T : Component => world.transform.Find(path).GetComponent<T>();

    /// <summary>Loads the room and stops before anything in it has started.</summary>
    public static void Load() => SceneManager.LoadScene("TestRoom");

    /// <summary>Starts the room and waits until the view may turn.</summary>
    public void Enter()
    {
        Load();
        StepSeconds(0.6f);
    }

    /// <summary>The player stands in the scene, not taken away by a fade or switched off.</summary>
    public static bool PlayerHere => GlobalTag.player && GlobalTag.player.activeInHierarchy && player.rb != null;

    /// <summary>Turns the view toward a point with the mouse and walks to it; stops within a few centimetres.</summary>
    public void WalkTo(Vector3 point)
    {
        if (!PlayerHere || player.animationRun) return;
        Vector3 way = GlobalAM.DirectionFloor(feet, point);
        float turn = Mathf.DeltaAngle(player.transform.eulerAngles.Y, MathF.Atan2(way.X, way.Z) * Mathf.Rad2Deg);
        input.MoveMouse(new Vector2(Mathf.Clamp(turn * 3f, -90f, 90f), 0f));
        if (GlobalAM.DistanceFloor(feet, point) > 0.15f && MathF.Abs(turn) < 60f) input.Press(KeyCode.W);
        else input.Release(KeyCode.W);
    }

    /// <summary>Walks a path of points, each in turn, once within 0.3 m of the one before.</summary>
    public Action Walk(params Vector3[] path) => WalkAlong(WalkTo, path);

    /// <summary>Walks a path of points, each in turn, with a walk of the test's own toward each.</summary>
    public static Action WalkAlong(Action<Vector3> walkTo, params Vector3[] path)
    {
        int next = 0;
        return () =>
        {
            if (!PlayerHere) return;
            if (next < path.Length - 1 && GlobalAM.DistanceFloor(feet, path[next]) < 0.3f) next++;
            walkTo(path[next]);
        };
    }

    /// <summary>The view's turn for a pixel of mouse travel at the default look speed.</summary>
    public const float LookDegreesPerPixel = 0.15f;

    /// <summary>Turns the view onto a thing with the mouse, and presses E once it is the interactive aimed at.</summary>
    public void UseWithView(Transform thing)
    {
        input.Release(KeyCode.W);
        Transform eye = GlobalTag.cameraPlayer.transform;
        Vector3 to = Vector3.Normalize(thing.position - eye.position);
        float yaw = Mathf.DeltaAngle(MathF.Atan2(eye.forward.X, eye.forward.Z) * Mathf.Rad2Deg, MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg);
        float pitch = MathF.Asin(Mathf.Clamp(eye.forward.Y, -1f, 1f)) * Mathf.Rad2Deg - MathF.Asin(to.Y) * Mathf.Rad2Deg;
        input.MoveMouse(new Vector2(yaw, -pitch) * 0.5f / LookDegreesPerPixel);
        if (player.objectCastInteractive && player.objectCastInteractive.transform == thing && Time.frameCount % 10 == 0) input.Tap(KeyCode.E);
    }

    public void Hold(KeyCode key, float seconds)
    {
        input.Press(key);
        StepSeconds(seconds);
        input.Release(key);
    }

    /// <summary>Stands at a place, looks at a point, and waits for the aim casts.</summary>
    public void AimAt(Vector3 point, Vector3 from)
    {
        Vector3 eye = from + Vector3.Up * 1.7f + GlobalAM.DirectionFloor(from, point) * 0.1f;
        Vector3 angles = GlobalAM.RotationDirection(eye, point).eulerAngles;
        player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
        Step(6);
    }

    public static GameObject AddBox(Vector3 position, Vector3 size)
    {
        var box = new GameObject("Box");
        box.transform.position = position;
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }
}
