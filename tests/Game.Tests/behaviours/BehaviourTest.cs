namespace Game.Tests;

/// <summary>The base of the scene behaviour tests: objects built in code, and a log of which events fired when.</summary>
public class BehaviourTest : GameTest
{
    /// <summary>"name@seconds", in the order the events fired, with the seconds of the clock at one decimal.</summary>
    protected readonly List<string> fired = [];

    protected void Record(GameEvent gameEvent, string name) =>
        gameEvent.AddListener(() => fired.Add($"{name}@{Text(MathF.Round(Time.time, 1))}"));

    protected static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The names that fired, without their times.</summary>
    protected IEnumerable<string> firedNames => fired.Select(entry => entry[..entry.IndexOf('@')]);

    protected static T Add<T>(string name = "Object", Action<T> configure = null) where T : Component, new() =>
        new GameObject(name).AddComponent<T>(configure ?? (_ => { }));

    protected static GameObject At(string name, Vector3 position, Transform parent = null)
    {
        var made = new GameObject(name);
        made.transform.SetParent(parent, keepWorld: false);
        made.transform.position = position;
        return made;
    }
}
