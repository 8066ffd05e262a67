/// <summary>
/// The developer room's pads that need the player, who arrives with the game controller: Kavi follows them, turns to them by steps
/// and looks at their camera; another pad steps through her faces and shows the one on the room's sign.
/// </summary>
public class KaviTestRoom : Behaviour
{
    private static readonly string[] Faces = ["smile", "quest", "smileteeth", "sad", "angry", "shy", "surprise", "sleep", "suspicion", ""];

    public KaviPerson kavi;
    public Text faceLabel;
    public GameEvent eventArrived = new();

    /// <summary>Where she goes when she follows: a little in front of the player, so that she stops face to face.</summary>
    public float meetingDistance = 1.2f;

    private int faceIndex = -1;
    private Transform meetingPoint;

    private static Transform playerCamera => GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;

    /// <summary>She walks after the player until she stands in front of them.</summary>
    public void FollowPlayer()
    {
        if (kavi == null || GlobalTag.player == null) return;
        if (meetingPoint == null) meetingPoint = new GameObject("Meeting point").transform;
        PlaceMeetingPoint();
        kavi.AiWalkToTargetTranform(meetingPoint, eventArrived);
    }

    public void TurnToPlayer()
    {
        if (kavi && kavi.lookLife && playerCamera) kavi.lookLife.RotateOnTargetExact(playerCamera);
    }

    public void LookAtPlayer()
    {
        if (kavi && kavi.lookLife) kavi.lookLife.LookOnPlayer();
    }

    /// <summary>The next face of the list; after the last one the face layer fades out.</summary>
    public void NextFace()
    {
        if (kavi == null) return;
        faceIndex = (faceIndex + 1) % Faces.Length;
        kavi.FaceEmotion(Faces[faceIndex]);
        if (faceLabel) faceLabel.text = Faces[faceIndex] == "" ? "no face" : Faces[faceIndex];
    }

    protected override void Update()
    {
        if (meetingPoint && GlobalTag.player) PlaceMeetingPoint();
    }

    private void PlaceMeetingPoint()
    {
        Transform player = GlobalTag.player.transform;
        Transform view = playerCamera ? playerCamera : player;
        meetingPoint.position = player.position + GlobalAM.NormalizeFloor(view.forward) * meetingDistance;
    }
}
