using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// The rules of the console in the game's core, on its real template: the entry lock's key trio and its refusals, the two codes
/// typed on the keypad, the folders listed one row at a time with the memory cartridge, and the log of fake errors.
/// </summary>
public class CoreConsoleRulesTests : GameTest
{
    private GamesCore_Main console = null!;

    private GamesCore_InputField keypad => console.screenInput.GetComponent<GamesCore_InputField>();

    private void Open()
    {
        console = Object.Instantiate(Resources.Load<GameObject>("GameCore/Console")).GetComponent<GamesCore_Main>();
        Step();
    }

    /// <summary>Keys as a player presses them: arrows as &lt; &gt; ^ v, E, a digit on the main row, a to j for the numeric
    /// pad's 0 to 9, B for Backspace and R for Return.</summary>
    private void Press(string keys)
    {
        foreach (char key in keys)
            Tap(key switch
            {
                '<' => KeyCode.LeftArrow,
                '>' => KeyCode.RightArrow,
                '^' => KeyCode.UpArrow,
                'v' => KeyCode.DownArrow,
                'E' => KeyCode.E,
                'B' => KeyCode.Backspace,
                'R' => KeyCode.Return,
                >= 'a' and <= 'j' => KeyCode.Keypad0 + (key - 'a'),
                _ => KeyCode.Alpha0 + (key - '0'),
            });
    }

    private void StartLock()
    {
        console.StartEntry();
        console.StartEntryCircles();
        StepSeconds(1f);
        Assert.True(console.playEntry);
    }

    [Theory]
    // The key is nodes 3, 5 and 7 of the grid 1 2 3 / 4 5 6 / 7 8 9; the selection starts on node 1.
    [InlineData(">>E" + "v<E" + "v<E", true)]
    [InlineData("vvE" + ">^E" + ">^E", true)]
    // Lighting node 3 again counts nothing, so the attempt still lights three different nodes.
    [InlineData(">>EE" + "v<E" + "v<E", true)]
    // A direction without a neighbour does nothing: node 1 is lit.
    [InlineData("<E" + ">E" + ">E", false)]
    [InlineData(">>E" + "v<E" + "vE", false)]
    public void TheLockOpensExactlyOnTheKeyTrioASecondAfterTheThirdNode(string keys, bool opens)
    {
        Open();
        StartLock();
        Press(keys);
        Assert.Equal(3, console.countChangesSphere);
        Assert.False(console.playEntry);
        StepSeconds(0.8f);
        Assert.True(console.screenEntry.activeSelf);
        StepSeconds(0.3f);
        Assert.Equal((false, opens, !opens), (console.screenEntry.activeSelf, console.screenFolders.activeSelf, console.screenDontEntry.activeSelf));
        Assert.All(console.spheres.Skip(1), node => Assert.True(node.sphere == null));
    }

    [Fact]
    public void OnlyTheSecondRefusalFiresItsEvent()
    {
        Open();
        int fired = 0;
        console.eventTwoDontEntry.AddListener(() => fired++);
        int[] firedAfter = new int[3];
        for (int attempt = 0; attempt < 3; attempt++)
        {
            console.StopProgramma();
            StartLock();
            Press("E>E>E");
            StepSeconds(1.2f);
            Assert.True(console.screenDontEntry.activeSelf);
            firedAfter[attempt] = fired;
        }
        Assert.Equal([0, 1, 1], firedAfter);
        Assert.Equal(3, console.coutDontEntry);
    }

    [Theory]
    [InlineData("3146R", "31,46", 1, 0)]
    // An empty cell is a wrong code; a fifth digit overwrites the last cell.
    [InlineData("314R", "31,4", 0, 1)]
    [InlineData("31467R", "31,47", 0, 1)]
    // Backspace on the filled last cell clears it in place.
    [InlineData("3146B6R", "31,46", 1, 0)]
    // Backspace on the empty cell after the comma clears the cell before it; on an empty first cell it changes nothing.
    [InlineData("31B", "3,", 0, 0)]
    [InlineData("31BBB", ",", 0, 0)]
    // The numeric pad types the same.
    [InlineData("dbegR", "31,46", 1, 0)]
    // The directions step the frame along the keys and E presses the framed one: left from key 0 is Enter, right from Enter key 0.
    [InlineData("<E", ",", 0, 1)]
    [InlineData("<>E", "0,", 0, 0)]
    [InlineData(">>>E<<E>>>E>>E<<<<<<<E", "31,46", 1, 0)]
    public void TheVersionCodeFillsFiveCellsAroundAFixedComma(string keys, string typed, int rights, int wrongs)
    {
        Open();
        int right = 0, wrong = 0;
        console.eventRightKaviVersion.AddListener(() => right++);
        console.StartVersionKavi();
        keypad.eventUnright.AddListener(() => wrong++);
        keypad.CanInput(true);
        Assert.Equal(5, keypad.fieldCases.Count);
        Press(keys);
        Assert.Equal((typed, rights, wrongs), (keypad.typed, right, wrong));
    }

    [Fact]
    public void TheIndexAsksForSevenDigitsOnTheSameKeypad()
    {
        Open();
        int rights = 0;
        console.eventRightIndexVersion.AddListener(() => rights++);
        console.StartVersionKavi();
        keypad.CanInput(true);
        Press("3146R");
        console.StartIndex();
        Assert.Equal((7, 12), (keypad.fieldCases.Count, keypad.buttonsClick.Count));
        Press("318240R");
        Assert.Equal(0, rights);
        Press("B05R");
        Assert.Equal(("3182405", 1), (keypad.typed, rights));
        Assert.Equal(GamesCore_InputField.Enter, keypad.indexButtonNow);

        // The key template is used up by the first build: a second one rebuilds only the field.
        keypad.StartComponent("  ");
        Assert.Equal((2, 12, ""), (keypad.fieldCases.Count, keypad.buttonsClick.Count, keypad.typed));
    }

    private void ListTopFolder()
    {
        console.screenFolders.SetActive(true);
        console.StartFolders();
        int shown = 0;
        for (int frame = 0; frame < 60 && !console.playFolder; frame++)
        {
            Step();
            Assert.InRange(console.foldersInstantiate.Count - shown, 0, 1);
            shown = console.foldersInstantiate.Count;
        }
        Assert.True(console.playFolder);
    }

    /// <summary>Opens "memory" (the fourth row), waits for its listing, and counts its rows.</summary>
    private int MemoryRows()
    {
        ListTopFolder();
        Press("vvvE");
        StepSeconds(0.6f);
        Assert.True(console.playFolder);
        return console.foldersInstantiate.Count;
    }

    [Fact]
    public void TheCartridgeIsTakenOnceAndItsRowIsGoneFromTheNextListing()
    {
        Open();
        Assert.Equal(7, MemoryRows());
        Press("^E");
        Assert.Contains(GamesCore_Main.Cartridge, GlobalAM.LoadData(FlashTaker.SaveKey));
        Assert.Equal(7, console.foldersInstantiate.Count);
        Press("^E");
        StepSeconds(0.5f);
        Assert.Equal(5, console.foldersInstantiate.Count);
        Press("vvvE");
        StepSeconds(0.6f);
        Assert.Equal(6, console.foldersInstantiate.Count);
    }

    [Fact]
    public void ACartridgeSavedBeforeIsMissingFromTheStart()
    {
        FlashTaker.SaveFlash(GamesCore_Main.Cartridge);
        Open();
        Assert.Equal(6, MemoryRows());
    }

    [Theory]
    [InlineData(489, 500)]
    [InlineData(490, 490)]
    [InlineData(0, 11)]
    public void TheLogKeepsFiveHundredCharactersAndCutsLongerToFourHundredNinety(int oldLength, int length) =>
        Assert.Equal(length, GamesCore_Main.PutOnTop("Soft line.", new string('x', oldLength)).Length);

    [Fact]
    public void EveryErrorLineHasALevelASubjectAnActionAndADetailUnlessNull()
    {
        var shape = new Regex(@"^(Warning|Error): (Player|Kavi|Process|World|ID\[\d{4}\])\.(Null;|(Create|Delete|Update|Rechange)\."
                              + @"(Position\(-?\d{1,4}, -?\d{1,4}, -?\d{1,4}\);|IndexOutOfRange\(-?\d{1,6}\)[<>];|Soft;|NotDefined;))$");
        Random.Seed(12);
        string[] lines = [.. Enumerable.Range(0, 400).Select(_ => GamesCore_Main.ErrorLine())];
        Assert.All(lines, line => Assert.Matches(shape, line));
        Assert.Contains(lines, line => line.EndsWith("Null;"));
        Assert.Contains(lines, line => line.Contains("ID["));
    }
}
