namespace Game.Tests;

/// <summary>The base of tests that play in Kavi's test room, with the real player and her template.</summary>
public class KaviTest : GameTest
{
    protected static KaviPerson kavi => Object.FindObjectOfType<KaviPerson>();

    protected static Transform body => kavi.animKavi.transform;

    protected static Character_Look look => kavi.lookLife;

    protected static Transform Point(string name) => GlobalTag.world.transform.Find("Points/" + name);

    protected static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>();

    protected void Enter()
    {
        SceneManager.LoadScene("TestKavi");
        StepSeconds(0.5f);
    }

    /// <summary>An event that counts its calls.</summary>
    protected static GameEvent Counting(out Func<int> calls)
    {
        int count = 0;
        var counted = new GameEvent();
        counted.AddListener(() => count++);
        calls = () => count;
        return counted;
    }

    /// <summary>Her facing's angle from the floor direction toward the point, in degrees.</summary>
    protected static float AngleTo(Vector3 point) =>
        Vector3.Angle(body.forward with { Y = 0f }, GlobalAM.DirectionFloor(body.position, point));
}
