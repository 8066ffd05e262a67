/// <summary>A circle of the second table's chain: its object, its press particle, its sprite and its reach.</summary>
public class Location19_Game2_Point
{
    /// <summary>The circle; a child "PC" holds the press particle and a child "C" the circle's sprite.</summary>
    public GameObject point;

    public ParticleSystem particleClick;

    /// <summary>Its particle system, where it has one, marks the circle the sphere is tied to.</summary>
    public SpriteRenderer sprCircle;

    public float distance;
}
