// The four reactions: to a stare, a random face, the look-over and the idle remarks.
public partial class KaviLifeEmotion
{
    private const string StareLine = "А че ты смотришь то на меня?! Мне не нравится это! Хватит! (Говнюк)";
    private const float FarAway = 2.25f, Closely = 1.25f, RemarkEvery = 15f, RandomFaceEvery = 8f;

    /// <summary>Bones under the player that the look-over glances at, one per step.</summary>
    private static readonly (string bone, float seconds)[] LookOverSteps =
    [
        ("Person/Armature/Hips/Spine/Chest", 0.5f), ("Person/Armature/Hips", 1f), ("Person/Armature/Hips/Right leg/Right knee", 1f),
        ("Person/Armature/Hips/Spine/Chest/Neck2", 1f),
    ];

    /// <summary>
    /// levelShy is the stage of the stare and timeShy the time within it: 8 s of staring starts
    /// stage 1, 0.5 s later she glances away as stage 2, after 1 s more she glances again as stage
    /// 3, and after 4 s her eyes flick back to the player and stage 2 returns. Each change resets
    /// timeShy, so one call moves at most one stage.
    /// </summary>
    private void StepStare(float dt)
    {
        Character_Look looking = look;
        if (lookHead && orderLookFullPlayer == 0)
        {
            timeShy += dt;
            if (levelShy == 0 && timeShy > 8f) StareStart(looking);
            if (levelShy == 1 && timeShy > 0.5f)
            {
                (timeShy, levelShy) = (0f, 2);
                if (typeEmotionLongSee == TypeEmotionLonfSe.shy && kavi) kavi.FaceEmotion("shy");
                if (looking) looking.lookObject = null;
                GlanceAway(looking, 0.1f);
            }
            if (levelShy == 2 && timeShy > 1f)
            {
                (timeShy, levelShy) = (0f, 3);
                GlanceAway(looking, 0.15f);
            }
            if (levelShy == 3 && timeShy > 4f)
            {
                (timeShy, levelShy) = (-0.2f, 2);
                if (looking)
                {
                    looking.EyesLookOnPlayer(Random.Between(0.1f, 0.25f));
                    looking.Blink();
                }
            }
        }
        else if (levelShy > 0)
        {
            // timeShy goes on from its value in the stage, not from 0, so a gaze that leaves her 3
            // s into stage 3 lets her calm down about 1 s later.
            timeShy += dt;
            if (timeShy <= 4f) return;
            FaceReset();
            if (looking) looking.LookOnPlayer();
            (timeShy, levelShy) = (0f, 0);
        }
    }

    private void StareStart(Character_Look looking)
    {
        // For 0.1 s Activation(0) will not call StopEmotion, so an event fired below can switch
        // her off without wiping the face just set.
        timeIgnoryActivation = 0.1f;
        (timeShy, levelShy) = (0f, 1);
        if (looking) looking.Blink();
        if (kavi)
        {
            kavi.FaceEmotion(emotionStart);
            if (typeEmotionLongSee == TypeEmotionLonfSe.shy) kavi.FaceLayer(1);
        }
        // The index only rises, so once dialogueShy is used up, later stares change her face
        // without showing a line.
        if (dialogueShy.Length == 0 || indexDialogueShy >= dialogueShy.Length) return;
        ShowDialogue(dialogueShy, indexDialogueShy);
        if (typeEmotionLongSee == TypeEmotionLonfSe.dialogue) ConsoleMain.ConsolePrintGame(StareLine);
        eventDialogueStart.Invoke();
        indexDialogueShy++;
    }

    private static void GlanceAway(Character_Look looking, float drift)
    {
        if (looking == null) return;
        looking.LookRandom();
        looking.EyesLookOffsetRandom(drift);
        looking.Blink();
    }

    /// <summary>
    /// Restarting the timer below 0 varies the waits: after a change the resting face lasts 16 to
    /// 33 s and a random one 2 to 9 s, counted only while lookHead is false.
    /// </summary>
    private void StepRandomFace(float dt)
    {
        timeRanomEmotion += dt;
        if (timeRanomEmotion <= RandomFaceEvery || kavi == null) return;
        if (randomEmotion)
        {
            timeRanomEmotion = Random.Between(-25f, -8f);
            kavi.FaceEmotion(emotionStop);
            randomEmotion = false;
        }
        else
        {
            timeRanomEmotion = Random.Between(-1f, 6f);
            kavi.FaceEmotion(Random.Between(0, 1) == 0 ? "quest" : "emptiness");
            randomEmotion = true;
        }
    }

    /// <summary>Missing the first step (she looks elsewhere when it is due) leaves the countdown spent: the look-over never comes.</summary>
    private void StepLookOver(float dt)
    {
        Character_Look looking = look;
        if (lookFullPlayer || timeLookFullPlayer <= 0f || looking == null) return;
        timeLookFullPlayer -= dt;
        if (timeLookFullPlayer > 0f) return;
        // The fourth glance leaves the order at 4; its own second must run out before this branch
        // ends the look-over, and lookFullPlayer then bars another.
        if (orderLookFullPlayer == LookOverSteps.Length)
        {
            orderLookFullPlayer = 0;
            lookFullPlayer = true;
            looking.LookOnPlayer();
            return;
        }
        if (orderLookFullPlayer == 0 && !LookingAtCamera(looking)) return;
        (string bone, float seconds) = LookOverSteps[orderLookFullPlayer];
        Transform target = GlobalTag.player ? GlobalTag.player.transform.Find(bone) : null;
        if (target) looking.LookOnObjectSmooth(target);
        // The time is set even when the bone is not found, so the four steps still take 3.5 s in
        // total.
        timeLookFullPlayer = seconds;
        orderLookFullPlayer++;
    }

    private bool LookingAtCamera(Character_Look looking) => looking && cameraPlayer && looking.lookObject == cameraPlayer;

    private void StepRemarks(float dt)
    {
        if (kaviT == null || cameraPlayer == null) return;
        float distance = GlobalAM.DistanceFloor(kaviT.position, cameraPlayer.position);
        // Between 1.25 and 2.25 neither timer moves, and each keeps its count until the player is
        // back in its range. A stare in progress holds back only the far remarks.
        if (distance > FarAway && levelShy == 0 && dialogueFarAway.Length > 0)
            Remark(dialogueFarAway, ref dialogueFarAwayTime, ref dialogueFarAwayIndex, dt);
        else if (distance < Closely && dialogueClosely.Length > 0)
            Remark(dialogueClosely, ref dialogueCloselyTime, ref dialogueCloselyIndex, dt);
    }

    /// <summary>
    /// After a remark the timer restarts between -15 and -1, so the next one is due 16 to 30 s
    /// later at speed 1. The index counts remarks even when location21 picks the line at random, so
    /// a set gives no more remarks than it has lines.
    /// </summary>
    private void Remark(GameObject[] lines, ref float timer, ref int index, float dt)
    {
        timer += dt * speedTimeOtherDiaolgue;
        if (timer <= RemarkEvery) return;
        timer = Random.Between(-15, -1);
        if (index < lines.Length)
        {
            ShowDialogue(lines, index);
            eventOtherDialogueStart.Invoke();
        }
        index++;
    }
}
