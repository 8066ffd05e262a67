/// <summary>
/// The television fight: the player's fighter against the one Kavi plays. Each knock-out is a result for the console; the
/// next bout starts when Kavi has commented on it, and the game leaves at the player's fourth win or fourth loss. Every win
/// makes Kavi's fighter pause less, and from the second win on it kicks harder.
/// </summary>
public partial class Location4Fight : Behaviour
{
    public const int BoutsToEnd = 4;

    [NonSerialized] public bool win, play, playEnemy;
    [NonSerialized] public bool sidePlayer;
    public Location4Fight_Person playerMain, playerEnemy;
    public RectTransform lineHealthPlayer, lineHealthEnemy;
    public List<GameObject> healthPointPlayer = [], healthPointEnemy = [];
    public GameObject KO;
    public Transform backroundPosition;
    public float distanceWall = 3f;
    [NonSerialized] public bool winWas;
    [NonSerialized] public int winG, loseG;
    public MinigamesTelevisionGame gameController;

    /// <summary>Scale of Kavi's random pauses: 1 at the start, less with each win of the player, 0 after the third.</summary>
    public float enemyComplexity = 1f;

    [NonSerialized] public float timeStartEnemy;
    [NonSerialized] public int moveJump;
    [NonSerialized] public float timeDontJump, timeDontMove, timeDontAttack, timeDontSit, timeDamage;

    public void GamePlay(bool x)
    {
        play = x;
        if (x) timeStartEnemy = Random.Between(0.8f, 2f);
    }

    /// <summary>Runs when Kavi's comment on the last knock-out reaches its first timed event.</summary>
    public void Continue()
    {
        if (winWas && winG is >= 1 and < BoutsToEnd) enemyComplexity = ComplexityAfterWins(winG);
        if (winG >= BoutsToEnd || loseG >= BoutsToEnd)
        {
            if (gameController) gameController.ExitGame();
            return;
        }
        ResetGame();
    }

    /// <summary>Kavi's pauses shrink evenly with each win and vanish after the third.</summary>
    public static float ComplexityAfterWins(int wins) => MathF.Max(0f, 1f - wins / 3f);

    public void ResetGame()
    {
        if (KO) KO.SetActive(false);
        winWas = win = false;
        play = true;
        playerMain.ResetPerson();
        playerEnemy.ResetPerson();
        Place(playerMain, -3.5f, facingLeft: false);
        Place(playerEnemy, 3.5f, facingLeft: true);
        sidePlayer = false;
        UpdateInterface();
        timeStartEnemy = Random.Between(0.8f, 2f);
        if (winG == 2) playerEnemy.damage = 10;
    }

    public void Win(bool x)
    {
        if (win) return;
        if (KO) KO.SetActive(true);
        playerEnemy.Move(0);
        playEnemy = false;
        if (x)
        {
            winWas = true;
            if (gameController) gameController.GameWin(Continue);
            Hide(healthPointPlayer, winG);
            winG++;
        }
        else
        {
            if (gameController) gameController.GameLose(Continue);
            Hide(healthPointEnemy, loseG);
            loseG++;
        }
        win = true;
    }

    public void UpdateInterface()
    {
        Bar(lineHealthPlayer, playerMain.health);
        Bar(lineHealthEnemy, playerEnemy.health);
        // Both down in one update is the player's loss: the first check decides the bout.
        if (playerMain.health <= 0f) Win(false);
        if (playerEnemy.health <= 0f) Win(true);
    }

    /// <summary>Kavi's fighter jumps away once enough pain has gathered.</summary>
    public void EnemyGetDamage()
    {
        timeDamage += Random.Between(0.5f, 1.5f) + 1f + 0.5f * (1f - Math.Clamp(enemyComplexity, 0f, 1f));
        if (timeDamage < 3f) return;
        timeDamage = 0f;
        EnemyJump();
    }

    protected override void Start()
    {
        foreach (Location4Fight_Person fighter in (Location4Fight_Person[])[playerMain, playerEnemy]) fighter.main = this;
        playerMain.enemy = playerEnemy.transform;
        playerEnemy.enemy = playerMain.transform;
        ResetGame();
        play = false;
        MoveBackdrop();
    }

    private void Place(Location4Fight_Person fighter, float x, bool facingLeft)
    {
        fighter.transform.localPosition = new Vector3(x, 0f, 0f);
        fighter.ReSide(facingLeft);
        fighter.Sit(false);
    }

    private void EnemyJump()
    {
        playerEnemy.Jump();
        moveJump = playerEnemy.side ? -1 : 1;
    }

    private static void Hide(List<GameObject> markers, int index)
    {
        if (index < markers.Count && markers[index]) markers[index].SetActive(false);
    }

    private static void Bar(RectTransform bar, float health)
    {
        if (bar) bar.sizeDelta = new Vector2(health > 0f ? health * 0.244f + 5f : 0f, 3.4f);
    }

    private void MoveBackdrop()
    {
        if (backroundPosition) backroundPosition.localPosition = new Vector3(playerMain.transform.localPosition.X / -7f, 5.48f, 3.517062f);
    }
}
