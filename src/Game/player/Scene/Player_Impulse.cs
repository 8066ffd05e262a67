/// <summary>Pushes the player.</summary>
public class Player_Impulse : Behaviour
{
    public Vector3 impulse;
    public ForceMode impulseMode = ForceMode.Impulse;

    /// <summary>In the player's own axes, not the world's.</summary>
    public bool local;

    public void PlayerImpulse()
    {
        PlayerMove player = PlayerScene.Registered;
        if (!player || !player.rb) return;
        player.rb.AddForce(local ? player.transform.TransformDirection(impulse) : impulse, impulseMode);
    }
}
