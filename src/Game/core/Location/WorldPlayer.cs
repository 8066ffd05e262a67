/// <summary>Beside the location root: what the location's events do to the player.</summary>
public class WorldPlayer : Behaviour
{
    /// <summary>A game that starts in this location starts with the ring on.</summary>
    public bool ringOnPlayer;

    /// <summary>Run by the location root.</summary>
    public void StartComponent()
    {
        if (ringOnPlayer && !GetComponent<World>().isContinue) GlobalTag.player.GetComponent<Player_Ring>().ring.SetActive(true);
    }
}
