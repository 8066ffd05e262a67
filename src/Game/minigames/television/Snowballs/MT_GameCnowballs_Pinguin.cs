/// <summary>A penguin of the snowball race: every bump into something squashes its rider and shakes the camera.</summary>
public class MT_GameCnowballs_Pinguin : Behaviour
{
    public MT_GameCnowballs main;

    /// <summary>The player's penguin, not Kavi's.</summary>
    public bool player;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (main) main.CollisionPinguin(player);
    }
}
