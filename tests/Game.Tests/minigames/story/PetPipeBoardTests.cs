/*
 * Plays the pipe board on its own, calling its methods directly and paying into a bare pet. The
 * constructor wires the reward, then restarts the board, which draws the rows of its two contacts.
 * Tests fix those rows with Contacts, lay pieces with Place and call Settle, because the trace
 * from start to finish is judged some steps after a move. The result is read from the pet's money
 * and energy and from which triggers remain enabled.
 */
namespace Game.Tests;

/// <summary>The pet's pipe board from its template, its coins paid to a pet with 30 energy.</summary>
public class PetPipeBoardTests : GameTest
{
    /// <summary>
    /// Local Z of a contact beside cell row 0 and row 2. A higher row number means a smaller Z.
    /// </summary>
    private const float Row0 = 0.655f, Row2 = -0.2185f;
    private const int Cost = 7;

    private readonly TamagotchiGame_Chip board;
    private readonly Tamagotchi_Main pet;

    public PetPipeBoardTests()
    {
        board = Object.Instantiate(Resources.Load<GameObject>("PetGames/PipeBoard")).GetComponent<TamagotchiGame_Chip>();
        pet = new GameObject("Pet").AddComponent<Tamagotchi_Main>();
        pet.energy = 30;
        GameObject popup = new("Reward");
        // The reward needs its pet before a win, since the 200 coins and the energy cost reach the
        // pet through moneyAdd.
        board.moneyAdd = popup.AddComponent<Tamagotchi_AddMoney>();
        board.moneyAdd.main = pet;
        board.energy = Cost;
        board.Restart();
        Step();
    }

    private GameObject Piece(string kind) => board.transform.Find(kind).gameObject;

    /// <summary>
    /// Cells are stored row by row, four to a row: Cell(2, 1) is cases[9].
    /// </summary>
    private GameObject Cell(int row, int column) => board.cases[row * 4 + column].obejctCase;

    /// <summary>
    /// Call this after Restart, which would draw new rows over these. X and Y keep their values.
    /// </summary>
    private void Contacts(float startRow, float finishRow)
    {
        board.pointStart.transform.localPosition = board.pointStart.transform.localPosition with { Z = startRow };
        board.pointFinish.transform.localPosition = board.pointFinish.transform.localPosition with { Z = finishRow };
    }

    /// <summary>
    /// The kind must be chosen first, because ChangeCase fills a cell with the piece picked last.
    /// </summary>
    private void Place(string kind, params (int row, int column)[] cells)
    {
        board.ChangePlita(Piece(kind));
        foreach ((int row, int column) in cells) board.ChangeCase(Cell(row, column));
    }

    /// <summary>Long enough for the two physics steps and the pieces' drop.</summary>
    private void Settle() => StepSeconds(0.6f);

    private static bool Clickable(GameObject target) => target.GetComponent<Trigger_MouseClick>().enabled;

    public enum Side { Right, Left, Up, Down }

    private static readonly Dictionary<Side, Vector3> Toward = new()
    {
        [Side.Right] = new(0.4f, 0f, 0f), [Side.Left] = new(-0.4f, 0f, 0f), [Side.Up] = new(0f, 0f, 0.4f), [Side.Down] = new(0f, 0f, -0.4f),
    };

    /// <summary>
    /// Puts the finish on each of the four sides in turn and sends the flow in from one. A
    /// "Horizontal" entered from the left must win with the finish on the right and lose on the
    /// other three, including the side it came from. A null exit equals no side, so all four must
    /// lose.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", Side.Left, Side.Right)]
    [InlineData("Horizontal", Side.Right, Side.Left)]
    [InlineData("Vertical", Side.Down, Side.Up)]
    [InlineData("Vertical", Side.Up, Side.Down)]
    [InlineData("Angle1", Side.Left, Side.Up)]
    [InlineData("Angle1", Side.Up, Side.Left)]
    [InlineData("Angle2", Side.Right, Side.Up)]
    [InlineData("Angle2", Side.Up, Side.Right)]
    [InlineData("Angle3", Side.Right, Side.Down)]
    [InlineData("Angle3", Side.Down, Side.Right)]
    [InlineData("Angle4", Side.Left, Side.Down)]
    [InlineData("Angle4", Side.Down, Side.Left)]
    [InlineData("Horizontal", Side.Up, null)]
    [InlineData("Vertical", Side.Left, null)]
    [InlineData("Angle1", Side.Right, null)]
    [InlineData("Angle3", Side.Up, null)]
    public void FlowEnteringAPieceLeavesOnlyByItsOtherOpenSide(string kind, Side entered, Side? leaves)
    {
        // With the board disabled, its own updates cannot interfere with the won flag that the
        // test resets and reads.
        board.enabled = false;
        TamagotchiGame_Chip_Plita piece = Object.Instantiate(Piece(kind)).GetComponent<TamagotchiGame_Chip_Plita>();
        piece.transform.position = new Vector3(0f, 0f, -6f);
        foreach (Side side in Enum.GetValues<Side>())
        {
            board.won = false;
            board.pointFinish.transform.position = piece.transform.position + Toward[side];
            Step(2);
            Action enter = entered switch
            {
                Side.Left => piece.TouchLeft, Side.Right => piece.TouchRight, Side.Up => piece.TouchUp, _ => piece.TouchDown,
            };
            enter();
            Assert.True(board.won == (side == leaves), $"{kind} entered from {entered}, finish on the {side}");
        }
    }

    [Theory]
    [InlineData(Row0, Row0)]
    [InlineData(Row2, Row0)]
    public void ABoardThatJoinsStartToFinishPaysOnceAndLocks(float startRow, float finishRow)
    {
        Contacts(startRow, finishRow);
        if (startRow == Row0) Place("Horizontal", (0, 0), (0, 1), (0, 2), (0, 3));
        else
        {
            // The flow runs right through (2, 0) and (2, 1), turns up in the left-up corner at (2,
            // 2), climbs (1, 2), turns right in the right-down corner at (0, 2) and leaves through
            // (0, 3).
            Place("Horizontal", (2, 0), (2, 1), (0, 3));
            Place("Angle1", (2, 2));
            Place("Vertical", (1, 2));
            Place("Angle3", (0, 2));
        }
        // Laying the last piece pays nothing yet; the win comes while the board settles.
        Assert.Equal(0, pet.money);
        Settle();

        Assert.Equal((200, 30 - Cost), (pet.money, pet.energy));
        Assert.True(board.moneyAdd.gameObject.activeSelf);
        Assert.DoesNotContain(board.cases, c => Clickable(c.obejctCase));
        Assert.False(Clickable(Piece("Horizontal")));

        board.ChangeCase(Cell(0, 0));
        Settle();
        Assert.Equal((200, 30 - Cost), (pet.money, pet.energy));
    }

    [Fact]
    public void ACornerOpenTowardTheStartButNotAlongThePathStopsTheTrace()
    {
        Contacts(Row0, Row0);
        Place("Horizontal", (0, 0), (0, 2), (0, 3));
        // This corner joins left and down, so the flow from (0, 0) is led to the empty cell (1, 1)
        // and never reaches the pieces at (0, 2) and (0, 3).
        Place("Angle4", (0, 1));
        Settle();

        Assert.Equal(0, pet.money);
        Assert.True(Clickable(Cell(1, 1)));
    }

    [Fact]
    public void ARestartedBoardIsNeverWonWithoutAMoveEvenWithEveryCellFilled()
    {
        Contacts(Row0, Row0);
        Place("Horizontal", (0, 0), (0, 1), (0, 2), (0, 3));
        // The finished row is wiped before it has had time to be traced. If any of it survived,
        // the settling below would pay.
        board.Restart();
        Assert.All(board.cases, c => Assert.Null(c.objectPlita));
        Settle();

        Assert.Equal(0, pet.money);
        Assert.All(board.cases, c => Assert.False(Clickable(c.obejctCase)));
        Assert.True(Clickable(Piece("Angle2")));
    }

    [Fact]
    public void AReplacedPieceFliesAwayAndTheNewOneCarriesTheTrace()
    {
        Contacts(Row0, Row0);
        Place("Horizontal", (0, 0), (0, 1), (0, 3));
        Place("Vertical", (0, 2));
        Settle();
        Assert.Equal(0, pet.money);

        // Kept now, because after the replacement the cell refers to the new piece.
        GameObject old = board.cases[2].objectPlita;
        Vector3 from = old.transform.position;
        Place("Horizontal", (0, 2));
        Step();
        // Layer 2 is the engine's Ignore Raycast layer, so the departing piece no longer catches
        // pointer rays.
        Assert.Equal(2, old.layer);
        StepSeconds(0.45f);
        Assert.True(old.transform.position.Z > from.Z + 2f, $"{old.transform.position} did not fly off from {from}");
        StepSeconds(0.1f);

        Assert.True(old == null);
        Assert.Equal(200, pet.money);
    }

    [Fact]
    public void TheContactsComeInAnyOfTheFourRows()
    {
        HashSet<(float, float)> seen = [];
        // Four rows for each contact give 16 pairs. With even, independent draws, 200 restarts
        // miss some pair about 4 times in 100,000 runs.
        for (int i = 0; i < 200; i++)
        {
            board.Restart();
            seen.Add((board.pointStart.transform.localPosition.Z, board.pointFinish.transform.localPosition.Z));
        }
        Assert.Equal(16, seen.Count);
    }
}
