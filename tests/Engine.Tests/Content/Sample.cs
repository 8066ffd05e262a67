/*
 * Gives the content tests a component to fill from JSON and to call from events; the values its
 * Take overloads received show which one was picked.
 */
namespace Engine.Tests;

/// <summary>A component with a field of every kind that content can set.</summary>
public sealed class Sample : Behaviour
{
    public bool flag;
    public int count;
    public float speed = 1f;
    public string text = "";
    public WrapMode type;
    public Vector3 offset;
    public Quaternion turn;
    public Color[] colors = [];
    public LayerMask mask;
    public Curve curve = new();
    public List<Entry> entries = [];
    public GameObject? other;
    public Sample? peer;
    public TextAsset? notes;
    public GameEvent eventDone = new();
    [NonSerialized] public List<object?> received = [];

    /// <summary>
    /// Content can set this despite it being private; revealed lets tests see it.
    /// </summary>
    [Serialized] private int secret = 0;

    public int revealed => secret;

    public void Take(int value) => received.Add(value);

    public void Take(float value) => received.Add(value);

    public void Take(string value) => received.Add(value);

    /// <summary>
    /// Private, yet an event with a reference as argument still finds it.
    /// </summary>
    private void Take(Transform value) => received.Add(value);

    public sealed class Entry
    {
        public Vector2 at;
        public Transform? target;
    }
}
