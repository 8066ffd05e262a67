/// <summary>One wave of the space shooter: its spawns, each at its own time after the wave begins.</summary>
[Serializable]
public class MT_GameFly_Wave
{
    public List<MT_GameFly_Wave_Ship> ships = [];
}

/// <summary>One enemy of a wave: where and when it appears, whether it weaves along a curve, how fast it comes down.</summary>
[Serializable]
public class MT_GameFly_Wave_Ship
{
    public GameObject ship;
    public float positionX;
    public float timeCreate;
    public bool animationMoveXActive;

    /// <summary>The x it weaves along over 0..1, in units of 9.</summary>
    public Curve animationMoveX;

    public float moveDown = 2f;
    public bool limitDownActive;

    /// <summary>The lowest z it flies to while the limit is active.</summary>
    public float limitDown;
}

/// <summary>One shot of an enemy's cycle: when, with which muzzle flash, from where on the enemy.</summary>
[Serializable]
public class MT_GameFly_ShipEnemy_Shooting
{
    public float timeShot;
    public ParticleSystem particleShot;

    /// <summary>Along the enemy's right, up and forward axes.</summary>
    public Vector3 positionShot;
}
