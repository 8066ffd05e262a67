// Outside any namespace, as the game's own components are, so that the inspector lists its methods.
public enum KnobMode
{
    Linear,
    Smooth,
}

/// <summary>A component with one field of each kind that the inspector edits, and methods of each kind it lists.</summary>
public class InspectedKnob : Behaviour
{
    public int count;
    public float speed;
    public bool lit;
    public string label = "knob";
    public Vector3 offset;
    public Color tint = Color.White;
    public KnobMode mode;
    public GameObject target;

    public void Reset() => count = 0;

    public void Add(int amount) => count += amount;

    public void Turn(long _) { }

    public void Place(float _, float __) { }
}
