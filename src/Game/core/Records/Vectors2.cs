/// <summary>Two vectors, each with a switch.</summary>
public class Vectors2
{
    public Vector3 vector1;
    public Vector3 vector2;
    public bool bool1;
    public bool bool2;
}
