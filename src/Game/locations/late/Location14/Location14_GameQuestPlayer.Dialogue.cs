/// <summary>The quest's own dialogue box: a typewriter line whose colours say who speaks, a blip per letter, and two choices at the end of some talks.</summary>
public partial class Location14_GameQuestPlayer
{
    public const string DialogueTable = "LocationDialogue Location14";
    /// <summary>
    /// The printer waits until its timer is above LetterTime and then resets it to 0, so a frame
    /// adds one letter at the most: at 60 frames a second (about 0.0167 s each) a letter comes
    /// every fourth frame.
    /// </summary>
    public const float LetterTime = 0.065f, ClickDelay = 0.1f;

    /// <summary>
    /// Null means that no talk is open. The block, line and onLastLine getters read through it, so
    /// check it before using them.
    /// </summary>
    [NonSerialized] public Location14_Dialogue componentDialogue;

    public int indexDialogue, indexDialogueSpeaker;

    public bool dialoguePrint;

    public float timeDialoguePrint;

    /// <summary>
    /// The whole line. What textDialogue shows while printing must be a beginning of this string,
    /// because the next letter is found by the shown length alone.
    /// </summary>
    [NonSerialized] public string dialogueTextNeed = "";

    /// <summary>
    /// Set while the two choices are on offer: clicks and Jump then no longer advance the talk, and
    /// ChangeDialogue clears it.
    /// </summary>
    public bool waitQuest;

    /// <summary>Whose colours the text eases to: 0 the avatar, 1 Kavi.</summary>
    public int whoSpeak;

    public Image frameDialogue;

    public Text textDialogue;

    public Location14_ButtonChangeDialogue changeDialogueLeft, changeDialogueRight;

    public Gradient gradientDialogue;

    public Shadow textShadow;

    /// <summary>Per speaker: the gradient's two colours and the shadow's.</summary>
    public Color[] colorPlayer = [Color.White, Color.White, Color.Black], colorKavi = [Color.White, Color.White, Color.Black];

    public AudioSource audioSpeaker;

    public AudioClip soundSpeakKavi;

    public DataValues_Sounds soundSpeakPlayer;

    public AudioClip soundSpace, soundChange, soundEnterChange;

    private Loc14_Dialogue block => componentDialogue.dialogue[indexDialogueSpeaker];

    private Loc14_DialogueText line => block.text[indexDialogue];

    /// <summary>
    /// True on the last line of the last block, the only place where choices can be offered.
    /// </summary>
    private bool onLastLine => indexDialogueSpeaker == componentDialogue.dialogue.Length - 1 && indexDialogue == block.text.Length - 1;

    /// <summary>
    /// Opens a talk at its first line. Floor clicks are switched off until CloseDialogue, and the
    /// short click delay keeps the press that started the talk from also skipping its first line.
    /// </summary>
    public void DialoguePlay(Location14_Dialogue dialogue)
    {
        timeDontClickSkip = ClickDelay;
        if (frameDialogue) frameDialogue.gameObject.SetActive(true);
        canObjectMouse = false;
        (componentDialogue, indexDialogueSpeaker, indexDialogue) = (dialogue, 0, 0);
        StartLine();
        TakeSpeaker();
    }

    private void StartLine()
    {
        (dialoguePrint, timeDialoguePrint) = (true, 0f);
        if (textDialogue) textDialogue.text = "";
        dialogueTextNeed = DialogueGlobal.TextRule(GlobalLanguage.GetString(DialogueTable, line.indexFile));
    }

    /// <summary>
    /// Sets the colours to ease to and the voice. The avatar speaks with the first clip of his set;
    /// with an empty set the clip is null and his letters print silently.
    /// </summary>
    private void TakeSpeaker()
    {
        whoSpeak = (int)block.speaker;
        if (!audioSpeaker) return;
        audioSpeaker.clip = whoSpeak == (int)Location14_Dialogue.Loc14WhioSpeak.kavi ? soundSpeakKavi
            : soundSpeakPlayer && soundSpeakPlayer.sounds.Length > 0 ? soundSpeakPlayer.sounds[0] : null;
    }

    /// <summary>
    /// With no talk open the box fades out in about a third of a second, so closing a talk only has
    /// to clear componentDialogue.
    /// </summary>
    private void UpdateDialogue(float dt)
    {
        if (componentDialogue) UpdateOpenDialogue(dt);
        else if (frameDialogue && frameDialogue.gameObject.activeSelf) FadeFrame(-3f * dt);
        EaseColours(Math.Clamp(3f * dt, 0f, 1f));
    }

    private void UpdateOpenDialogue(float dt)
    {
        if (timeDontClickSkip > 0f) timeDontClickSkip = MathF.Max(0f, timeDontClickSkip - dt);
        // The comparison with exactly 0 works because the countdown above is clamped there.
        if (timeDontClickSkip == 0f && !waitQuest && (MobileInput.GetMouseButtonDown(0) || MobileInput.GetButtonDown("Jump")))
        {
            PlayUi(soundSpace);
            DialogueNext();
        }
        // DialogueNext may just have closed the talk; the printing below would then read a line
        // through null.
        if (!componentDialogue) return;
        if (frameDialogue && frameDialogue.color.a < 1f) FadeFrame(3f * dt);
        if (!dialoguePrint) return;
        timeDialoguePrint += dt;
        if (timeDialoguePrint <= LetterTime) return;
        timeDialoguePrint = 0f;
        // Finishing takes a tick of its own: "Hi" shows H on the first tick, Hi on the second, and
        // FinishLine runs on the third.
        if (textDialogue.text != dialogueTextNeed)
        {
            textDialogue.text = dialogueTextNeed[..(textDialogue.text.Length + 1)];
            // A blip starts only when the last one has ended, so a clip longer than LetterTime
            // skips letters instead of cutting itself off.
            if (audioSpeaker && audioSpeaker.clip && !audioSpeaker.isPlaying)
            {
                audioSpeaker.pitch = Random.Between(0.95f, 1.05f);
                audioSpeaker.Play();
            }
            return;
        }
        FinishLine();
    }

    private void FinishLine()
    {
        // Cleared before the line's event fires, so a listener that calls DialogueNext moves on
        // instead of finishing the same line again.
        dialoguePrint = false;
        PrintFinish();
        line.eventFinishText.Invoke();
    }

    /// <summary>Shows a printing line whole, or goes on to the next line, the next speaker, or the end of the talk.</summary>
    public void DialogueNext()
    {
        timeDontClickSkip = ClickDelay;
        // The first press completes a printing line, the next one leaves it. Both paths end in
        // FinishLine, so a skipped line still offers its choices and fires its event.
        if (dialoguePrint)
        {
            textDialogue.text = dialogueTextNeed;
            FinishLine();
            return;
        }
        if (indexDialogue < block.text.Length - 1)
        {
            indexDialogue++;
            StartLine();
            return;
        }
        // Blocks differ in length, so the line index goes back to 0 before the speaker changes.
        // Blocks of 2 and 1 lines run as (0,0), (0,1), (1,0), then close.
        indexDialogue = 0;
        if (indexDialogueSpeaker == componentDialogue.dialogue.Length - 1)
        {
            CloseDialogue();
            return;
        }
        indexDialogueSpeaker++;
        StartLine();
        TakeSpeaker();
    }

    public void PrintFinish()
    {
        if (!componentDialogue || !onLastLine || componentDialogue.indexFileRight <= 0) return;
        if (changeDialogueLeft) changeDialogueLeft.Activation(GlobalLanguage.GetString(DialogueTable, componentDialogue.indexFileLeft));
        if (changeDialogueRight) changeDialogueRight.Activation(GlobalLanguage.GetString(DialogueTable, componentDialogue.indexFileRight));
        waitQuest = true;
    }

    /// <summary>
    /// Side 1 is the right choice, any other value the left. The talk is kept in a local because
    /// CloseDialogue clears the field; its eventFinish therefore fires before the event of the
    /// choice.
    /// </summary>
    public void ChangeDialogue(int side)
    {
        if (changeDialogueLeft) changeDialogueLeft.Deactivation();
        if (changeDialogueRight) changeDialogueRight.Deactivation();
        Location14_Dialogue chosen = componentDialogue;
        CloseDialogue();
        waitQuest = false;
        PlayUi(soundChange);
        if (!chosen) return;
        if (side == 1) chosen.eventRight.Invoke();
        else chosen.eventLeft.Invoke();
    }

    public void EnterDialogueChange() => PlayUi(soundEnterChange);

    private void CloseDialogue()
    {
        Location14_Dialogue closing = componentDialogue;
        (dialoguePrint, canObjectMouse, componentDialogue) = (false, true, null);
        if (closing) closing.eventFinish.Invoke();
    }

    /// <summary>Leaving the quest mid-talk: the box closes without the talk's end.</summary>
    private void CloseDialogueBox() => (dialoguePrint, componentDialogue) = (false, null);

    /// <summary>Only the alpha of the frame and the text: their tints are the scene's.</summary>
    private void FadeFrame(float change)
    {
        // The text takes the frame's alpha, which keeps the two in step. At 0 the frame is
        // switched off, which also ends the fade until DialoguePlay shows it again.
        float a = Math.Clamp(frameDialogue.color.a + change, 0f, 1f);
        frameDialogue.color = frameDialogue.color with { a = a };
        if (textDialogue) textDialogue.color = textDialogue.color with { a = a };
        if (a <= 0f) frameDialogue.gameObject.SetActive(false);
    }

    /// <summary>
    /// Moves a share k of the remaining distance each frame, about 5% at 60 frames a second, so the
    /// change is quick at first and then slows.
    /// </summary>
    private void EaseColours(float k)
    {
        Color[] set = whoSpeak == 0 ? colorPlayer : colorKavi;
        if (gradientDialogue)
        {
            gradientDialogue.color1 = Ease(gradientDialogue.color1, set[0], k);
            gradientDialogue.color2 = Ease(gradientDialogue.color2, set[1], k);
        }
        if (textShadow) textShadow.effectColor = Ease(textShadow.effectColor, set[2], k);
    }

    private static Color Ease(Color from, Color to, float k) => Color.Lerp(from, to, k);

    private void PlayUi(AudioClip clip)
    {
        if (!au || !clip) return;
        au.pitch = Random.Between(0.95f, 1.05f);
        au.PlayOneShot(clip);
    }
}
