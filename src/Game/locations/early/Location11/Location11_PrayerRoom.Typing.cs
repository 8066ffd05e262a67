public partial class Location11_PrayerRoom
{
    public const string Placeholder = "Input text... ";

    /// <summary>The prayer, one entry a press; the empty entries 16 and 30 show the candle and the heart.</summary>
    public static readonly string[] Prayer =
    [
        "P", "r", "a", "y", "i", "n", "g", " ", "f", "o", "r", " ", "y", "o", "u", " ", "", "       ", "O", " ", "G", "r", "e", "a",
        "t", " ", "K", "a", "v", "i", "", " ",
    ];

    /// <summary>
    /// These are indexes into Prayer. It has 32 entries, 0 to 31, so Post is the first index past
    /// the end and the default case never reads outside the array.
    /// </summary>
    public const int Candle = 16, Heart = 30, Post = 32;

    private static readonly Color typed = new(0.9f, 0.9f, 0.9f, 1f), placeholder = new(0.7f, 0.7f, 0.7f, 1f);

    [NonSerialized] public bool inputCan;
    /// <summary>
    /// Counts the accepted presses and is also the index of the entry typed next; nothing in this
    /// class sets it back.
    /// </summary>
    [NonSerialized] public int indexInput;
    public Text textInput;
    public GameObject iconCandle, iconHeart;
    public Interface_KeyHint_Key keyAnykey;
    public GameEvent eventApply = new();
    public Audio_Data audioKeyboard;

    /// <summary>A press types the prayer's next entry; the press after the last posts it.</summary>
    private void Type()
    {
        if (audioKeyboard) audioKeyboard.RandomPlayPitch();
        if (keyAnykey) keyAnykey.Blind();
        switch (indexInput)
        {
            case 0:
                if (textInput)
                {
                    textInput.color = typed;
                    // The first letter replaces the text instead of being appended, because the
                    // field still holds the placeholder that Start put there.
                    textInput.text = Prayer[0];
                }
                break;
            case Candle:
                if (iconCandle) iconCandle.SetActive(true);
                break;
            case Heart:
                if (iconHeart) iconHeart.SetActive(true);
                break;
            case Post:
                // Input closes before the message is made and the event runs, so a listener that
                // calls CanInput(true) is not overruled afterwards.
                inputCan = false;
                CreateNewMessage(true);
                if (textInput)
                {
                    textInput.color = placeholder;
                    textInput.text = Placeholder;
                }
                if (iconCandle) iconCandle.SetActive(false);
                if (iconHeart) iconHeart.SetActive(false);
                eventApply.Invoke();
                break;
            case > Post:
                // Returning before the increment keeps the index at 33, so reopening input can
                // neither type nor post the prayer again.
                return;
            default:
                if (textInput) textInput.text += Prayer[indexInput];
                break;
        }
        indexInput++;
    }
}
