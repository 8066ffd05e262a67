public partial class Location18_Novella
{
    /// <summary>Seconds between two typed characters.</summary>
    public const float PrintStep = 0.03f;

    /// <summary>Characters that appear at once with the one before them: blanks and punctuation.</summary>
    public const string Burst = " !(),.:<>?";

    private const string Table = "LocationDialogue ";

    /// <summary>Turns to the next line: the next of the block, the first of the next block, or the next conversation.</summary>
    public void NextDialogue()
    {
        Location18_Novella novel = this;
        while (novel.Advance() is { } next) novel = next;
    }

    /// <summary>One turn; the novel that must turn again (after a chained conversation), or null when a line has begun or the talk
    /// is over.</summary>
    private Location18_Novella Advance()
    {
        PlayPitched(audioNext);
        if (!dialoguePlay) return null;
        indexStringDialogue++;
        Location18_Dialogue_Dialogue[] blocks = dialoguePlay.dialogues;
        // Past a block's last line, on to the next block's first; a block without lines is passed over.
        while (indexDialogue < blocks.Length && indexStringDialogue >= blocks[indexDialogue].indexStrings.Length)
            (indexDialogue, indexStringDialogue) = (indexDialogue + 1, 0);
        if (indexDialogue >= blocks.Length) return EndConversation();
        BeginLine(blocks[indexDialogue], blocks[indexDialogue].indexStrings[indexStringDialogue]);
        return null;
    }

    private Location18_Novella EndConversation()
    {
        Location18_Dialogue ended = dialoguePlay;
        ended.eventStop.Invoke();
        Location18_Dialogue next = ended.nextDialogue;
        if (!next)
        {
            dialogueShow = false;
            return null;
        }
        next.gameObject.SetActive(true);
        Location18_Novella owner = GlobalTag.world ? GlobalTag.world.GetComponent<Location18_Novella>() : null;
        Location18_Novella target = owner == this || !owner ? this : owner;
        target.Begin(next);
        return target;
    }

    private void BeginLine(Location18_Dialogue_Dialogue block, Location18_Dialogue_DialogueIndex line)
    {
        timeAnimationNext = 0f;
        playPrint = true;
        timeNextPrint = 0f;
        ApplySpeaker(block.personageSpeak);
        if (textDialogue) textDialogue.text = "";
        string location = GlobalTag.world && GlobalTag.world.TryGetComponent(out World root) ? root.nameLocation : "";
        textNeed = DialogueGlobal.TextRule(GlobalLanguage.GetString(Table + location, line.index));
        line.eventStart.Invoke();
        countSoundPlay = 0;
        countSoundPlayMax = block.personageSpeak ? block.personageSpeak.timeShortSound : 0;
    }

    private void ApplySpeaker(Location18_Personage speaker)
    {
        if (!speaker || Array.IndexOf(personages, speaker) < 0) return;
        if (textDialogueName)
        {
            textDialogueName.text = speaker.namePersonage <= 0 ? GlobalGame.namePlayer : GlobalLanguage.GetString("Names", speaker.namePersonage);
            textDialogueName.color = speaker.colorName with { a = textDialogueName.color.a };
            foreach (Shadow shadow in textDialogueName.GetComponents<Shadow>()) shadow.effectColor = speaker.colorShadow;
        }
        if (textDialogue)
            foreach (Shadow shadow in textDialogue.GetComponents<Shadow>()) shadow.effectColor = speaker.colorShadow;
        if (gradientText) (gradientText.color1, gradientText.color2) = (speaker.colorGradientText1, speaker.colorGradientText4);
    }

    /// <summary>The typewriter's frame: punctuation at once, a character every step, a voice blip every few, and hurrying.</summary>
    private void Print(float dt)
    {
        alphaButtonNext = MathF.Max(alphaButtonNext - 5f * dt, 0f);
        timeNextPrint += dt;
        string shown = textDialogue ? textDialogue.text : "";
        int length = shown.Length;
        while (length < textNeed.Length && Burst.Contains(textNeed[length])) length++;
        if (length != shown.Length) SetShown(length);
        if (length >= textNeed.Length)
        {
            FinishLine();
            return;
        }
        if (timeNextPrint > PrintStep)
        {
            timeNextPrint = 0f;
            SetShown(++length);
            if (length >= textNeed.Length) FinishLine();
            if (++countSoundPlay >= countSoundPlayMax)
            {
                countSoundPlay = 0;
                Location18_Personage speaker = Speaker();
                if (speaker && speaker.TryGetComponent(out AudioSource voice)) PlayPitched(voice);
            }
        }
        if (playPrint && controllDialogue && timeWasObject <= 0f && Pressed())
        {
            SetShown(textNeed.Length);
            FinishLine();
        }
    }

    /// <summary>The line's beginnings as they have been shown, so that typing a line out again costs nothing.</summary>
    private string[] shownParts = [];

    private string shownFor = "";

    private void SetShown(int length)
    {
        if (!textDialogue) return;
        if (!ReferenceEquals(shownFor, textNeed))
            (shownFor, shownParts) = (textNeed, new string[textNeed.Length + 1]);
        textDialogue.text = shownParts[length] ??= textNeed[..length];
    }

    private Location18_Personage Speaker() =>
        dialoguePlay && indexDialogue < dialoguePlay.dialogues.Length ? dialoguePlay.dialogues[indexDialogue].personageSpeak : null;

    private void FinishLine()
    {
        PlayPitched(audioReady);
        playPrint = false;
        if (dialoguePlay && indexDialogue < dialoguePlay.dialogues.Length
            && indexStringDialogue < dialoguePlay.dialogues[indexDialogue].indexStrings.Length)
            dialoguePlay.dialogues[indexDialogue].indexStrings[indexStringDialogue].eventFinishPrint.Invoke();
    }

    /// <summary>A click or Space went down this frame.</summary>
    private static bool Pressed() => MobileInput.GetButtonDown("Space") || MobileInput.GetMouseButtonDown(0);
}
