/// <summary>The endless arches: the scene shifts back so that this arch stands at the origin, the player in the same place by it.</summary>
public class Location11_InfinityArks : Behaviour
{
    public void LookPitcure()
    {
        Vector3 shift = transform.position;
        if (GlobalTag.player)
        {
            Vector3 position = GlobalTag.player.transform.position - shift;
            GlobalTag.player.transform.position = position;
            if (GlobalTag.player.TryGetComponent(out PlayerMove move)) move.TeleportPlayer(position);
        }
        transform.position = Vector3.Zero;
    }

    public void LookPictureOnlyRoom()
    {
        gameObject.SetActive(true);
        transform.position = Vector3.Zero;
    }
}
