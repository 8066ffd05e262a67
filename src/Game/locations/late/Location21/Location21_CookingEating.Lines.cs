// The meal's conversation: starting a theme, and each next line, held back while its speaker chews.
public partial class Location21_CookingEating
{
    /// <summary>
    /// A line is the player's own when it is in his theme (his voice is joined to it only once it shows) or its sound holder carries
    /// his voice; every other line is Kavi's.
    /// </summary>
    public static bool IsPlayerLine(Dialogue_3DText line) =>
        line && (line.themeDialogue == Dialogue3DTheme.Player || (line.sounds && line.sounds.GetComponent<AudioVoicePlayer>()));

    public void ChangeTheme(int x)
    {
        if (x < 0 || x >= dialogues.Length) return;
        (indexDialogue, indexObjectDialogue) = (x, 0);
        dialogues[x].ready = true;
        if (dialogues[x].dialogues.Length > 0 && dialogues[x].dialogues[0]) dialogues[x].dialogues[0].gameObject.SetActive(true);
        Keys(false);
        foreach (Interface_KeyHint_Key key in (ReadOnlySpan<Interface_KeyHint_Key>)[keyEat, keyDrink])
            if (key) key.gameObject.SetActive(true);
        autoEating = false;
        (playerEatingNow, kaviEatingNow, waitFinish, kaviEatFinish, playerEatFinish) = (true, true, FinishDelay, false, false);
        switch (Food)
        {
            case Location21_Cooking.Pizza:
                countBite = PizzaBites;
                Play(pizzaAnimationKaviTakePizza, 0);
                Play(pizzaAnimationPlayerTakeNextPizza, 0);
                (countEatFoodPlayer, countEatFoodKavi) = (1, 1);
                break;
            case Location21_Cooking.Pancakes:
                countBite = OtherBites;
                Play(pancakesKaviTake, 0);
                Play(pancakesPlayerTake, 0);
                (countEatFoodPlayer, countEatFoodKavi) = (1, 1);
                break;
            default:
                countBite = OtherBites;
                (playerEatingNow, kaviEatingNow) = (false, false);
                break;
        }
    }

    /// <summary>
    /// Runs when a line finishes and when a waiting speaker stops eating: the next line is shown unless its speaker is chewing
    /// (then it waits); at the theme's end both start eating on their own.
    /// </summary>
    public void NextDialogue()
    {
        if (indexDialogue < 0 || indexDialogue >= dialogues.Length) return;
        Dialogue_3DText[] lines = dialogues[indexDialogue].dialogues;
        indexObjectDialogue++;
        if (indexObjectDialogue >= lines.Length)
        {
            // She is busy only while an invitation is really said (its end frees her), so an empty list cannot hold her up.
            if (countBite > 2 && dialogueGoEat.Length > 0)
            {
                kaviEatingNow = true;
                ShowRandom(dialogueGoEat);
            }
            autoEating = true;
            (timeAutoEatPlayer, timeAutoEatKavi) = (Random.Between(AutoEatMin, AutoEatMax), Random.Between(AutoEatMin, AutoEatMax));
            Keys(false);
            return;
        }
        bool player = IsPlayerLine(lines[indexObjectDialogue]);
        if (player ? playerEatingNow : kaviEatingNow)
        {
            if (player) waitSpeakPlayer = true;
            else waitSpeakKavi = true;
            indexObjectDialogue--;
        }
        else if (lines[indexObjectDialogue]) lines[indexObjectDialogue].gameObject.SetActive(true);
        Dialogue_3DText now = lines[indexObjectDialogue], after = indexObjectDialogue + 1 < lines.Length ? lines[indexObjectDialogue + 1] : null;
        bool nowPlayer = IsPlayerLine(now), afterPlayer = after && IsPlayerLine(after);
        Keys(after && !nowPlayer && !afterPlayer && !playerEatingNow);
        if (after && nowPlayer && afterPlayer) KaviEat();
    }
}
