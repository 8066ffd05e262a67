/*
 * Drives the choice between two sides through its component, with a helper building a fresh one
 * for the tests that need it. The conditions are static flags that Location4Condition components
 * set and the choice reads, so they outlive any one component until ResetData clears them. Saved
 * entries matter too: FinishGame decides whether Yes can open, and PeaceMode records that it was
 * taken.
 */
namespace Game.Tests;

public class PeaceModeTests : GameTest
{
    /// <summary>
    /// All five conditions are met in both cases, so only the saved FinishGame entry decides the
    /// outcome. With it, Yes fires once, PeaceMode is saved and the task panel grows from 100 to
    /// 210; without it, ChangeYes does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void YesOpensOnlyForAFinishedGameWithEveryConditionMet(bool finished, bool locked)
    {
        if (finished) GlobalAM.SaveData("FinishGame", "");
        Location4ChangeSide choice = Choice();
        var conditions = new GameObject("Conditions").AddComponent<Location4Condition>();
        conditions.Playconsole();
        conditions.Trysous();
        conditions.Nolookventil();
        conditions.Takemagnetfridge();
        conditions.Nolookstove();
        int yeses = 0;
        choice.eventYes.AddListener(() => yeses++);
        Step();

        choice.CheckConditions();
        choice.ChangeYes();
        Step();

        Assert.Equal(locked, choice.lockYes);
        // Row 0 stands for the finished game and the other five for the conditions, so a locked
        // choice leaves just this row without the ready sprite.
        Assert.Equal(locked ? null : choice.spriteReadyTask, choice.taskSprites[0].sprite);
        Assert.True(choice.taskSprites[1..].All(row => row.sprite == choice.spriteReadyTask));
        Assert.Equal((!locked, locked ? 0 : 1), (GlobalAM.ExistsData("PeaceMode"), yeses));
        Assert.Equal(locked, choice.objectLock != null);
        Assert.Equal(locked ? 100f : 210f, choice.rectTasks.sizeDelta.Y);
    }

    [Fact]
    public void ALookSpoilsItsConditionOnlyWhileItsComponentLivesAndTheTitleMenuClearsTheRest()
    {
        var first = new GameObject("First").AddComponent<Location4Condition>();
        first.Lookstove();
        first.Nolookstove();
        first.Lookventil();
        first.Nolookventil();
        Assert.False(Location4ChangeSide.nolookstove || Location4ChangeSide.nolookventil);

        // A new component carries no memory of the looks made through the first, so it can set the
        // stove flag. The later call on the first must not clear that flag again.
        var next = new GameObject("Next").AddComponent<Location4Condition>();
        next.Nolookstove();
        next.Takemagnetfridge();
        first.Nolookstove();
        Assert.True(Location4ChangeSide.nolookstove && Location4ChangeSide.takemagnetfridge);

        GlobalGame.showHintPeacemode = true;
        Location4ChangeSide.ResetData();
        Assert.False(Location4ChangeSide.nolookstove || Location4ChangeSide.takemagnetfridge || GlobalGame.showHintPeacemode);
    }

    [Fact]
    public void ALockedChoiceTremblesItsNoAndNoClosesIt()
    {
        Location4ChangeSide choice = Choice();
        int noes = 0;
        choice.eventNo.AddListener(() => noes++);
        Step();
        choice.CheckConditions();
        // Taken before any further frame runs, so the distance below measures the tremble alone:
        // above zero, yet within 0.11 of rest.
        Vector3 rest = choice.CaseNo.position;

        StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(rest, choice.CaseNo.position), 0.0001f, 0.11f);

        GlobalGame.showHintPeacemode = true;
        choice.ChangeNo();
        Assert.True(noes == 1 && !GlobalGame.showHintPeacemode && !GlobalAM.ExistsData("PeaceMode"));
    }

    private static Location4ChangeSide Choice()
    {
        var choice = new GameObject("Choice").AddComponent<Location4ChangeSide>();
        (choice.CaseNo, choice.CaseYes) = (new GameObject("No").transform, new GameObject("Yes").transform);
        choice.spriteReadyTask = Sprite.Create(new Texture2D(2, 2));
        choice.objectLock = new GameObject("Lock");
        choice.rectTasks = new GameObject("Tasks", typeof(RectTransform)).GetComponent<RectTransform>();
        choice.rectTasks.sizeDelta = new Vector2(300f, 100f);
        choice.taskSprites = [.. Enumerable.Range(0, 6).Select(i => new GameObject("Row" + i, typeof(RectTransform)).AddComponent<Image>())];
        return choice;
    }
}
