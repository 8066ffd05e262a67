/// <summary>The dance machine's frame: page changes, the menu's easing, a run's countdown, song, notes and end, Kavi's clips.</summary>
public partial class Location7_GameDance
{
    private static readonly Vector2[] fadeTargets = [new(-355f, 105f), new(0f, 105f), new(355f, 105f)];
    private static readonly float[] lineBase = [-450f, 0f, 450f];
    /// <summary>
    /// Alpha is 0 so that a new note starts unseen; MoveNotes raises it by 5 a second, full after
    /// 0.2 s.
    /// </summary>
    private static readonly Color[] noteColours = [new(0.36f, 0f, 1f, 0f), new(0.87f, 1f, 0f, 0f), new(0f, 0.5f, 1f, 0f)];

    /// <summary>Whether the phone's dance pads belong on screen: the player stands at the machine with his lane keys shown.</summary>
    public bool PadsWanted()
    {
        // A player who can walk gets no pads, and there are none during Kavi's turn. A key without
        // a hint component counts as shown; only a hint that is hidden turns the pads off.
        PlayerMove player = GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;
        if (player && player.MobileCanMove) return false;
        if (kaviStayOnDance || keysPlayer.Length == 0 || !keysPlayer[0] || !keysPlayer[0].activeInHierarchy) return false;
        return !keysPlayer[0].TryGetComponent(out Interface_KeyHint_Key hint) || !hint.hide;
    }

    protected override void Update()
    {
        // Set before the pause test, so the pads still follow the game's state while time is
        // stopped.
        RacingTouchControls.SetDanceActive(PadsWanted());
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (objectMenu && objectMenu.activeSelf) MenuFrame(dt);
        // True means PageFrame has just destroyed the machine, so nothing below may run on it.
        if (PageFrame(dt)) return;
        if (playMusic) RunFrame(dt);
        FinishFrame(dt);
        KaviOrder(dt);
        CountdownText(dt);
        ButtonLight(dt);
        PlayerBody(dt);
        RenderSettings.ambientSkyColor = Color.Lerp(RenderSettings.ambientSkyColor, colorDance, Mathf.Clamp01(4f * dt));
    }

    /// <summary>
    /// The share of the way to go in one frame. The clamp stops a long frame from overshooting: k 5
    /// gives 0.1 at dt 0.02 and 1 from dt 0.2 on.
    /// </summary>
    private static float Rate(float k, float dt) => Mathf.Clamp01(k * dt);

    private void MenuFrame(float dt)
    {
        if (musicIndexPlay < 0) return;
        Color colour = song.colorMusic;
        if (imgLeftAlpha) imgLeftAlpha.color = Color.Lerp(imgLeftAlpha.color, SetAlpha(colour, 0.2f), Rate(5f, dt));
        if (imgLeft) imgLeft.color = Color.Lerp(imgLeft.color, SetAlpha(colour, 0.8f), Rate(5f, dt));
        if (imgRightAlpha && imgLeftAlpha) imgRightAlpha.color = imgLeftAlpha.color;
        if (imgRight && imgLeft) imgRight.color = imgLeft.color;
        // Sizes, and the title's turn and scale below, only ease back to rest here, so a pulse
        // needs just one write that sets them off it.
        foreach (Image soft in (ReadOnlySpan<Image>)[imgLeftAlpha, imgRightAlpha])
            if (soft) soft.rectTransform.sizeDelta = Vector2.Lerp(soft.rectTransform.sizeDelta, new Vector2(200f, 200f), Rate(8f, dt));
        foreach (Image solid in (ReadOnlySpan<Image>)[imgLeft, imgRight])
            if (solid) solid.rectTransform.sizeDelta = Vector2.Lerp(solid.rectTransform.sizeDelta, new Vector2(128f, 128f), Rate(8f, dt));
        if (textNameMusic)
        {
            Transform title = textNameMusic.transform;
            title.localRotation = Quaternion.Slerp(title.localRotation, Quaternion.Identity, Rate(5f, dt));
            title.localScale = Vector3.Lerp(title.localScale, Vector3.One, Rate(5f, dt));
        }
        if (song.particleMenu)
        {
            Transform decoration = song.particleMenu.transform;
            decoration.localScale = Vector3.Lerp(decoration.localScale, Vector3.One, Rate(3f, dt));
        }
        if (audioTap) audioTap.volume = MathF.Min(0.5f, audioTap.volume + 0.2f * dt);
    }

    /// <summary>The cover over a page change; true when the machine has just closed.</summary>
    private bool PageFrame(float dt)
    {
        if (!imgScreen) return false;
        Color cover = imgScreen.color;
        // The cover grows opaque at 5 a second, 0.2 s from clear to full, and the page is swapped
        // only when it is full, so the change is not seen. After that the lower half fades it out
        // again.
        if (screenNextStart)
        {
            cover.a = MathF.Min(1f, cover.a + 5f * dt);
            imgScreen.color = cover;
            if (cover.a < 1f) return false;
            screenNextStart = false;
            ApplyPage();
            return false;
        }

        if (cover.a <= 0f) return false;
        cover.a = MathF.Max(0f, cover.a - 5f * dt);
        imgScreen.color = cover;
        // The machine goes only when the cover over the closed page has faded out completely. The
        // pads are taken off first, because Update, which sets them, will not run on this
        // component again.
        if (cover.a > 0f || indexScreenGame != PageClosed) return false;
        RacingTouchControls.SetDanceActive(false);
        Destroy(this);
        eventDestroyGame.Invoke();
        return true;
    }

    private void ApplyPage()
    {
        bool open = indexScreenGame != PageClosed;
        ScreenComponents(open ? 1 : 0);
        if (objectMenu) objectMenu.SetActive(indexScreenGame == PageMenu);
        if (objectGame) objectGame.SetActive(indexScreenGame == PageDance);
        if (!open)
        {
            if (audioTap) audioTap.Stop();
            if (TryGetComponent(out Time_Events closing)) closing.YieldRestart();
            return;
        }

        if (indexScreenGame != PageDance) return;
        // Entering the dance page arms the run: RunFrame counts up from timeStart 0 and starts the
        // song itself.
        if (audioTap) audioTap.Stop();
        (timeStart, timeStartMili, playMusic) = (0, 0f, true);
    }

    private void RunFrame(float dt)
    {
        // timeStart counts whole seconds. No number is set in the first; at 1, 2 and 3 the text
        // reads 3, 2, 1, and the song starts together with the 1.
        if (timeStart < 3)
        {
            timeStartMili += dt;
            if (timeStartMili < 1f) return;
            timeStartMili = 0f;
            timeStart++;
            CountdownStep(timeStart);
            if (timeStart == 3) StartSong();
            return;
        }

        MoveNotes(dt);
        HitFlashes(dt);
        timeMusicPlay += dt;
        // Notes move first, then the clock advances, then new notes appear, so a new note is first
        // placed at the top and moves from the next frame on.
        SpawnDue();
        timeUpdateTimeMusic += dt;
        if (timeUpdateTimeMusic >= 1f) UpdateTimeMusic();
        LaneLines(dt);
        // Finish counts each note once, hit or missed, so the run ends when the whole chart is
        // done. The test for exactly 0 holds because FinishFrame resets the timer to 0 and not
        // below.
        if (countSpheres == song.notes.Length && timeFinishMusic == 0f) EndRun();
    }

    private void CountdownStep(int step)
    {
        if (!textTime) return;
        textTime.text = (4 - step).ToString(System.Globalization.CultureInfo.InvariantCulture);
        textTime.transform.localScale = Vector3.One * 1.75f;
        textTime.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Random.Between(-15f, 15f) * Mathf.Deg2Rad);
        textTime.color = Color.White;
        textTime.gameObject.SetActive(true);
        timeAnimationTimeText = 1f;
        if (audioTap && soundTikTime) audioTap.PlayOneShot(soundTikTime);
    }

    /// <summary>The song starts with its chart from the top.</summary>
    private void StartSong()
    {
        timeStart = 3;
        (timeMusicPlay, countSpheres, canMiss, playerJumpSide) = (0f, 0, true, 0f);
        animationSphereMoveNow = kaviStayOnDance ? song.animationNoteKavi : song.animationNotePlayer;
        // Without a source the run still plays in silence, since notes follow timeMusicPlay and
        // not the sound.
        if (!audioMusic) return;
        audioMusic.clip = song.music;
        audioMusic.time = 0f;
        if (song.music) audioMusic.Play();
    }

    private void MoveNotes(float dt)
    {
        foreach (Location7_GameDance_Sphere note in spheres)
        {
            if (!note.sphere) continue;
            // timeMove goes from 0 to 1 in 2 s; the curve turns it into the progress down the
            // lane.
            note.timeMove += 0.5f * dt;
            // A note marked so skips the miss test below: it is finished by its fade and shakes no
            // line.
            if (note.destroyAlpha)
            {
                note.image.color = SetAlpha(note.image.color, note.image.color.a - 5f * dt);
                note.sphere.anchoredPosition = Vector2.Lerp(note.sphere.anchoredPosition, fadeTargets[note.side], Rate(20f, dt));
                if (note.image.color.a <= 0f) Finish(note);
                continue;
            }

            PlaceNote(note, Mathf.Clamp01(animationSphereMoveNow.Evaluate(note.timeMove)));
            note.image.color = SetAlpha(note.image.color, MathF.Min(1f, note.image.color.a + 5f * dt));
            // A note that outlives its fall is counted and shakes its lane: the 10 falls by 20 a
            // second in LaneLines, so for 0.5 s.
            if (note.timeMove > 1f)
            {
                Finish(note);
                if (note.side < noiseLines.Length) noiseLines[note.side] = 10f;
                continue;
            }

            // Kavi jumps once per note, when timeMove reaches jumpSlow; a jumpSlow of 0.8 would be
            // 1.6 s after the note appeared.
            if (!kaviStayOnDance || note.kaviJump || note.timeMove < song.jumpSlow) continue;
            note.kaviJump = true;
            KaviJump(note.side);
        }
    }

    /// <summary>Where a note at fall progress p stands on its lane, and how big.</summary>
    public static Vector2 NotePosition(int side, float p) => side switch
    {
        0 => new Vector2(-43f - 447f * p, 586f - 679f * p),
        1 => new Vector2(0f, 586f - 679f * p),
        _ => new Vector2(43f + 447f * p, 586f - 679f * p),
    };

    private static void PlaceNote(Location7_GameDance_Sphere note, float p)
    {
        // Halfway, at p 0.5, a left note stands at (-266.5, 246.5) and measures 120 by 48.
        note.sphere.anchoredPosition = NotePosition(note.side, p);
        note.sphere.sizeDelta = new Vector2(10f + 220f * p, 6f + 84f * p);
        if (note.shadow) note.shadow.effectDistance = new Vector2(0f, -12f * p);
    }

    /// <summary>
    /// Marks the entry by clearing sphere and leaves it in the list, as MoveNotes is still walking
    /// it; FinishFrame removes it afterwards.
    /// </summary>
    private void Finish(Location7_GameDance_Sphere note)
    {
        countSpheres++;
        Destroy(note.sphere.gameObject);
        note.sphere = null;
        needUpdateSphere = true;
    }

    private void HitFlashes(float dt)
    {
        foreach (Image flash in imageOk)
        {
            if (!flash) continue;
            // Rest is alpha 0.5 and height 280, not zero. From alpha 1 the glow takes a third of a
            // second to settle.
            if (flash.color.a > 0.5f) flash.color = SetAlpha(flash.color, MathF.Max(0.5f, flash.color.a - 1.5f * dt));
            Vector2 size = flash.rectTransform.sizeDelta;
            if (size.Y > 280f) flash.rectTransform.sizeDelta = new Vector2(500f, MathF.Max(280f, size.Y - 500f * dt));
        }
    }

    private void SpawnDue()
    {
        // A positive addTimeForKavi makes Kavi's notes appear that much later. With 2 s ahead, a
        // note at 5 appears when the clock reaches 3; noteUse then keeps it from appearing again
        // until RestartDataSpheres.
        float ahead = SpawnAhead - (kaviStayOnDance ? song.addTimeForKavi : 0f);
        foreach (Location7_GameDance_Music_Note note in song.notes)
        {
            if (note.noteUse || note.time_ - ahead > timeMusicPlay) continue;
            note.noteUse = true;
            CreateSphere(note.side);
        }
    }

    public void CreateSphere(int side)
    {
        if (!exampleSphere) return;
        GameObject copy = Instantiate(exampleSphere, exampleSphere.transform.parent);
        var note = new Location7_GameDance_Sphere
        {
            sphere = (RectTransform)copy.transform, image = copy.GetComponent<Image>(), shadow = copy.GetComponent<Shadow>(), side = side,
        };
        note.sphere.anchoredPosition = NotePosition(side, 0f);
        note.sphere.sizeDelta = new Vector2(10f, 6f);
        if (note.image) note.image.color = noteColours[side];
        if (note.shadow && side != 1) note.shadow.effectColor = side == 0 ? new Color(0.2f, 0.1f, 0.4f, 1f) : new Color(0f, 0.2f, 0.45f, 1f);
        copy.SetActive(true);
        spheres.Add(note);
    }

    /// <summary>Brings the song back to the run's clock when they have drifted more than 0.2 s apart.</summary>
    public void UpdateTimeMusic()
    {
        if (!audioMusic || !audioMusic.isPlaying || !audioMusic.clip) return;
        // Reset only while the song plays; otherwise the timer stays at 1 or more and RunFrame
        // tries again each frame.
        timeUpdateTimeMusic = 0f;
        if (timeMusicPlay > audioMusic.clip.length || MathF.Abs(timeMusicPlay - audioMusic.time) <= 0.2f) return;
        audioMusic.time = timeMusicPlay;
        Debug.Log("Музыка засинхронилась.");
    }

    private void LaneLines(float dt)
    {
        for (int i = 0; i < lines.Length && i < 3; i++)
        {
            if (!lines[i]) continue;
            if (noiseLines[i] > 0f)
            {
                // When the noise reaches 0 the random offset is 0 too, so the last write puts the
                // line exactly on its base.
                noiseLines[i] = MathF.Max(0f, noiseLines[i] - 20f * dt);
                float n = noiseLines[i];
                lines[i].anchoredPosition = new Vector2(lineBase[i] + Random.Between(-n, n), Random.Between(-n, n));
            }
            lines[i].sizeDelta = Vector2.Lerp(lines[i].sizeDelta, new Vector2(3f, i == 1 ? 600f : 750f), Rate(5f, dt));
        }
    }

    private void EndRun()
    {
        playMusic = false;
        timeFinishMusic = 1.5f;
        if (kaviStayOnDance)
        {
            // KaviJump changed the animator's speed, so it goes back to 1 before her stop list
            // runs. Scores are judged only after the player's run.
            if (animatorKavi && animatorKavi.anim) animatorKavi.anim.speed = 1f;
            if (animationKaviStopDance) animationKaviStopDance.YieldRestartFull();
            return;
        }

        ShowKeys(false);
        results.Add((scorePlayer, scoreKavi));
        int compare = scorePlayer.CompareTo(scoreKavi);
        if (compare >= 0 && GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(Achievement);
        ShowResult(compare switch { 0 => dialgouesDraw, < 0 => dialgouesLose, _ => dialgouesWin });
        // Raised after the line is picked. One index serves all three lists, so from 0 a win and
        // then a loss takes the loss list's second line, if it has one.
        indexDialogue++;
        eventFinishPlayer.Invoke();
    }

    /// <summary>The run's line; runs beyond the written lines take the last one.</summary>
    private void ShowResult(GameObject[] lines)
    {
        if (lines.Length == 0) return;
        GameObject line = lines[Math.Min(indexDialogue, lines.Length - 1)];
        if (!line) return;
        // Off and on again, so that a line already active starts anew.
        line.SetActive(false);
        line.SetActive(true);
    }

    private void FinishFrame(float dt)
    {
        if (timeFinishMusic > 0f)
        {
            timeFinishMusic -= dt;
            if (timeFinishMusic <= 0f)
            {
                timeFinishMusic = 0f;
                ScoreShowSize(1);
            }
        }

        if (!needUpdateSphere) return;
        needUpdateSphere = false;
        spheres.RemoveAll(static note => !note.sphere);
        // When the last note has ended the run, playMusic is already false here, so the same frame
        // also resets the chart; during a run only the finished notes go.
        if (!playMusic) RestartDataSpheres();
    }

    /// <summary>Takes every note off the screen and marks the chart unplayed, so the song can be danced again.</summary>
    public void RestartDataSpheres()
    {
        if (musicIndexPlay >= 0)
            foreach (Location7_GameDance_Music_Note note in song.notes) note.noteUse = false;
        foreach (Location7_GameDance_Sphere note in spheres)
            if (note.sphere) Destroy(note.sphere.gameObject);
        spheres.Clear();
    }

    private void KaviOrder(float dt)
    {
        // One wait shared by all her orders: each sets it to the length of its first clip and a
        // margin, so that no new order starts while that clip runs.
        if (timeKaviAnimationOrder > 0f) timeKaviAnimationOrder = MathF.Max(0f, timeKaviAnimationOrder - dt);
        if (!kaviStayOnDance || timeKaviAnimationOrder > 0f) return;
        if (indexScreenGame == PageMenu && !screenNextStart)
        {
            timeKaviAnimationOrder = FirstClip(animationKaviChangeMid) + 0.25f;
            if (animationKaviChangeMid) animationKaviChangeMid.YieldRestartFull();
        }
        else if (indexScreenGame == PageDance && !screenNextStart && timeStart == 0)
        {
            // The wait of at least 1.5 s set below outlasts the first countdown second, so
            // timeStart has left 0 when it ends and this branch does not run twice.
            if (animationKaviStartDance) animationKaviStartDance.YieldRestartFull();
            playMusic = true;
            // As long as her start clip, and a breath more for the countdown to show.
            timeKaviAnimationOrder = FirstClip(animationKaviStartDance) + 1.5f;
        }
        else if (goNextMusicKavi == 1)
        {
            // Moves on from 1 at once, or the list would restart after each wait.
            goNextMusicKavi = 2;
            timeKaviAnimationOrder = FirstClip(animationKaviChangeRight) + 0.1f;
            if (animationKaviChangeRight) animationKaviChangeRight.YieldRestartFull();
        }
    }

    /// <summary>
    /// 0 when the list, its first event or that event's clip is missing, which leaves just the
    /// margin as the wait.
    /// </summary>
    private static float FirstClip(Time_Events list) =>
        list && list.EventsOnTime.Length > 0 && list.EventsOnTime[0].timeAnimationClip ? list.EventsOnTime[0].timeAnimationClip.length : 0f;

    /// <summary>Kavi steps from her lane to the note's, and her move list presses it.</summary>
    public void KaviJump(int side)
    {
        // Lanes 0 to 2 become -1 to 1. The move depends on where she stands, so sideGo is updated
        // only after it has been looked up.
        int index = KaviMove(sideGo, side - 1);
        sideGo = side - 1;
        if (index >= animationsKaviDance.Length || !animationsKaviDance[index]) return;
        Time_Events move = animationsKaviDance[index];
        if (move.EventsOnTime.Length > 0) move.EventsOnTime[0].time = song.minusTimeClick;
        if (animatorKavi && animatorKavi.anim) animatorKavi.anim.speed = song.speedAnimationKavi;
        move.eventStartReady = true;
        move.eventStart.Invoke();
        move.YieldRestart();
    }

    public void KaviJumpButton(int side)
    {
        if (side >= buttonsLight.Length || !buttonsLight[side]) return;
        buttonsLight[side].gameObject.SetActive(true);
        if (buttonsLight[side].TryGetComponent(out ParticleSystem sparks)) sparks.Play();
        if (side < buttonsLightColors.Length) buttonsLight[side].material.SetColor("_Color", buttonsLightColors[side]);
        SetLight(side, 1f);
    }

    private float GetLight(int side) => side switch { 0 => timeButtonLeftLight, 1 => timeButtonMidLight, _ => timeButtonRightLight };

    private void SetLight(int side, float value)
    {
        if (side == 0) timeButtonLeftLight = value;
        else if (side == 1) timeButtonMidLight = value;
        else timeButtonRightLight = value;
    }

    public void ButtonLight(float dt)
    {
        for (int side = 0; side < buttonsLight.Length && side < 3; side++)
        {
            float t = GetLight(side);
            if (t <= 0f || !buttonsLight[side]) continue;
            // The light lasts 1 s. Its colour fades to black while alpha goes to 1: with c.a 0 and
            // t 0.25, alpha is 0.75.
            t -= dt;
            if (t < 0f)
            {
                t = 0f;
                buttonsLight[side].gameObject.SetActive(false);
            }
            SetLight(side, t);
            if (side >= buttonsLightColors.Length) continue;
            Color c = buttonsLightColors[side];
            buttonsLight[side].material.SetColor("_Color", new Color(c.r * t, c.g * t, c.b * t, 1f + (c.a - 1f) * t));
        }
    }

    private void CountdownText(float dt)
    {
        if (timeAnimationTimeText <= 0f || !textTime) return;
        // Runs down over one second, the gap between two countdown steps, so each number has faded
        // as the next one comes.
        timeAnimationTimeText -= dt;
        if (timeAnimationTimeText < 0f)
        {
            timeAnimationTimeText = 0f;
            textTime.gameObject.SetActive(false);
        }
        textTime.color = SetAlpha(textTime.color, timeAnimationTimeText);
        textTime.transform.localScale = Vector3.One * (1f + 0.75f * animaitonTimeText.Evaluate(1f - timeAnimationTimeText));
        textTime.transform.localRotation = Quaternion.Slerp(textTime.transform.localRotation, Quaternion.Identity, Rate(5f, dt));
    }

    private void PlayerBody(float dt)
    {
        if (!playerPositionDance) return;
        Vector3 target = playerDanceRest;
        if (GlobalGame.headMove)
        {
            // A jump lasts 0.25 s from a timer of 1. Afterwards the curve is read at 1, so its end
            // value is the body's height offset for the rest of the run.
            timeAnimationPlayerJump = MathF.Max(0f, timeAnimationPlayerJump - 4f * dt);
            playerJumpSide = Mathf.Lerp(playerJumpSide, 0f, Rate(3f, dt));
            if (playMusic)
                target += new Vector3(0f, animationPlayerJump.Evaluate(1f - timeAnimationPlayerJump), 0.02f * playerJumpSide);
        }
        playerPositionDance.localPosition = Vector3.Lerp(playerPositionDance.localPosition, target, Rate(10f, dt));
    }
}
