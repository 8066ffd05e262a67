/*
 * Plays spoken lines frame by frame in the test room and checks their printed text, letter
 * objects, subtitle box, history, sounds and events. The constructor enters the room, chooses the
 * dialogue table and builds a speaker; NewLine then makes an inactive line beside her, and
 * activating its object starts it. A test therefore finishes its setup before SetActive(true),
 * moves time on with the stepping helpers, and reads the results from the line and the controller.
 * Language, player name, subtitle mode and tables are static state that both tests and game code
 * use, so a test sets the values it depends on.
 */
namespace Game.Tests;

/// <summary>Spoken lines in the test room, read from the dialogue table of "TestDialogue".</summary>
public class SpokenLineTests : TestRoomTest
{
    /// <summary>
    /// Has to match what the first entry of the table shows once the player's name is Ann, so it
    /// changes together with that table and with the name set in the constructor.
    /// </summary>
    private const string Line1 = "Oh, hi, Ann! You found my little grey room.";

    private readonly DataValues_Sounds speaker;

    public SpokenLineTests()
    {
        Enter();
        // Selects the table by the part of its name after "LocationDialogue ", as the tests that
        // add a table called "LocationDialogue Long" and set "Long" here show.
        world.nameLocation = "TestDialogue";
        GlobalGame.namePlayer = "Ann";
        var kavi = new GameObject("Kavi");
        kavi.transform.position = new Vector3(0f, 1.5f, -2f);
        speaker = kavi.AddComponent<DataValues_Sounds>(holder =>
        {
            holder.audioSource = kavi.AddComponent<AudioSource>();
            holder.sounds = [Resources.Load<AudioClip>("Dialogue/Sounds/Type1")];
        });
    }

    /// <summary>
    /// Both placeholders give the player's name. In Russian the rule removes ":)", ";)" and ".("
    /// whole and then the brackets that are left, so "there.( Bye;) (ok)" becomes "there Bye ok";
    /// the spaces on both sides of a removed smiley stay, hence the double space after "Hi". Null
    /// gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("[p], [player]!", "English", "Ann, Ann!")]
    [InlineData("Hi :) there.( Bye;) (ok)", "English", "Hi :) there.( Bye;) (ok)")]
    [InlineData("Hi :) there.( Bye;) (ok)", "Russian", "Hi  there Bye ok")]
    [InlineData(null, "English", "")]
    public void TheDisplayRulePutsInTheNameAndDropsRussianSmileys(string text, string language, string shown)
    {
        (GlobalGame.Language, GlobalGame.namePlayer) = (language, "Ann");
        Assert.Equal(shown, DialogueGlobal.TextRule(text));
    }

    [Fact]
    public void AChainPrintsOneCharacterAtATimeFiresItsEventsInOrderAndLeavesWhenItsLettersAreGone()
    {
        List<string> events = [];
        Dialogue_3DText first = NewLine(1), second = NewLine(2);
        first.nextText = second.gameObject;
        first.eventFinishPrint.AddListener(() => events.Add("printed 1"));
        // Reads the next line's active state at the moment the event runs, which pins the order:
        // the event comes first, and the next line is switched on after it.
        first.eventFinish.AddListener(() => events.Add($"finished 1, next on: {second.gameObject.activeSelf}"));
        second.eventFinish.AddListener(() => events.Add("finished 2"));

        first.gameObject.SetActive(true);
        // Three frames of 0.2 s print three characters: a long frame still gives one character and
        // does not catch up.
        Step(3, frameTime: 0.2f);
        Assert.Equal("Oh,", first.textPrintNow);
        StepUntil(() => first.stop);
        // Spaces get no letter object, and no letter may have left the list before the printing
        // stops.
        Assert.Equal(Line1.Count(c => c != ' '), first.symbolObjects.Count);

        StepUntil(() => events.Contains("finished 2"), maxFrames: 60 * 20);
        Assert.Equal(["printed 1", "finished 1, next on: False", "finished 2"], events);
        Assert.Equal([Line1, "Everything here is made of boxes, but I like it."], controller.dialoguesMemory.Select(entry => entry.text));
        // The lines remove themselves after their events, once their letters have gone; a
        // destroyed object converts to false, which is what this waits for.
        StepUntil(() => !first && !second, maxFrames: 60 * 10);
        Assert.False(first || second);
    }

    [Fact]
    public void ALineDisabledMidPrintHoldsStillAndKeepsOneHistoryEntryWhenItGoesOn()
    {
        Dialogue_3DText line = NewLine(1);
        line.gameObject.SetActive(true);
        StepSeconds(0.3f);
        line.gameObject.SetActive(false);
        string printed = line.textPrintNow;

        StepSeconds(3f);
        Assert.Equal(printed, line.textPrintNow);
        // The subtitle frame must not stay on screen for a line that is switched off.
        Assert.False(controller.imageFrameDialogue.gameObject.activeSelf);

        line.gameObject.SetActive(true);
        StepUntil(() => line.stop);
        Assert.Equal(Line1, line.textPrintNow);
        // Switching the line on again must go on from the printed part; a fresh start would add a
        // second entry to the history.
        Assert.Equal([Line1], controller.dialoguesMemory.Select(entry => entry.text));
    }

    [Fact]
    public void StoppingFastDropsWhatWasPrintedAndFinishesWithoutTheNextLine()
    {
        Dialogue_3DText line = NewLine(1), next = NewLine(2);
        line.nextText = next.gameObject;
        bool printed = false, finished = false;
        line.eventFinishPrint.AddListener(() => printed = true);
        line.eventFinish.AddListener(() => finished = true);
        line.gameObject.SetActive(true);
        StepSeconds(0.5f);

        // Taken before the stop, so that each letter's fall is measured from its own height. Zip
        // pairs by position, so the list must keep its order through the next second.
        float[] heights = [.. line.symbolObjects.Select(letter => letter.transform.position.Y)];
        line.StopFastNextDialogue();
        StepSeconds(1f);

        // The finish event still fires, while the end-of-print event does not and the next line
        // stays off.
        Assert.True(line.stop && finished && !printed && !next.gameObject.activeSelf);
        Assert.All(line.symbolObjects, letter => Assert.True(letter.destroy && letter.gameObject.layer == 6));
        Assert.All(line.symbolObjects.Zip(heights), pair => Assert.True(pair.First.transform.position.Y < pair.Second - 0.5f));
        // NewLine parents the line to the speaker; stopping it moves it under the world object, so
        // its falling letters no longer follow her.
        Assert.True(line.transform.parent == GlobalTag.world.transform);
    }

    [Fact]
    public void AGroupStopsEveryLineThatIsStillThere()
    {
        Dialogue_3DText gone = NewLine(1), waiting = NewLine(2), speaking = NewLine(3);
        (waiting.nextText, speaking.nextText) = (gone.gameObject, gone.gameObject);
        Dialogue_Data3DText group = new GameObject().AddComponent<Dialogue_Data3DText>(data => data.dialogues = [gone, waiting, speaking]);
        // The group keeps its reference to this line, so after the three frames its array holds a
        // destroyed entry that the stop has to step over to reach the other two.
        Object.Destroy(gone.gameObject);
        speaking.gameObject.SetActive(true);
        Step(3);

        group.StopFastDialouesNext();

        // The line that was speaking is stopped; the one never switched on loses its next line but
        // is not marked as stopped.
        Assert.True(waiting.nextText == null && speaking.nextText == null && speaking.stop && !waiting.stop);
    }

    /// <summary>
    /// Mode 0 gives letters to both themes and adds the box when the line is far: 4.6 shows it and
    /// 2 does not. Mode 1 gives Kavi letters and the box, and the player the box alone. Mode 2 uses
    /// the box alone.
    /// </summary>
    [Theory]
    [InlineData(0, Dialogue3DTheme.Player, 2f, true, false)]
    [InlineData(0, Dialogue3DTheme.Kavi, 2f, true, false)]
    [InlineData(0, Dialogue3DTheme.Kavi, 4.6f, true, true)]
    [InlineData(1, Dialogue3DTheme.Kavi, 2f, true, true)]
    [InlineData(1, Dialogue3DTheme.Player, 2f, false, true)]
    [InlineData(2, Dialogue3DTheme.Kavi, 2f, false, true)]
    public void SubtitleModesDecideWhichLinesHaveLettersAndWhenTheBoxShows(int modeSub, Dialogue3DTheme theme, float distance, bool letters, bool box)
    {
        GlobalGame.modeSub = modeSub;
        Dialogue_3DText line = NewLine(1, each => each.themeDialogue = theme);
        Transform view = player.mainCamera.transform;
        // Straight ahead of the camera, so that the distance is the one thing about the position
        // that differs between cases.
        line.transform.position = view.position + view.forward * distance;
        line.gameObject.SetActive(true);
        StepUntil(() => line.stop);
        // Gives the box's alpha time to settle before it is compared with 0.3.
        Step(30);

        Assert.Equal(letters, line.symbolObjects.Count > 0);
        Assert.Equal(Line1, line.textPrintNow);
        // Holds in all six cases: the subtitle text is written even where the box stays hidden, so
        // visibility has to be judged by the frame's alpha.
        Assert.Equal(GameController.SpeakerName(theme) + ": " + Line1, controller.textDialogueA.text);
        Assert.Equal(box, controller.imageFrameDialogue.color.a > 0.3f);
    }

    [Fact]
    public void TypingSoundsComeAtMostEveryTenthOfASecondAndNotAfterPunctuation()
    {
        platform.audio.recording = [];
        // "Booting the old terminal... Hello, visitor.": the three dots keep a fifth of a second quiet.
        Dialogue_3DText line = NewLine(8);
        line.gameObject.SetActive(true);
        StepUntil(() => line.stop);

        List<float> onsets = Onsets(platform.audio.recording);
        // Differences between neighbouring onsets: the smallest shows the limit on how often
        // sounds come, the largest the pause that punctuation makes.
        float[] gaps = [.. onsets.Zip(onsets.Skip(1), (a, b) => b - a)];
        Assert.InRange(gaps.Min(), 0.095f, 0.15f);
        Assert.InRange(gaps.Max(), 0.18f, 0.3f);

        static List<float> Onsets(List<float> stereo)
        {
            List<float> found = [];
            int quiet = int.MaxValue;
            for (int i = 0; i < stereo.Count; i += 2, quiet++)
            {
                if (Math.Abs(stereo[i]) < 0.01f) continue;
                // A loud sample counts as a new sound after more than 960 quiet frames, 20 ms at
                // 48000 a second; shorter dips belong to the sound already found. The list
                // interleaves two channels and the left one is read, so i / 2 is the frame number:
                // i = 96000 lies at 1 second.
                if (quiet > 48000 / 50) found.Add(i / 2 / 48000f);
                quiet = 0;
            }
            return found;
        }
    }

    [Fact]
    public void ACreepyLineSaysAFewOfItsCharactersTwice()
    {
        Dialogue_3DText line = NewLine(3, each => each.themeDialogue = Dialogue3DTheme.Creepy);
        line.gameObject.SetActive(true);
        // One frame is enough for the line to build its whole text, doubled characters included,
        // before most of it has printed.
        Step();

        string plain = "Can I tell you a secret?";
        Assert.InRange(line.textPrint.Length, plain.Length + 2, plain.Length + 4);
        // Both sides are in upper case, so a character and its double may differ in case.
        Assert.Equal(plain.ToUpperInvariant(), Undoubled(line.textPrint.ToUpperInvariant(), plain.ToUpperInvariant()));

        // Keeps a character when it is the next one that plain expects and skips it otherwise:
        // "CAAN" against "CAN" keeps C and A, skips the second A and keeps N. The result equals
        // plain when all of its characters occur in doubled in the right order. The check on j
        // stops reading past the end of plain when the last character is doubled.
        static string Undoubled(string doubled, string plain)
        {
            // Every extra character stands just before its twin.
            var kept = new System.Text.StringBuilder();
            for (int i = 0, j = 0; i < doubled.Length; i++)
                if (j < plain.Length && doubled[i] == plain[j]) (kept, j) = (kept.Append(doubled[i]), j + 1);
            return kept.ToString();
        }
    }

    /// <summary>
    /// Kavi's letters fall and stay opaque, while those of the dark and dream themes fade and stay
    /// near their height.
    /// </summary>
    [Theory]
    [InlineData(Dialogue3DTheme.Kavi, true, false)]
    [InlineData(Dialogue3DTheme.KaviDark, false, true)]
    [InlineData(Dialogue3DTheme.KaviDream, false, true)]
    public void ThemesDropTheirLettersTheirOwnWay(Dialogue3DTheme theme, bool falls, bool fades)
    {
        Dialogue_3DText line = NewLine(7, each => each.themeDialogue = theme);
        line.gameObject.SetActive(true);
        StepSeconds(0.6f);
        // The reference is kept because the letter leaves symbolObjects later, and its end state
        // is still to be checked.
        Dialogue_Symbol letter = line.symbolObjects[0];
        float height = letter.transform.position.Y;

        line.StopFastNextDialogue();
        StepSeconds(1f);

        Assert.Equal(falls, letter.transform.position.Y < height - 0.3f);
        // A dream's letter drifts without waking its body.
        Assert.Equal(theme != Dialogue3DTheme.KaviDream, letter.GetComponent<Rigidbody>().enabled);
        Assert.Equal(fades, letter.GetComponent<Text>().color.a < 0.9f);
        StepSeconds(2.5f);
        // 3.5 s after the stop the letter is switched off and out of the line's list, but its
        // object still exists, since letters are kept to print again.
        Assert.False(letter.gameObject.activeInHierarchy);
        Assert.DoesNotContain(letter, line.symbolObjects);
    }

    [Fact]
    public void AVeryLongLineKeepsFewLettersAtOnceAndFreesThemSoonAfterItEnds()
    {
        // A table holding one string, which NewLine(1) finds: line numbers count from 1.
        GlobalLanguage.languageText.Add(new LanguageFilesText { name = "LocationDialogue Long", strings = [new string('a', 3000)] });
        world.nameLocation = "Long";
        Dialogue_3DText line = NewLine(1, each => each.timeShow = 0.5f);
        line.gameObject.SetActive(true);

        int most = 0;
        while (!line.eventFinishOk)
        {
            Step(1, frameTime: 0.05f);
            // Sampled in each frame, because letters leave while later ones are still printing;
            // the final count would not show the peak.
            most = Math.Max(most, line.symbolObjects.Count);
        }
        Assert.Equal(3000, line.textPrintNow.Length);
        StepSeconds(6f);

        Assert.InRange(most, 1, 200);
        Assert.False(line);
        Assert.Empty(Object.FindObjectsOfType<Dialogue_Symbol>());
    }

    [Fact]
    public void ANewLineOfTheSameSpeakerDropsTheWaitingLettersOfTheLastButNotUnlimitedOnes()
    {
        // With 30 s the letters of the first line are still waiting when the new line starts, so a
        // drop can come from that line alone. A timeShow of -1 marks letters that do not expire.
        Dialogue_3DText earlier = NewLine(3, each => each.timeShow = 30f), lasting = NewLine(7, each => each.timeShow = -1f);
        // NewLine puts its lines in the same place, so the second is moved aside.
        lasting.transform.position += new Vector3(5f, 0f, 0f);
        earlier.gameObject.SetActive(true);
        lasting.gameObject.SetActive(true);
        StepUntil(() => earlier.eventFinishOk && lasting.eventFinishOk);

        NewLine(2).gameObject.SetActive(true);
        Step(2);

        Assert.All(earlier.symbolObjects, letter => Assert.True(letter.destroy));
        Assert.All(lasting.symbolObjects, letter => Assert.False(letter.destroy));
    }

    /// <summary>
    /// A line of the speaker started while another of hers still prints cuts that one short: its letters drop, it leaves the
    /// subtitle box to the new one, and it still finishes with its events; another speaker's printing line is left alone.
    /// </summary>
    [Fact]
    public void ANewLineOfTheSameSpeakerCutsShortHerLineStillPrinting()
    {
        // The other line hangs under Kavi and uses her sounds too; its speaker field alone names
        // someone else, so that field must decide which lines are cut short.
        Dialogue_3DText earlier = NewLine(2), other = NewLine(3, each => each.speaker = new GameObject("Ann"));
        other.transform.position += new Vector3(5f, 0f, 0f);
        bool earlierFinished = false;
        earlier.eventFinish.AddListener(() => earlierFinished = true);
        earlier.gameObject.SetActive(true);
        other.gameObject.SetActive(true);
        StepSeconds(0.5f);

        Dialogue_3DText later = NewLine(1);
        later.gameObject.SetActive(true);
        Step(2);
        string cut = earlier.textPrintNow;
        Assert.True(earlier.stop && !other.stop);
        Assert.All(earlier.symbolObjects, letter => Assert.True(letter.destroy));
        StepSeconds(0.5f);
        // Half a second after the cut, no further character has been printed.
        Assert.Equal(cut, earlier.textPrintNow);
        // The new line may stand in either subtitle row, so the two are searched together.
        Assert.Contains(later.textPrintNow, controller.textDialogueA.text + controller.textDialogueB.text);
        StepUntil(() => earlierFinished, maxFrames: 60 * 5);

        // Once the newer line is gone the cut one does not come back into the box, as a line still printing would.
        Object.Destroy(later.gameObject);
        // The separator keeps the rows apart, so text that moves from one row to the other also
        // counts as a change.
        string shown = controller.textDialogueA.text + "|" + controller.textDialogueB.text;
        StepSeconds(0.5f);
        Assert.Equal(shown, controller.textDialogueA.text + "|" + controller.textDialogueB.text);
    }

    [Fact]
    public void NothingPrintsWhileTimeStands()
    {
        Dialogue_3DText line = NewLine(1);
        line.gameObject.SetActive(true);
        StepSeconds(0.2f);
        controller.Pause(true, loading: true);
        string printed = line.textPrintNow;

        StepSeconds(2f);
        Assert.Equal(printed, line.textPrintNow);

        controller.Pause(false, loading: true);
        StepSeconds(0.2f);
        // After the pause the line prints on from where it stood.
        Assert.True(line.textPrintNow.Length > printed.Length);
    }

    [Fact]
    public void SpaceSkipsALineOnlyWhenSkippingIsAllowedAndItsLettersExpire()
    {
        GlobalGame.canSkipDialogue = true;
        // Skipping is allowed for both lines, so the one key press tells them apart by timeShow:
        // the first is removed at once, the one with -1 goes on printing.
        Dialogue_3DText skippable = NewLine(1), lasting = NewLine(2, each => each.timeShow = -1f);
        lasting.transform.position += new Vector3(5f, 0f, 0f);
        skippable.gameObject.SetActive(true);
        lasting.gameObject.SetActive(true);
        StepSeconds(0.2f);

        Tap(KeyCode.Space);

        Assert.False(skippable);
        Assert.True(lasting && !lasting.stop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpeakerTurnsToThePlayerWithTheStartingFaceAndIsLeftWithTheFinishingOne(bool skipped)
    {
        GlobalGame.canSkipDialogue = true;
        KaviPerson kavi = Object.Instantiate(Resources.Load<KaviPerson>("Kavi/Kavi"));
        Character_Look look = kavi.lookLife;
        Transform lamp = new GameObject("Lamp").transform;
        // A look target set beforehand lets the end of the test tell a look that was given back
        // from one that was merely cleared.
        look.LookOnObject(lamp);
        Dialogue_3DText line = NewLine(1, each => (each.speaker, each.lookOnPlayer) = (kavi.gameObject, true));
        (line.emotionStart, line.emotionFinish) = (EmotionType.smile, EmotionType.sad);

        line.gameObject.SetActive(true);
        Step();
        Assert.True(look.lookObject == GlobalTag.cameraPlayer.transform && look.offTimeLookRandom);
        // The animator gets smile as 0 and sad as 3.
        Assert.Equal(0, kavi.animKavi.GetInteger("FaceEmotion"));

        // Both ways of ending the line must leave the finishing face; they differ in whether the
        // look goes back to the lamp.
        if (skipped) Tap(KeyCode.Space);
        else StepUntil(() => line.eventFinishOk, maxFrames: 60 * 10);
        Assert.Equal(3, kavi.animKavi.GetInteger("FaceEmotion"));
        // A skipped line leaves the look as it is.
        Assert.True(look.lookObject == (skipped ? GlobalTag.cameraPlayer.transform : lamp));
        Assert.Equal(skipped, look.offTimeLookRandom);
    }

    /// <summary>
    /// Once a long line has printed and its letters have gone back, the next prints hundreds of letters and lets them all fade
    /// without making anything: each letter that makes way for a newer one, and each that fades, prints again. (A dream's letters
    /// fade without waking a body; the simulation makes a body anew whenever one wakes.)
    /// </summary>
    [Fact]
    public void LettersComeBackToPrintAgainSoALongLineAfterTheFirstAllocatesNothing()
    {
        GlobalLanguage.languageText.Add(new LanguageFilesText { name = "LocationDialogue Long", strings = [new string('a', 400), new string('a', 400)] });
        world.nameLocation = "Long";
        // The first line fills the store of letters that the second draws from, so they must run
        // in this order.
        Dialogue_3DText warmUp = NewLine(1, Dreaming), measured = NewLine(2, Dreaming);
        warmUp.gameObject.SetActive(true);
        // 720 frames leave 320 after the 400 characters, for the last letters to fade and the line
        // to go.
        Step(60 * 12, frameTime: 0.05f);
        Assert.False(warmUp);

        measured.gameObject.SetActive(true);
        // Until the line keeps as many letters as it ever will.
        Step(250, frameTime: 0.05f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // 250 + 140 = 390 frames at one character a frame stay short of 400, so the end of the
        // printing falls outside this measurement.
        Step(140, frameTime: 0.05f);
        long printing = GC.GetAllocatedBytesForCurrentThread() - before;
        // The end of the printing destroys the template letter.
        while (!measured.stop) Step(1, frameTime: 0.05f);
        // One frame more, so that the template's removal is not counted with the fading.
        Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        while (measured.symbolObjects.Count > 0) Step(1, frameTime: 0.05f);
        long fading = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 0), (printing, fading));
        Step();
        Assert.False(measured);

        // Without subtitles the count covers the letters alone, not the writing of the subtitle
        // row.
        static void Dreaming(Dialogue_3DText line) => (line.themeDialogue, line.timeShow, line.dontSubtitles) = (Dialogue3DTheme.KaviDream, 0.5f, true);
    }

    /// <summary>The holder of free letters has room for a long line's letters, so that even the first line's go back without growing it.</summary>
    [Fact]
    public void TheFirstLongLinesLettersFadeBackIntoThePoolWithoutAllocating()
    {
        GlobalLanguage.languageText.Add(new LanguageFilesText { name = "LocationDialogue Long", strings = [new string('a', 400)] });
        world.nameLocation = "Long";
        Dialogue_3DText line = NewLine(1, line => (line.themeDialogue, line.timeShow, line.dontSubtitles) = (Dialogue3DTheme.KaviDream, 0.5f, true));
        line.gameObject.SetActive(true);
        while (!line.stop) Step(1, frameTime: 0.05f);
        Step();

        // The count starts after the printing, which here may allocate, since no earlier line has
        // filled the store of letters.
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (line.symbolObjects.Count > 0) Step(1, frameTime: 0.05f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A line's subtitle row is written in every frame it prints, its next character fading in; once a first line has printed, a
    /// second writes its row without making a text each frame.
    /// </summary>
    [Fact]
    public void TheSubtitleRowFadesInTheNextCharacterWithoutATextAFrame()
    {
        // This mode makes no letters, so the subtitle row is what gets measured.
        GlobalGame.modeSub = 2;
        Dialogue_3DText warmUp = NewLine(1), measured = NewLine(1);
        warmUp.gameObject.SetActive(true);
        StepUntil(() => warmUp.stop);
        // Eight seconds for the first line to finish and leave the box before the second starts.
        Step(60 * 8);

        measured.gameObject.SetActive(true);
        Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the 20 measured frames all lay within the printing, and keeps the index into
        // Line1 below within its range.
        Assert.False(measured.stop);
        string shown = controller.textDialogueA.text + controller.textDialogueB.text;
        // The row is the speaker's name, the printed part, and the next character in a colour tag
        // whose eight hex digits include its alpha. With "Oh," printed, the tag holds the space
        // that follows.
        Assert.Matches($"^{GameController.SpeakerName(Dialogue3DTheme.Kavi)}: {measured.textPrintNow}<color=#[0-9A-F]{{8}}>{Line1[measured.textPrintNow.Length]}</color>$", shown);
    }

    /// <summary>
    /// A letter that fell, was hidden by photo mode, or faded on the dark theme starts, when it prints for a later line, exactly as the
    /// line's own new copy does in the same frame.
    /// </summary>
    [Fact]
    public void ALetterPrintingAgainStartsAsANewOne()
    {
        Dialogue_3DText dark = NewLine(3, each => each.themeDialogue = Dialogue3DTheme.KaviDark), fallen = NewLine(7);
        fallen.transform.position += new Vector3(5f, 0f, 0f);
        dark.gameObject.SetActive(true);
        fallen.gameObject.SetActive(true);
        StepSeconds(1f);
        // As photo mode does.
        foreach (Dialogue_Symbol letter in fallen.symbolObjects) letter.Hide(true);
        // Collected before the stop, because letters leave their lines' lists as they go back.
        HashSet<Dialogue_Symbol> used = [.. dark.symbolObjects, .. fallen.symbolObjects];
        dark.StopFastNextDialogue();
        fallen.StopFastNextDialogue();
        StepUntil(() => !dark && !fallen, maxFrames: 60 * 10);

        // Line 2 has more letters than the two lines together gave back: the last are new copies.
        Dialogue_3DText later = NewLine(2, each => each.themeDialogue = Dialogue3DTheme.Player);
        later.gameObject.SetActive(true);
        Dictionary<Dialogue_Symbol, string> started = [];
        while (!later.stop)
        {
            Step();
            // TryAdd keeps the state from the first frame a letter is seen in and ignores later
            // ones, so letters that start in different frames are compared at the same age.
            foreach (Dialogue_Symbol letter in later.symbolObjects) started.TryAdd(letter, Started(letter, later));
        }

        string[] reused = [.. started.Where(pair => used.Contains(pair.Key)).Select(pair => pair.Value).Distinct()];
        string[] fresh = [.. started.Where(pair => !used.Contains(pair.Key)).Select(pair => pair.Value).Distinct()];
        // Without enough reused letters and at least one new copy, the comparison below would
        // prove nothing.
        Assert.True(started.Keys.Count(used.Contains) > 10 && fresh.Length > 0);
        // Distinct reduces letters that start alike to one string, so a reused letter with any
        // leftover state adds a string that the new copies lack.
        Assert.Equal(fresh, reused);
    }

    /// <summary>What must be as new when a letter starts, less its place along the line, its glyph and its random tilt.</summary>
    private static string Started(Dialogue_Symbol letter, Dialogue_3DText line)
    {
        var rect = (RectTransform)letter.transform;
        Text text = letter.GetComponent<Text>(), shadow = letter.shadowText;
        Gradient gradient = letter.GetComponent<Gradient>();
        var body = letter.GetComponent<Rigidbody>();
        var box = letter.GetComponent<BoxCollider>();
        (string name, object value)[] state =
        [
            ("parent", rect.parent == line.transform.Find("Canvas")), ("active", letter.gameObject.activeInHierarchy),
            ("layer", letter.gameObject.layer), ("scale", rect.localScale), ("size", rect.sizeDelta), ("pivot", rect.pivot),
            ("y", rect.anchoredPosition.Y), ("colour", text.color), ("material", text.material), ("font", text.font),
            ("alignment", text.alignment), ("shown", text.enabled), ("gradient", (gradient.color1, gradient.color2, gradient.offset)),
            ("shadow", (shadow.text == text.text, shadow.color, shadow.material, shadow.enabled, shadow.rectTransform.sizeDelta)),
            ("body", (body.enabled, body.isKinematic, body.useGravity, body.velocity, body.angularVelocity)),
            ("collider", (box.enabled, box.isTrigger)), ("letter", (letter.destroy, letter.timeLife, letter.timeNow, letter.scrd3 == line)),
        ];
        // One string for the whole state lets Distinct and Equal work on it and names the
        // differing row in a failure. Values count as equal when they print the same.
        return string.Join("; ", state.Select(row => $"{row.name} {row.value}"));
    }

    /// <summary>An inactive line of Kavi's in the location, beside her.</summary>
    private Dialogue_3DText NewLine(int index, Action<Dialogue_3DText> setup = null)
    {
        Dialogue_3DText line = Object.Instantiate(Resources.Load<Dialogue_3DText>("Dialogue/Line"), speaker.transform);
        line.transform.localPosition = new Vector3(-0.5f, 0f, 0f);
        (line.indexString, line.sounds, line.speaker) = (index, speaker, speaker.gameObject);
        // Runs last, while the line is still inactive, so a test can replace what was set above,
        // such as the speaker.
        setup?.Invoke(line);
        return line;
    }
}
