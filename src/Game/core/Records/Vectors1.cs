/// <summary>A vector with a switch.</summary>
public class Vectors1
{
    public Vector3 vector1;
    public bool bool1;
}
