/// <summary>One game of the television's library, as the scene sets it up, with what the console learns while it runs.</summary>
public class MinigamesTelevisionController_Game
{
    /// <summary>The template's name under "MiniGames/Television/".</summary>
    public string nameResource = "";

    /// <summary>The title's line in the table "TelevisionGames".</summary>
    public int indexStringNameGame = 1;

    public Sprite spriteCase, spriteBackground;
    public Color gradienText1 = Color.White, gradienText2 = Color.White, outlineText = Color.Black;

    /// <summary>The game has been chosen once; it is never loaded again.</summary>
    public bool playead;

    /// <summary>How long the game stays selected before Kavi introduces it.</summary>
    public float timeTalk;

    /// <summary>Kavi's comments on each result, used in order.</summary>
    public List<GameObject> dialogueWin = [], dialogueLose = [], dialogueDraw = [];

    [NonSerialized] public int countWin, countLose, countDraw;

    public GameObject dialogueInfo, dialoguePlayed, dialogueStartPlay;

    [NonSerialized] public GameObject caseMenu, objectGame;
}
