/// <summary>
/// Chapter 10's finish once the game at the cabinet is won: the booth's side of the hall is rearranged, the player stands where the
/// closing scene plays, and the corridor door swings the other way.
/// </summary>
public class Location10_GameAutomate : Behaviour
{
    public static readonly Vector3 FinishPosition = new(-7.81f, 0f, -43.27f);

    public GameObject[] objectsActive = [], objectsDestroy = [];
    public Transform positionAnimationPlay;
    public ObjectDoor doorCorridor;
    public GameEvent eventFinish = new();

    public void FinishGame()
    {
        if (GameController.current) GameController.current.ShowCursor(false);
        if (doorCorridor) doorCorridor.gameObject.SetActive(false);
        transform.SetPositionAndRotation(FinishPosition, Quaternion.Identity);
        foreach (GameObject shown in objectsActive)
            if (shown) shown.SetActive(true);
        foreach (GameObject removed in objectsDestroy)
            if (removed) Destroy(removed);
        if (positionAnimationPlay && GlobalTag.player)
            GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(positionAnimationPlay.position, positionAnimationPlay.eulerAngles.Y);
        if (doorCorridor)
        {
            doorCorridor.RotateDoorData();
            doorCorridor.gameObject.SetActive(true);
        }
        eventFinish.Invoke();
    }
}
