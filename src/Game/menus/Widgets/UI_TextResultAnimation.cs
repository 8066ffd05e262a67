/// <summary>Types a result caption one letter a frame, then counts its score, and an optional second value, up.</summary>
public class UI_TextResultAnimation : Behaviour
{
    public bool play;

    /// <summary>The caption alone, with no number.</summary>
    public bool noScore;

    public string textNeed = "";
    public int score;
    public string textAdd = "";
    public int scoreAddone;

    /// <summary>Written after the second value; empty: there is no second value.</summary>
    public string textAddAddone = "";

    public Text text;
    public int textScore;
    public int textScoreAddone;
    public bool scoreAnimation;

    public void Play() => play = true;

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (text) text.text = "";
    }

    protected override void Update()
    {
        if (!play || !text) return;
        if (!scoreAnimation)
        {
            Type();
            return;
        }
        float share = Mathf.Clamp01(3f * Time.deltaTime);
        textScore = StepToward(textScore, score, share);
        bool second = textAddAddone != "";
        if (second) textScoreAddone = StepToward(textScoreAddone, scoreAddone, share);
        text.text = second
            ? $"{textNeed}: {textScore}{textAdd} {textScoreAddone}{textAddAddone}"
            : $"{textNeed}: {textScore}{textAdd}";
        if (textScore == score && (!second || textScoreAddone == scoreAddone)) play = false;
    }

    private void Type()
    {
        if (text.text.Length < textNeed.Length) text.text = textNeed[..(text.text.Length + 1)];
        if (text.text.Length < textNeed.Length) return;
        scoreAnimation = true;
        if (!noScore) return;
        play = false;
        text.text = textNeed;
    }

    /// <summary>At least one a frame; a target below the stepped value is taken at once.</summary>
    private static int StepToward(int shown, int target, float share)
    {
        int next = (int)MathF.Ceiling(shown + (target - shown) * share);
        return target < next - 1 ? target : next;
    }
}
