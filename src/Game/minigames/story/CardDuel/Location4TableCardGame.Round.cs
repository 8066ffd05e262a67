/// <summary>The duel's round machine, its results and its end, and the player's keys.</summary>
public partial class Location4TableCardGame
{
    private const int Rounds = 4;
    /// <summary>
    /// The machine compares stepGame with these values exactly, so it must be given one of them and
    /// nothing in between. The spoken result has 3.5 and comes between comparing and clearing.
    /// </summary>
    private const float StepKaviThrows = 0f, StepPlayerTurnBegins = 1f, StepPlayerTurn = 2f, StepCompare = 3f, StepSpeak = 3.5f,
        StepClear = 4f, StepNext = 5f;

    /// <summary>
    /// CountDownEnd can stop the duel in the middle of a frame, so gameStop is tested again before
    /// the keys and the poses. A pause freezes everything here, the panels too.
    /// </summary>
    protected override void Update()
    {
        bool paused = Time.deltaTime <= 0f;
        if (!paused && !gameStop)
        {
            RunMachine();
            CountDownEnd();
            if (playerHoldCards && !gameStop) ReadKeys();
            if (!gameStop) Pose();
        }
        if (!paused) SlidePanels();
    }

    protected override void LateUpdate() => FollowCarriers();

    private void RunMachine()
    {
        // A time of 0 means the machine is waiting. Each step runs once when its time runs out,
        // and a step that should lead on by itself has to set a new time.
        if (timeStepGame <= 0f) return;
        timeStepGame -= Time.deltaTime;
        if (timeStepGame > 0f) return;
        timeStepGame = 0f;
        switch (stepGame)
        {
            case StepKaviThrows:
                KaviStartThrowCard();
                break;
            case StepPlayerTurnBegins:
                // StepCompare adds to countSteps, so after four compared rounds the fifth turn
                // doesn't open: the hints stay as they are and the one-second countdown to the end
                // begins.
                if (countSteps == Rounds)
                {
                    StopGameTime = 1f;
                    eventCloseScarf.Invoke();
                }
                else
                {
                    foreach (Interface_KeyHint_Key hint in Hints) if (hint) hint.gameObject.SetActive(true);
                    if (buttonShowCards) buttonShowCards.hide = false;
                }
                // No new time is set, so the machine rests in the player's turn until something
                // outside RunMachine starts it again.
                stepGame = StepPlayerTurn;
                break;
            case StepCompare:
                if (animKavi) animKavi.SetTrigger("SheckResult");
                countSteps++;
                (stepGame, timeStepGame) = (StepSpeak, 0.7f);
                break;
            case StepSpeak:
                // This must come before StepClear, because it scores the two played cards and
                // LookResult then resets their indices to -1.
                LookResultSpeak();
                (stepGame, timeStepGame) = (StepClear, 2.3f);
                break;
            case StepClear:
                cardKaviShow = false;
                if (animKavi) animKavi.SetTrigger("RaChangeFishka");
                LookResult();
                (stepGame, timeStepGame) = (StepNext, 2f);
                break;
            case StepNext:
                (stepGame, timeStepGame) = (StepKaviThrows, 0.5f);
                break;
        }
    }

    /// <summary>The higher number of the chip's kind scores a point; equal numbers score nothing.</summary>
    public void LookResultSpeak()
    {
        // Without a card from each side there is nothing to compare, so no one scores and nothing
        // is said.
        if (indexCardKaviThrow < 0 || indexCardThrow < 0) return;
        int kavi = Kind(cardsKavi[indexCardKaviThrow]).Value(typeFishkaNow);
        int mine = Kind(cardsPlayer[indexCardThrow]).Value(typeFishkaNow);
        if (kavi > mine)
        {
            scoreKavi++;
            Speak(Random.Between(11, 14), 11);
        }
        else if (mine > kavi)
        {
            scorePlayer++;
            Speak(Random.Between(7, 10), 7);
        }
        else Speak(Random.Between(15, 18), 15);
    }

    /// <summary>Shows the score, lets both played cards vanish and selects the first card left.</summary>
    public void LookResult()
    {
        if (textScore) textScore.text = FormattableString.Invariant($"{scorePlayer}/{scoreKavi}");
        // The slots are emptied through the played indices, so both calls have to come before the
        // reset to -1.
        Vanish(cardsKavi, indexCardKaviThrow, 1f);
        Vanish(cardsPlayer, indexCardThrow, 1.4f);
        (indexCardKaviThrow, indexCardThrow) = (-1, -1);
        // The search gives -1 for an empty hand; 0 takes its place so that indexCard remains
        // usable as an index.
        indexCard = Array.FindIndex(cardsPlayer, slot => slot.objectCard);
        if (indexCard < 0) indexCard = 0;
    }

    /// <summary>Ends the duel at once.</summary>
    public void StopGame()
    {
        // Clearing the countdown keeps CountDownEnd from raising the stop event a second time.
        // Unlike that method, this one leaves play as it is.
        StopGameTime = 0f;
        if (scrppik) scrppik.ActiveOtherControl(false);
        eventStopGame.Invoke();
        gameStop = true;
    }

    private void CountDownEnd()
    {
        if (StopGameTime <= 0f) return;
        // StepPlayerTurnBegins sets this to 1, so the duel goes on for a second after the closing
        // event, with the player's arm already letting go.
        StopGameTime -= Time.deltaTime;
        if (StopGameTime > 0f) return;
        StopGameTime = 0f;
        if (scrppik) scrppik.ActiveOtherControl(false);
        eventStopGame.Invoke();
        (gameStop, play) = (true, false);
    }

    private static void Vanish(Location4TableCardGame_CardHold[] hand, int slot, float time)
    {
        if (slot < 0 || slot >= hand.Length) return;
        if (hand[slot].objectCard && hand[slot].objectCard.TryGetComponent(out Location4TableCardGame_Card card)) card.DestroyAlpha(time);
        // The slot is emptied at once while the card object fades on its own, so the fans and the
        // search for the next card no longer count it.
        hand[slot].objectCard = null;
    }

    private void ReadKeys()
    {
        if (stepGame != StepPlayerTurn) return;
        if (showCards)
        {
            // Both keys use the same sign, so Left goes the opposite way to Right even when the
            // fan is seen from its other side.
            int toTheRight = NextSlotToTheRight();
            if (MobileInput.GetGameplayButtonDown("Right")) Choose(toTheRight);
            if (MobileInput.GetGameplayButtonDown("Left")) Choose(-toTheRight);
            MobileActionAvailability.Offer(KeyCode.E);
            if (MobileInput.GetButtonDown("Interactive") && Held(indexCard))
            {
                PlayerChangeCard();
                // Once the card is played, the rest of the frame's keys are left unread, so the
                // same frame can't also lower the fan.
                return;
            }
        }
        if (!canShowCards || StopGameTime != 0f) return;
        // The two branches exclude each other, so the fan is raised or lowered at most once per
        // frame.
        if (showCards && MobileInput.GetGameplayButtonDown("Down"))
        {
            ShowCard(0);
            ShowTurnHints(fanRaised: false);
        }
        else if (!showCards && MobileInput.GetGameplayButtonDown("Up"))
        {
            ShowCard(1);
            ShowTurnHints(fanRaised: true);
        }
    }

    /// <summary>+1 when the next slot lies to the right of the selected one as the player sees the fan, else -1.</summary>
    private int NextSlotToTheRight()
    {
        Transform view = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.transform : null;
        if (!view || !pivotCardsPlayer) return 1;
        // The fan's right is compared with the camera's right: pointing the same way gives +1,
        // opposite ways -1. Without a camera or a pivot the slots are taken to run to the right.
        return Vector3.Dot(pivotCardsPlayer.right, view.right) >= 0f ? 1 : -1;
    }

    private void Choose(int direction)
    {
        if (direction > 0) RightCard();
        else LeftCard();
    }

    private void ShowTurnHints(bool fanRaised)
    {
        // The hint for raising the fan is hidden exactly when the other four are shown, so the
        // player sees only the keys that work in the fan's present state.
        if (buttonShowCards) buttonShowCards.hide = fanRaised;
        foreach (Interface_KeyHint_Key hint in new[] { buttonHideCards, buttonThrowCard, buttonRightCard, buttonLeftCard })
            if (hint) hint.hide = !fanRaised;
    }
}
