/// <summary>One shot's trail: the line flying from the muzzle to where the shot ended.</summary>
[Serializable]
public class Location11_TurretTrailShot
{
    public LineRenderer objectShot;
    public Vector3 shotEnd;
}
