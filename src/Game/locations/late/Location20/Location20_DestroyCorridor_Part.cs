/// <summary>One section of the collapsing corridor: its pieces, its dust and the push they all get.</summary>
public class Location20_DestroyCorridor_Part
{
    public GameObject[] objects = [];
    public GameObject particle;
    public Vector3 velocity;
}
