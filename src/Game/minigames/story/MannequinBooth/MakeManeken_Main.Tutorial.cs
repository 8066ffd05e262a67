/// <summary>
/// The guided tutorial on the first mannequin, step by step, and the dialogue panel that slides up to hold its tips. A step's
/// timed action runs when its timer runs out; the steps that wait for the player to read on take a click anywhere.
/// </summary>
public partial class MakeManeken_Main
{
    /// <summary>
    /// Tips after this one are plain numbers up to 35 in the steps below, so shifting the table's
    /// lines means changing those numbers too.
    /// </summary>
    public const int LineTutorialFirst = 22;

    /// <summary>
    /// The panel's Y is curve value * rise + hidden height: curve 0 gives -115, curve 1 gives 15.
    /// ClickTimer is the quarter second after a tip in which further clicks are ignored.
    /// </summary>
    private const float DialogueHiddenY = -115f, DialogueRise = 130f, ClickTimer = 0.25f;

    /// <summary>The pieces the tutorial lights in turn.</summary>
    private static readonly int[] EmotionPieces = [2, 3, 4], PosePieces = [5, 6, 7];

    private void UpdateTutorial()
    {
        if (Countdown(ref timeTutorial)) TimerEnded();
        // The click counts only with the step's timer at rest, and not within 0.1 s of a pause, so
        // the click that resumes the game turns no page.
        if (timeTutorial <= 0f && timeAfterPause > 0.1f && MobileInput.GetButtonDown("MouseClick") && TakesClick()) ReadOn();
    }

    /// <summary>
    /// Step 3 stops taking clicks at sub-step 3, because from there only Scanned can move the
    /// tutorial on to step 4.
    /// </summary>
    private bool TakesClick() => stepTutorial switch
    {
        1 or 10 => stepSubTutorial >= 1,
        3 => stepSubTutorial is >= 1 and <= 2,
        5 => stepSubTutorial == 1,
        _ => false,
    };

    private void TimerEnded()
    {
        switch (stepTutorial)
        {
            case 0:
                (stepTutorial, timeTutorial) = (1, 0.5f);
                RepositionCamera(2);
                break;
            // The guard covers all three steps. At sub-step 0 the timer brings the first tip;
            // later timers in these steps match no case and merely reopen clicking.
            case 1 or 3 or 5 when stepSubTutorial == 0:
                SetTip(stepTutorial == 1 ? LineTutorialFirst : stepTutorial == 3 ? 25 : 28);
                stepSubTutorial = 1;
                if (stepTutorial == 1) timeTutorial = ClickTimer;
                break;
            case 2:
                // From here SetTip and the typewriter write to the dialogue panel instead of the
                // monitor, until EndTutorial switches back.
                textTip = textSpeak;
                (textTip.text, textNeedTip) = ("", "");
                showDialogue = true;
                (stepTutorial, stepSubTutorial, timeTutorial) = (3, 0, ClickTimer);
                break;
            case 4:
                RepositionCamera(2);
                (stepTutorial, stepSubTutorial, timeTutorial) = (5, 0, 1.5f);
                break;
            // The timer started by ReadOn runs out with the tape still loose and does nothing;
            // TapeInPlace starts another, and by its end the tape has set positionFinish.
            case 6 when TapeLaid():
                Light(EmotionPieces);
                stepSubTutorial = 0;
                break;
            case 7:
                SetTip(31);
                Light(PosePieces);
                stepSubTutorial = 0;
                break;
            // LeverUsable asks for step 8 with the timer at zero, so the lever comes alive in this
            // same frame.
            case 8:
                SetTip(32);
                allInteractives[PieceLever].Hint(true);
                break;
            case 9:
                SetTip(33);
                box.GetComponent<MakeManeken_Interactive>().Hint(true);
                stepSubTutorial = 0;
                break;
            // BoxDelivered sets step 10 but not the sub-step; the tip appears because step 9 left
            // it at 0.
            case 10 when stepSubTutorial == 0:
                SetTip(34);
                stepSubTutorial = 1;
                break;
        }
    }

    private bool TapeLaid() => tapeInstance && tapeInstance.GetComponent<MakeManeken_Tape>().positionFinish;

    /// <summary>A click on a step that waits for reading: the next tip, or the next step.</summary>
    private void ReadOn()
    {
        timeTutorial = ClickTimer;
        textTip.text = "";
        int sub = stepSubTutorial++;
        switch (stepTutorial)
        {
            case 1 when sub < 3:
                SetTip(sub == 1 ? 23 : 24);
                break;
            case 1:
                (stepTutorial, timeTutorial) = (2, 0.5f);
                RepositionCamera(0);
                break;
            case 3:
                SetTip(sub == 1 ? 26 : 27);
                if (sub == 2) allInteractives[PieceScan].Hint(true);
                break;
            case 5:
                RepositionCamera(3);
                stepTutorial = 6;
                SetTip(29);
                tapeInstance.GetComponent<MakeManeken_Interactive>().Hint(true);
                break;
            case 10 when sub == 1:
                SetTip(35);
                break;
            case 10:
                EndTutorial();
                break;
        }
    }

    /// <summary>The tape laid in its place during the tutorial: the emotion buttons come next.</summary>
    public void TapeInPlace()
    {
        if (!tutorial) return;
        (stepTutorial, timeTutorial) = (6, ClickTimer);
        SetTip(29);
        RepositionCamera(0);
    }

    /// <summary>
    /// Clearing the flag stops UpdateTutorial, while UpdateDialogue keeps running to slide the
    /// panel out.
    /// </summary>
    private void EndTutorial()
    {
        tutorial = false;
        textTip = textMonitorTip;
        (textTip.text, textNeedTip) = ("", "");
        showDialogue = false;
        foreach (MakeManeken_Interactive piece in allInteractives) piece.active = true;
    }

    private void Light(int[] pieces)
    {
        foreach (int i in pieces) allInteractives[i].Hint(true);
    }

    private void UpdateDialogue()
    {
        if (!interfaceDialogue) return;
        if (showDialogue)
        {
            interfaceDialogue.SetActive(true);
            timeAnimationDialogue = Math.Min(1f, timeAnimationDialogue + 2f * Time.deltaTime);
        }
        else if (interfaceDialogue.activeSelf)
        {
            // Sliding out takes half a second from fully shown. The panel is then destroyed and
            // its field cleared, so later calls return at the first check.
            timeAnimationDialogue -= 2f * Time.deltaTime;
            if (timeAnimationDialogue < 0f)
            {
                Destroy(interfaceDialogue);
                interfaceDialogue = null;
                return;
            }
        }
        else return;
        rectDialogue.anchoredPosition = rectDialogue.anchoredPosition with
        {
            Y = Ease.Along(animationDialogue, timeAnimationDialogue) * DialogueRise + DialogueHiddenY,
        };
    }
}
