/// <summary>A fresh chase after a death: the corridor built anew from the start, the door whole, Kavi gone until called.</summary>
public partial class Location20_RunCorridor
{
    public void RestartGame()
    {
        if (GlobalTag.world && GlobalTag.world.TryGetComponent(out WorldPlayer worldPlayer)) worldPlayer.ScreenBlackTime(1.1f);
        // The start room comes back before the player is put in it: the teleport looks for its floor, and finds none while it is hidden.
        ShowStartArea();
        if (playerT && playerT.TryGetComponent(out PlayerMove move))
        {
            move.AnimationFastStop();
            move.TeleportPlayer(RestartPoint, 0f, 0f);
        }
        // Entries whose object is already gone are skipped, and the list is emptied as well, so no
        // record of a destroyed piece is carried into the new chase.
        foreach (Location20_RunCorridor_Part part in objectsRun) if (part.objectPart) Destroy(part.objectPart);
        objectsRun.Clear();
        // A slow death still counting down would otherwise go off in Update during the new chase
        // and stop it.
        timeKillSlow = 0f;
        needSide = NoSide;
        (playerKeyDown, showKeys) = (false, false);
        needChangeSide = Random.Between(0, 1) == 1;
        countForFinish = PiecesBeforeExit;
        countForwardRotate = Random.Between(8, 11);
        // The runner stands at z = 7.5, 2.5 m short of positionRunCreate at z = 10, so RunStep
        // asks for its first new piece after 2.5 m. The identity rotation must agree with rotate =
        // 0, set below.
        if (positionMove) (positionMove.localPosition, positionMove.localRotation) = (new Vector3(0f, 0f, 7.5f), Quaternion.Identity);
        if (positionPlayer) positionPlayer.localPosition = Vector3.Zero;
        positionRunCreate = new Vector3(0f, 0f, 10f);
        (sidePlayer, rotate, run, speedRun, timeRotatePlayer, timeAnimationRun) = (0f, 0, false, 0f, 0f, 1f);
        (hideAll, stopGenerate, waitDoor, waitEnd, waitJump, waitRotate) = (false, false, false, false, false, false);
        health = 3;
        kaviDistanceActive = false;
        if (kavi)
        {
            (kavi.localPosition, kavi.localRotation) = (Vector3.Zero, Quaternion.Identity);
            if (kaviAnimator) kaviAnimator.enabled = false;
            kavi.gameObject.SetActive(false);
        }
        ShowStartArea();
        BuildStart();
        foreach (Location20_RunCorridor_DoorDestroy part in partsDoor)
        {
            if (!part.partDoor) continue;
            part.partDoor.gameObject.SetActive(true);
            // DestroyDoor hung the debris under the world's root. The parent has to be put back
            // before the pose is written, because the pose saved in Start is local to the door.
            part.partDoor.SetParent(doorMain, keepWorld: false);
            (part.partDoor.localPosition, part.partDoor.localRotation) = (part.localPosition, part.localRotation);
            // Made kinematic again, the piece holds its place in the door instead of falling or
            // drifting on with its last push.
            if (part.partDoor.TryGetComponent(out Rigidbody body)) (body.velocity, body.isKinematic) = (Vector3.Zero, true);
        }
        // Without this, a restart within 0.1 s of DestroyDoor would leave FixedUpdate pushing the
        // pieces just put back.
        timeVelocity = 0f;
        ShowStartArea();
        if (audioPlayer) audioPlayer.Stop();
        foreach (AudioSource source in audiosReset)
        {
            if (!source) continue;
            source.volume = 0f;
            if (source.TryGetComponent(out Audio_Volume fade)) fade.active = false;
        }
        // Raised last, so listeners find the chase already reset.
        eventRestart.Invoke();
    }

    private void ShowStartArea()
    {
        foreach (GameObject other in otherObjectsRestart) if (other) other.SetActive(true);
    }
}
