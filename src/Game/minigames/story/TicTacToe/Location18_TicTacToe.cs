/// <summary>
/// Tic-tac-toe against Kavi on a board over chapter 18's novel. The player moves first; a second after each of his moves the novel
/// turns to its next line, whose events call Kavi's move and then his again. Kavi follows two scripted openings and then a rule:
/// win, else block, else the centre, the corners and the sides. The game ends at a line of three or after the eighth mark. This
/// file holds the rules; the one beside it the board's frame.
/// </summary>
public partial class Location18_TicTacToe : Behaviour
{
    public const int Empty = 0, Kavi = 1, Player = 2;

    /// <summary>The board's lines, searched in this order.</summary>
    public static readonly int[][] lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public static readonly int[] corners = [0, 2, 6, 8];
    public static readonly int[] fallback = [4, 0, 2, 6, 8, 1, 3, 5, 7];

    /// <summary>The game ends after this many marks, even without a line.</summary>
    public const int LastStep = 8;

    public Location18_Novella main_;
    public Image imageFrame;
    public GameEvent eventFinish = new();
    [NonSerialized] public bool destroyGame;
    [NonSerialized] public float alpha;
    [NonSerialized] public int step;
    [NonSerialized] public List<int> caseClick = [];
    [NonSerialized] public bool waitClick;
    [NonSerialized] public bool dialogueDown;
    [NonSerialized] public float timeDialogueNext;
    public Transform dialogueT;
    [NonSerialized] public float timeAnimationBoardAlpha;
    public GameObject[] cases = [];
    public Sprite[] figure = new Sprite[4];
    public Curve animationBoardAlpha = Curve.Linear(0f, 0.3f, 1f, 0.3f);
    [NonSerialized] public AudioSource audioSource;
    public AudioClip soundEnterMouse;
    public AudioClip[] soundsPen = [];

    protected override void OnEnable()
    {
        audioSource = GetComponent<AudioSource>();
        caseClick = [];
        for (int i = 0; i < cases.Length; i++)
        {
            if (cases[i] && cases[i].TryGetComponent(out Location18_TicTacToe_Case cell)) cell.StartComponent(this, i);
            caseClick.Add(Empty);
        }
    }

    public void StartGame() => waitClick = true;

    public void StepPlayer() => waitClick = true;

    /// <summary>Kavi's move: an answer to his first mark, one of the scripted replies to his second, else her rule.</summary>
    public void StepKavi()
    {
        int cell = KaviCell(caseClick, step);
        if (cell >= 0) ClickCase(cell, 0);
        PlayPen();
        foreach (GameObject o in cases)
            if (o && o.TryGetComponent(out Location18_TicTacToe_Case c)) c.UpdateIcon();
    }

    /// <summary>The cell Kavi takes on a board after <paramref name="step"/> marks; -1 when she does not move.</summary>
    public static int KaviCell(IReadOnlyList<int> board, int step)
    {
        if (step == 0) return -1;
        string pattern = Pattern(board);
        if (step == 1) return FirstEmpty(board, pattern == "####o####" ? corners : [4]);
        if (step == 3 && Opening(board, pattern) is { } list) return FirstEmpty(board, list);
        return KaviCheckRightStep(board);
    }

    /// <summary>The player's marks as "o", everything else as "#", cell by cell.</summary>
    public static string Pattern(IReadOnlyList<int> board) => string.Create(board.Count, board, static (span, b) =>
    {
        for (int i = 0; i < span.Length; i++) span[i] = b[i] == Player ? 'o' : '#';
    });

    private static int[] Opening(IReadOnlyList<int> board, string pattern) => pattern switch
    {
        "o###o####" => [2, board[8] == Kavi ? 6 : 8],
        "##o#o####" => [0, board[6] == Kavi ? 8 : 6],
        "####o#o##" => [0, board[2] == Kavi ? 8 : 2],
        "####o###o" => [2, board[0] == Kavi ? 6 : 0],
        "#o#o#####" => [0],
        "#o###o###" => [2],
        "###o###o#" => [6],
        "#####o#o#" => [8],
        _ => null,
    };

    /// <summary>Kavi's rule: complete her own line, else block his, else the first free cell of the fallback list.</summary>
    public static int KaviCheckRightStep(IReadOnlyList<int> board)
    {
        int cell = FindLineEmpty(board, Kavi);
        if (cell < 0) cell = FindLineEmpty(board, Player);
        return cell >= 0 ? cell : FirstEmpty(board, fallback);
    }

    /// <summary>The empty cell of the first line holding two of the mark and an empty cell; -1 when there is none.</summary>
    public static int FindLineEmpty(IReadOnlyList<int> board, int mark)
    {
        foreach (int[] line in lines)
        {
            int count = 0, empty = -1;
            foreach (int cell in line)
            {
                if (board[cell] == mark) count++;
                else if (board[cell] == Empty) empty = cell;
            }
            if (count == 2 && empty >= 0) return empty;
        }
        return -1;
    }

    private static int FirstEmpty(IReadOnlyList<int> board, int[] list)
    {
        foreach (int cell in list)
            if (board[cell] == Empty) return cell;
        return -1;
    }

    /// <summary>Kavi takes the first empty cell of the list; nothing if all are taken.</summary>
    public void ClickCaseKavi(int[] list)
    {
        int cell = FirstEmpty(caseClick, list);
        if (cell >= 0) ClickCase(cell, 0);
    }

    /// <summary>Puts a mark: player 1 is the player, 0 Kavi.</summary>
    public void ClickCase(int cell, int player)
    {
        if (cell < 0 || cell >= caseClick.Count || caseClick[cell] != Empty) return;
        if (player == 1)
        {
            caseClick[cell] = Player;
            CanClick(0);
            PlayPen();
        }
        else caseClick[cell] = Kavi;
        if (cases[cell] && cases[cell].TryGetComponent(out Location18_TicTacToe_Case c)) c.UpdateIcon();
        step++;
        if (!CheckLastStep(step) && player == 1) timeDialogueNext = 1f;
    }

    /// <summary>Ends the game at a full line or after the eighth mark; whether it ended.</summary>
    public bool CheckLastStep(int steps)
    {
        if (!Over(caseClick, steps)) return false;
        Finish();
        return true;
    }

    public static bool Over(IReadOnlyList<int> board, int steps)
    {
        if (steps == LastStep) return true;
        foreach (int[] line in lines)
            if (board[line[0]] != Empty && board[line[0]] == board[line[1]] && board[line[1]] == board[line[2]]) return true;
        return false;
    }

    /// <summary>Opens (1) or closes (0) the free cells to the player.</summary>
    public void CanClick(int x)
    {
        dialogueDown = x == 1;
        for (int i = 0; i < cases.Length; i++)
            if (cases[i] && cases[i].TryGetComponent(out Location18_TicTacToe_Case c)) c.CanClick(x == 1 && caseClick[i] == Empty ? 1 : 0);
    }

    public void Finish()
    {
        CanClick(0);
        eventFinish.Invoke();
    }

    public void DestroyGame()
    {
        destroyGame = true;
        foreach (GameObject o in cases)
            if (o && o.TryGetComponent(out Location18_TicTacToe_Case c)) c.DestroySmooth();
    }

    public void AudioMouseEnter() => Play(soundEnterMouse);

    /// <summary>Kept for the scene's events; a won line is not shown.</summary>
    public void ShowWinCase(int a, int b) { }

    private void PlayPen()
    {
        if (soundsPen.Length > 0) Play(soundsPen[Random.Between(0, soundsPen.Length - 1)]);
    }

    private void Play(AudioClip clip)
    {
        if (!audioSource || !clip) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        audioSource.PlayOneShot(clip);
    }
}
