public partial class InputKeyboard_Main
{
    private const int ShortestName = 3;

    /// <summary>
    /// The shortest name here has three letters, just enough for ButtonEnter to accept it as a
    /// name.
    /// </summary>
    private static readonly string[] namesRussian = ["Пират", "БутылкаРома", "Одноглазый", "Вор", "Грабитель"];
    private static readonly string[] namesOther = ["Pirate", "BottleOfRum", "Oneeyed", "Thief", "Robber"];

    public void AddKey(string s)
    {
        if (!inpField || string.IsNullOrEmpty(s)) return;
        string text = inpField.text + s;
        // Cuts the overflow instead of refusing the whole string: with a limit of 5, "Pira" and
        // "te" give "Pirat". Once the field is full the text no longer changes, and the next line
        // returns without a tap sound.
        if (maxCount > 0 && text.Length > maxCount) text = text[..maxCount];
        if (text == inpField.text) return;
        inpField.text = text;
        inpField.MoveTextEnd();
        AudioPlayTap();
    }

    public void RemoveKey()
    {
        if (!inpField || inpField.text == "") return;
        inpField.text = inpField.text[..^1];
        inpField.MoveTextEnd();
        AudioPlayTap();
    }

    public void ButtonEnter()
    {
        // One press of Enter can arrive both from Update and from the field's onSubmit; the frame
        // number lets only the first through, so eventEnter fires once.
        if (!isActiveAndEnabled || !inpField || Time.timeScale <= 0f || submitFrame == Time.frameCount) return;
        submitFrame = Time.frameCount;
        // A password must match exactly, spaces included. A name is trimmed only for counting, so
        // " ab " counts as 2 and is refused, and the field's text stays as typed.
        bool accepted = needPassword ? inpField.text == password : inpField.text.Trim().Length >= ShortestName;
        if (accepted) eventEnter.Invoke();
        else if (imgInput) imgInput.color = Color.Red;
        AudioPlayTap();
    }

    public void ButtonUpper()
    {
        upper = !upper;
        for (int i = 0; i < keys.Length && i < changeChars.Length; i++)
        {
            // Starts from changeChars, not from the key's present label, so switching back
            // restores the listed character. Click sends the label, so the case shown is the case
            // typed.
            string label = changeChars[i].ToString();
            if (keys[i]) keys[i].ReText(upper ? label.ToUpperInvariant() : label);
        }
        AudioPlayTap();
    }

    /// <summary>Fills in a name: there is no store account here, so one of five is drawn.</summary>
    public void ResetName()
    {
        if (!inpField) return;
        string[] names = GlobalGame.Language == "Russian" ? namesRussian : namesOther;
        inpField.text = names[Random.Between(0, names.Length - 1)];
    }

    /// <summary>
    /// Listens to the field's onSubmit; the argument goes unused because ButtonEnter reads the
    /// field itself.
    /// </summary>
    public void SubmitField(string text) => ButtonEnter();

    public void AudioPlayTap()
    {
        if (!audioSource || !audioSource.isActiveAndEnabled || soundsTaps.Length == 0) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        audioSource.PlayOneShot(soundsTaps[Random.Between(0, soundsTaps.Length - 1)]);
    }
}
