/// <summary>The way out of the looping house: puts the player at the same spot of the ordinary house, once.</summary>
public class Location8_TeleportPlayerInNormalPosition : Behaviour
{
    /// <summary>The spot in the ordinary house; its parent is the ordinary house's frame.</summary>
    public Transform localTeleportGo;

    /// <summary>A spot under the looping house's frame that takes the player's position.</summary>
    public Transform localTeleport;

    public void Click()
    {
        if (!GlobalTag.player || !localTeleport || !localTeleportGo) return;
        Transform player = GlobalTag.player.transform;
        localTeleport.position = player.position;
        localTeleportGo.localPosition = localTeleport.localPosition;
        Vector3 position = localTeleportGo.position;
        player.SetPositionAndRotation(position, Quaternion.Euler(0f, 180f, 0f));
        if (player.TryGetComponent(out PlayerMove move)) move.TeleportPlayer(position, 180f);
        Destroy(gameObject);
    }
}
