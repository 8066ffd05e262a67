/// <summary>Blocks the characters' paths while the player is held still.</summary>
public class Player_NavObstacle : Behaviour
{
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public NavMeshObstacle obstacle;

    protected override void OnEnable()
    {
        // Once the obstacle is found, a later enabling stops here and Update goes on with the same
        // player.
        if (obstacle) return;
        scrpm = PlayerScene.Registered;
        obstacle = GetComponent<NavMeshObstacle>();
        // Off until Update has read dontMove, so enabling alone blocks no path.
        if (obstacle) obstacle.enabled = false;
    }

    protected override void Update()
    {
        if (scrpm && obstacle) obstacle.enabled = scrpm.dontMove;
    }
}
