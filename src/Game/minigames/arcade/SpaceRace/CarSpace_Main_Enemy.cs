/// <summary>A rival of the race: where it stood on the road at the last place check, its car, and its pose on the grid.</summary>
[Serializable]
public class CarSpace_Main_Enemy
{
    /// <summary>Distance to its nearest road point at the last check.</summary>
    public float distanceMax;

    public int placeRoad;
    public CarSpace_Car carEnemy;
    public Vector3 positionOriginal;
    public Quaternion rotationOriginal = Quaternion.Identity;
}
