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

    private int faceIndex = -1;

    private static Transform playerCamera => GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;

    /// <summary>She walks after the player until she is within her arrival distance of them.</summary>
    public void FollowPlayer()
    {
        if (kavi && GlobalTag.player) kavi.AiWalkToTargetTranform(GlobalTag.player.transform, eventArrived);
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
}
