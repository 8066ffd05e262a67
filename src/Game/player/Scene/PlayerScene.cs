/// <summary>How the scene components that act on the player find it.</summary>
internal static class PlayerScene
{
    /// <summary>The registered player.</summary>
    public static PlayerMove Registered => GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;

    /// <summary>The object tagged "Player".</summary>
    public static PlayerMove Tagged
    {
        get
        {
            GameObject player = GameObject.FindWithTag("Player");
            return player ? player.GetComponent<PlayerMove>() : null;
        }
    }
}
