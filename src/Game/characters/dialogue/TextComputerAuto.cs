/// <summary>A decorative computer screen that types three random lines of code and a ready line, dots for five seconds, and again.</summary>
[RequireComponent(typeof(Text))]
public class TextComputerAuto : Behaviour
{
    private const float SecondsPerCharacter = 0.03f, SecondsPerDot = 1f;
    private const int Dots = 5, CodeLines = 3;

    public string[] stringsMethods = [], stringMathf = [], stringCode = [], stringReady = [];
    public AudioSource audioSource;

    [NonSerialized] public string textPrint = "";
    [NonSerialized] public bool playPrint;

    private Text txt;
    /// <summary>
    /// Both are counts despite their names: characters typed, for spacing the clicks, and dots
    /// shown since the code was typed out.
    /// </summary>
    private int timeAudio, timeRestart;
    private float timePrint, timeReady;

    /// <summary>
    /// Composes the whole screen up front in textPrint and empties the widget; Update then only
    /// reveals it. Setting playPrint here also resumes a paused screen.
    /// </summary>
    public void RestartText()
    {
        txt = GetComponent<Text>();
        txt.text = "";
        (timeAudio, timeRestart, timePrint, timeReady, playPrint) = (0, 0, 0f, 0f, true);
        var screen = new System.Text.StringBuilder();
        for (int i = 0; i < CodeLines; i++)
        {
            screen.Append(Random.Between(0, 2) switch
            {
                0 => Pick(stringsMethods) + ";",
                1 => Pick(stringMathf) + " " + (Random.Between(0, 4) % 2 == 1 ? "/= " : "+= ") + Random.Between(-1000000, 1000000) + ";",
                _ => Pick(stringCode) + ";",
            });
            screen.Append('\n');
        }
        textPrint = screen.Append(Pick(stringReady)).ToString();
    }

    protected override void Awake() => RestartText();

    protected override void Update()
    {
        if (!playPrint) return;
        // The widget's own length is the typing position. Dots make it longer than textPrint, so
        // this branch stays closed until a restart empties it.
        if (txt.text.Length < textPrint.Length)
        {
            // At most one character appears per frame and leftover time is dropped, so at 60
            // frames a second one comes every second frame, about 30 a second.
            if ((timePrint += Time.deltaTime) <= SecondsPerCharacter) return;
            timePrint = 0f;
            txt.text += textPrint[txt.text.Length];
            if (++timeAudio % 2 == 0) Click(Random.Between(0.95f, 1.5f));
            return;
        }
        if ((timeReady += Time.deltaTime) <= SecondsPerDot) return;
        timeReady = 0f;
        Click(Random.Between(0.95f, 1.05f));
        // The fifth dot stays for its second too.
        if (timeRestart++ == Dots) RestartText();
        else txt.text += " .";
    }

    /// <summary>
    /// An empty list gives "", leaving just the punctuation.
    /// </summary>
    private static string Pick(string[] words) => words.Length == 0 ? "" : words[Random.Between(0, words.Length - 1)];

    private void Click(float pitch)
    {
        if (!audioSource) return;
        audioSource.pitch = pitch;
        audioSource.Play();
    }
}
