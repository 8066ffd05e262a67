/// <summary>Makes the player look at the target for a while.</summary>
public class Player_Look : Behaviour
{
    public Transform targetLook;
    public float timeLook = 1f;
    public GameEvent eventEnd = new();

    public void Look()
    {
        PlayerMove player = PlayerScene.Tagged;
        if (player) player.Look(targetLook, timeLook, eventEnd);
    }
}
