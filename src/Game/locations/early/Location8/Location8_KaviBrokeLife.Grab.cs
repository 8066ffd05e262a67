// The grab: how it starts, how the player shakes her off, and the operations scene events call.
public partial class Location8_KaviBrokeLife
{
    private const float PinnedFor = 2f, CooldownAfterScreamer = 8f;

    /// <summary>Starts a grab from behind the player.</summary>
    public void MolestStart()
    {
        if (kaaviPerson) kaaviPerson.AiShraplyStop();
        kavi.SetPositionAndRotation(grabSpot, player.rotation);
        // Follow counts down only values above 0 and grabs only at exactly 0, so -1 blocks another
        // grab until MolestFinish or DontMolestTime sets a new time.
        timeDontMolest = -1f;
        if (oneTime)
        {
            eventMolestStartOne.Invoke();
            PlayOnPlayer(animationPlayerMolestOneTime);
        }
        else
        {
            // From here on Update uses Follow instead of FirstGrab, which has no cool-down and
            // would start the grab again on the next unseen frame.
            canWalk = true;
            eventMolestStart.Invoke();
            PlayOnPlayer(animationPlayerMolest);
            if (slouchLife && slouchLife.gameObject.activeInHierarchy) slouchLife.SlowTime();
            SpeakNext();
        }
        if (kaviIK) (kaviIK.activeBodyIK, kaviIK.canRotateBody) = (false, false);
        (timeMolestStart, molest) = (PinnedFor, true);
        if (audioMolestStart) audioMolestStart.Play();
        if (audioMolest) audioMolest.Play();
    }

    /// <summary>The player has shaken her off.</summary>
    public void MolestPlayerDrop()
    {
        // Breathe fades the breath out once this is false. The cool-down stays at -1, since only
        // the end of the clip renews it.
        molest = false;
        // The stop event is chosen by oneTime as it is now, so OffOneTime must come after the drop
        // for the scripted event to fire.
        if (oneTime) eventMolestStopOne.Invoke();
        else eventMolestStop.Invoke();
    }

    /// <summary>The grab clip is over: a new cool-down, and she may look and turn again.</summary>
    public void MolestFinish()
    {
        // Follow runs this time down only while she is unseen.
        timeDontMolest = Random.Between(3f, 8f);
        if (kaviIK) (kaviIK.activeBodyIK, kaviIK.canRotateBody) = (true, true);
    }

    /// <summary>The one scripted grab.</summary>
    public void MolestOneTime()
    {
        if (transform.parent) transform.parent.gameObject.SetActive(true);
        oneTime = true;
        // Start may not have run yet, and MolestStart needs the player found here. It must also
        // come first because it sets a random cool-down, which MolestStart then replaces with -1.
        StartOnce();
        MolestStart();
        enabled = true;
    }

    public void OffOneTime() => oneTime = false;

    public void TeleportRandom()
    {
        if (pointsRandomTeleport.Length == 0) return;
        Transform point = pointsRandomTeleport[Random.Between(0, pointsRandomTeleport.Length - 1)];
        if (point) kavi.position = point.position;
    }

    public void StopWalk()
    {
        if (kaaviPerson) kaaviPerson.AiShraplyStop();
    }

    public void DontMolestTime() => timeDontMolest = CooldownAfterScreamer;

    private void PlayOnPlayer(ObjectAnimationPlayer clip)
    {
        if (!clip) return;
        clip.transform.SetPositionAndRotation(player.position, player.rotation);
        clip.AnimationPlay();
    }

    private void SpeakNext()
    {
        if (dialogues.Length == 0) return;
        GameObject line = dialogues[dialoguesIndex];
        // Speaks through a copy beside the template, so the same line can be used again when the
        // turn comes round.
        if (line) Instantiate(line, line.transform.parent).SetActive(true);
        // An empty entry still uses up its turn; with three lines the order is 0, 1, 2, 0.
        dialoguesIndex = (dialoguesIndex + 1) % dialogues.Length;
    }
}
