/// <summary>One playing field of the snowball race: its snowball spots, its obstacle and the poses of the result scene.</summary>
[Serializable]
public class MT_GameCnowballs_Level
{
    /// <summary>Each spot makes two snowballs: itself and its mirror across the field's centre.</summary>
    public List<Vector3> balls = [];

    public GameObject obstacle;
    public Vector3 positionPlayer, positionKavi;
    public float rotationPlayer, rotationKavi;
    public Vector3 rotationCamera, positionCamera;
    public Vector3 positionSnowPlayer, positionSnowKavi;

    /// <summary>The mirrored snowball keeps the spot's z instead of negating it.</summary>
    public bool reverse;
}
